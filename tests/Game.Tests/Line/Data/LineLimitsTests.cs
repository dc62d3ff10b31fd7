/*
 * Checks the bounds a line file must keep, from text lengths and coordinates to car counts and
 * speeds. A table row holds a change to the valid fixture line; the theory applies it, writes the
 * line to text, reads it back and validates the result, so a limit is tested on data that has been
 * through the file format. The small helpers swap one part of the fixture for a value at or past a
 * limit. Two further tests check that the built lines keep a margin below the limits and that an
 * oversized id does not swell its error.
 */
using System.Numerics;
using Headway.LineBuilder;

namespace Headway.Game.Tests;

using Headway.Game.Line;

/// <summary>
/// In a table row the last two values are the id and the limit name that an error must carry; both
/// are null when the line must pass. The over-long id is expected back cut to MaxIdLength
/// characters: MaxIdLength - 1 letters and an ellipsis.
/// </summary>
public sealed class LineLimitsTests
{
    // Each limit twice: at the limit (read and valid) and just past it (refused, naming the id and the limit).
    public static TheoryData<string, Func<LineFile, LineFile>, string?, string?> Lines => new()
    {
        { "name at its length", l => l with { name = new string('n', LineLimits.MaxNameLength) }, null, null },
        { "name one too long", l => l with { name = new string('n', LineLimits.MaxNameLength + 1) }, "name", nameof(LineLimits.MaxNameLength) },
        { "name ending in a newline", l => l with { name = "fixture\n" }, "name", nameof(LineLimits.MaxNameLength) },
        { "station name at its length", l => Text(l, new string('A', LineLimits.MaxTextLength)), null, null },
        { "station name one too long", l => Text(l, new string('A', LineLimits.MaxTextLength + 1)), "s_name", nameof(LineLimits.MaxTextLength) },
        { "id at its length", l => Scenery(l, s => s with { id = new string('h', LineLimits.MaxIdLength) }), null, null },
        { "id one too long", l => Scenery(l, s => s with { id = new string('h', LineLimits.MaxIdLength + 1) }), new string('h', LineLimits.MaxIdLength - 1) + "…", nameof(LineLimits.MaxIdLength) },
        { "coordinate at the edge", l => Exit(l, new Vector3(-LineLimits.MaxCoordinateM, 1f, 80f)), null, null },
        { "coordinate past the edge", l => Exit(l, new Vector3(-LineLimits.MaxCoordinateM - 1f, 1f, 80f)), "S", nameof(LineLimits.MaxCoordinateM) },
        { "a waypoint far away", l => Extra(l, new Vector3(0f, 0f, 3e38f)), "extra/1", nameof(LineLimits.MaxCoordinateM) },
        { "track at its length", l => Extra(l, new Vector3(50f, 0f, LineLimits.MaxTrackLengthM - 320f)), null, null },
        { "track too long", l => Extra(l, new Vector3(50f, 0f, LineLimits.MaxTrackLengthM - 319f)), "line", nameof(LineLimits.MaxTrackLengthM) },
        { "a boundary at the station's reach", l => Start(l, new Vector3(-3f, 0f, 110f + LineLimits.MaxStationReachM)), null, null },
        { "a boundary past the station's reach", l => Start(l, new Vector3(-3f, 0f, 111f + LineLimits.MaxStationReachM)), "S-in", nameof(LineLimits.MaxStationReachM) },
        { "cars at their count", l => Cars(l, LineLimits.MaxCarsPerTrain), null, null },
        { "one car too many", l => Cars(l, LineLimits.MaxCarsPerTrain + 1), "scene.GameController", nameof(LineLimits.MaxCarsPerTrain) },
        { "waypoints at their count", l => Waypoints(l, LineLimits.MaxWaypoints), null, null },
        { "one waypoint too many", l => Waypoints(l, LineLimits.MaxWaypoints + 1), "line", nameof(LineLimits.MaxWaypoints) },
        { "scenery at its size", l => Size(l, new Vector3(10f, 6f, LineLimits.MaxBoxSizeM)), null, null },
        { "scenery too large", l => Size(l, new Vector3(10f, 6f, LineLimits.MaxBoxSizeM + 1f)), "hall", nameof(LineLimits.MaxBoxSizeM) },
        { "scenery of negative size", l => Size(l, new Vector3(10f, -6f, 40f)), "hall", nameof(LineLimits.MaxBoxSizeM) },
        { "flat scenery", l => Size(l, new Vector3(10f, 0f, 40f)), "hall", nameof(LineLimits.MaxBoxSizeM) },
        { "a curve zone at the top speed", l => Curve(l, new Vector3(8f, 6f, 40f), LineLimits.MaxSpeedKmh), null, null },
        { "a curve zone faster than any metro", l => Curve(l, new Vector3(8f, 6f, 40f), LineLimits.MaxSpeedKmh + 1f), "sharp", nameof(LineLimits.MaxSpeedKmh) },
        { "a curve zone with no speed", l => Curve(l, new Vector3(8f, 6f, 40f), 0f), "sharp", nameof(LineLimits.MaxSpeedKmh) },
        { "a flat curve zone", l => Curve(l, new Vector3(8f, 0f, 40f), 40f), "sharp", nameof(LineLimits.MaxBoxSizeM) },
        { "scenery items at their count", l => SceneryItems(l, LineLimits.MaxSceneryItems), null, null },
        { "one scenery item too many", l => SceneryItems(l, LineLimits.MaxSceneryItems + 1), "line", nameof(LineLimits.MaxSceneryItems) },
        { "a signal of no speed", l => l with { signals = [l.signals[0] with { WarningSpeed = 0f }, l.signals[1]] }, "S1", nameof(LineLimits.MaxSpeedKmh) },
        { "a negative stop time", l => l with { timetables = [l.timetables[0] with { StationsStopTime = [-1] }] }, "timetable", nameof(LineLimits.MaxSeconds) },
        { "a spawner naming too many timetables", l => l with { spawners = [l.spawners[0] with { timetables = [.. Enumerable.Repeat("timetable", LineLimits.MaxTimetables + 1)] }, l.spawners[1]] }, "player", nameof(LineLimits.MaxTimetables) },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_at_a_limit_reads_and_one_past_it_is_refused_naming_the_file_the_id_and_the_limit(
        string fault, Func<LineFile, LineFile> change, string? id, string? limit)
    {
        var text = LineFileWriter.Write(change(LineFixture.Valid()));

        // A value past a limit must still be readable here, because the refusal is expected from
        // the validator and not from the reader.
        var read = LineFileReader.Read(text, LineFixture.File);
        Assert.True(read.Succeeded, $"{fault}: {string.Join("\n", read.Errors)}");
        var errors = LineValidator.Validate(read.Line!, LineFixture.File);

        if (id is null)
        {
            // At the limit no error at all may remain, so a row's change must not trip a second
            // rule by accident.
            Assert.True(errors.Count == 0, $"{fault}: {string.Join("\n", errors)}");
            return;
        }

        // One matching error is enough, since a change can break several rules at once: a waypoint
        // at z = 3e38 passes the coordinate limit and stretches the track as well.
        Assert.True(errors.Any(e => e.File == LineFixture.File && e.Id == id && e.Message.Contains(limit!, StringComparison.Ordinal)),
            $"{fault}: no error for '{id}' naming {limit} among:\n{string.Join("\n", errors)}");
    }

    /// <summary>
    /// Keeps room for the built lines to grow: waypoints, track and box sizes may use a quarter of
    /// their limit, cars and texts half. Lowering a limit or growing a line past that share fails
    /// here before the validator would refuse the line.
    /// </summary>
    [Fact]
    public void The_builders_lines_stay_well_inside_the_limits()
    {
        foreach (var built in new[] { Game0Line.Build(), Game1Line.Build() })
        {
            var line = built.Line;
            Assert.InRange(line.routes.Sum(r => r.points.Count), 1, LineLimits.MaxWaypoints / 4);
            // The distance to a route's last waypoint is its whole length, and the limit applies
            // to the sum over the routes.
            Assert.InRange(line.routes.Sum(r => RouteGeometry.DistanceTo(r, r.points.Count - 1)), 1f, LineLimits.MaxTrackLengthM / 4);
            Assert.InRange(line.scene.GameController.vagonCount, 1, LineLimits.MaxCarsPerTrain / 2);
            Assert.All(line.localisation.SelectMany(t => t.texts.Values), t => Assert.InRange(t.Length, 1, LineLimits.MaxTextLength / 2));
            Assert.All(line.scenery, s => Assert.InRange(s.box.size.Length(), 1f, LineLimits.MaxBoxSizeM / 4));
            Assert.Empty(LineValidator.Validate(line, line.name));
        }
    }

    [Fact]
    public void A_refused_value_is_never_quoted_whole()
    {
        var line = LineFixture.Valid() with { scenery = [LineFixture.Valid().scenery[0] with { id = new string('x', 1_000_000) }] };

        // Single also demands that one bad id give one error, not a second one from another rule
        // that looks at the same item.
        var error = Assert.Single(LineValidator.Validate(line, LineFixture.File));

        // With an id of a million characters, 600 for the whole error, file name and message
        // included, can hold only if the id is cut.
        Assert.InRange(error.ToString().Length, 1, 600);
    }

    private static LineFile Text(LineFile l, string text) =>
        l with { localisation = [l.localisation[0] with { texts = new Dictionary<string, string> { ["EN"] = text } }] };

    /// <summary>
    /// Replaces the curve zones with a single one, so an error under 'sharp' can come only from the
    /// size or speed given here.
    /// </summary>
    private static LineFile Curve(LineFile l, Vector3 size, float speedLimit) =>
        l with { curveZones = [new CurveZoneInfo { id = "sharp", box = new BoxInfo { center = new Vector3(0f, 0f, 60f), size = size }, speedLimit = speedLimit }] };

    private static LineFile Scenery(LineFile l, Func<SceneryInfo, SceneryInfo> change) => l with { scenery = [change(l.scenery[0])] };

    /// <summary>
    /// Changes the size and keeps the fixture's box centre, so the coordinates stay as they were.
    /// </summary>
    private static LineFile Size(LineFile l, Vector3 size) => Scenery(l, s => s with { box = s.box with { size = size } });

    /// <summary>
    /// Copies the fixture's item under distinct ids (hall, hall1, hall2 and so on), because a
    /// repeated id could add an error of its own to the row that must pass.
    /// </summary>
    private static LineFile SceneryItems(LineFile l, int count) =>
        l with { scenery = Enumerable.Range(0, count).Select(i => l.scenery[0] with { id = "hall" + (i == 0 ? "" : i.ToString()) }).ToList() };

    /// <summary>
    /// An exit point is a bare position without an id, so its error is expected under the station,
    /// 'S'.
    /// </summary>
    private static LineFile Exit(LineFile l, Vector3 point) => l with { stations = [l.stations[0] with { exitPoint = [point] }] };

    /// <summary>
    /// Moves the start of the first boundary and leaves the second alone, which is why the error is
    /// expected under 'S-in' and not under the station.
    /// </summary>
    private static LineFile Start(LineFile l, Vector3 point) =>
        l with { stations = [l.stations[0] with { enters = [l.stations[0].enters[0] with { StartTarget = new PoseInfo { position = point } }, l.stations[0].enters[1]] }] };

    private static LineFile Cars(LineFile l, int count) => l with { scene = l.scene with { GameController = new GameControllerInfo { vagonCount = count } } };

    // The fixture holds 320 m of track; a two-point route from (50, 0, 0) adds the rest.
    private static LineFile Extra(LineFile l, Vector3 end) =>
        l with { routes = [.. l.routes, Route("extra", [new Vector3(50f, 0f, 0f), end])] };

    // The fixture holds 18 waypoints; a dense route adds the others.
    private static LineFile Waypoints(LineFile l, int total)
    {
        // Counts what the fixture already has, so the total is exact: a total of 100 would add 100
        // - 18 = 82 points.
        var extra = total - l.routes.Sum(r => r.points.Count);
        // Points 0.1 m apart add little track, which lets the row at the waypoint limit pass
        // without reaching the track length limit.
        return l with { routes = [.. l.routes, Route("extra", Enumerable.Range(0, extra).Select(i => new Vector3(50f, 0f, i * 0.1f)).ToList())] };
    }

    /// <summary>
    /// Waypoint ids are the route id and the index, so the far end of a two-point 'extra' route is
    /// 'extra/1', the id the table expects.
    /// </summary>
    private static RouteInfo Route(string id, List<Vector3> points) => new()
    {
        id = id,
        points = points.Select((p, i) => new WaypointInfo { id = $"{id}/{i}", position = p }).ToList(),
    };
}
