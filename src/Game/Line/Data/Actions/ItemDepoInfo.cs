namespace Headway.Game.Line;

/// <summary>The player's train travelling in <c>forward</c> enters the depot state here.</summary>
public sealed record ItemDepoInfo : RouteActionInfo
{
    public bool forward { get; init; }
}
