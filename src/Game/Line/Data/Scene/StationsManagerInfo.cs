namespace Headway.Game.Line;

public sealed record StationsManagerInfo
{
    /// <summary>Station ids in line order: forward travel visits them from the first upward.</summary>
    public required IReadOnlyList<string> stations { get; init; }

    public bool CircleLine { get; init; }
}
