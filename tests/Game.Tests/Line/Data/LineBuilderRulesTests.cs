/*
 * Measures the line Game0Line.Build produces against the limits in LineRules, so a change to the
 * builder or the line data that breaks a limit fails here. One game0 build is shared by the tests
 * and must be left unchanged; one theory builds game1 as well. Checks that depend on the direction
 * of travel take route and direction pairs from BuiltLineWalks.Walked, put the waypoints in travel
 * order and find stops by the actions the waypoints carry. Distances along a track are differences
 * of projected chainages, so backward walks flip the sign.
 */
using System.Numerics;
using Headway.LineBuilder;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Line;

/// <summary>The geometric rules a built line keeps, checked on the data the builder made for game0.</summary>
public sealed class LineBuilderRulesTests
{
    /// <summary>
    /// Static because xUnit makes a new instance of the class for each test, and an instance field
    /// would repeat the whole build every time.
    /// </summary>
    private static readonly BuiltLine Game0 = Game0Line.Build();

    private static LineFile Line => Game0.Line;

    [Fact]
    public void Waypoints_stand_at_rail_height()
    {
        foreach (var route in Line.routes)
        {
            var shape = Game0.Shapes[route.id];
            // Projecting the waypoint gives its chainage, and the rail height at that chainage is
            // what its Y is held against, so sloping track is judged by its local height.
            Assert.All(route.points, p =>
                Assert.InRange(p.position.Y - shape.RailHeightAt(shape.Project(p.position)), -LineRules.RailHeightToleranceM, LineRules.RailHeightToleranceM));
        }
    }

    [Fact]
    public void Waypoints_are_5_to_10_m_apart_on_curves_and_10_to_25_m_on_straights()
    {
        var (curveLegs, straightLegs) = (0, 0);
        foreach (var route in Line.routes)
        {
            var shape = Game0.Shapes[route.id];
            foreach (var (a, b) in route.points.Zip(route.points.Skip(1)))
            {
                // A leg is classed by the chainage halfway between its ends, so one that straddles
                // the join of a curve and a straight gets a single pair of limits.
                var middle = (shape.Project(a.position) + shape.Project(b.position)) / 2;
                var curve = shape.IsCurveAt(middle);
                var (min, max) = curve
                    ? (LineRules.MinCurveSpacingM, LineRules.MaxCurveSpacingM)
                    : (LineRules.MinStraightSpacingM, LineRules.MaxStraightSpacingM);
                if (curve)
                {
                    curveLegs++;
                }
                else
                {
                    straightLegs++;
                }

                // This is the chord, slightly shorter than the track between the points: 10 m
                // along a 300 m radius loses about 0.5 mm. The 2 mm slack takes that and float
                // rounding.
                Assert.InRange(Vector3.Distance(a.position, b.position), min - 0.002, max + 0.002);
            }
        }

        // Keeps the test from passing on nothing: if IsCurveAt gave the same answer everywhere,
        // one of the counts would stay at zero.
        Assert.True(curveLegs > 50 && straightLegs > 100, $"{curveLegs} curve legs, {straightLegs} straight legs");
    }

    [Fact]
    public void Curves_are_wide()
    {
        foreach (var route in Line.routes)
        {
            // Slides over three neighbouring waypoints at a time; a route with fewer than three
            // gives no window and is not judged.
            foreach (var window in route.points.Zip(route.points.Skip(1), route.points.Skip(2)))
            {
                // The radius is worked out from rounded positions, so 2% is allowed: a 300 m
                // minimum accepts 294 m.
                Assert.True(CircleRadius(window.First.position, window.Second.position, window.Third.position) >= LineRules.MinCurveRadiusM * 0.98,
                    $"{route.id}: the track bends too sharply at {window.Second.id}");
            }
        }
    }

    [Fact]
    public void Every_route_end_a_train_runs_into_has_a_safety_crash_before_it()
    {
        var walked = BuiltLineWalks.Walked(Line);
        Assert.Equal(3, walked.Count);
        foreach (var (routeId, forward) in walked)
        {
            var way = BuiltLineWalks.InTravelOrder(Line.routes.Single(r => r.id == routeId), forward);
            // Takes the crash nearest the end of travel. No crash gives -1, and 0 fails as well,
            // since nothing would lie ahead of it to hold the cabine change.
            var crash = way.ToList().FindLastIndex(p => p.components.OfType<ItemCrashInfo>().Any());
            Assert.True(crash > 0, $"{routeId} has no safety crash towards its end");
            Assert.InRange(Vector3.Distance(way[crash].position, way[^1].position), 10f, 50f);
            // Nothing may act on a train beyond the crash, and the cabine change must come on an
            // earlier waypoint, so that a train reaches it first.
            Assert.All(way.Skip(crash + 1), p => Assert.Empty(p.components));
            Assert.Contains(way.Take(crash), p => p.components.OfType<ItemChangeCabineInfo>().Any());
        }
    }

    [Fact]
    public void The_stop_mark_lies_2_7_m_beyond_where_the_train_front_stands_and_within_150_m_of_the_arrival()
    {
        var platforms = 0;
        foreach (var (routeId, forward) in BuiltLineWalks.Walked(Line))
        {
            var route = Line.routes.Single(r => r.id == routeId);
            var shape = Game0.Shapes[routeId];
            var way = BuiltLineWalks.InTravelOrder(route, forward);
            foreach (var (station, enter) in Line.stations.SelectMany(s => s.enters.Where(e => e.enter == forward).Select(e => (s, e))))
            {
                // An enter belongs to this route when one of its waypoints carries a boundary with
                // the enter's id; enters of other routes find none and are skipped.
                var arrival = way.FirstOrDefault(p => p.components.OfType<ItemStationInfo>().Any(b => b.se == enter.id));
                if (arrival is null)
                {
                    continue;
                }

                platforms++;
                // The search starts at the arrival, because from the start of the walk it could
                // hit the stop point of an earlier platform.
                var front = way.SkipWhile(p => p != arrival).First(p => p.components.OfType<StationStopPointInfo>().Any(s => s.forward == forward));
                // Chainage falls on a backward walk, so the sign is flipped: a mark at 297.3 with
                // the front at 300 gives -2.7 times -1, or 2.7 beyond.
                var beyond = (shape.Project(enter.Target.position) - shape.Project(front.position)) * (forward ? 1 : -1);
                Assert.Equal(LineRules.StopMarkBeyondFrontM, beyond, 0.01);
                Assert.True(Vector3.Distance(arrival.position, enter.Target.position) < LineRules.MaxArrivalToStopMarkM, $"{station.id} on {routeId}");
            }
        }

        // The loop skips enters without an arrival, so this count shows that no platform dropped
        // out unnoticed.
        Assert.Equal(8, platforms);
    }

    public static TheoryData<string> Lines => new() { "game0", "game1" };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Each_platform_has_its_stop_board_level_with_the_middle_of_the_best_band_across_from_the_platform(string name)
    {
        var built = name == "game0" ? Game0 : Game1Line.Build();
        var game = built.Line.scene.StationStopTrain_MiniGame;
        // Halfway between the two green limits, in metres before the mark: zones of 3.059153 and
        // 2.324879 give about 2.692.
        var middle = (game.GreenZone1 + game.GreenZone2) / 2f;
        var platforms = 0;
        foreach (var (routeId, forward) in BuiltLineWalks.Walked(built.Line))
        {
            var way = BuiltLineWalks.InTravelOrder(built.Line.routes.Single(r => r.id == routeId), forward);
            var shape = built.Shapes[routeId];
            foreach (var (station, enter) in built.Line.stations.SelectMany(s => s.enters.Where(e => e.enter == forward).Select(e => (s, e))))
            {
                if (!way.Any(p => p.components.OfType<ItemStationInfo>().Any(b => b.se == enter.id)))
                {
                    continue;
                }

                platforms++;
                var board = enter.stopBoard;
                Assert.True(board is not null, $"{enter.id} has no stop board");
                var beforeMark = (shape.Project(enter.Target.position) - shape.Project(board!.position)) * (forward ? 1 : -1);
                Assert.Equal(middle, beforeMark, 0.01);

                // Its own facing is the direction of travel; the platform is on the door side of it.
                var heading = board.rotation.Y * MathF.PI / 180f;
                // Heading 0 faces +Z and gives +X as right; 90 degrees faces +X and gives -Z. A
                // positive offset is therefore right of travel, where the board must be when the
                // doors open on the left.
                var right = new Vector3(MathF.Cos(heading), 0f, -MathF.Sin(heading));
                var aside = Vector3.Dot(board.position - enter.Target.position, right);
                Assert.Equal(station.leftDoors ? LineRules.StopBoardSideOffsetM : -LineRules.StopBoardSideOffsetM, aside, 0.05);
            }
        }

        Assert.True(platforms > 0);
        // Counts boards over all enters, so a board on an enter that no walked train arrives at
        // fails too.
        Assert.Equal(platforms, built.Line.stations.Sum(s => s.enters.Count(e => e.stopBoard is not null)));
    }

    [Fact]
    public void Platforms_hold_the_longest_train_the_game_spawns_with_20_m_to_spare()
    {
        // The platform check below relies on the rule's train length, so the rule's car length is
        // first shown to cover the longest model plus its coupling gap.
        var longestCar = TrainModels.All.Max(m => m.LengthM) + CarBody.CouplingGapM;
        Assert.True(LineRules.CarLengthM >= longestCar, $"the longest car is {longestCar} m");
        var train = LineRules.TrainLengthM(Line.scene.GameController.vagonCount);

        foreach (var station in Line.stations)
        {
            // Cutting the id at its last hyphen pairs the two directions of one platform, so x-1
            // and x-2 both give x. An id without a hyphen throws, as does a group lacking exactly
            // one enter per direction.
            foreach (var pair in station.enters.GroupBy(e => e.id[..e.id.LastIndexOf('-')]))
            {
                var (fwd, bwd) = (pair.Single(e => e.enter), pair.Single(e => !e.enter));
                Assert.True(Vector3.Distance(fwd.StartTarget.position, bwd.StartTarget.position) >= train + LineRules.PlatformSpareM, pair.Key);
            }
        }
    }

    /// <summary>
    /// Radius of the circle through three points: the product of the sides over four times the
    /// area. The cross product is already twice the area, so sides 3, 4, 5 give 60 / (2 * 12) =
    /// 2.5. Points in a line, or coinciding, have almost no area and count as infinitely wide.
    /// </summary>
    private static double CircleRadius(Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, bc, ca) = (Vector3.Distance(a, b), Vector3.Distance(b, c), Vector3.Distance(c, a));
        var twiceArea = Vector3.Cross(b - a, c - a).Length();
        return twiceArea < 1e-4f ? double.PositiveInfinity : ab * bc * ca / (2.0 * twiceArea);
    }
}
