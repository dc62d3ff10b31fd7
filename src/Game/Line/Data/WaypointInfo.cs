using System.Numerics;

namespace Headway.Game.Line;

/// <summary>A waypoint at rail height and the actions it runs, in the order they run.</summary>
public sealed record WaypointInfo
{
    /// <summary>Unique in the whole file; the builder writes "route/index".</summary>
    public required string id { get; init; }

    public required Vector3 position { get; init; }

    public IReadOnlyList<RouteActionInfo> components { get; init; } = [];
}
