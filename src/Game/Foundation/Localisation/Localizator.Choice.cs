using Headway.Platform;

namespace Headway.Game.Foundation;

public static partial class Localizator
{
    /// <summary>The stored code of the language the player picked on the settings screen.</summary>
    public const string CurLangKey = "CurLang";

    public const string FallbackCode = "EN";

    private static SystemLanguage? chosenLanguage;

    private static bool choiceRead;

    /// <summary>The player's pick when the tables offer it; null leaves the system's language in charge.</summary>
    public static SystemLanguage? ChosenLanguage()
    {
        if (!choiceRead)
        {
            choiceRead = true;
            if (PlayerPrefsHelper.HasKey(CurLangKey))
            {
                chosenLanguage = Offered(PlayerPrefsHelper.GetString(CurLangKey, FallbackCode));
            }
        }

        return chosenLanguage;
    }

    /// <summary>Shows the texts in the language of <paramref name="code"/> from now on, when the tables offer it.</summary>
    public static void ChooseLanguage(string code)
    {
        ArgumentNullException.ThrowIfNull(code);
        choiceRead = true;
        chosenLanguage = Offered(code);
        if (chosenLanguage is { } language)
        {
            DefaultLanguage = language;
        }
    }

    /// <summary>The code of the language the texts are shown in, "EN" when it has none.</summary>
    public static string ShownCode()
    {
        EnsureInited();
        var shown = ChosenLanguage() ?? DefaultLanguage;
        foreach (var (code, language) in AvailableLanguages ?? [])
        {
            if (language == shown)
            {
                return code;
            }
        }

        return FallbackCode;
    }

    // A code the tables lack keeps the default language, said once so a damaged profile is seen.
    private static SystemLanguage? Offered(string code)
    {
        EnsureInited();
        if (AvailableLanguages != null && AvailableLanguages.TryGetValue(code, out var language))
        {
            return language;
        }

        Log.Warning($"Localizator: language \"{code}\" is not offered, showing {DefaultLanguage}");
        return null;
    }
}
