using System.Numerics;

namespace Headway.Game.Line;

/// <summary>A block signal: its mast, its green speed and its neighbours in the direction of travel.</summary>
public sealed record SemItemInfo
{
    public required string id { get; init; }

    public required Vector3 position { get; init; }

    public Vector3 rotation { get; init; }

    /// <summary>The block's limit under green, in km/h.</summary>
    public required float WarningSpeed { get; init; }

    public string? nextNode { get; init; }

    public string? previosNode { get; init; }

    public IReadOnlyList<string> parallelNodes { get; init; } = [];

    public bool debug { get; init; }
}
