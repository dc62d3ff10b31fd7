/*
 * Checks the validator's rules on references, order and completeness in a line: routes, signals,
 * stations, spawners, timetables and texts. Each table row breaks one thing in a fresh copy of the
 * fixture and gives the id and a piece of the message that must come back. The helpers build the
 * broken copy with record 'with' expressions, so the line they are given stays unchanged. The
 * whole table rests on the fixture being valid, which has its own test, and a last test covers the
 * optional check that sound clips exist.
 */
using System.Numerics;

namespace Headway.Game.Tests;

using Headway.Game.Line;

public sealed class LineValidatorTests
{
    /// <summary>
    /// LineFixture.WithActions replaces a waypoint's actions, so a call without any clears them;
    /// that is how a boundary or signal ends up on no waypoint. The stop mark rows follow from the
    /// fixture's boundaries at z = 60 and z = 160: a mark at 152 leaves 160 - 152 = 8 m, one at 68
    /// leaves 68 - 60 = 8 m backward, and one at 150 leaves exactly 10 m, which is still refused.
    /// The row with a signal on the last waypoint first clears main/9, or S2 would stand on two
    /// waypoints.
    /// </summary>
    public static TheoryData<string, Func<LineFile, LineFile>, string, string> BrokenLines => new()
    {
        { "unknown boundary", l => LineFixture.WithActions(l, "main/3", new ItemStationInfo { se = "nope" }), "main/3", "unknown station boundary 'nope'" },
        { "unknown signal", l => LineFixture.WithActions(l, "main/2", new SemaphorPointInfo { semItem = "S9" }), "main/2", "unknown signal 'S9'" },
        { "unknown switch route", l => LineFixture.WithActions(l, "main/10", Choose("tunnel", "branch/1")), "main/10", "unknown route 'tunnel'" },
        { "switch target on another route", l => LineFixture.WithActions(l, "main/10", Choose("branch", "main/3")), "main/10", "'main/3' is not on its route 'branch'" },
        { "unknown switch target", l => LineFixture.WithActions(l, "main/10", new ItemChangeRouteInfo { newRoute = "branch", newItemPoint = "branch/9" }), "main/10", "unknown waypoint 'branch/9'" },
        { "unknown cab-change spawner", l => LineFixture.WithActions(l, "main/11", new ItemChangeCabineInfo { spawner = "depot" }), "main/11", "unknown spawner 'depot'" },
        { "unknown fire workers", l => LineFixture.WithActions(l, "main/5", new FireDepoInfo { FireWorkers = "fire" }), "main/5", "unknown scenery 'fire'" },
        { "unknown branch", l => l with { routes = [l.routes[0] with { routes = [new RoutesDefenitionInfo { direction = RouteDirection.Left, route = "x" }] }, l.routes[1]] }, "main", "unknown route 'x'" },
        { "a one-point route", l => l with { routes = [l.routes[0], l.routes[1] with { points = [l.routes[1].points[0]] }] }, "branch", "at least two waypoints" },
        { "spawner's first point on another route", l => Spawner(l, "player", s => s with { firstRoutePoint = "branch/1" }), "player", "'branch/1' is not on its route 'main'" },
        { "unknown first route", l => Spawner(l, "bot", s => s with { firstRoute = "loop" }), "bot", "unknown route 'loop'" },
        { "unknown first station", l => Spawner(l, "bot", s => s with { FirstStation = "Z" }), "bot", "unknown station 'Z'" },
        { "two arrival boundaries", l => Station(l, s => s with { enters = [s.enters[0], s.enters[1] with { enter = true }] }), "S", "2 boundaries with enter true and 0 with enter false" },
        { "boundaries in the wrong order", l => Swap(l, "main/3", "main/8"), "S", "must come before" },
        { "a boundary on no waypoint", l => LineFixture.WithActions(l, "main/8"), "S-out", "it is on 0" },
        { "a boundary on two waypoints", l => LineFixture.WithActions(l, "main/4", new ItemStationInfo { se = "S-in" }), "S-in", "it is on 2" },
        { "a station without boundaries", l => Station(l, s => s with { enters = [] }), "S", "no boundaries" },
        { "leaving 8 m beyond the stop mark", l => Enter(l, 0, e => e with { Target = new PoseInfo { position = new Vector3(0f, 0f, 152f) } }), "S", "lies 8 m beyond the stop mark of 'S-in'" },
        { "leaving backward 8 m beyond the stop mark", l => Enter(l, 1, e => e with { Target = new PoseInfo { position = new Vector3(0f, 0f, 68f) } }), "S", "lies 8 m beyond the stop mark of 'S-out'" },
        { "leaving exactly 10 m beyond the stop mark", l => Enter(l, 0, e => e with { Target = new PoseInfo { position = new Vector3(0.5f, 0f, 150f) } }), "S", "lies 10 m beyond" },
        { "next signal not pointing back", l => Signal(l, "S2", s => s with { previosNode = null }), "S1", "that signal's previosNode is 'none'" },
        { "previous signal not pointing on", l => Signal(l, "S1", s => s with { nextNode = null }), "S2", "that signal's nextNode is 'none'" },
        { "unknown next signal", l => Signal(l, "S2", s => s with { nextNode = "S7" }), "S2", "nextNode names unknown signal 'S7'" },
        { "a signal parallel to itself", l => Signal(l, "S1", s => s with { parallelNodes = ["S1"] }), "S1", "names the signal itself" },
        { "a signal without its point", l => LineFixture.WithActions(l, "main/9"), "S2", "it has 0" },
        { "signals listed against the travel order", l => l with { signalRoutes = [l.signalRoutes[0] with { Items = ["S2", "S1"] }] }, "signals-main", "in Items but its nextNode" },
        { "a signal point on the last waypoint", l => LineFixture.WithActions(LineFixture.WithActions(l, "main/9"), "main/11", new SemaphorPointInfo { semItem = "S2" }), "signals-main", "the route's last waypoint" },
        { "no car behind the head car", l => Cars(l, 0), "scene.GameController", "vagonCount is 0" },
        { "a negative car count", l => Cars(l, -1), "scene.GameController", "vagonCount is -1" },
        { "a station out of the order", l => l with { scene = l.scene with { StationsManager = new StationsManagerInfo { stations = [] } } }, "S", "not in the line's station order" },
        { "an unknown station in the order", l => l with { scene = l.scene with { StationsManager = new StationsManagerInfo { stations = ["S", "T"] } } }, "scene.StationsManager", "unknown station 'T'" },
        { "an unknown player's spawner", l => l with { scene = l.scene with { TrainSpawnManager = new TrainSpawnManagerInfo { Spawner = "nobody" } } }, "scene.TrainSpawnManager", "unknown spawner 'nobody'" },
        { "the player's spawner among the computer ones", l => l with { scene = l.scene with { BotsSpawnManager = new BotsSpawnManagerInfo { botsSpawners = ["player"] } } }, "player", "must have spawnBots set" },
        { "a repeated waypoint id", l => l with { routes = [l.routes[0], l.routes[1] with { points = [l.routes[1].points[0] with { id = "main/0" }, .. l.routes[1].points.Skip(1)] }] }, "main/0", "more than one waypoint" },
        { "a timetable of an unknown spawner", l => l with { timetables = [l.timetables[0] with { SpawnerTrain = "ghost" }] }, "timetable", "unknown spawner 'ghost'" },
        { "a timetable short of stop times", l => l with { timetables = [l.timetables[0] with { StationsStopTime = [] }] }, "timetable", "an entry for each of the 1 checkpoints" },
        { "a timetable without checkpoints", l => l with { timetables = [l.timetables[0] with { CheckPoints = [] }] }, "timetable", "has no checkpoint" },
        { "a checkpoint without a destination", l => l with { timetables = [l.timetables[0] with { CheckPoints = [l.timetables[0].CheckPoints[0] with { Destination = "" }] }] }, "timetable", "checkpoint 0 has no Destination" },
        { "a spawner of an unknown timetable", l => Spawner(l, "player", s => s with { timetables = ["ghost"] }), "player", "unknown timetable 'ghost'" },
        { "a station name without text", l => Station(l, s => s with { NameStation = "s_other" }), "S", "NameStation 's_other' has no text" },
        { "a text without English", l => l with { localisation = [new LineTextInfo { key = "s_name", texts = new Dictionary<string, string> { ["CZ"] = "Zastávka" } }] }, "s_name", "EN" },
        { "an unknown neighbour for the announcer", l => Station(l, s => s with { InformatorStation = new StationPhraseInfo { NextStation = "T" } }), "S", "InformatorStation names unknown station 'T'" },
    };

    /// <summary>
    /// If this fails, look here first: the errors in the table's rows may then come from the
    /// fixture and not from the change under test.
    /// </summary>
    [Fact]
    public void The_fixture_is_a_valid_line()
    {
        Assert.Empty(LineValidator.Validate(LineFixture.Valid(), LineFixture.File));
    }

    [Theory]
    [MemberData(nameof(BrokenLines))]
    public void A_broken_line_gives_an_error_naming_the_file_and_the_id(string fault, Func<LineFile, LineFile> breakIt, string id, string fragment)
    {
        var errors = LineValidator.Validate(breakIt(LineFixture.Valid()), LineFixture.File);

        // Guards the next check, which would pass on an empty list, and catches a helper call
        // whose id or index matched nothing and so changed nothing.
        Assert.NotEmpty(errors);
        Assert.All(errors, e => Assert.Equal(LineFixture.File, e.File));
        // Other errors are allowed beside the expected one, because one change can break several
        // rules: putting the unknown signal 'S9' on main/2 also takes away the action that stood
        // there.
        Assert.True(errors.Any(e => e.Id == id && e.Message.Contains(fragment, StringComparison.Ordinal)),
            $"{fault}: no error for '{id}' with '{fragment}' among:\n{string.Join("\n", errors)}");
    }

    /// <summary>
    /// Takes route and waypoint separately so that a row can pair a route with a waypoint of
    /// another, as with 'branch' and 'main/3'.
    /// </summary>
    private static ItemChooseWayInfo Choose(string route, string point) => new() { newRoute = route, newItemPoint = point };

    /// <summary>
    /// Counts the cars behind the head car, so 0 is a value to refuse and not an empty default.
    /// </summary>
    private static LineFile Cars(LineFile l, int count) => l with { scene = l.scene with { GameController = new GameControllerInfo { vagonCount = count } } };

    /// <summary>
    /// Rebuilds the list from the first station alone, so the change must keep that station's id
    /// unless the row means to break the references to it.
    /// </summary>
    private static LineFile Station(LineFile l, Func<StationInfo, StationInfo> change) => l with { stations = [change(l.stations[0])] };

    /// <summary>
    /// Index 0 is the boundary 'S-in' and 1 is 'S-out'. An index past the end changes nothing and
    /// raises no exception.
    /// </summary>
    private static LineFile Enter(LineFile l, int index, Func<StationEnterInfo, StationEnterInfo> change) =>
        Station(l, s => s with { enters = s.enters.Select((e, i) => i == index ? change(e) : e).ToList() });

    /// <summary>
    /// Changes one signal and leaves its neighbours, which is what breaks the pairing: clearing
    /// previosNode on S2 is reported under S1, whose nextNode still points there.
    /// </summary>
    private static LineFile Signal(LineFile l, string id, Func<SemItemInfo, SemItemInfo> change) =>
        l with { signals = l.signals.Select(s => s.id == id ? change(s) : s).ToList() };

    /// <summary>
    /// Keeps the spawners' order and the others' data; an id that matches none gives back an equal
    /// line.
    /// </summary>
    private static LineFile Spawner(LineFile l, string id, Func<TrainSpawnerInfo, TrainSpawnerInfo> change) =>
        l with { spawners = l.spawners.Select(s => s.id == id ? change(s) : s).ToList() };

    private static LineFile Swap(LineFile l, string a, string b)
    {
        // Both action lists are read from the unchanged line before anything is replaced; reading
        // the second after the first replacement would copy a waypoint's new actions back to it.
        // ToDictionary throws on a repeated waypoint id, so the line passed in must have unique
        // ones.
        var points = l.routes.SelectMany(r => r.points).ToDictionary(p => p.id);
        // The second replacement works on the result of the first, so both ends of the swap are
        // kept. With main/3 and main/8 exchanged, the train meets the leaving boundary before the
        // arrival one.
        return LineFixture.WithActions(LineFixture.WithActions(l, a, [.. points[b].components]), b, [.. points[a].components]);
    }

    [Fact]
    public void A_sound_action_naming_a_clip_the_game_lacks_is_refused_with_the_file_and_the_waypoint()
    {
        // Two sound actions on one waypoint, one missing and one shipped, show that the clips are
        // judged one by one.
        var line = LineFixture.WithActions(LineFixture.Valid(), "main/4", new ItemAudioInfo { item = "Sounds/Props/none" }, new ItemAudioInfo { item = "Sounds/Props/switch" });
        var shipped = new HashSet<string> { "Sounds/Props/switch" };

        // The third argument is a test for whether a clip exists. Single proves that the shipped
        // clip gives no error; the set compares names exactly, including case.
        var error = Assert.Single(LineValidator.Validate(line, LineFixture.File, shipped.Contains));

        Assert.Equal((LineFixture.File, "main/4"), (error.File, error.Id));
        Assert.Contains("'Sounds/Props/none'", error.Message);
        // Without that test clip names are not checked, so the same line passes.
        Assert.Empty(LineValidator.Validate(line, LineFixture.File));
    }
}
