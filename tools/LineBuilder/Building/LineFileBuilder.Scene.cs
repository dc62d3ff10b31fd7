/*
 * Turns the description's scenery, curve zones and scene settings into the records of the line
 * file. Scenery and curve zones both get their boxes from Span, which lays a straight box between
 * two places on a route or on the centre-line. Scene refers to stations and bot spawners by id, so
 * it needs those lists already built.
 */
using Headway.Game.Line;

namespace Headway.LineBuilder;

public sealed partial class LineFileBuilder
{
    private List<SceneryInfo> PlaceScenery() => description.Scenery.Select(s => new SceneryInfo
    {
        id = s.Id,
        kind = s.Kind,
        box = Span($"scenery {s.Id}", s.Route, s.From, s.To, s.WidthM, 0, s.HeightM),
    }).ToList();

    private List<CurveZoneInfo> PlaceCurveZones() => description.CurveZones.Select(z => new CurveZoneInfo
    {
        id = z.Id,
        box = Span($"curve zone {z.Id}", z.Route, z.From, z.To, z.WidthM, z.BottomM, z.HeightM),
        speedLimit = z.SpeedLimitKmh,
    }).ToList();

    // A box over the track from bottomM above the rails, its length the straight line between the two places.
    private BoxInfo Span(string owner, string? route, Spot fromSpot, Spot toSpot, double widthM, double bottomM, double heightM)
    {
        // A spot on a route is resolved by that route's shape. Without a route only a chainage has
        // a meaning, so other kinds throw, naming the owner.
        TrackPose At(Spot spot) => route is not null
            ? shapes[Route(route)].At(shapes[route].Resolve(spot))
            : spot.Kind == SpotKind.Chainage
                ? description.CentreLine.At(spot.Value)
                : throw new InvalidOperationException($"{owner}: on the centre-line, places are chainages");
        var (from, to) = (At(fromSpot), At(toSpot));
        var (dx, dz) = (to.X - from.X, to.Z - from.Z);
        // The box is placed by its centre, so it is lifted by its bottom plus half its height: a
        // bottom of 1 and a height of 4 put the centre 3 above the mean track height.
        var middle = new TrackPose((from.X + to.X) / 2, ((from.Y + to.Y) / 2) + bottomM + (heightM / 2), (from.Z + to.Z) / 2, 0);
        return new BoxInfo
        {
            center = RouteDraft.Round(middle),
            size = new((float)widthM, (float)heightM, RouteDraft.Round(Math.Sqrt((dx * dx) + (dz * dz)))),
            rotation = Yaw(Math.Atan2(dx, dz) * 180 / Math.PI),
        };
    }

    /// <summary>
    /// Only spawners with spawnBots set are listed for the bots; the player's spawner comes from
    /// the description.
    /// </summary>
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
        hasIntro = description.Scene.HasIntro,
    };
}
