/*
 * Spawns trains on straight test routes, gives each a Cruise speed and steps the host until they
 * collide, pass a crash point or simply run on. A disabled train controller is taken as the sign
 * that a train has crashed. Results come from the rig's counters and from the trains' own engines,
 * effects and crash triggers. Cases that must not end in a crash are covered too: a train's own
 * cars in a row, and a computer train at a crash point.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>The shipped train templates on a straight route: the player's train runs into a computer train standing ahead.</summary>
public sealed class TrainCollisionTests
{
    [Fact]
    public void One_collision_is_graded_once_from_the_players_crash_and_both_trains_stop_with_their_effects()
    {
        using var rig = new CrashRig();
        var controller = new SceneObject(nameof(MiniGameCrashController)).AddComponent<MiniGameCrashController>();
        var route = RouteRig.Route("main", RouteRig.Straight(30, 20f));
        var bot = Spawn(route, isPlayer: false, firstIndex: 8, speedMps: 0f);
        var player = Spawn(route, isPlayer: true, firstIndex: 0, speedMps: 10f);
        rig.Settle();

        var steps = RunUntilCrash(rig, player);
        // Positions and sounds are read at the moment of the crash; the positions are compared
        // again 5.2 s later to show that neither train has moved since.
        var (playerAt, botAt) = (player.Transform.Position, bot.Transform.Position);
        var impacts = (player.crashTrain!.crashSound!.IsPlaying, bot.crashTrain!.crashSound!.IsPlaying);
        rig.Host.StepSeconds(5.2f);

        Assert.True(steps > 0, "the trains never met");
        // Both trains show crash effects, yet each count is one: the computer train's part in the
        // collision adds no second progress, panic or crash event.
        Assert.Equal(1, rig.Progress("breaking_the_wall"));
        Assert.Equal(1, rig.Count(EventNames.PassangersPanic));
        Assert.Equal(1, rig.Count(EventNames.MiniGameCrash));
        Assert.Equal(1, rig.Count(EventNames.BrakeSpeed));
        Assert.Empty(rig.Damage);
        Assert.Equal(1, rig.CrashReports);
        Assert.True(rig.CrashPanelShown);
        Assert.Equal(60f, rig.Mood.MoodPercent, 0.5f);
        Assert.Equal((playerAt, botAt), (player.Transform.Position, bot.Transform.Position));
        Assert.All([player, .. player.vagons, bot, .. bot.vagons], car => Assert.False(Engine(car).Enabled));
        Assert.Equal(["TrashParticle", "BigTrashParticle", "CloudParticle", "SmallSmokeParticle"], CrashRig.Shown(player.crashTrain!));
        Assert.Equal(CrashRig.Shown(player.crashTrain!), CrashRig.Shown(bot.crashTrain!));
        Assert.Equal((true, true), impacts);
        Assert.Equal(0f, Vector3.Distance(player.crashTrain!.Transform.Position, bot.crashTrain!.Transform.Position), 0.01f);
    }

    [Fact]
    public void A_crash_trigger_is_ready_once_its_car_has_its_head_car()
    {
        using var rig = new CrashRig();
        var route = RouteRig.Route("main", RouteRig.Straight(10, 20f));
        var bot = Spawn(route, isPlayer: false, firstIndex: 0, speedMps: 0f);
        // The head car is put in front of its wagons so that its own trigger is checked too; the
        // main train of that trigger must be the head car itself.
        var triggers = bot.vagons.Prepend(bot).Select(car => car.SceneObject.GetComponentInChildren<CrashCollider>()!).ToList();
        rig.Settle();
        rig.Host.Step(2);

        Assert.All(triggers, trigger => Assert.True(trigger.init));
        Assert.All(triggers, trigger => Assert.Equal(bot, trigger.thisTrain!.mainTrain));
        Assert.All(triggers, trigger => Assert.Equal(CrashCollider.CrashTag, trigger.Tag));
    }

    [Fact]
    public void The_players_own_triggers_ignore_each_other_and_its_cars_running_in_a_row()
    {
        using var rig = new CrashRig();
        var route = RouteRig.Route("main", RouteRig.Straight(30, 20f));
        var player = Spawn(route, isPlayer: true, firstIndex: 0, speedMps: 15f);
        rig.Settle();

        // Ten seconds at 15 m/s give the triggers 150 m of running in which to touch one another.
        rig.Host.StepSeconds(10f);

        Assert.Equal(0, rig.Progress("breaking_the_wall"));
        Assert.True(player.trainController!.Enabled);
    }

    [Fact]
    public void A_dead_ends_crash_point_crashes_the_players_train_only()
    {
        using var rig = new CrashRig();
        var route = RouteRig.Route("main", RouteRig.Straight(12, 20f));
        var crashPoint = route.points[6].SceneObject.AddComponent<itemCrash>();
        route.points[6].components.Add(crashPoint);
        var bot = Spawn(route, isPlayer: false, firstIndex: 0, speedMps: 12f);
        rig.Settle();
        rig.Host.StepSeconds(15f);
        Assert.Equal(0, rig.Progress("breaking_the_wall"));
        Assert.True(bot.trainController!.Enabled);
        // The computer train is taken off before the player's is spawned on the same route, so
        // that the crash counted below cannot be a collision between the two.
        bot.SceneObject.SetActive(false);

        var player = Spawn(route, isPlayer: true, firstIndex: 0, speedMps: 12f);
        rig.Host.StepSeconds(15f);

        Assert.Equal(1, rig.Progress("breaking_the_wall"));
        Assert.False(player.trainController!.Enabled);
        Assert.Equal(4, CrashRig.Shown(player.crashTrain!).Length);
    }

    /// <summary>
    /// A head car is checked through its train controller and a wagon through its VagonEngine; a
    /// wagon without one makes the check throw.
    /// </summary>
    private static Component Engine(Train car) => car is MainTrain head ? head.trainController! : car.GetComponent<VagonEngine>()!;

    /// <summary>
    /// Returns the number of physics steps up to the crash, counting from 1, so that 0 is free to
    /// mean that 2999 steps passed without one.
    /// </summary>
    private static int RunUntilCrash(CrashRig rig, MainTrain player)
    {
        for (var step = 1; step < 3000; step++)
        {
            rig.Host.StepPhysics();
            if (!player.trainController!.Enabled)
            {
                return step;
            }
        }

        return 0;
    }

    private static MainTrain Spawn(Route route, bool isPlayer, int firstIndex, float speedMps)
    {
        var model = TrainModels.All[0];
        GameController.Instance.vagonCount = 2;
        // Both kinds of train come from the same template, built with isPlayer false; the flag is
        // then set on the component, before the spawner makes the train from it.
        var head = HeadCarTemplate.Build(model, isPlayer: false);
        head.GetComponent<MainTrain>()!.isPlayer = isPlayer;
        var spawner = RouteRig.SpawnerBefore(route, frontShortM: 2f, firstIndex: firstIndex);
        var train = spawner.SpawnTrain(head.GetComponent<MainTrain>()!, VagonTemplate.Build(model).GetComponent<VagonTrain>()!);
        var cruise = train.SceneObject.AddComponent<Cruise>();
        cruise.speedMps = speedMps;
        return train;
    }
}
