/*
 * Checks how Localizator settles its languages without a text lookup: from a list of names, from
 * the stored debug language and from the editor debug flag. The tests that touch state open a
 * GameRun, write to its Store where needed, call one static method, and read the outcome from
 * Localizator, the Store and the log. The remaining tests cover the east-language question and the
 * text forms of arrays.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class LocalizatorSetupTests
{
    /// <summary>
    /// German is not in "Russian;Czech", so the first name, Russian, wins. One entry that is no
    /// language name voids the whole list: "English;7" gives Unknown even though English alone
    /// would parse.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Czech, "Czech", SystemLanguage.Czech, false)]
    [InlineData(SystemLanguage.Czech, "English;Czech", SystemLanguage.Czech, true)]
    [InlineData(SystemLanguage.German, "Russian;Czech", SystemLanguage.Russian, false)]
    [InlineData(SystemLanguage.German, "Klingon", SystemLanguage.Unknown, false)]
    [InlineData(SystemLanguage.German, "English;7", SystemLanguage.Unknown, false)]
    public void SetLanguages_takes_the_system_language_when_listed_else_the_first(
        SystemLanguage system, string names, SystemLanguage expected, bool loaded)
    {
        using var run = new GameRun(language: system);

        Localizator.SetLanguages(names);

        Assert.Equal(expected, Localizator.DefaultLanguage);
        Assert.Equal(loaded, Localizator.DefLangLoaded);
        // Comparing two booleans checks both directions: the error must be logged when the result
        // is Unknown and must be absent otherwise.
        Assert.Equal(expected == SystemLanguage.Unknown, run.Logged.Contains(LogLevel.Error, "Localizator: Can't parse languages string!"));
    }

    [Fact]
    public void The_debug_language_comes_from_its_plain_entry_and_becomes_the_shown_one()
    {
        using var run = new GameRun();
        // Written straight to the store under its plain key, and before the call, because
        // SetDebugLanguage reads the entry when it runs.
        run.Store.SetString("debug_language", "Czech");

        Localizator.SetDebugLanguage();

        Assert.Equal(SystemLanguage.Czech, Localizator.DebugLanguage);
        Assert.Equal(SystemLanguage.Czech, Localizator.DefaultLanguage);
    }

    [Fact]
    public void A_debug_language_that_is_not_a_language_is_replaced_by_English_and_saved()
    {
        using var run = new GameRun();
        run.Store.SetString("debug_language", "Elvish");

        Localizator.SetDebugLanguage();

        Assert.Equal("English", run.Store.GetString("debug_language"));
        // The replacement is written and the store saved exactly once, so the bad entry is not met
        // again on a later read.
        Assert.Equal(1, run.Store.SaveCount);
        Assert.True(run.Logged.Contains(LogLevel.Error, "Localizator: Cant set debug language"));
    }

    [Fact]
    public void The_editor_debug_flag_is_a_plain_integer_that_reads_true_until_cleared()
    {
        using var run = new GameRun();
        // Nothing is stored yet, so this reads the default, which is true.
        Assert.True(Localizator.IsEditorDebug());

        Localizator.SetEditorDebug(false);

        // The fallback of 5 tells a stored 0 from a missing entry, which would come back as 5.
        Assert.Equal(0, run.Store.GetInt("localizator_editor_debug", 5));
        Assert.False(Localizator.IsEditorDebug());
        // Clearing the flag changes the entry without saving the store, unlike the debug language
        // replacement.
        Assert.Equal(0, run.Store.SaveCount);
        Assert.True(run.Logged.Contains(LogLevel.Info, "Editor Debug Set State: False"));
    }

    [Theory]
    [InlineData(SystemLanguage.Chinese, true)]
    [InlineData(SystemLanguage.Japanese, true)]
    [InlineData(SystemLanguage.Korean, true)]
    [InlineData(SystemLanguage.Czech, false)]
    public void East_languages_are_Chinese_Japanese_and_Korean(SystemLanguage language, bool east)
    {
        Assert.Equal(east, Localizator.IsEastLanguage(language));
    }

    [Fact]
    public void Array_texts_for_the_diagnostics()
    {
        using var run = new GameRun();
        string[] tokens = ["EN", "CZ"];

        // The separator follows the last item too, so two tokens give a trailing "; " in both text
        // forms.
        Assert.Equal("EN; CZ; ", Localizator.GetArrayString(tokens));
        Assert.Equal("[\"EN\"; \"CZ\"; ]", Localizator.WriteArray(tokens));
        Localizator.WriteArrayToLog("token", tokens);
        Assert.True(run.Logged.Contains(LogLevel.Info, "token CZ"));
    }
}
