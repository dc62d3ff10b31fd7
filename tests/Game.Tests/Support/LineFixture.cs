/*
 * Builds a line description in memory whose parts refer to each other by string id, such as the
 * spawner "player", named by the scene, the timetable and the cab change. Valid assembles it from
 * the helpers below, and WithActions returns a copy with one waypoint's actions swapped. Positions
 * follow from the waypoint index times 20 m, so the signals, boundaries and platform have to move
 * together with the actions in MainActions. Changing an id or a distance in one place breaks the
 * match elsewhere.
 */
using System.Numerics;

namespace Headway.Game.Tests;

using Headway.Game.Line;

/// <summary>
/// A small valid line: a straight main route of 12 waypoints 20 m apart along +Z, a branch, one platform
/// with its two boundaries, two signals, the player's and a computer spawner, a cab change and a timetable.
/// Tests break one thing in it at a time.
/// </summary>
internal static class LineFixture
{
    public const string File = "fixture.json";

    /// <summary>
    /// Each call builds a new line, so a test can alter its own without touching another's.
    /// </summary>
    public static LineFile Valid() => new()
    {
        version = LineFile.CurrentVersion,
        name = "fixture",
        scene = new LineSceneInfo
        {
            GameController = new GameControllerInfo { vagonCount = 2 },
            StationsManager = new StationsManagerInfo { stations = ["S"] },
            TrainSpawnManager = new TrainSpawnManagerInfo { Spawner = "player" },
            BotsSpawnManager = new BotsSpawnManagerInfo { botsSpawners = ["bot"] },
        },
        routes =
        [
            new RouteInfo { id = "main", points = Straight("main", 12, x: 0f, MainActions) },
            new RouteInfo { id = "branch", points = Straight("branch", 6, x: 5f, _ => []) },
        ],
        stations = [Station()],
        signals =
        [
            new SemItemInfo { id = "S1", position = new Vector3(2f, 0f, 40f), WarningSpeed = 60f, nextNode = "S2" },
            new SemItemInfo { id = "S2", position = new Vector3(2f, 0f, 180f), WarningSpeed = 40f, previosNode = "S1" },
        ],
        signalRoutes = [new SemaphoreRouteInfo { id = "signals-main", route = "main", forward = true, Items = ["S1", "S2"] }],
        spawners =
        [
            Spawner("player", "main/1", bots: false),
            Spawner("bot", "main/5", bots: true),
        ],
        timetables =
        [
            new CheckpointManagerInfo
            {
                // The figures agree with the route: from main/1 at z 20 to the stop point main/7
                // at z 140 is 120 m. At 16.67 m/s that takes 7.2 seconds, and the additional 10
                // make 17.2, held as 17.
                id = "timetable",
                SpawnerTrain = "player",
                ForwardDirection = true,
                StationsStopTime = [20],
                AdditionalTime = [10],
                CheckPoints = [new CheckPointInfo { Distance = 120f, TimeRemain = 17, averageSpeed = 16.666666f, StationStopSeconds = 20, Destination = "s_name" }],
            },
        ],
        scenery = [new SceneryInfo { id = "hall", kind = SceneryKind.depotHall, box = new BoxInfo { center = new Vector3(0f, 3f, 200f), size = new Vector3(10f, 6f, 40f) } }],
        localisation = [new LineTextInfo { key = "s_name", texts = new Dictionary<string, string> { ["EN"] = "Stop", ["CZ"] = "Zastávka" } }],
    };

    /// <summary>The fixture with one waypoint's actions replaced.</summary>
    public static LineFile WithActions(LineFile line, string waypoint, params RouteActionInfo[] actions) => line with
    {
        routes = line.routes.Select(r => r with
        {
            points = r.points.Select(p => p.id == waypoint ? p with { components = actions } : p).ToList(),
        }).ToList(),
    };

    /// <summary>
    /// The index fixes where each action lies: 2 and 9 are z 40 and 180, level with signals S1 and
    /// S2, and 3 and 8 are z 60 and 160, the platform's boundaries. The last waypoint, 11, carries
    /// both the cab change and the crash item. Other waypoints get an empty list, not null.
    /// </summary>
    private static IReadOnlyList<RouteActionInfo> MainActions(int index) => index switch
    {
        2 => [new SemaphorPointInfo { semItem = "S1", forward = true }],
        3 => [new ItemStationInfo { se = "S-in" }],
        7 => [new StationStopPointInfo { forward = true }],
        8 => [new ItemStationInfo { se = "S-out" }],
        9 => [new SemaphorPointInfo { semItem = "S2", forward = true }],
        10 => [new ItemChooseWayInfo { newRoute = "branch", newItemPoint = "branch/1", forward = true }],
        11 => [new ItemChangeCabineInfo { spawner = "player" }, new ItemCrashInfo()],
        _ => [],
    };

    /// <summary>
    /// Ids count from 0 along the route, so main/7 is the eighth point, at z 140. The actions are
    /// asked for by that same index.
    /// </summary>
    private static List<WaypointInfo> Straight(string route, int count, float x, Func<int, IReadOnlyList<RouteActionInfo>> actions) =>
        Enumerable.Range(0, count)
            .Select(i => new WaypointInfo { id = $"{route}/{i}", position = new Vector3(x, 0f, 20f * i), components = actions(i) })
            .ToList();

    // Platform from z 70 to 150: boundaries at 60 and 160, the front stands 5 m short of the far end.
    private static StationInfo Station() => new()
    {
        id = "S",
        NameStation = "s_name",
        IndexStation = 0,
        position = new Vector3(-3f, 0f, 110f),
        leftDoors = true,
        PassSpawnForward = Box(-3f),
        PassSpawnReverse = Box(-6f),
        passangerSpawnCollder = Box(-4.5f),
        exitPoint = [new Vector3(-4f, 1.1f, 80f)],
        InformatorStation = new StationPhraseInfo { LeftPlatform = true },
        enters =
        [
            new StationEnterInfo { id = "S-in", enter = true, Target = At(147.7f), StartTarget = At(70f) },
            new StationEnterInfo { id = "S-out", enter = false, Target = At(72.3f), StartTarget = At(150f) },
        ],
    };

    /// <summary>
    /// Poses lie on the main route, at x 0. The two targets, 147.7 and 72.3, each lie 2.3 m inside
    /// a platform end and mirror each other about the centre at 110.
    /// </summary>
    private static PoseInfo At(float z) => new() { position = new Vector3(0f, 0f, z) };

    /// <summary>
    /// Covers z 80 to 140, which leaves 10 m free at either end of the platform.
    /// </summary>
    private static BoxInfo Box(float x) => new() { center = new Vector3(x, 1.2f, 110f), size = new Vector3(2f, 0.2f, 60f) };

    /// <summary>
    /// Works only for ids that start with "main/", as the first five characters are cut off and the
    /// rest is parsed as a number. The train is placed one waypoint before its first point: main/5
    /// lies at z 100, so the spawn point is at 20 × 4 = 80.
    /// </summary>
    private static TrainSpawnerInfo Spawner(string id, string first, bool bots) => new()
    {
        id = id,
        forward = true,
        spawnPoint = new PoseInfo { position = new Vector3(0f, 0f, 20f * (int.Parse(first[5..]) - 1)) },
        firstRoute = "main",
        firstRoutePoint = first,
        spawnBots = bots,
        FirstStation = "S",
    };
}
