/*
 * Decides which language the texts appear in, by three routes that write the same static state.
 * Init calls SetDefaultLanguage, which turns the offered tokens into languages and lets ChooseFrom
 * match them against the system's. SetLanguages does the same from a string of names, and
 * SetDebugLanguage from the stored entry. DefaultLanguage is not final here: GetString(string)
 * works it out again at each call, and a chosen language or a system language found in
 * AvailableLanguages replaces it.
 */
using Headway.Platform;

namespace Headway.Game.Foundation;

public static partial class Localizator
{
    /// <summary>The languages the game offers, by token: English and Czech.</summary>
    private static readonly string[] OfferedTokens = ["EN", "CZ"];

    /// <summary>Picks the shown language: the system's when it is offered, else English.</summary>
    public static void SetDefaultLanguage()
    {
        try
        {
            LogInfo("Localizator: available_tokens (app_config.txt): " + GetArrayString(OfferedTokens));
            var list = new List<SystemLanguage>();
            // GetString(string) searches the values of this dictionary for the system language, so
            // it is built anew along with the list.
            AvailableLanguages = new Dictionary<string, SystemLanguage>(StringComparer.Ordinal);
            foreach (var token in OfferedTokens)
            {
                if (LanguageKeyCompare.TryGetValue(token, out var language))
                {
                    list.Add(language);
                    AvailableLanguages[token] = language;
                }
                else
                {
                    LogError("Localizator: Language token " + token + " is invalid!");
                }
            }

            LogInfo("Localizator: Languages converted: " + GetArrayString(list.ToArray()));
            // ChooseFrom falls back to list[0], so an empty list must not reach it.
            if (list.Count == 0)
            {
                DefaultLanguage = SystemLanguage.Unknown;
                DefLangLoaded = false;
                return;
            }

            ChooseFrom(list);
        }
        catch (Exception e)
        {
            // The error stops here so that Init still goes on to load the tables; while the
            // language is Unknown, Lookup can still end at the English text.
            DefaultLanguage = SystemLanguage.Unknown;
            DefLangLoaded = false;
            LogError("Localizator: Can't load default language!");
            LogError("Localizator: " + e.Message);
        }
    }

    /// <summary>Takes the stored debug language ("debug_language"), which also becomes the shown one.</summary>
    public static void SetDebugLanguage()
    {
        var store = Run.Current.Store;
        var name = store.GetString(DebugLanguageEntry, "English");
        if (TryParseLanguage(name, out var language))
        {
            DebugLanguage = language;
            LogInfo("Localizator: DebugLanguage is " + language);
            // Outside debug mode only DebugLanguage changes and the shown language stays.
            if (DebugMode)
            {
                DefaultLanguage = language;
            }

            return;
        }

        LogError($"Localizator: \"{name}\" is not a language name");
        LogError("Localizator: Cant set debug language");
        // The bad name is overwritten so that the next call parses; this call leaves both
        // languages as they were.
        store.SetString(DebugLanguageEntry, "English");
        store.Save();
    }

    /// <summary>Set-up from language names: one name, or several separated by ";".</summary>
    public static void SetLanguages(string s)
    {
        ArgumentNullException.ThrowIfNull(s);
        // A single name sets only DefaultLanguage; the languages array and DefLangLoaded keep
        // their values.
        if (!s.Contains(';', StringComparison.Ordinal))
        {
            if (TryParseLanguage(s, out var only))
            {
                DefaultLanguage = only;
                return;
            }

            FailLanguages();
            return;
        }

        // Unknown marks "no match yet" and is tested again after the search below.
        DefaultLanguage = SystemLanguage.Unknown;
        var parsed = new List<SystemLanguage>();
        foreach (var part in s.Split(';'))
        {
            // One bad part rejects the whole string, and parts are not trimmed: "English;" fails
            // on its empty second part, "English; Czech" on the leading space. The languages array
            // is assigned only after the loop, so a failure keeps the old one.
            if (!TryParseLanguage(part, out var language))
            {
                FailLanguages();
                return;
            }

            parsed.Add(language);
        }

        languages = parsed.ToArray();
        var system = SafeConvertLanguage(Run.Current.App.SystemLanguage);
        foreach (var language in parsed.Where(l => l == system))
        {
            DefaultLanguage = language;
            DefLangLoaded = true;
        }

        if (DefaultLanguage == SystemLanguage.Unknown)
        {
            // Without a match the first name wins: "Czech;English" on a Japanese system gives
            // Czech, and DefLangLoaded is left alone.
            DefaultLanguage = parsed[0];
        }
    }

    /// <summary>
    /// Needs a non-empty list.
    /// </summary>
    private static void ChooseFrom(List<SystemLanguage> list)
    {
        var system = Run.Current.App.SystemLanguage;
        var safe = SafeConvertLanguage(system);
        LogInfo("Localizator: Real SystemLanguage is " + system);
        LogInfo("Localizator: Safe SystemLanguage is " + safe);
        languages = list.ToArray();
        var matched = false;
        foreach (var language in languages.Where(l => l == safe))
        {
            DefaultLanguage = language;
            DefLangLoaded = true;
            matched = true;
            LogInfo("Localizator: Default Language is " + language);
        }

        if (matched)
        {
            return;
        }

        LogInfo("Localizator: Default Language not loaded;");
        SystemLanguage chosen;
        // A Korean system offered English and Czech lands here and gets English.
        if (list.Contains(SystemLanguage.English))
        {
            chosen = SystemLanguage.English;
            LogInfo("Localizator: Inconsistent: Can set English");
        }
        else
        {
            chosen = list[0];
            LogInfo("Localizator: Inconsistent: Can't set English, get first");
        }

        DefaultLanguage = chosen;
        // Only this fallback moves DebugLanguage too; after a match it keeps its earlier value.
        DebugLanguage = chosen;
        LogInfo("Localizator: Inconsistent: DefaultLanguage is " + chosen);
        DefLangLoaded = true;
    }

    private static void FailLanguages()
    {
        DefaultLanguage = SystemLanguage.Unknown;
        DefLangLoaded = false;
        LogError("Localizator: Can't parse languages string!");
    }

    /// <summary>A language by its exact name ("Czech"); numbers and unknown names are refused.</summary>
    internal static bool TryParseLanguage(string name, out SystemLanguage language)
    {
        language = default;
        // Enum.TryParse alone would accept a number such as "10", so the exact, case-sensitive
        // name check comes first: "Czech" passes, "czech" does not.
        return Array.IndexOf(Enum.GetNames<SystemLanguage>(), name) >= 0 && Enum.TryParse(name, out language);
    }
}
