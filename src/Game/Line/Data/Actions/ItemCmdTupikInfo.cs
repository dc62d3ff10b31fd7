namespace Headway.Game.Line;

/// <summary>Dead-end notice for the player's train travelling in <c>ForwardDirection</c>.</summary>
public sealed record ItemCmdTupikInfo : RouteActionInfo
{
    public bool ForwardDirection { get; init; }
}
