using System.Numerics;

namespace Headway.Game.Tests;

using Headway.Game.Line;

/// <summary>
/// A small line to dress: two straight tracks 14 m apart along +Z from 0 to 600 m, an island platform
/// between them round z 200, a short open stretch from z 400 to 480, one signal, and a siding that leaves
/// the right track at z 500 and curves away to the right.
/// </summary>
internal static class SceneryLineFixture
{
    public const float TrackOffsetM = 7f;

    public const float StationZ = 200f;

    public const float OpenFromZ = 400f;

    public const float OpenToZ = 480f;

    public static LineFile Line() => new()
    {
        version = LineFile.CurrentVersion,
        name = "scenery-fixture",
        scene = new LineSceneInfo
        {
            GameController = new GameControllerInfo { vagonCount = 2 },
            StationsManager = new StationsManagerInfo { stations = ["S"] },
            TrainSpawnManager = new TrainSpawnManagerInfo { Spawner = "player" },
        },
        routes =
        [
            Straight("right", TrackOffsetM),
            Straight("left", -TrackOffsetM),
            new RouteInfo { id = "siding", points = Siding() },
        ],
        stations = [Station()],
        signals = [new SemItemInfo { id = "S1", position = new Vector3(TrackOffsetM + 2f, 0f, 280f), rotation = new Vector3(0f, 180f, 0f), WarningSpeed = 60f }],
        spawners =
        [
            new TrainSpawnerInfo { id = "player", forward = true, spawnPoint = new PoseInfo { position = new Vector3(TrackOffsetM, 0f, 20f) }, firstRoute = "right", firstRoutePoint = "right/2" },
        ],
        scenery =
        [
            new SceneryInfo
            {
                id = "open",
                kind = SceneryKind.openAir,
                box = new BoxInfo { center = new Vector3(0f, 6f, (OpenFromZ + OpenToZ) / 2f), size = new Vector3(30f, 12f, OpenToZ - OpenFromZ) },
            },
        ],
        localisation = [new LineTextInfo { key = "s_name", texts = new Dictionary<string, string> { ["EN"] = "Linden Square", ["CZ"] = "Lipové náměstí" } }],
    };

    private static RouteInfo Straight(string id, float x) => new()
    {
        id = id,
        points = Enumerable.Range(0, 31).Select(i => new WaypointInfo { id = $"{id}/{i}", position = new Vector3(x, 0f, 20f * i) }).ToList(),
    };

    // Shares the right track's rails up to z 500, then bends away on a 300 m curve.
    private static List<WaypointInfo> Siding()
    {
        var points = new List<WaypointInfo>();
        for (var i = 0; i <= 20; i++)
        {
            var along = 8f * i;
            var z = 460f + along;
            var bend = z <= 500f ? 0f : (z - 500f) * (z - 500f) / 600f;
            points.Add(new WaypointInfo { id = $"siding/{i}", position = new Vector3(TrackOffsetM + bend, 0f, z) });
        }

        return points;
    }

    // A 120 m platform, as the line builder lays them: the boundaries' start marks at its ends on both tracks.
    private static StationInfo Station() => new()
    {
        id = "S",
        NameStation = "s_name",
        IndexStation = 0,
        position = new Vector3(0f, 0f, StationZ),
        PassSpawnForward = Box(3.5f),
        PassSpawnReverse = Box(-3.5f),
        passangerSpawnCollder = Box(0f),
        exitPoint = [new Vector3(0f, 1.1f, StationZ - 52f)],
        enters =
        [
            Enter("S-right-fwd", TrackOffsetM, true),
            Enter("S-right-bwd", TrackOffsetM, false),
            Enter("S-left-fwd", -TrackOffsetM, true),
            Enter("S-left-bwd", -TrackOffsetM, false),
        ],
    };

    private static StationEnterInfo Enter(string id, float x, bool enter) => new()
    {
        id = id,
        enter = enter,
        Target = new PoseInfo { position = new Vector3(x, 0f, StationZ + (enter ? 57.7f : -57.7f)) },
        StartTarget = new PoseInfo { position = new Vector3(x, 0f, StationZ + (enter ? -60f : 60f)) },
    };

    private static BoxInfo Box(float x) => new() { center = new Vector3(x, 1.2f, StationZ), size = new Vector3(3f, 0.2f, 100f) };
}
