namespace Headway.Game.Line;

/// <summary>One recorded phrase by language: resource paths of its clips.</summary>
public sealed record PhraseSoundInfo
{
    public string? Ru { get; init; }

    public string? En { get; init; }
}
