/*
 * Picks a SystemLanguage from the process's locale variables, falling back to the UI culture. Both
 * sources go through FromLanguageTag, which cuts the tag down to its language code and looks it up
 * in a fixed table, except that Chinese is decided by script or region. Unknown is the signal that
 * ties the steps together: it sends Detect on to the next source, and it is the final result when
 * the culture gives no match either.
 */
using System.Globalization;

namespace Headway.Platform;

/// <summary>Turns the desktop's locale settings into the language the game offers first.</summary>
public static class SystemLanguageDetector
{
    // POSIX precedence: LC_ALL overrides LC_MESSAGES, which overrides LANG.
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// Keys must be lower case, since the comparison is ordinal and the code is lowered before the
    /// lookup. Several codes may share a language, as "iw" and "he" do. "zh" is absent because it
    /// is handled before the table is consulted.
    /// </summary>
    private static readonly Dictionary<string, SystemLanguage> ByCode = new(StringComparer.Ordinal)
    {
        ["af"] = SystemLanguage.Afrikaans,
        ["ar"] = SystemLanguage.Arabic,
        ["eu"] = SystemLanguage.Basque,
        ["be"] = SystemLanguage.Belarusian,
        ["bg"] = SystemLanguage.Bulgarian,
        ["ca"] = SystemLanguage.Catalan,
        ["cs"] = SystemLanguage.Czech,
        ["da"] = SystemLanguage.Danish,
        ["nl"] = SystemLanguage.Dutch,
        ["en"] = SystemLanguage.English,
        ["et"] = SystemLanguage.Estonian,
        ["fo"] = SystemLanguage.Faroese,
        ["fi"] = SystemLanguage.Finnish,
        ["fr"] = SystemLanguage.French,
        ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek,
        ["he"] = SystemLanguage.Hebrew,
        ["iw"] = SystemLanguage.Hebrew,
        ["hu"] = SystemLanguage.Hungarian,
        ["is"] = SystemLanguage.Icelandic,
        ["id"] = SystemLanguage.Indonesian,
        ["in"] = SystemLanguage.Indonesian,
        ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["lv"] = SystemLanguage.Latvian,
        ["lt"] = SystemLanguage.Lithuanian,
        ["no"] = SystemLanguage.Norwegian,
        ["nb"] = SystemLanguage.Norwegian,
        ["nn"] = SystemLanguage.Norwegian,
        ["pl"] = SystemLanguage.Polish,
        ["pt"] = SystemLanguage.Portuguese,
        ["ro"] = SystemLanguage.Romanian,
        ["ru"] = SystemLanguage.Russian,
        ["sh"] = SystemLanguage.SerboCroatian,
        ["sr"] = SystemLanguage.SerboCroatian,
        ["hr"] = SystemLanguage.SerboCroatian,
        ["bs"] = SystemLanguage.SerboCroatian,
        ["sk"] = SystemLanguage.Slovak,
        ["sl"] = SystemLanguage.Slovenian,
        ["es"] = SystemLanguage.Spanish,
        ["sv"] = SystemLanguage.Swedish,
        ["th"] = SystemLanguage.Thai,
        ["tr"] = SystemLanguage.Turkish,
        ["uk"] = SystemLanguage.Ukrainian,
        ["vi"] = SystemLanguage.Vietnamese,
        ["hi"] = SystemLanguage.Hindi,
    };

    public static SystemLanguage Detect() => Detect(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture);

    /// <summary>
    /// The first locale variable that names a language wins. "C" and "POSIX" name none, so a script's
    /// LC_ALL=C does not hide the player's own LANG; the UI culture is the last word.
    /// </summary>
    public static SystemLanguage Detect(Func<string, string?> environment, CultureInfo uiCulture)
    {
        foreach (var variable in LocaleVariables)
        {
            // With LC_ALL=C and LANG=cs_CZ.UTF-8, "c" is not in the table, so the loop goes on and
            // LANG gives Czech.
            var language = FromLanguageTag(environment(variable));
            if (language != SystemLanguage.Unknown)
            {
                return language;
            }
        }

        return FromCulture(uiCulture);
    }

    /// <summary>
    /// The invariant culture has an empty name and so yields Unknown.
    /// </summary>
    public static SystemLanguage FromCulture(CultureInfo? culture) =>
        culture == null ? SystemLanguage.Unknown : FromLanguageTag(culture.Name);

    /// <summary>Reads a POSIX locale ("cs_CZ.UTF-8", "sr_RS@latin") or a BCP 47 tag ("cs-CZ", "zh-Hans").</summary>
    public static SystemLanguage FromLanguageTag(string? tag)
    {
        if (string.IsNullOrWhiteSpace(tag))
        {
            return SystemLanguage.Unknown;
        }

        // Encoding and modifier go first, then the subtags are split: "sr_RS@latin" becomes
        // "sr_RS", then "sr" and "RS".
        var bare = tag.Trim().Split('.', '@')[0];
        var parts = bare.Split('-', '_');
        // Invariant lowering keeps the match independent of the user's culture; Turkish rules
        // would turn the "I" of "ID" into a dotless letter and miss "id".
        var code = parts[0].ToLowerInvariant();
        if (code == "zh")
        {
            return ChineseFrom(parts.Skip(1));
        }

        return ByCode.TryGetValue(code, out var language) ? language : SystemLanguage.Unknown;
    }

    private static SystemLanguage ChineseFrom(IEnumerable<string> subtags)
    {
        // The first recognized subtag wins, so "zh-Hans-HK" is simplified although HK alone means
        // traditional. Unrecognized subtags are skipped, and a bare "zh" ends as plain Chinese.
        foreach (var subtag in subtags.Select(s => s.ToUpperInvariant()))
        {
            switch (subtag)
            {
                case "HANS" or "CN" or "SG":
                    return SystemLanguage.ChineseSimplified;
                case "HANT" or "TW" or "HK" or "MO":
                    return SystemLanguage.ChineseTraditional;
            }
        }

        return SystemLanguage.Chinese;
    }
}
