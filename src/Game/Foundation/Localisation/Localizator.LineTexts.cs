namespace Headway.Game.Foundation;

using Headway.Game.Line;

public static partial class Localizator
{
    /// <summary>
    /// Adds a line's own texts, such as its station names, to the tables, by the language tokens the line
    /// gives ("EN", "CZ"). A key the tables already have takes the line's texts; unknown tokens are skipped.
    /// </summary>
    public static void AddTexts(IEnumerable<LineTextInfo> texts)
    {
        EnsureInited();
        var table = GetStrings();
        foreach (var text in texts)
        {
            if (!table.TryGetValue(text.key, out var byLanguage))
            {
                byLanguage = [];
                table[text.key] = byLanguage;
            }

            foreach (var (token, value) in text.texts)
            {
                if (LanguageKeyCompare.TryGetValue(token, out var language))
                {
                    byLanguage[language] = value;
                }
            }
        }
    }
}
