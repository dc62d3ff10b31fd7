/*
 * Builds small made-up lines with LineFileBuilder and checks what comes out and what is refused.
 * Small() describes a line that keeps the rules, with Platform() and Chain() supplying its parts,
 * and the other cases are copies of it with something replaced, so a refusal can be traced to that
 * change. A refusal is an InvalidOperationException whose message holds the expected fragment.
 */
using Headway.LineBuilder;

namespace Headway.Game.Tests;

using Headway.Game.Line;

public sealed class LineBuilderTests
{
    /// <summary>
    /// Rows hold a name for the fault, the change that causes it and a fragment of the message. The
    /// fragment proves that the intended rule fired and not another one. In the offset row the 301
    /// m arc suits the centre line, but the track 2 m to its inner side curves at 299 m.
    /// </summary>
    public static TheoryData<string, Func<LineDescription, LineDescription>, string> RuleBreakers => new()
    {
        { "a tight curve", d => d with { CentreLine = TrackPath.From(0, 0, 0, 0).Straight(400).Arc(250, 10).Straight(200) }, "tighter than 300" },
        { "a curve made tight by the track's offset", d => d with { CentreLine = TrackPath.From(0, 0, 0, 0).Straight(400).Arc(301, 10).Straight(200) }, "curves at 299" },
        { "items 4 m apart on a straight", d => d with { SignalChains = [Chain(("X1", 100), ("X2", 104))] }, "4 m apart" },
        { "a platform too short for the train", d => d with { Stations = [Platform() with { PlatformLengthM = 100 }] }, "shorter than a train" },
        { "an arrival too far from the stop mark", d => d with { Stations = [Platform() with { PlatformLengthM = 160 }] }, "less than 150 m" },
        { "an item off the route", d => d with { SignalChains = [Chain(("X1", 700))] }, "chainage 700 is not on the route" },
        { "an item past the route's end", d => d with { Spawners = [new SpawnerDescription("start", "main", Spot.FromEnd(-5), Forward: true)] }, "lies off the route" },
        { "a platform seen on both sides", d => d with { Routes = [.. d.Routes, new RouteDescription("other", [new AlongCentre(-2, 0, 600)])], Stations = [Platform() with { Tracks = [new PlatformTrack("main", true), new PlatformTrack("other", true)] }] }, "different sides" },
        { "a route that turns back", d => d with { CentreLine = TrackPath.From(0, 0, 0, 0).Straight(300).Arc(400, 180).Straight(300), Routes = [new RouteDescription("main", [new AlongCentre(2, 0, 1500)])], DeadEnds = [], Points = [] }, "turns back" },
        { "a line that fails its checks", d => d with { Scene = d.Scene with { VagonCount = 0 } }, "vagonCount is 0" },
    };

    [Fact]
    public void A_small_line_builds_into_a_valid_file()
    {
        var line = LineFileBuilder.Build(Small()).Line;

        Assert.Empty(LineValidator.Validate(line, "small.json"));
        // The description names no station for the spawner: the builder must find the platform at
        // 300 m ahead of the spawn at 50 m.
        Assert.Equal("P", line.spawners.Single().FirstStation);
        Assert.Equal(["P"], line.scene.StationsManager.stations);
    }

    [Fact]
    public void Signals_are_linked_in_travel_order_whatever_order_they_are_listed_in()
    {
        // Listed as 500, 100, 420 so that list order and travel order differ; linking by list
        // order would make X3 the first signal.
        var line = LineFileBuilder.Build(Small() with { SignalChains = [Chain(("X3", 500), ("X1", 100), ("X2", 420))] }).Line;

        Assert.Equal(["X1", "X2", "X3"], line.signalRoutes.Single().Items);
        Assert.Equal((null, "X2"), (line.signals.Single(s => s.id == "X1").previosNode, line.signals.Single(s => s.id == "X1").nextNode));
        // The track starts at the origin and runs straight along Z, so a waypoint's Z equals its
        // chainage.
        var points = line.routes[0].points.Where(p => p.components.OfType<SemaphorPointInfo>().Any()).Select(p => p.position.Z).ToList();
        Assert.Equal([100f, 420f, 500f], points);
    }

    [Theory]
    [MemberData(nameof(RuleBreakers))]
    public void The_builder_refuses_a_description_that_breaks_a_rule(string fault, Func<LineDescription, LineDescription> breakIt, string fragment)
    {
        // Build must throw by itself, without a separate call to the validator; the last row shows
        // that the validator's findings arrive this way too.
        var error = Assert.Throws<InvalidOperationException>(() => LineFileBuilder.Build(breakIt(Small())));

        Assert.True(error.Message.Contains(fragment, StringComparison.Ordinal), $"{fault}: {error.Message}");
    }

    [Fact]
    public void Building_twice_gives_the_same_file()
    {
        // Compares the written text, so anything that varies between runs, such as an unstable
        // order or a generated id, would show.
        Assert.Equal(LineFileWriter.Write(LineFileBuilder.Build(Small()).Line), LineFileWriter.Write(LineFileBuilder.Build(Small()).Line));
    }

    // A 600 m straight single track with one 120 m platform at chainage 300 and a buffer stop at its end.
    private static LineDescription Small() => new("small", TrackPath.From(0, 0, 0, 0).Straight(600), [new RouteDescription("main", [new AlongCentre(2, 0, 600)])], new SceneValues(2, "start"))
    {
        // The parts refer to each other by name: the scene and the cabine change both name the
        // spawner start, and the route is main throughout. Going forward, a train spawns at 50 m,
        // meets the platform at 300 m and changes cabine at 520 m, 80 m before the end.
        Stations = [Platform()],
        SignalChains = [Chain(("X1", 100), ("X2", 420))],
        Spawners = [new SpawnerDescription("start", "main", Spot.Chainage(50), Forward: true)],
        DeadEnds = [new DeadEndDescription("main", AtEnd: true)],
        Points = [new ActionPoint("main", Spot.FromEnd(80), new ItemChangeCabineInfo { spawner = "start" })],
    };

    private static StationDescription Platform() => new("P", "small_p", "Pier", "Molo", 300, [new PlatformTrack("main", Forward: true)]);

    /// <summary>
    /// Keeps the signals in the order given, so a test can pass them unsorted.
    /// </summary>
    private static SignalChainDescription Chain(params (string Id, double Chainage)[] signals) =>
        new("signals-main", "main", Forward: true, signals.Select(s => new SignalDescription(s.Id, Spot.Chainage(s.Chainage), 60f)).ToList());
}
