using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;

namespace Headway.LineBuilder;

public static partial class Game0Line
{
    public const string Track1 = "track1";
    public const string Track2 = "track2";

    /// <summary>The stub beyond A where trains from track 2 change cabs.</summary>
    public const string TerminalA = "terminalA";

    // Track 2 is described from beyond D back past A and into the depot, then numbered from the depot's end,
    // so it is indexed A→D like track 1 and the depot is the end a backward train runs into.
    private static List<RouteDescription> Routes() =>
    [
        new(Track1, [new AlongCentre(TrackOffsetM, 150, 2750)]),
        new(Track2, [new AlongCentre(-TrackOffsetM, 2750, 300), new Carry([new Arc(400, 20), new Straight(220)])], ReverseIndex: true),
        new(TerminalA, [new AlongCentre(-TrackOffsetM, 395, 150)]),
    ];

    private static List<StationDescription> Stations() =>
    [
        Station("A", "game0_harbour_gate", "Harbour Gate", "Přístavní brána", 500),
        Station("B", "game0_linden_square", "Linden Square", "Lipové náměstí", 1150),
        Station("C", "game0_old_mill", "Old Mill", "Starý mlýn", 1870),
        Station("D", "game0_foundry", "Foundry", "Slévárna", 2450),
    ];

    private static StationDescription Station(string id, string key, string english, string czech, double centre) =>
        new(id, key, english, czech, centre, [new PlatformTrack(Track1, Forward: true), new PlatformTrack(Track2, Forward: false)])
        {
            PlatformLengthM = 120,
            Ambience = SoundClips.PlatformMurmur,
            NamePhrase = VoiceClips.Announcer(key),
        };

    // A starting signal past each platform and one between stations; the last of each track leads to its terminal.
    private static List<SignalChainDescription> Signals() =>
    [
        new("signals-track1", Track1, Forward: true,
        [
            Signal("S1-1", 590, 60), Signal("S1-2", 850, 60), Signal("S1-3", 1240, 70), Signal("S1-4", 1500, 80),
            Signal("S1-5", 1960, 60), Signal("S1-6", 2170, 60), Signal("S1-7", 2540, 40),
        ]),
        new("signals-track2", Track2, Forward: false,
        [
            Signal("S2-1", 2360, 60), Signal("S2-2", 2160, 60), Signal("S2-3", 1780, 70), Signal("S2-4", 1500, 80),
            Signal("S2-5", 1060, 60), Signal("S2-6", 860, 60), Signal("S2-7", 410, 40),
        ]),
    ];

    private static SignalDescription Signal(string id, double chainage, float warningSpeed) => new(id, Spot.Chainage(chainage), warningSpeed);

    // Computer trains start 20 m before a signal of every other block, so each enters its own block at once.
    private static List<SpawnerDescription> Spawners() =>
    [
        new("spawn-player", Track1, Spot.Chainage(250), Forward: true) { Timetables = [ForwardTimetable] },
        new("respawn-A", Track1, Spot.Chainage(340), Forward: true) { Timetables = [ForwardTimetable] },
        new("respawn-D", Track2, Spot.Chainage(2650), Forward: false) { Timetables = [BackwardTimetable] },
        new("bot-1", Track1, Spot.Chainage(830), Forward: true, SpawnBots: true),
        new("bot-2", Track1, Spot.Chainage(1480), Forward: true, SpawnBots: true),
        new("bot-3", Track1, Spot.Chainage(2150), Forward: true, SpawnBots: true),
        new("bot-4", Track2, Spot.Chainage(2180), Forward: false, SpawnBots: true),
        new("bot-5", Track2, Spot.Chainage(1520), Forward: false, SpawnBots: true),
        new("bot-6", Track2, Spot.Chainage(880), Forward: false, SpawnBots: true),
    ];

    private static List<ActionPoint> Points() =>
    [
        // Cab changes: beyond D back onto track 2, beyond A back onto track 1, and the depot, where the shift ends.
        new(Track1, Spot.Chainage(2670), new ItemChangeCabineInfo { spawner = "respawn-D" }),
        new(TerminalA, Spot.FromEnd(80), new ItemChangeCabineInfo { spawner = "respawn-A" }),
        new(Track2, Spot.FromStart(80), new ItemChangeCabineInfo { spawner = "respawn-A", EndGameHere = true }),
        new(Track2, Spot.FromStart(200), new ItemDepoInfo { forward = false }),
        new(Track2, Spot.FromStart(200), new ItemAudioInfo { item = SceneryClips.SwitchClank, pitch = 0.9f, volume = 0.8f }),
        // The forward timetable ends at D's stop, the backward one at A's.
        new(Track1, Spot.Chainage(2505), new StopIntervalPointInfo()),
        new(Track2, Spot.Chainage(445), new StopIntervalPointInfo()),
        // The open stretch between B and C: weather and sky on after its B end for forward travel, off after its C end.
        .. Portal(Track1, 1400, open: true, startsTheGame: false),
        .. Portal(Track1, 1600, open: false, startsTheGame: true),
        .. Portal(Track2, 1400, open: true, startsTheGame: false),
        .. Portal(Track2, 1600, open: false, startsTheGame: false),
    ];

    private static ActionPoint[] Portal(string track, double chainage, bool open, bool startsTheGame) =>
    [
        new(track, Spot.Chainage(chainage), new ItemWeatherInfo { Weather = open }),
        new(track, Spot.Chainage(chainage), new ItemSkyboxInfo { forward = true, SetSkybox = open, SkyBoxStartGame = startsTheGame }),
        new(track, Spot.Chainage(chainage), new ItemAudioInfo { item = SceneryClips.PortalRush, volume = 0.7f }),
    ];
}
