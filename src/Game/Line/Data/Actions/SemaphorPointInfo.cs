namespace Headway.Game.Line;

/// <summary>Where the block of a signal starts.</summary>
public sealed record SemaphorPointInfo : RouteActionInfo
{
    /// <summary>Id of a <see cref="SemItemInfo"/>.</summary>
    public required string semItem { get; init; }

    public bool forward { get; init; }
}
