namespace Headway.Game.Line;

/// <summary>
/// A whole line as data: what the loader turns into the line's scene. Immutable; read by
/// <see cref="LineFileReader"/> and checked by <see cref="LineValidator"/> before anything is built from it.
/// </summary>
/// <remarks>
/// Every object carries an <c>id</c> unique among its kind (waypoint ids are unique in the whole file),
/// and references are ids. Field names are those of the components the loader fills.
/// </remarks>
public sealed record LineFile
{
    /// <summary>The line file format this game reads.</summary>
    public const int CurrentVersion = 1;

    public required int version { get; init; }

    /// <summary>The line's name, also its scene's name ("game0").</summary>
    public required string name { get; init; }

    public required LineSceneInfo scene { get; init; }

    public required IReadOnlyList<RouteInfo> routes { get; init; }

    public IReadOnlyList<StationInfo> stations { get; init; } = [];

    public IReadOnlyList<SemItemInfo> signals { get; init; } = [];

    public IReadOnlyList<SemaphoreRouteInfo> signalRoutes { get; init; } = [];

    public IReadOnlyList<TrainSpawnerInfo> spawners { get; init; } = [];

    public IReadOnlyList<CheckpointManagerInfo> timetables { get; init; } = [];

    public IReadOnlyList<SceneryInfo> scenery { get; init; } = [];

    /// <summary>Optional: the sharp curves, marked for the hard-braking watcher.</summary>
    public IReadOnlyList<CurveZoneInfo> curveZones { get; init; } = [];

    /// <summary>The line's own texts, such as its station names, which are localisation keys.</summary>
    public IReadOnlyList<LineTextInfo> localisation { get; init; } = [];
}
