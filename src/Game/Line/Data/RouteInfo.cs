namespace Headway.Game.Line;

/// <summary>A route: its waypoints in travel order (index 0 is its start) and its branch table.</summary>
public sealed record RouteInfo
{
    public required string id { get; init; }

    public required IReadOnlyList<WaypointInfo> points { get; init; }

    public IReadOnlyList<RoutesDefenitionInfo> routes { get; init; } = [];
}
