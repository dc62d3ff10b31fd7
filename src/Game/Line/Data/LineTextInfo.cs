namespace Headway.Game.Line;

/// <summary>A localisation key of the line and its text per language token ("EN", "CZ").</summary>
public sealed record LineTextInfo
{
    public required string key { get; init; }

    public required IReadOnlyDictionary<string, string> texts { get; init; }
}
