namespace Headway.Game.Foundation;

public static partial class Localizator
{
    /// <summary>
    /// Adds one of a line's own texts, such as a station name, to the tables, by the language tokens the line
    /// gives ("EN", "CZ"). A key the tables already have takes the line's texts; unknown tokens are skipped.
    /// </summary>
    public static void AddTexts(string key, IReadOnlyDictionary<string, string> textsByToken)
    {
        ArgumentNullException.ThrowIfNull(textsByToken);
        EnsureInited();
        var table = GetStrings();
        if (!table.TryGetValue(key, out var byLanguage))
        {
            byLanguage = [];
            table[key] = byLanguage;
        }

        foreach (var (token, value) in textsByToken)
        {
            if (LanguageKeyCompare.TryGetValue(token, out var language))
            {
                byLanguage[language] = value;
            }
        }
    }
}
