using Headway.Game.Line;

namespace Headway.LineBuilder;

/// <summary>
/// The line game1, the first one downloaded from the content server: three stations E–F–G on a double-track
/// line with two curves, track 1 run forward from E to G and track 2 backward from G to E, island platforms,
/// five block signals a track, a depot reached by a choice after E, and cab changes beyond both terminals.
/// Its E end is laid out like game0's A end. Chainages are metres along the centre-line.
/// </summary>
public static partial class Game1Line
{
    public const string Name = "game1";

    public const int ContentVersion = 2;

    public const double TrackOffsetM = 7;

    public static LineBundleManifest Manifest { get; } = new()
    {
        formatVersion = LineBundleManifest.CurrentFormatVersion,
        lineName = Name,
        lineFile = Name + ".json",
        contentVersion = ContentVersion,
    };

    // A left curve between E and F and a right one between F and G, clear of the platforms and the signals.
    public static TrackPath CentreLine { get; } = TrackPath.From(0, 0, 0, 0)
        .Straight(720)
        .Arc(450, -18)
        .Straight(1360 - 720 - new Arc(450, -18).Length)
        .Arc(500, 12)
        .Straight(2200 - 1360 - new Arc(500, 12).Length);

    public static LineDescription Description { get; } = new(Name, CentreLine, Routes(), Scene())
    {
        Stations = Stations(),
        SignalChains = Signals(),
        SignalJoins = [new SignalJoin("S1-5", "S2-1"), new SignalJoin("S2-5", "S1-1")],
        Spawners = Spawners(),
        Switches = [new SwitchPoint(Track2, Spot.Chainage(395), TerminalE, Spot.Chainage(310), Forward: true, Choice: true)],
        DeadEnds = [new DeadEndDescription(Track1, AtEnd: true), new DeadEndDescription(TerminalE, AtEnd: true), new DeadEndDescription(Track2, AtEnd: false)],
        Points = Points(),
        Timetables = [new TimetableDescription("timetable-forward", "spawn-player", ForwardDirection: true, [20, 20, 20], [10, 10, 10]) { SheludeOnStartGame = true }],
        Scenery =
        [
            new SceneryDescription("depot-hall", SceneryKind.depotHall, Track2, Spot.FromStart(10), Spot.FromStart(210), 14, 8),
        ],
    };

    public static BuiltLine Build() => LineFileBuilder.Build(Description);

    private static SceneValues Scene() => new(VagonCount: 2, PlayerSpawner: "spawn-player")
    {
        // All of game1 runs underground.
        WeatherSoundsGame = new WeatherSoundsGameInfo { GroundDepo = false },
    };
}
