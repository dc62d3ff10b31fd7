namespace Headway.Game.Line;

/// <summary>One entry of a route's branch table: the route to take next in a direction.</summary>
public sealed record RoutesDefenitionInfo
{
    public required RouteDirection direction { get; init; }

    public required string route { get; init; }
}
