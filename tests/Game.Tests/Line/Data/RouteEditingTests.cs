/*
 * Checks the route tools used when building a line: sorting and smoothing points, finding the next
 * station along a route, and planning the time between stops. The point tests work on bare
 * positions, the station search on the fixture's main route, and the planning tests on a straight
 * route made by Plan, whose distances and speeds are easy to work out by hand.
 */
using System.Numerics;
using Headway.LineBuilder;

namespace Headway.Game.Tests;

using Headway.Game.Line;

public sealed class RouteEditingTests
{
    [Fact]
    public void SortPoints_orders_by_distance_from_the_point_that_is_first()
    {
        Vector3[] points = [new(0, 0, 0), new(0, 0, 30), new(0, 0, 10), new(0, 0, 20)];

        Assert.Equal([new(0, 0, 0), new(0, 0, 10), new(0, 0, 20), new(0, 0, 30)], RouteEditing.SortPoints(points));
    }

    [Fact]
    public void SortPoints_reorders_a_whole_route_from_a_first_point_that_is_not_its_start()
    {
        // From z = 20 the others lie 20, 10 and 30 m away, so the order becomes 20, 10, 0, 50.
        // Sorting goes by distance alone and does not restore the order of travel, so the first
        // point must be the route's start.
        Vector3[] points = [new(0, 0, 20), new(0, 0, 0), new(0, 0, 10), new(0, 0, 50)];

        Assert.Equal([new(0, 0, 20), new(0, 0, 10), new(0, 0, 0), new(0, 0, 50)], RouteEditing.SortPoints(points));
    }

    [Fact]
    public void SmoothRoute_doubles_the_points_keeps_the_first_and_the_last_three_and_rounds_a_corner()
    {
        // An L: 40 m north, then 40 m east, a point every 20 m.
        Vector3[] corner = [new(0, 0, 0), new(0, 0, 20), new(0, 0, 40), new(20, 0, 40), new(40, 0, 40)];

        var smooth = RouteEditing.SmoothRoute(corner);

        // One new point per gap between neighbours: 5 points have 4 gaps, which makes 9.
        Assert.Equal(2 * corner.Length - 1, smooth.Count);
        Assert.Equal(corner[0], smooth[0]);
        Assert.Equal([new(20, 0, 40), new(30, 0, 40), new(40, 0, 40)], smooth.TakeLast(3));
        // The corner is cut: no point is left near it.
        Assert.All(smooth, p => Assert.True(Vector3.Distance(p, new Vector3(0, 0, 40)) > 3f, $"{p}"));
    }

    [Fact]
    public void SmoothRoute_leaves_evenly_spaced_points_on_their_straight_line()
    {
        var straight = Enumerable.Range(0, 8).Select(i => new Vector3(3, 0, 20 * i)).ToArray();

        Assert.All(RouteEditing.SmoothRoute(straight), p => Assert.Equal(3f, p.X, 0.0001f));
    }

    /// <summary>
    /// The boundaries stand on waypoints 3 and 8. Going backward from 3 finds the station and from
    /// 2 does not, so the starting waypoint itself is searched too.
    /// </summary>
    [Theory]
    [InlineData(1, true, "S")]
    [InlineData(3, false, "S")]
    [InlineData(11, true, null)]
    [InlineData(2, false, null)]
    public void SearchStation_finds_the_first_boundary_in_the_direction_of_travel(int start, bool forward, string? station)
    {
        var line = LineFixture.Valid();

        Assert.Equal(station, RouteEditing.SearchStation(new LineIndex(line), line.routes[0], start, forward)?.id);
    }

    [Fact]
    public void A_zone_without_signals_is_planned_at_80_kmh_in_single_precision()
    {
        var plan = Plan(1000, signals: [], stopInterval: true);

        // 80 km/h in single precision is slightly above 22.2222 m/s, so 1000 m takes just under 45
        // s, and the fraction is dropped. Rounding to the nearest second would give 45.
        Assert.Equal(44, Assert.Single(plan.CheckPoints).TimeRemain);
        Assert.Equal(22.222223f, plan.CheckPoints[0].averageSpeed);
    }

    [Fact]
    public void A_zone_takes_the_mean_of_its_signals()
    {
        var plan = Plan(500, signals: [60f, 40f], stopInterval: true);

        // The mean of 60 and 40 is 50 km/h, or 13.89 m/s, which covers 500 m in 36 s; the total
        // adds the 20 s stop passed in by Plan.
        Assert.Equal(36, Assert.Single(plan.CheckPoints).TimeRemain);
        Assert.Equal((36 + 20, 500f, "00:00:56"), (plan.AllTimeSeconds, plan.AllDistance, plan.FinalShelude));
    }

    [Fact]
    public void Without_an_end_marker_the_stretch_after_the_last_stop_is_dropped()
    {
        Assert.Empty(Plan(500, signals: [], stopInterval: false).CheckPoints);
    }

    // A straight route: a boundary of station S at its start, signals on the first waypoints, and the end marker after the given length.
    private static CheckpointPlan Plan(int lengthM, float[] signals, bool stopInterval)
    {
        // Points stand 10 m apart, with two beyond the end: 500 m gives 53 points and the marker
        // at index 50. The length must be a multiple of 10, and the signals must be fewer than
        // length / 10, since a signal takes precedence over the marker.
        var points = Enumerable.Range(0, (lengthM / 10) + 3).Select(i => new WaypointInfo
        {
            id = $"r/{i}",
            position = new Vector3(0, 0, 10 * i),
            components = i == 0 ? [new ItemStationInfo { se = "in" }]
                : i <= signals.Length ? [new SemaphorPointInfo { semItem = $"s{i}" }]
                : i == (lengthM / 10) && stopInterval ? [new StopIntervalPointInfo()]
                : [],
        }).ToList();
        var fixture = LineFixture.Valid();
        var line = fixture with
        {
            routes = [new RouteInfo { id = "r", points = points }],
            signals = signals.Select((speed, k) => new SemItemInfo { id = $"s{k + 1}", position = default, WarningSpeed = speed }).ToList(),
            stations = [fixture.stations[0] with { enters = [fixture.stations[0].enters[0] with { id = "in" }] }],
        };

        return CheckpointBuilder.Create(new LineIndex(line), line.routes[0], 0, forwardDirection: true, [20], [0]);
    }
}
