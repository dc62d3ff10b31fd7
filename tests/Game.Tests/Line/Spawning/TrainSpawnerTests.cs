/*
 * Checks how a TrainSpawner puts a train together: the number of cars, where each one stands and
 * what it is linked to, and how a respawn returns the train to its start. SpawnTrain takes the car
 * count from GameController.Instance, so a test sets it first. Some tests read the train straight
 * after spawning; others run three frames first, to show that the links still hold once the
 * components have started. The helpers at the end supply a spawner before a straight route and
 * computer-driven templates.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

public class TrainSpawnerTests
{
    [Theory]
    [InlineData("81-740", 5, 2)]
    [InlineData("81-740", 0, 2)]
    [InlineData("81-717", 3, 3)]
    [InlineData("81-717", 1, 1)]
    public void A_train_gets_the_lines_car_count_and_81_740_always_gets_two(string model, int vagonCount, int cars)
    {
        using var run = new GameRun();
        GameController.Instance.vagonCount = vagonCount;

        var head = Spawner().SpawnTrain(Head(model), Car(model));

        Assert.Equal(cars, head.vagons.Length);
        // For 81-740 a count of 0 must also pass without an error, because the fixed count of two
        // replaces it.
        Assert.DoesNotContain(run.Logged.Entries, e => e.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_car_count_below_one_is_logged_and_spawns_one_car(int vagonCount)
    {
        using var run = new GameRun();
        GameController.Instance.vagonCount = vagonCount;

        var head = Spawner().SpawnTrain(Head("81-717"), Car("81-717"));
        run.Host.Step(3);

        Assert.Single(head.vagons);
        Assert.True(run.Logged.Contains(LogLevel.Error, $"vagonCount is {vagonCount}"));
        // The single car is the tail as well, so its follower must carry the flag that marks the
        // back of the train.
        Assert.True(head.vagons[0].GetComponent<RouteFollower>()!.backFollover);
    }

    [Fact]
    public void Each_car_stands_at_the_coupling_of_the_car_in_front_steers_at_its_back_link_and_knows_its_head_car()
    {
        using var run = new GameRun();
        GameController.Instance.vagonCount = 3;

        var head = Spawner().SpawnTrain(Head("81-717"), Car("81-717"));

        // Walks the train from the front: the head is compared with the first car, then each car
        // becomes the front for the next one. No frame has run, so the positions are exactly those
        // set by the spawn.
        Train front = head;
        foreach (var car in head.vagons)
        {
            Assert.Equal(front.vagonLink!.Position, car.Transform.Position);
            Assert.Same(front.backLink, car.GetComponent<VagonEngine>()!.target);
            Assert.Same(head, car.mainTrain);
            front = car;
        }
    }

    [Fact]
    public void With_reversing_unlocked_the_second_and_fourth_cars_are_turned_round_and_the_others_not()
    {
        using var run = new GameRun();
        GameController.Instance.vagonCount = 5;

        // Built directly because the Head helper leaves reversing locked. Five cars make the
        // alternation visible: indexes 1 and 3 are turned, and the last one again is not.
        var head = Spawner().SpawnTrain(TestTrains.Head("81-717", isPlayer: false, unlockReverse: true).GetComponent<MainTrain>()!, Car("81-717"));

        Assert.Equal([false, true, false, true, false], head.vagons.Select(c => c.ReverseVagon));
    }

    [Fact]
    public void The_last_cars_follower_knows_it_is_the_tail_before_it_starts_and_leaves_the_engine_to_the_head()
    {
        using var run = new GameRun();
        GameController.Instance.vagonCount = 2;
        var spawner = Spawner();

        var head = spawner.SpawnTrain(Head("81-717"), Car("81-717"));
        // Lets the followers start, since the links checked below could be overwritten at that
        // point.
        run.Host.Step(3);

        var tail = head.vagons[^1].GetComponent<RouteFollower>()!;
        Assert.True(tail.backFollover);
        // The head and the tail both have a follower, but the engine can chase one target. It must
        // remain the head follower's, or the train would be led by its last car.
        Assert.Same(head.routeFollower!.target, head.trainController!.target);
        Assert.Same(head.vagons[^1].backLink, tail.TrainFront);
        Assert.Same(spawner.firstRoute, tail.currentRoute);
        Assert.Same(spawner.firstRoutePoint, tail.currentPoint);
        Assert.NotSame(head.routeFollower.target, tail.target);
    }

    [Fact]
    public void The_spawned_head_car_is_put_on_the_first_route_and_runs_towards_the_first_station()
    {
        using var run = new GameRun();
        GameController.Instance.vagonCount = 2;
        var spawner = Spawner();
        spawner.FirstStation = new SceneObject("A").AddComponent<Station>();

        var head = spawner.SpawnTrain(Head("81-717"), Car("81-717"));

        var follower = head.routeFollower!;
        Assert.Same(spawner.firstRoute, follower.currentRoute);
        Assert.Same(spawner.firstRoutePoint, follower.currentPoint);
        Assert.Equal(spawner.forward, follower.forward);
        // The target starts one metre in front of the head car, so the train has a point to run to
        // before the first physics step.
        Assert.Equal(head.Transform.Position + head.Transform.Forward, follower.target!.Position);
        Assert.Same(spawner.FirstStation, head.currentStation);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_the_players_train_raises_the_spawners_event(bool isPlayer, int raised)
    {
        using var run = new GameRun();
        GameController.Instance.vagonCount = 1;
        var spawner = Spawner();
        var heard = 0;
        // Subscribed before the spawn, because the event is raised from within SpawnTrain.
        spawner.EventCustom += () => heard++;

        spawner.SpawnTrain(TestTrains.Head("81-717", isPlayer).GetComponent<MainTrain>()!, Car("81-717"));

        Assert.Equal(raised, heard);
    }

    [Fact]
    public void A_respawn_raises_the_event_before_it_moves_the_train_and_resets_the_route_line_after_the_state()
    {
        using var run = new GameRun();
        GameController.Instance.vagonCount = 2;
        var spawner = Spawner();
        var head = spawner.SpawnTrain(TestTrains.Head("81-717", isPlayer: true).GetComponent<MainTrain>()!, Car("81-717"));
        run.Host.Step(3);
        // Moves the train away from its spawn point, so that the position read inside the event
        // tells whether the train has been moved back yet.
        head.Transform.Position = new Vector3(50f, 0f, 300f);
        // Set before the listeners are added, so this change stays out of the list, and the return
        // to inTunnel counts as a real change of state.
        head.trainState!.SetState(TrainState.State.onDepoEnter);
        var heard = new List<string>();
        // Added after the first spawn, which raises the same event for a player's train and would
        // otherwise put an extra entry in the list.
        spawner.EventCustom += () => heard.Add($"event at {head.Transform.Position.Z:0}");
        head.trainState.onStateChange += s => heard.Add(s.ToString());
        EventAgregator.AddListener(EventNames.ResetRouteLine, () => heard.Add("reset route line"));

        spawner.RespawnTrain(head);

        // Z is still 300 in the first entry, so listeners of the event see the train where it was.
        // The route line is reset last, when the new state is already in force.
        Assert.Equal(["event at 300", "inTunnel", "reset route line"], heard);
        Assert.Equal(spawner.spawnPoint!.Position, head.Transform.Position);
        // Moving the head is not enough: the first car must be coupled again at the new place, and
        // the last car's follower must go back to the first route point.
        Assert.Equal(head.vagonLink!.Position, head.vagons[0].Transform.Position);
        Assert.Same(spawner.firstRoutePoint, head.vagons[^1].GetComponent<RouteFollower>()!.currentPoint);
    }

    /// <summary>
    /// The route has ten points 20 m apart, beginning at Z = 100, and the spawner stands before its
    /// first point.
    /// </summary>
    private static TrainSpawner Spawner() => RouteRig.SpawnerBefore(RouteRig.Route("main", RouteRig.Straight(10, 20f, startZ: 100f)));

    /// <summary>
    /// A computer-driven head, so spawning it does not raise the spawner's event. Tests that need
    /// the player's train build their own.
    /// </summary>
    private static MainTrain Head(string model) => TestTrains.Head(model, isPlayer: false).GetComponent<MainTrain>()!;

    private static VagonTrain Car(string model) => TestTrains.Car(model).GetComponent<VagonTrain>()!;
}
