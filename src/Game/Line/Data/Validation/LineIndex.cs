/*
 * Builds one lookup table per kind of object in a line, so that a reference held as a string
 * resolves without a search through the lists. The constructor fills the tables one after another
 * through ById, which also notes repeated ids in a list shared by all kinds. Each kind has its own
 * table, so a route and a station may carry the same id without counting as a repeat.
 */
namespace Headway.Game.Line;

/// <summary>
/// The objects of a line file by id, for resolving references. The first object of a repeated id wins;
/// the repeats are listed in <see cref="Duplicates"/>.
/// </summary>
public sealed class LineIndex
{
    private readonly List<(string Kind, string Id)> duplicates = [];

    public LineIndex(LineFile line)
    {
        Routes = ById("route", line.routes, r => r.id);
        // Waypoint ids share one table across all routes, so an id used in two routes is a repeat.
        // Each entry keeps its route and its index there, which the waypoint alone does not give.
        Waypoints = ById("waypoint", line.routes.SelectMany(r => r.points.Select((p, i) => new WaypointRef(r, i, p))), w => w.Point.id);
        Stations = ById("station", line.stations, s => s.id);
        StationEnters = ById("station boundary", line.stations.SelectMany(s => s.enters.Select(e => new StationEnterRef(s, e))), e => e.Enter.id);
        Signals = ById("signal", line.signals, s => s.id);
        SignalRoutes = ById("signal route", line.signalRoutes, s => s.id);
        Spawners = ById("spawner", line.spawners, s => s.id);
        Timetables = ById("timetable", line.timetables, t => t.id);
        Scenery = ById("scenery", line.scenery, s => s.id);
        Texts = ById("localisation key", line.localisation, t => t.key);
    }

    public IReadOnlyDictionary<string, RouteInfo> Routes { get; }

    public IReadOnlyDictionary<string, WaypointRef> Waypoints { get; }

    public IReadOnlyDictionary<string, StationInfo> Stations { get; }

    public IReadOnlyDictionary<string, StationEnterRef> StationEnters { get; }

    public IReadOnlyDictionary<string, SemItemInfo> Signals { get; }

    public IReadOnlyDictionary<string, SemaphoreRouteInfo> SignalRoutes { get; }

    public IReadOnlyDictionary<string, TrainSpawnerInfo> Spawners { get; }

    public IReadOnlyDictionary<string, CheckpointManagerInfo> Timetables { get; }

    public IReadOnlyDictionary<string, SceneryInfo> Scenery { get; }

    public IReadOnlyDictionary<string, LineTextInfo> Texts { get; }

    public IReadOnlyList<(string Kind, string Id)> Duplicates => duplicates;

    private Dictionary<string, T> ById<T>(string kind, IEnumerable<T> items, Func<T, string> id)
    {
        var map = new Dictionary<string, T>(StringComparer.Ordinal);
        foreach (var item in items)
        {
            if (!map.TryAdd(id(item), item))
            {
                // The first holder is not listed, so an id met three times appears here twice.
                duplicates.Add((kind, id(item)));
            }
        }

        return map;
    }
}
