/*
 * Drives short trains to the last waypoint of a route that leads nowhere further and checks how
 * they come to rest, that they stay there, and that a respawn frees them. Each test opens a
 * GameRun first, spawns the train on a RouteRig route, and steps the simulation until the engine
 * reports atBufferStop. The private geometry helpers then measure a car against the waypoint
 * polyline, so position and heading are judged independently of the route follower.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Train;

/// <summary>A route that goes on nowhere ends at its last waypoint: trains stop there as at a buffer stop.</summary>
public sealed class TrainEngineBufferTests
{
    public static TheoryData<string, float> Runs => new()
    {
        { "straight", 10f },
        { "straight", 22f },
        { "curve", 10f },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_train_coasting_onto_the_end_of_its_route_stands_at_the_last_waypoint_with_every_car_on_the_track(string shape, float speedMps)
    {
        using var run = new GameRun();
        var points = shape == "straight" ? RouteRig.Straight(12, 20f).ToList() : RouteRig.Curve(radiusM: 300f, angleDegrees: 30f, spacingM: 8f);
        var route = RouteRig.Route("stub", points);
        var head = RouteFollowingTests.Spawn(route, cars: 2, speedMps);
        var engine = head.trainController!;

        RouteFollowerTests.StepUntil(run, () => engine.atBufferStop, 5000);
        // Five more seconds after the stop show that the train stays put instead of only touching
        // the end in passing.
        run.Host.StepSeconds(5f);

        var end = points[^1];
        var toEnd = end - head.PointFront!.Position;
        Assert.Equal(0f, engine.speed);
        // The projection on the forward axis must not be negative, so the front point may stop up
        // to 5 cm short but not overrun. The length check on the next line also limits sideways
        // offset, to 10 cm in total.
        Assert.InRange(Vector3.Dot(toEnd, head.Transform.Forward), 0f, 0.05f);
        Assert.InRange(toEnd.Length(), 0f, 0.1f);
        Train[] cars = [head, .. head.vagons];
        foreach (var car in cars)
        {
            Assert.True(OffTrackM(points, car.Transform.Position) < 0.3f, $"{car.SceneObject.Name} stands {OffTrackM(points, car.Transform.Position):0.00} m off the track");
            // A dot product of 0.999 between unit vectors allows about 2.5° between the car and
            // the nearest track segment.
            Assert.True(Vector3.Dot(car.Transform.Forward, Heading(points, car.Transform.Position)) > 0.999f, $"{car.SceneObject.Name} stands askew");
        }

        Assert.Single(run.Logged.Entries, e => e.Message.Contains("buffer stop", StringComparison.Ordinal));
        Assert.DoesNotContain(run.Logged.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Traction_at_the_buffer_stop_moves_nothing_and_never_starts_the_train_again()
    {
        using var run = new GameRun();
        var route = RouteRig.Route("stub", RouteRig.Straight(8, 20f));
        var head = RouteFollowingTests.Spawn(route, cars: 1, speedMps: 12f);
        var engine = head.trainController!;
        RouteFollowerTests.StepUntil(run, () => engine.atBufferStop, 5000);
        var starts = 0;
        // Subscribed after the train has stopped, so its initial departure is not counted.
        engine.trainStarted += () => starts++;
        var stood = head.Transform.Position;

        run.Host.StepSeconds(3f);

        Assert.Equal(0, starts);
        Assert.Equal(stood, head.Transform.Position);
    }

    [Fact]
    public void A_train_put_back_on_a_route_leaves_the_buffer_stop_and_drives_again()
    {
        using var run = new GameRun();
        var route = RouteRig.Route("stub", RouteRig.Straight(8, 20f));
        var head = RouteFollowingTests.Spawn(route, cars: 1, speedMps: 12f);
        RouteFollowerTests.StepUntil(run, () => head.trainController!.atBufferStop, 5000);

        RouteRig.SpawnerBefore(route).RespawnTrain(head);
        run.Host.StepSeconds(2f);

        Assert.False(head.trainController!.atBufferStop);
        Assert.True(head.trainController.speed > 10f);
        Assert.NotNull(head.routeFollower!.currentPoint);
    }

    private static float OffTrackM(List<Vector3> points, Vector3 p) => Vector3.Distance(p, Nearest(points, p).At);

    private static Vector3 Heading(List<Vector3> points, Vector3 p) => Nearest(points, p).Heading;

    /// <summary>
    /// Projects p onto each segment and keeps the closest foot point. With a = (0,0,0), ab =
    /// (0,0,20) and p = (1,0,5) the fraction is 100/400 = 0.25, so the foot is (0,0,5), 1 m away.
    /// Consecutive points must differ, since a zero-length segment would divide 0 by 0.
    /// </summary>
    private static (Vector3 At, Vector3 Heading) Nearest(List<Vector3> points, Vector3 p)
    {
        var best = (At: points[0], Heading: Vector3.UnitZ);
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var (a, ab) = (points[i], points[i + 1] - points[i]);
            var at = a + (ab * Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f));
            // The first segment replaces the seed unconditionally, so the placeholder heading does
            // not survive even when p lies on the first waypoint. On a tie the earlier segment
            // wins.
            if (i == 0 || Vector3.Distance(p, at) < Vector3.Distance(p, best.At))
            {
                best = (at, Vector3.Normalize(ab));
            }
        }

        return best;
    }
}
