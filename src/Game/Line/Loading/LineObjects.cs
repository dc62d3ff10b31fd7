namespace Headway.Game.Line;

/// <summary>The scene objects a line file was turned into, by the ids the file gives them.</summary>
public sealed class LineObjects
{
    public Dictionary<string, Route> Routes { get; } = new(StringComparer.Ordinal);

    /// <summary>Every waypoint of every route; waypoint ids are unique in the whole file.</summary>
    public Dictionary<string, itemRoute> Waypoints { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, Station> Stations { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, StationEnter> StationEnters { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, SemItem> Signals { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, SemaphoreRoute> SignalRoutes { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, TrainSpawner> Spawners { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, CheckpointManager> Timetables { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, SceneryVolume> Scenery { get; } = new(StringComparer.Ordinal);
}
