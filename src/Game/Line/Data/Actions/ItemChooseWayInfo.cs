namespace Headway.Game.Line;

/// <summary>
/// A route choice: the player picks going on (<c>newRoute</c>) or the depot (staying on this route);
/// computer trains always go on.
/// </summary>
public sealed record ItemChooseWayInfo : RouteActionInfo
{
    public required string newRoute { get; init; }

    /// <summary>Id of a waypoint of <see cref="newRoute"/>.</summary>
    public required string newItemPoint { get; init; }

    public bool forward { get; init; }
}
