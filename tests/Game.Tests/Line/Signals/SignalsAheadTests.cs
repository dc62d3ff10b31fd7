/*
 * Checks the search for the next signal along a route. Each test puts a RouteFollower on a
 * straight route, sets the point it heads for and its direction, and asks SignalsAhead.Next what
 * lies ahead. The follower is not moved, so the result depends on those fields alone.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;

public sealed class SignalsAheadTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Signals stand at points 3 and 7. The point being headed for counts as ahead, so heading 3
    /// still finds X3 while heading 4 finds X7. Running backwards searches falling indexes: from 6
    /// the first is X3, and from 2 there is none, which gives null.
    /// </summary>
    [Theory]
    [InlineData(0, true, "X3")]
    [InlineData(3, true, "X3")]
    [InlineData(4, true, "X7")]
    [InlineData(8, true, null)]
    [InlineData(9, false, "X7")]
    [InlineData(6, false, "X3")]
    [InlineData(2, false, null)]
    public void The_next_signal_is_the_first_signal_point_on_the_route_ahead(int heading, bool forward, string? expected)
    {
        var main = RouteRig.Route("main", RouteRig.Straight(10, 20f));
        Point(main, 3, "X3");
        Point(main, 7, "X7");
        var follower = new SceneObject("Follower").AddComponent<RouteFollower>();
        (follower.currentRoute, follower.currentPoint, follower.forward) = (main, main.points[heading], forward);

        Assert.Equal(expected, SignalsAhead.Next(follower)?.SceneObject.Name);
    }

    [Fact]
    public void A_follower_at_the_end_of_the_track_has_no_signal_ahead()
    {
        var main = RouteRig.Route("main", RouteRig.Straight(3, 20f));
        var follower = new SceneObject("Follower").AddComponent<RouteFollower>();
        // currentPoint is left unset: a follower with a route but no point to head for must give
        // null and not fail.
        follower.currentRoute = main;

        Assert.Null(SignalsAhead.Next(follower));
    }

    private static void Point(Route route, int index, string signal)
    {
        var point = route.points[index].SceneObject.AddComponent<SemaphorPoint>();
        point.semItem = SignalRig.Signal(signal, route.points[index].Transform.Position);
        route.points[index].components.Add(point);
    }
}
