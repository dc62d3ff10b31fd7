/*
 * Holds the driver's hint texts, which the run speaks once in each language and saves under the
 * entry's key, with the pace and pitch for them.
 */
namespace Headway.VoiceGen;

/// <summary>The driver's spoken hints, in English and in Czech, by clip name.</summary>
internal static class HintPhrases
{
    public static IReadOnlyDictionary<string, (string En, string Cz)> All { get; } = new Dictionary<string, (string, string)>(StringComparer.Ordinal)
    {
        ["startIdle"] = ("Move the lever up to set off.", "Posuňte páku nahoru a vyjeďte."),
        ["overSpeedAndStop"] = ("Too fast! Slow down and stop at the platform.", "Moc rychle! Zpomalte a zastavte u nástupiště."),
        ["slowDown"] = ("Slow down, you are over the limit.", "Zpomalte, jedete přes limit."),
        ["speedUp"] = ("Speed up, the next station is waiting.", "Zrychlete, další stanice čeká."),
    };

    /// <summary>
    /// The Czech voice takes the record's Russian slot, so Voice would return it for VoiceClips.Ru.
    /// </summary>
    public static Speakers.Speaker Driver { get; } = new("en-gb+m3", "cs+m3", 165, 45);
}
