using Headway.Game.Line;

namespace Headway.LineBuilder;

/// <summary>
/// A station: its name (a localisation key with its texts) and its platform, centred at a chainage and
/// served by the listed tracks. The builder places the boundaries, stop marks, crowd areas and exits.
/// </summary>
public sealed record StationDescription(string Id, string NameKey, string NameEN, string NameCZ, double CentreChainage, IReadOnlyList<PlatformTrack> Tracks)
{
    public double PlatformLengthM { get; init; } = 120;

    public double PlatformWidthM { get; init; } = 11;

    /// <summary>Platform floor above the rail.</summary>
    public double PlatformHeightM { get; init; } = 1.1;

    /// <summary>The arrival boundary stands this far before the platform.</summary>
    public double ArrivalMarginM { get; init; } = 10;

    /// <summary>The leaving boundary stands this far past the platform.</summary>
    public double LeavingMarginM { get; init; } = 15;

    /// <summary>A stopped train's front stands this far short of the platform's far end.</summary>
    public double FrontMarginM { get; init; } = 5;

    public bool EndCircleStation { get; init; }

    /// <summary>Resource path of the platform's ambient loop; none for a silent platform.</summary>
    public string? Ambience { get; init; }

    /// <summary>The announcer's recordings of the name; none where the announcer says no name.</summary>
    public InformatorPhraseInfo? NamePhrase { get; init; }
}
