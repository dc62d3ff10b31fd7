/*
 * Spawns complete trains on test routes and checks that the first and last cars pass waypoints in
 * order, trigger actions and follow a switch together. Spawn sets the car count, has a spawner
 * build the train from templates and puts a Cruise on the head car. Followers are read from the
 * head and from the last entry of its vagons. The long run samples both followers after each
 * physics step, with Note turning the samples into a list of distinct waypoints and
 * DistanceToTrack measuring how far the front strays.
 */
using System.Numerics;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>Whole spawned trains, a head car and two cars, following their routes.</summary>
public class RouteFollowingTests
{
    public static TheoryData<string, float> Runs => new()
    {
        { "straight", 2f },
        { "straight", 10f },
        { "straight", 22f },
        { "curve", 2f },
        { "curve", 10f },
        { "curve", 22f },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_train_passes_every_waypoint_in_turn_without_orbiting_and_keeps_to_the_track(string shape, float speedMps)
    {
        using var run = new GameRun();
        var points = shape == "straight" ? RouteRig.Straight(25, 20f).ToList() : RouteRig.Curve(radiusM: 200f, angleDegrees: 90f, spacingM: 8f);
        var route = RouteRig.Route("main", points);
        var head = Spawn(route, cars: 2, speedMps);
        var tail = head.vagons[^1].GetComponent<RouteFollower>()!;
        var headSeen = new List<int>();
        var tailSeen = new List<int>();
        var worstOffTrackM = 0f;
        // The front starts short of waypoint 0, so its starting position is added as an extra
        // first point; without it the approach would count as straying.
        var track = points.Prepend(head.PointFront!.Position).ToList();

        // An orbiting train never gets to the end; a train that keeps up gets there in about the route's length at its speed.
        var budget = (int)(Length(points) / speedMps / 0.02f * 1.1f) + 200;
        for (var step = 0; step < budget && head.routeFollower!.currentPoint != null; step++)
        {
            run.Host.StepPhysics();
            Note(headSeen, route, head.routeFollower.currentPoint);
            Note(tailSeen, route, tail.currentPoint);
            worstOffTrackM = MathF.Max(worstOffTrackM, DistanceToTrack(track, head.PointFront!.Position));
        }

        Assert.Null(head.routeFollower!.currentPoint);
        // Comparing with the full range checks completeness and order together: a skipped,
        // repeated or revisited waypoint changes the list.
        Assert.Equal(Enumerable.Range(0, points.Count), headSeen);
        Assert.Equal(Enumerable.Range(0, tailSeen.Count), tailSeen);
        // The loop stops when the head runs out of route, while the tail is still behind it. The
        // tail may therefore lack up to four waypoints, but those it did reach must form an
        // unbroken run from 0.
        Assert.True(tailSeen.Count >= points.Count - 4, $"the tail reached waypoint {tailSeen.Count} of {points.Count}");
        Assert.True(worstOffTrackM < 1f, $"the front strayed {worstOffTrackM:0.00} m from the track");
    }

    [Fact]
    public void A_waypoints_actions_run_once_for_the_head_car_and_once_for_the_last_car()
    {
        using var run = new GameRun();
        var route = RouteRig.Route("main", RouteRig.Straight(12, 20f));
        var action = route.points[4].SceneObject.AddComponent<RecordingAction>();
        route.points[4].components.Add(action);
        var head = Spawn(route, cars: 3, speedMps: 12f);
        var tail = head.vagons[^1].GetComponent<RouteFollower>()!;

        // Waiting until the tail heads for index 7 or later leaves waypoint 4 well behind the
        // whole train, so a stray extra call from a middle car would have been recorded by then.
        RouteFollowerTests.StepUntil(run, () => route.points.IndexOf(tail.currentPoint!) > 6, 2000);

        Assert.Equal(["activate", "deactivate"], action.calls);
    }

    [Fact]
    public void A_switch_takes_the_head_car_and_then_the_last_car_over_to_the_other_route()
    {
        using var run = new GameRun();
        var resets = RouteFollowerTests.Count(EventNames.ResetRouteLine);
        var main = RouteRig.Route("main", RouteRig.Straight(8, 20f));
        // The main route ends at z = 140 and the branch starts at 160, 2 m to the side, so the
        // train can carry straight on across the join.
        var branch = RouteRig.Route("branch", RouteRig.Straight(12, 20f, startZ: 160f, x: 2f));
        var change = main.points[7].SceneObject.AddComponent<ItemChangeRoute>();
        change.newRoute = branch;
        change.newItemPoint = branch.points[0];
        main.points[7].components.Add(change);
        var head = Spawn(main, cars: 2, speedMps: 12f, isPlayer: true);
        var tail = head.vagons[^1].GetComponent<RouteFollower>()!;

        RouteFollowerTests.StepUntil(run, () => tail.currentRoute == branch, 3000);
        // The wait ends as soon as the tail changes route; the further steps let both followers
        // move along the branch so that their indices can be compared.
        run.Host.StepPhysics(200);

        Assert.Same(branch, head.routeFollower!.currentRoute);
        Assert.True(head.routeFollower.forward && tail.forward);
        Assert.True(IndexOn(head.routeFollower) > IndexOn(tail), "the tail follows the head along the branch");
        // Two followers change route here, yet the reset is raised once for the train.
        Assert.Equal(1, resets());

        int IndexOn(RouteFollower f) => branch.points.IndexOf(f.currentPoint!);
    }

    [Fact]
    public void A_train_that_starts_at_the_first_waypoint_raises_the_respawn_once_per_follower()
    {
        using var run = new GameRun();
        var respawns = RouteFollowerTests.Count(EventNames.RespawnTrain);
        var route = RouteRig.Route("main", RouteRig.Straight(12, 20f));
        var head = Spawn(route, cars: 2, speedMps: 12f);
        var tail = head.vagons[^1].GetComponent<RouteFollower>()!;

        RouteFollowerTests.StepUntil(run, () => route.points.IndexOf(tail.currentPoint!) > 2, 2000);

        // The two raises come from the head car and the last car, the followers that each reach
        // waypoint 0.
        Assert.Equal(2, respawns());
    }

    internal static MainTrain Spawn(Route route, int cars, float speedMps, bool isPlayer = false)
    {
        // The count must be set before SpawnTrain is called, and it leaves out the head car: 2
        // means a head and two cars.
        GameController.Instance.vagonCount = cars;
        var spawner = RouteRig.SpawnerBefore(route);
        var head = spawner.SpawnTrain(
            TestTrains.Head("T", isPlayer).GetComponent<MainTrain>()!,
            TestTrains.Car("T").GetComponent<VagonTrain>()!);
        head.SceneObject.AddComponent<Cruise>().speedMps = speedMps;
        return head;
    }

    private static void Note(List<int> seen, Route route, itemRoute? current)
    {
        // A follower at the end of its route has no current point; skipping it keeps an index of
        // -1 out of the list.
        if (current == null)
        {
            return;
        }

        var index = route.points.IndexOf(current!);
        // Consecutive repeats collapse into one entry, but a return to an earlier waypoint is
        // added again and so shows up as orbiting.
        if (seen.Count == 0 || seen[^1] != index)
        {
            seen.Add(index);
        }
    }

    private static float Length(List<Vector3> points) =>
        points.Zip(points.Skip(1), Vector3.Distance).Sum();

    private static float DistanceToTrack(List<Vector3> points, Vector3 p)
    {
        var best = float.MaxValue;
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var a = points[i];
            var ab = points[i + 1] - a;
            // The projection is held between the ends of the segment. For a segment from z = 0 to
            // 20 and a point 0.5 m aside at z = 5, t is 100 / 400 = 0.25 and the distance 0.5 m.
            // Neighbouring points must differ, or the division is by zero.
            var t = Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            best = MathF.Min(best, Vector3.Distance(p, a + (ab * t)));
        }

        return best;
    }
}
