using System.Numerics;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.LineBuilder;

/// <summary>The timetable builder's walk: which legs and signals a zone takes, and a walk down the indices.</summary>
public sealed class CheckpointBuilderTests
{
    [Fact]
    public void A_signal_on_a_stop_waypoint_is_not_counted_and_the_leg_after_the_stop_belongs_to_no_zone()
    {
        // Stop marks at 10 and 30, the end marker at 50; a 40 km/h signal stands on the first stop mark.
        var line = Line(60, i => i switch
        {
            0 => [new ItemStationInfo { se = "in" }],
            10 => [new StationStopPointInfo { forward = true }, new SemaphorPointInfo { semItem = "s1" }],
            20 => [new ItemStationInfo { se = "in" }],
            30 => [new StationStopPointInfo { forward = true }],
            40 => [new ItemStationInfo { se = "in" }],
            50 => [new StopIntervalPointInfo()],
            _ => [],
        });

        var plan = CheckpointBuilder.Create(new LineIndex(line), line.routes[0], 0, forwardDirection: true, [20, 20, 20], [0, 0, 0]);

        Assert.Equal([100f, 190f, 190f], plan.CheckPoints.Select(c => c.Distance));
        Assert.All(plan.CheckPoints, c => Assert.Equal(22.222223f, c.averageSpeed));
    }

    [Fact]
    public void A_backward_spawner_walks_down_the_indices_and_names_by_its_direction()
    {
        // Indexed one way, driven the other: from waypoint 50 down to the end marker at 5.
        var line = Line(60, i => i switch
        {
            49 => [new ItemStationInfo { se = "in" }],
            30 => [new StationStopPointInfo { forward = false }],
            29 => [new ItemStationInfo { se = "in" }],
            5 => [new StopIntervalPointInfo()],
            _ => [],
        });

        var backward = CheckpointBuilder.Create(new LineIndex(line), line.routes[0], 50, forwardDirection: true, [20, 30], [0, 5], forward: false);

        Assert.Equal([200f, 240f], backward.CheckPoints.Select(c => c.Distance));
        Assert.Equal([9, 10 + 5], backward.CheckPoints.Select(c => c.TimeRemain));
        Assert.Equal(9 + 20 + 15 + 30, backward.AllTimeSeconds);

        // Walked up the indices the same track meets its end marker before any station.
        Assert.Throws<InvalidOperationException>(() => CheckpointBuilder.Create(new LineIndex(line), line.routes[0], 0, forwardDirection: true, [20, 30], [0, 5]));
    }

    // A straight route of 10 m legs along +Z with a station boundary "in" of station S wherever the actions put one.
    private static LineFile Line(int points, Func<int, IReadOnlyList<RouteActionInfo>> actions)
    {
        var fixture = LineFixture.Valid();
        return fixture with
        {
            routes =
            [
                new RouteInfo
                {
                    id = "r",
                    points = Enumerable.Range(0, points).Select(i => new WaypointInfo { id = $"r/{i}", position = new Vector3(0, 0, 10 * i), components = actions(i) }).ToList(),
                },
            ],
            signals = [new SemItemInfo { id = "s1", position = default, WarningSpeed = 40f }],
            stations = [fixture.stations[0] with { enters = [fixture.stations[0].enters[0] with { id = "in" }] }],
        };
    }
}
