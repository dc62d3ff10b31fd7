namespace Headway.Game.Line;

/// <summary>A plain switch: every train goes over to <c>newRoute</c> at <c>newItemPoint</c>.</summary>
public sealed record ItemChangeRouteInfo : RouteActionInfo
{
    public required string newRoute { get; init; }

    /// <summary>Id of a waypoint of <see cref="newRoute"/>.</summary>
    public required string newItemPoint { get; init; }

    public bool forward { get; init; } = true;
}
