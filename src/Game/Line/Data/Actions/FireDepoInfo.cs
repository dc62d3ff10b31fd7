namespace Headway.Game.Line;

/// <summary>Shows the fire workers while the rescue game runs, for trains travelling in <c>forwardRoute</c>.</summary>
public sealed record FireDepoInfo : RouteActionInfo
{
    /// <summary>Id of a <see cref="SceneryInfo"/> of kind fireWorkers; none shows nothing.</summary>
    public string? FireWorkers { get; init; }

    public bool forwardRoute { get; init; }
}
