namespace Headway.Game.Line;

/// <summary>The signals of one route in order of travel, as the signal builder linked them.</summary>
public sealed record SemaphoreRouteInfo
{
    public required string id { get; init; }

    public required string route { get; init; }

    /// <summary>The signals face forward travel of <see cref="route"/>.</summary>
    public bool forward { get; init; }

    public required IReadOnlyList<string> Items { get; init; }
}
