using Headway.Game.Line;

namespace Headway.LineBuilder;

/// <summary>
/// The local line game0: four stations A–B–C–D on a double-track line, track 1 run forward from A to D and
/// track 2 run backward from D to A, island platforms, a stretch in the open between B and C, seven block
/// signals a track, a depot reached by a choice after A, and cab changes beyond both terminals.
/// Chainages are metres along the centre-line, which starts 150 m behind track 1's first waypoint.
/// </summary>
public static partial class Game0Line
{
    public const string Name = "game0";

    public const int ContentVersion = 3;

    public const string ForwardTimetable = "timetable-forward";

    public const string BackwardTimetable = "timetable-backward";

    private const bool BackwardNames = false;

    /// <summary>Each track runs this far to the side of the centre-line: twin tunnels around island platforms.</summary>
    public const double TrackOffsetM = 7;

    public static LineBundleManifest Manifest { get; } = new()
    {
        formatVersion = LineBundleManifest.CurrentFormatVersion,
        lineName = Name,
        lineFile = Name + ".json",
        contentVersion = ContentVersion,
    };

    // Curves lie between stations; the joints fall at round chainages: 800, 1620, 2100 and the end at 2750.
    public static TrackPath CentreLine { get; } = TrackPath.From(0, 0, 0, 0)
        .Straight(800)
        .Arc(500, 15)
        .Straight(1620 - 800 - new Arc(500, 15).Length)
        .Arc(400, -20)
        .Straight(2100 - 1620 - new Arc(400, -20).Length)
        .Arc(400, 20)
        .Straight(2750 - 2100 - new Arc(400, 20).Length);

    public static LineDescription Description { get; } = new(Name, CentreLine, Routes(), Scene())
    {
        Stations = Stations(),
        SignalChains = Signals(),
        SignalJoins = [new SignalJoin("S1-7", "S2-1"), new SignalJoin("S2-7", "S1-1")],
        Spawners = Spawners(),
        Switches = [new SwitchPoint(Track2, Spot.Chainage(395), TerminalA, Spot.Chainage(310), Forward: true, Choice: true)],
        DeadEnds = [new DeadEndDescription(Track1, AtEnd: true), new DeadEndDescription(TerminalA, AtEnd: true), new DeadEndDescription(Track2, AtEnd: false)],
        Points = Points(),
        Timetables =
        [
            // Stops and extra times differ by station: the busier platforms in the middle get longer stops.
            new TimetableDescription(ForwardTimetable, "spawn-player", ForwardDirection: true, [15, 25, 30, 20], [10, 5, 15, 10]) { SheludeOnStartGame = true },
            new TimetableDescription(BackwardTimetable, "respawn-D", ForwardDirection: BackwardNames, [20, 30, 25, 15], [10, 15, 5, 10]),
        ],
        Scenery =
        [
            new SceneryDescription("open-air-BC", SceneryKind.openAir, null, Spot.Chainage(1400), Spot.Chainage(1600), 30, 12),
            new SceneryDescription("depot-hall", SceneryKind.depotHall, Track2, Spot.FromStart(10), Spot.FromStart(210), 14, 8),
        ],
        CurveZones = CurveZones(),
        PrepareStopNoticeM = 200,
    };

    public static BuiltLine Build() => LineFileBuilder.Build(Description);

    private static SceneValues Scene() => new(VagonCount: 2, PlayerSpawner: "spawn-player")
    {
        HasIntro = true,

        // The shift starts in the tunnel, so the outdoor weather is off until the open stretch.
        WeatherSoundsGame = new WeatherSoundsGameInfo { GroundDepo = false },

        // A driver gets a few seconds to bring an overshoot back under the limit, then a ticket every ten while
        // it lasts: with no delay a ticket came every two seconds and a new driver's first run ended the shift.
        TrainSpeedControlManager = new TrainSpeedControlManagerInfo { overSpeedFirstTimeDelay = 5, overSpeedDelay = 10 },
    };
}
