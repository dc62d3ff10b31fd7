namespace Headway.Game.Line;

/// <summary>One announcer phrase in both voices.</summary>
public sealed record InformatorPhraseInfo
{
    public required PhraseSoundInfo Male { get; init; }

    public required PhraseSoundInfo Female { get; init; }
}
