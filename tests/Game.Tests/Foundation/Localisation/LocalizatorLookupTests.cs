/*
 * Checks which text Localizator returns for a key when the table has gaps, and what the first
 * lookup leaves in its static state. A test opens a GameRun with a system language, installs the
 * table through Use, and then asks for a string or calls Init. That order matters, because the
 * first lookup loads the tables and settles the default language. Localizator keeps its state in
 * static members, so a run is disposed at the end of its test and the next one starts unloaded.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using static Headway.Game.Tests.LocTables;

public sealed class LocalizatorLookupTests
{
    /// <summary>
    /// The rows leave out different languages so that a fallback shows: "englishOnly" lacks Czech,
    /// "both" lacks Russian, and "russianOnly" has neither language that a lookup can fall back to.
    /// </summary>
    private static readonly string Table = MainTable(
        Line("both", en: "Gold", cs: "Zlato"),
        Line("englishOnly", en: "Silver"),
        Line("russianOnly", ru: "Серебро"),
        Line("all", en: "Mood", cs: "Nálada", ru: "Настроение"));

    /// <summary>
    /// A Czech system gets "Silver" for "englishOnly" because that row has no Czech text. A Russian
    /// system gets "Mood" for "all" although the row holds a Russian text, since only English and
    /// Czech are offered as default languages.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Czech, "both", "Zlato")]
    [InlineData(SystemLanguage.Czech, "englishOnly", "Silver")]
    [InlineData(SystemLanguage.English, "both", "Gold")]
    [InlineData(SystemLanguage.German, "both", "Gold")]
    [InlineData(SystemLanguage.Russian, "all", "Mood")]
    [InlineData(SystemLanguage.ChineseSimplified, "both", "Gold")]
    [InlineData(SystemLanguage.Afrikaans, "both", "Gold")]
    public void A_Czech_system_reads_Czech_and_every_other_reads_English(SystemLanguage system, string key, string expected)
    {
        using var run = new GameRun(language: system);
        Use(Table);

        Assert.Equal(expected, Localizator.GetString(key));
    }

    [Theory]
    [InlineData(SystemLanguage.Czech, SystemLanguage.Czech)]
    [InlineData(SystemLanguage.German, SystemLanguage.English)]
    [InlineData(SystemLanguage.Japanese, SystemLanguage.English)]
    public void The_default_language_follows_the_offered_tokens(SystemLanguage system, SystemLanguage shown)
    {
        using var run = new GameRun(language: system);
        Use(Table);

        // The returned text is ignored; the call is there to load the tables, which fills the
        // language members read below.
        Localizator.GetString("both");

        Assert.Equal(shown, Localizator.DefaultLanguage);
        Assert.True(Localizator.DefLangLoaded);
        Assert.Equal([SystemLanguage.English, SystemLanguage.Czech], Localizator.languages);
        // Afrikaans is also what a new run starts with, so a Czech system leaves the debug
        // language at its starting value while the others end on English.
        Assert.Equal(system == SystemLanguage.Czech ? SystemLanguage.Afrikaans : SystemLanguage.English, Localizator.DebugLanguage);
    }

    /// <summary>
    /// The run's system language is ChineseSimplified. The log gives it unchanged as the real value
    /// and as Chinese for the safe one, and the default still comes out as English because Chinese
    /// is not among the offered languages.
    /// </summary>
    [Fact]
    public void A_German_system_is_logged_with_its_full_value()
    {
        using var run = new GameRun(language: SystemLanguage.ChineseSimplified);
        Use(Table);

        Localizator.Init();

        Assert.True(run.Logged.Contains(LogLevel.Info, "Localizator: Real SystemLanguage is ChineseSimplified"));
        Assert.True(run.Logged.Contains(LogLevel.Info, "Localizator: Safe SystemLanguage is Chinese"));
        Assert.True(run.Logged.Contains(LogLevel.Info, "Localizator: Inconsistent: DefaultLanguage is English"));
    }

    [Fact]
    public void An_explicit_language_is_looked_up_first()
    {
        using var run = new GameRun(language: SystemLanguage.Czech);
        Use(Table);

        Assert.Equal("Настроение", Localizator.GetString("all", SystemLanguage.Russian));
        // "both" has no Russian text, so the lookup falls back to the run's Czech default and not
        // straight to English, which would give "Gold".
        Assert.Equal("Zlato", Localizator.GetString("both", SystemLanguage.Russian));
    }

    /// <summary>
    /// "nowhere" is missing from the table, while "russianOnly" is present without a text in the
    /// default language; both end in the same message, returned and logged.
    /// </summary>
    [Theory]
    [InlineData("nowhere")]
    [InlineData("russianOnly")]
    public void A_key_without_a_text_to_show_returns_the_not_found_text_and_logs_it(string key)
    {
        using var run = new GameRun();
        Use(Table);

        var text = Localizator.GetString(key);

        Assert.Equal("String '" + key + "' not found (dl: True)", text);
        Assert.True(run.Logged.Contains(LogLevel.Error, "Localizator: String '" + key + "' not found (dl: True)"));
    }

    [Fact]
    public void The_first_lookup_loads_the_tables_and_tells_the_waiting_views_once()
    {
        using var run = new GameRun();
        Use(Table);
        var told = 0;
        // The handler has to be attached before the first lookup, which raises the event; the
        // second lookup finds the tables loaded and must not raise it again.
        Localizator.onInitedEvent += () => told++;

        Localizator.GetString("both");
        Localizator.GetString("both");

        Assert.True(Localizator.isInited);
        Assert.Equal(1, told);
    }

    [Fact]
    public void A_new_run_starts_with_nothing_loaded()
    {
        using (new GameRun())
        {
            Use(Table);
            Localizator.GetString("both");
            // English is what a new run should show, so the value is moved to Russian first;
            // otherwise a leftover from this run would go unnoticed.
            Localizator.DefaultLanguage = SystemLanguage.Russian;
        }

        using var next = new GameRun();

        Assert.False(Localizator.isInited);
        Assert.Null(Localizator.strings);
        Assert.Equal(SystemLanguage.English, Localizator.DefaultLanguage);
        Assert.Equal(SystemLanguage.Afrikaans, Localizator.DebugLanguage);
        Assert.True(Localizator.DebugMode);
    }
}
