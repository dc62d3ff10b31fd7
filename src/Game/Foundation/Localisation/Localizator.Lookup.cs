using System.Text;
using System.Text.RegularExpressions;
using Headway.Platform;

namespace Headway.Game.Foundation;

public static partial class Localizator
{
    // A run of word characters and spaces between "[" and "]". One character class, so an unclosed "[" is
    // given up in linear time rather than by trying every split of the letters that follow it.
    private static readonly Regex BracketedKey = new(@"(?<=\[)[\w\s]*(?=\])", RegexOptions.CultureInvariant);

    /// <summary>The text of <paramref name="str"/> in the shown language, with fallbacks; a marked text when missing.</summary>
    public static string GetString(string str)
    {
        EnsureInited();
        var system = SafeConvertLanguage(Run.Current.App.SystemLanguage);
        DefaultLanguage = ChosenLanguage() ?? (AvailableLanguages?.ContainsValue(system) == true ? system : DefaultLanguage);
        return Lookup(str, DebugMode ? DebugLanguage : DefaultLanguage);
    }

    /// <summary>The text of <paramref name="str"/> in <paramref name="language"/> first, then the fallbacks.</summary>
    public static string GetString(string str, SystemLanguage language)
    {
        EnsureInited();
        return Lookup(str, language);
    }

    /// <summary>Replaces every bracketed key of <paramref name="source"/>, brackets included, by its text.</summary>
    public static string Localize(string source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var result = new StringBuilder(source.Length);
        var copied = 0;
        foreach (Match match in BracketedKey.Matches(source))
        {
            var open = match.Index - 1;
            result.Append(source, copied, open - copied);
            result.Append(GetString(match.Value));
            copied = match.Index + match.Length + 1;
        }

        result.Append(source, copied, source.Length - copied);
        return result.ToString();
    }

    private static void EnsureInited()
    {
        if (!isInited)
        {
            Init();
        }
    }

    // The first language, then the default one, then English; a key with none of them is marked as missing
    // rather than thrown at a view that only wanted a label.
    private static string Lookup(string key, SystemLanguage first)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (strings != null && strings.TryGetValue(key, out var texts))
        {
            if (texts.TryGetValue(first, out var text)
                || texts.TryGetValue(DefaultLanguage, out text)
                || texts.TryGetValue(SystemLanguage.English, out text))
            {
                return text;
            }
        }

        var notFound = NotFoundText(key);
        LogError("Localizator: " + notFound);
        return notFound;
    }

    private static string NotFoundText(string key) =>
        "String '" + key + "' not found (dl: " + (DefLangLoaded ? "True" : "False") + ")";
}
