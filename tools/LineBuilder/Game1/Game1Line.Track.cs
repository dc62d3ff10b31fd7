using Headway.Game.Content;
using Headway.Game.Line;

namespace Headway.LineBuilder;

public static partial class Game1Line
{
    public const string Track1 = "track1";
    public const string Track2 = "track2";

    /// <summary>The stub beyond E where trains from track 2 change cabs.</summary>
    public const string TerminalE = "terminalE";

    // Track 2 runs from beyond G back past E into the depot and is numbered from the depot's end, like game0's.
    private static List<RouteDescription> Routes() =>
    [
        new(Track1, [new AlongCentre(TrackOffsetM, 150, 2200)]),
        new(Track2, [new AlongCentre(-TrackOffsetM, 2200, 300), new Carry([new Arc(400, 20), new Straight(220)])], ReverseIndex: true),
        new(TerminalE, [new AlongCentre(-TrackOffsetM, 395, 150)]),
    ];

    private static List<StationDescription> Stations() =>
    [
        Station("E", "game1_east_gate", "East Gate", "Východní brána", 500),
        Station("F", "game1_ferry_street", "Ferry Street", "Přívozní", 1200),
        Station("G", "game1_glassworks", "Glassworks", "Sklárny", 1900),
    ];

    private static StationDescription Station(string id, string key, string english, string czech, double centre) =>
        new(id, key, english, czech, centre, [new PlatformTrack(Track1, Forward: true), new PlatformTrack(Track2, Forward: false)])
        {
            PlatformLengthM = 120,
            NamePhrase = VoiceClips.Announcer(key),
        };

    // A starting signal 30 m past each platform and one between stations.
    private static List<SignalChainDescription> Signals() =>
    [
        new("signals-track1", Track1, Forward: true,
        [
            Signal("S1-1", 590, 60), Signal("S1-2", 960, 70), Signal("S1-3", 1290, 60), Signal("S1-4", 1560, 70), Signal("S1-5", 1990, 40),
        ]),
        new("signals-track2", Track2, Forward: false,
        [
            Signal("S2-1", 1810, 60), Signal("S2-2", 1530, 70), Signal("S2-3", 1110, 60), Signal("S2-4", 960, 70), Signal("S2-5", 410, 40),
        ]),
    ];

    private static SignalDescription Signal(string id, double chainage, float warningSpeed) => new(id, Spot.Chainage(chainage), warningSpeed);

    // Computer trains start 20 m before the signal between two stations, so each enters its own block at once.
    private static List<SpawnerDescription> Spawners() =>
    [
        new("spawn-player", Track1, Spot.Chainage(250), Forward: true) { Timetables = ["timetable-forward"] },
        new("respawn-E", Track1, Spot.Chainage(340), Forward: true) { Timetables = ["timetable-forward"] },
        new("respawn-G", Track2, Spot.Chainage(2100), Forward: false),
        new("bot-1", Track1, Spot.Chainage(940), Forward: true, SpawnBots: true),
        new("bot-2", Track1, Spot.Chainage(1540), Forward: true, SpawnBots: true),
        new("bot-3", Track2, Spot.Chainage(1550), Forward: false, SpawnBots: true),
        new("bot-4", Track2, Spot.Chainage(980), Forward: false, SpawnBots: true),
    ];

    private static List<ActionPoint> Points() =>
    [
        // Cab changes: beyond G back onto track 2, beyond E back onto track 1, and the depot, where the shift ends.
        new(Track1, Spot.Chainage(2120), new ItemChangeCabineInfo { spawner = "respawn-G" }),
        new(TerminalE, Spot.FromEnd(80), new ItemChangeCabineInfo { spawner = "respawn-E" }),
        new(Track2, Spot.FromStart(80), new ItemChangeCabineInfo { spawner = "respawn-E", EndGameHere = true }),
        new(Track2, Spot.FromStart(200), new ItemDepoInfo { forward = false }),
        // The timetable ends at G's stop.
        new(Track1, Spot.Chainage(1955), new StopIntervalPointInfo()),
    ];
}
