/*
 * Checks how SystemLanguageDetector turns POSIX locale names, language tags and .NET cultures into
 * a SystemLanguage. The theories cover the string parser, the culture entry point and Detect,
 * which takes a variable lookup and a fallback culture. Because both are passed in, no result
 * depends on the environment or UI language of the machine that runs the tests.
 */
using System.Globalization;

namespace Headway.Platform.Tests;

public sealed class SystemLanguageDetectorTests
{
    [Theory]
    [InlineData("cs_CZ.UTF-8", SystemLanguage.Czech)]
    [InlineData("cs-CZ", SystemLanguage.Czech)]
    [InlineData("RU_ru", SystemLanguage.Russian)]
    [InlineData("de_AT@euro", SystemLanguage.German)]
    [InlineData("sr_RS@latin", SystemLanguage.SerboCroatian)]
    [InlineData("hr-HR", SystemLanguage.SerboCroatian)]
    [InlineData("nb_NO.UTF-8", SystemLanguage.Norwegian)]
    [InlineData("iw_IL", SystemLanguage.Hebrew)]
    [InlineData("zh-Hans", SystemLanguage.ChineseSimplified)]
    [InlineData("zh_CN.GB18030", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hant-HK", SystemLanguage.ChineseTraditional)]
    [InlineData("zh_TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh", SystemLanguage.Chinese)]
    [InlineData(" en_GB ", SystemLanguage.English)]
    [InlineData("C", SystemLanguage.Unknown)]
    [InlineData("C.UTF-8", SystemLanguage.Unknown)]
    [InlineData("POSIX", SystemLanguage.Unknown)]
    [InlineData("tlh", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.Unknown)]
    [InlineData(null, SystemLanguage.Unknown)]
    public void A_locale_or_language_tag_names_its_language(string? tag, SystemLanguage expected)
    {
        Assert.Equal(expected, SystemLanguageDetector.FromLanguageTag(tag));
    }

    [Theory]
    [InlineData("cs-CZ", SystemLanguage.Czech)]
    [InlineData("uk-UA", SystemLanguage.Ukrainian)]
    [InlineData("zh-Hant-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("", SystemLanguage.Unknown)]
    public void A_culture_names_its_language(string cultureName, SystemLanguage expected)
    {
        Assert.Equal(expected, SystemLanguageDetector.FromCulture(CultureInfo.GetCultureInfo(cultureName)));
    }

    /// <summary>
    /// The first variable that names a language wins, and one that names none is passed over. In
    /// the fourth row "C" in LC_ALL gives way, so LANG's cs_CZ yields Czech although the culture is
    /// en-US.
    /// </summary>
    [Theory]
    [InlineData("fr_FR.UTF-8", "cs_CZ.UTF-8", "de_DE.UTF-8", "ru-RU", SystemLanguage.French)]
    [InlineData(null, "cs_CZ.UTF-8", "de_DE.UTF-8", "ru-RU", SystemLanguage.Czech)]
    [InlineData("", "", "de_DE.UTF-8", "ru-RU", SystemLanguage.German)]
    [InlineData("C", null, "cs_CZ.UTF-8", "en-US", SystemLanguage.Czech)]
    [InlineData(null, null, null, "ru-RU", SystemLanguage.Russian)]
    [InlineData("C", "POSIX", "C.UTF-8", "", SystemLanguage.Unknown)]
    public void Detect_reads_LC_ALL_then_LC_MESSAGES_then_LANG_then_the_ui_culture(
        string? lcAll, string? lcMessages, string? lang, string culture, SystemLanguage expected)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };

        // A name missing from the dictionary reads as null, just like an unset variable.
        var detected = SystemLanguageDetector.Detect(name => environment.GetValueOrDefault(name), CultureInfo.GetCultureInfo(culture));

        Assert.Equal(expected, detected);
    }
}
