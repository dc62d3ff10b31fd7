namespace Headway.Game.Line;

/// <summary>What the announcer says about a station; the neighbours are station ids.</summary>
public sealed record StationPhraseInfo
{
    public InformatorPhraseInfo? NameStation { get; init; }

    public bool LeftPlatform { get; init; }

    public InformatorPhraseInfo? ChangeStation { get; init; }

    public InformatorPhraseInfo? ChangeLine { get; init; }

    public string? NextStation { get; init; }

    public string? PrevStation { get; init; }
}
