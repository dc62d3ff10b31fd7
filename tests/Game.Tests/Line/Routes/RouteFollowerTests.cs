/*
 * Drives a single head car along short routes and checks how its follower picks waypoints, handles
 * both ends of a track and changes route. HeadBefore places the car just short of a waypoint,
 * hands it the spawner's first settings and fixes its speed with a Cruise. The tests then advance
 * physics, either by a set number of steps or through StepUntil, and read the follower's current
 * point, route and target. Count and ListSink turn hub events and one log message into values that
 * can be asserted, and both must be in place before the train moves. HeadBefore, StepUntil and
 * Count are internal because the whole-train tests can share them.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>One head car alone on a route, so every waypoint reached is the head car's follower's doing.</summary>
public class RouteFollowerTests
{
    /// <summary>
    /// The expected reach is the larger of 1 m and speed / 5: at 2.5 m/s the fifth is 0.5, so 1 m
    /// holds; at 5 m/s both give 1; at 20 m/s it is 4 m.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(2.5f, 1f)]
    [InlineData(5f, 1f)]
    [InlineData(10f, 2f)]
    [InlineData(20f, 4f)]
    public void The_reach_distance_is_a_metre_up_to_5_mps_and_a_fifth_of_the_speed_above(float speedMps, float reachM)
    {
        using var run = new GameRun();
        var route = RouteRig.Route("main", RouteRig.Straight(50, 20f));
        var head = HeadBefore(route, speedMps);

        run.Host.StepPhysics(3);

        Assert.Equal(reachM, head.routeFollower!.damper, 3);
    }

    [Fact]
    public void Waypoints_closer_together_than_the_reach_distance_are_passed_one_per_physics_step()
    {
        using var run = new GameRun();
        // Six waypoints 0.1 m apart span 0.5 m, so the whole route lies within the 1 m reach of a
        // standing car. Even so each step may advance one index, which gives 1 to 5 over five
        // steps; passing several at once would skip their actions.
        var route = RouteRig.Route("main", RouteRig.Straight(6, 0.1f, startZ: 0.3f));
        var head = HeadBefore(route, speedMps: 0f, frontShortM: 0f);
        var follower = head.routeFollower!;
        var seen = new List<int>();

        for (var i = 0; i < 5; i++)
        {
            run.Host.StepPhysics();
            seen.Add(route.points.IndexOf(follower.currentPoint!));
        }

        Assert.Equal([1, 2, 3, 4, 5], seen);
    }

    [Fact]
    public void Reaching_the_last_waypoint_forward_ends_the_track_once_and_leaves_the_target_where_it_was()
    {
        using var run = new GameRun();
        var breaks = Count(EventNames.BreakRoute);
        var route = RouteRig.Route("main", RouteRig.Straight(3, 10f));
        var head = HeadBefore(route, speedMps: 5f);
        var follower = head.routeFollower!;

        StepUntil(run, () => follower.currentPoint == null, 400);
        // The target is read after the end was reached and compared 50 steps later; those extra
        // steps would also expose a second BreakRoute.
        var target = follower.target!.Position;
        run.Host.StepPhysics(50);

        Assert.Equal(1, breaks());
        Assert.Equal(target, follower.target.Position);
    }

    [Fact]
    public void Running_backward_off_the_start_respawns_logs_a_crash_and_ends_the_track_in_that_order()
    {
        using var run = new GameRun();
        var heard = new List<string>();
        foreach (var name in new[] { EventNames.RespawnTrain, EventNames.BreakRoute, EventNames.FireFightersScene })
        {
            // The listeners and the log sink write to the same list, which is what lets the test
            // compare the order of events against the order of the log line.
            EventAgregator.AddListener(name, () => heard.Add(name));
        }

        var sink = new ListSink(heard);
        Log.AddSink(sink);
        try
        {
            // With the list reversed, index 2 is the end nearest the start of the line. The car
            // still drives along the straight while its index falls 2, 1, 0, and then it runs out
            // of route.
            var route = RouteRig.Route("main", RouteRig.Straight(3, 10f).Reverse());
            var head = HeadBefore(route, speedMps: 5f, firstIndex: 2, forward: false);

            StepUntil(run, () => head.routeFollower!.currentPoint == null, 400);
        }
        finally
        {
            // The sink is removed even when the wait fails, so it does not stay attached for later
            // tests.
            Log.RemoveSink(sink);
        }

        Assert.Equal([EventNames.RespawnTrain, "CrashBack!", EventNames.BreakRoute, EventNames.FireFightersScene], heard);
    }

    /// <summary>
    /// The follower steps on once more after a switch made while reaching a waypoint, in the
    /// direction the switch sets. Setting 2 backward heads for 1, setting 3 forward heads for 4,
    /// and setting 0 forward heads for 1.
    /// </summary>
    [Theory]
    [InlineData(2, false, 1)]
    [InlineData(3, true, 4)]
    [InlineData(0, true, 1)]
    public void A_switch_at_the_reached_waypoint_sends_the_follower_to_the_waypoint_after_the_one_it_set(int setIndex, bool setForward, int headsFor)
    {
        using var run = new GameRun();
        var respawns = Count(EventNames.RespawnTrain);
        var main = RouteRig.Route("main", RouteRig.Straight(6, 10f));
        var branch = RouteRig.Route("branch", RouteRig.Straight(6, 10f, startZ: 100f, x: 4f));
        var change = main.points[2].SceneObject.AddComponent<ItemChangeRoute>();
        change.newRoute = branch;
        change.newItemPoint = branch.points[setIndex];
        change.forward = setForward;
        main.points[2].components.Add(change);
        // Starting at index 1 keeps the car off waypoint 0 of the main route, so a respawn counted
        // here belongs to index 0 of the branch.
        var head = HeadBefore(main, speedMps: 5f, firstIndex: 1);
        var follower = head.routeFollower!;

        StepUntil(run, () => follower.currentRoute == branch, 400);

        Assert.Same(branch.points[headsFor], follower.currentPoint);
        Assert.Equal(setForward, follower.forward);
        // Switching onto waypoint 0 counts as reaching it, which raises the respawn once; the
        // other two cases raise none.
        Assert.Equal(setIndex == 0 ? 1 : 0, respawns());
    }

    [Fact]
    public void A_switch_made_outside_the_reach_step_heads_for_the_very_waypoint_it_set()
    {
        using var run = new GameRun();
        var main = RouteRig.Route("main", RouteRig.Straight(6, 10f));
        var branch = RouteRig.Route("branch", RouteRig.Straight(6, 10f, x: 4f));
        var head = HeadBefore(main, speedMps: 0f);
        run.Host.StepPhysics();

        // Called between physics steps there is no reach in progress to advance the index, so the
        // follower keeps point 3 and not 4. The car stands still, so the next step does not reach
        // the point either.
        head.routeFollower!.GoOver(branch, branch.points[3], forwardOnRoute: true);
        run.Host.StepPhysics();

        Assert.Same(branch.points[3], head.routeFollower.currentPoint);
    }

    [Fact]
    public void While_the_game_is_stopped_the_target_stands_still()
    {
        using var run = new GameRun();
        var route = RouteRig.Route("main", RouteRig.Straight(6, 10f));
        var head = HeadBefore(route, speedMps: 0f);
        // One step has to run first so that the follower has placed its target before the position
        // is noted.
        run.Host.StepPhysics();
        var target = head.routeFollower!.target!.Position;

        GameActivity.current = GameActivity.State.Stopped;
        run.Host.StepPhysics(10);

        Assert.Equal(target, head.routeFollower.target.Position);
    }

    [Fact]
    public void A_follower_gives_the_engine_its_target_and_unhooks_it_from_the_car()
    {
        using var run = new GameRun();
        var route = RouteRig.Route("main", RouteRig.Straight(6, 10f));
        var head = HeadBefore(route, speedMps: 0f);

        run.Host.StepPhysics();

        var follower = head.routeFollower!;
        Assert.Same(follower.target, head.trainController!.target);
        // A target still parented to the car would move along with it, so the engine could never
        // close the distance.
        Assert.Null(follower.target!.Parent);
        Assert.Same(head.PointFront, follower.TrainFront);
    }

    /// <summary>A lone head car whose front stands just short of a waypoint, put on the route by a spawner's first settings.</summary>
    internal static MainTrain HeadBefore(Route route, float speedMps, float frontShortM = 2f, int firstIndex = 0, bool forward = true)
    {
        // The spawner supplies both the pose for the car and the route settings, so the two agree.
        // The default gap of 2 m is more than the 1 m reach at low speed, so the first waypoint is
        // still ahead when stepping begins.
        var spawner = RouteRig.SpawnerBefore(route, frontShortM, firstIndex, forward);
        var head = PlatformObject.Instantiate(TestTrains.Head("T", isPlayer: false), spawner.Transform.Position, spawner.Transform.Rotation)
            .GetComponent<MainTrain>()!;
        spawner.SetFirstSettings(head.routeFollower!);
        var cruise = head.SceneObject.AddComponent<Cruise>();
        cruise.speedMps = speedMps;
        cruise.holdSteps = 0;
        return head;
    }

    internal static void StepUntil(GameRun run, Func<bool> done, int maxSteps)
    {
        // The condition is tested before each step, so one that already holds costs no step.
        // Running out of steps fails the test with the limit in the message instead of looping for
        // ever.
        for (var i = 0; i < maxSteps && !done(); i++)
        {
            run.Host.StepPhysics();
        }

        Assert.True(done(), $"not done within {maxSteps} physics steps");
    }

    internal static Func<int> Count(string hubEvent)
    {
        var count = 0;
        EventAgregator.AddListener(hubEvent, () => count++);
        // The returned function reads the captured counter at the time of the call, so it gives
        // the total so far, counted from the moment of subscribing.
        return () => count;
    }

    private sealed class ListSink(List<string> into) : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
            // Other log messages are dropped, as they would otherwise land between the events and
            // upset the exact comparison.
            if (message == "CrashBack!")
            {
                into.Add(message);
            }
        }
    }
}
