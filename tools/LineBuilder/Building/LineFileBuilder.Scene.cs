using Headway.Game.Line;

namespace Headway.LineBuilder;

public sealed partial class LineFileBuilder
{
    private List<SceneryInfo> PlaceScenery() => description.Scenery.Select(s =>
    {
        TrackPose At(Spot spot) => s.Route is not null
            ? shapes[Route(s.Route)].At(shapes[s.Route].Resolve(spot))
            : spot.Kind == SpotKind.Chainage
                ? description.CentreLine.At(spot.Value)
                : throw new InvalidOperationException($"scenery {s.Id}: on the centre-line, places are chainages");
        var (from, to) = (At(s.From), At(s.To));
        var (dx, dz) = (to.X - from.X, to.Z - from.Z);
        var middle = new TrackPose((from.X + to.X) / 2, ((from.Y + to.Y) / 2) + (s.HeightM / 2), (from.Z + to.Z) / 2, 0);
        return new SceneryInfo
        {
            id = s.Id,
            kind = s.Kind,
            box = new BoxInfo
            {
                center = RouteDraft.Round(middle),
                size = new((float)s.WidthM, (float)s.HeightM, RouteDraft.Round(Math.Sqrt((dx * dx) + (dz * dz)))),
                rotation = Yaw(Math.Atan2(dx, dz) * 180 / Math.PI),
            },
        };
    }).ToList();

    private LineSceneInfo Scene(IReadOnlyList<StationInfo> stations, IReadOnlyList<TrainSpawnerInfo> spawners) => new()
    {
        GameController = new GameControllerInfo { vagonCount = description.Scene.VagonCount },
        StationsManager = new StationsManagerInfo { stations = stations.Select(s => s.id).ToList(), CircleLine = description.Scene.CircleLine },
        TrainSpawnManager = new TrainSpawnManagerInfo { Spawner = description.Scene.PlayerSpawner },
        BotsSpawnManager = new BotsSpawnManagerInfo { botsSpawners = spawners.Where(s => s.spawnBots).Select(s => s.id).ToList() },
        TicketsController = description.Scene.TicketsController,
        TrainSpeedControlManager = description.Scene.TrainSpeedControlManager,
        DoorsWait = description.Scene.DoorsWait,
        StationStopTrain_MiniGame = description.Scene.StationStopTrain_MiniGame,
        WeatherSoundsGame = description.Scene.WeatherSoundsGame,
    };
}
