/*
 * Tests the components that put localised text on screen, together with the language choice they
 * depend on. The constructor registers a shared table on the run; a test then builds labels and
 * views, sets their fields and steps the host, since most views do their work in their first
 * frames. Localizator's language comes from the stored code or the system language, and
 * LanguageSelector changes and stores it. Tests that need another system language, country or a
 * later session open a second GameRun, which becomes the current one and needs its tables
 * registered again.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using static Headway.Game.Tests.LocTables;

public sealed class LocalisedViewsTests : IDisposable
{
    private readonly GameRun run = new();

    /// <summary>
    /// Runs after the run field is set, which Use relies on. "blank" holds a space because a truly
    /// empty text would be stored as its key.
    /// </summary>
    public LocalisedViewsTests() => Use(MainTable(
        Line("menu_play", en: "play NOW", cs: "Hrát"),
        Line("a", en: "a"),
        Line("score", en: "Score {0}", cs: "Skóre {0}"),
        Line("blank", en: " "),
        Line("region_cn", en: "China"),
        Line("region_any", en: "World")));

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Only the key in square brackets is replaced and the text around it stays. firstToUpper also
    /// lowers the rest, so "play NOW" becomes "Play now"; one letter and an empty text are its edge
    /// cases.
    /// </summary>
    [Theory]
    [InlineData("[menu_play]", false, false, "play NOW")]
    [InlineData("[menu_play]", true, false, "PLAY NOW")]
    [InlineData("[menu_play]", false, true, "Play now")]
    [InlineData("[a]", false, true, "A")]
    [InlineData("", false, true, "")]
    [InlineData("> [menu_play] <", false, false, "> play NOW <")]
    public void A_text_is_localised_once_with_its_casing(string authored, bool upper, bool first, string expected)
    {
        var text = Label(authored);
        var view = text.SceneObject.AddComponent<LocalizeUIText>();
        view.upperText = upper;
        view.firstToUpper = first;
        run.Host.Step();

        Assert.Equal(expected, text.Content);
        // The view removes itself once it has done its work, so later changes to the text are not
        // touched by it.
        Assert.Null(text.GetComponent<LocalizeUIText>());
    }

    [Fact]
    public void Views_made_before_the_tables_load_both_localise_when_they_load()
    {
        var first = Label("[menu_play]");
        var second = Label("[a]");
        first.SceneObject.AddComponent<LocalizeUIText>();
        second.SceneObject.AddComponent<LocalizeUIText>();
        // Confirms the starting point: adding the views has not loaded the tables, so the step
        // below does the loading and must serve both views, not just the first.
        Assert.False(Localizator.IsInited);

        run.Host.Step();

        Assert.Equal(("play NOW", "a"), (first.Content, second.Content));
    }

    /// <summary>
    /// With 5 names, next from 4 wraps to 0 and previous from 0 wraps to 4. The code is taken by
    /// place, so place 7 stores "JP", and place 9 stores "EN" just as place 0 does.
    /// </summary>
    [Theory]
    [InlineData(5, 4, true, 0, "EN")]
    [InlineData(5, 0, false, 4, "ES")]
    [InlineData(9, 8, false, 7, "JP")]
    [InlineData(10, 8, true, 9, "EN")]
    public void The_selector_wraps_and_stores_the_code_of_its_place(int names, int from, bool next, int index, string code)
    {
        var selector = Selector(names);
        // The selector sets its own place when it starts, so it is stepped before the test puts in
        // another one.
        run.Host.Step();
        selector.indexLang = from;

        if (next)
        {
            selector.NextLang();
        }
        else
        {
            selector.PrevLang();
        }

        Assert.Equal(index, selector.indexLang);
        Assert.Equal("Lang" + index, selector.CurrentLang!.Content);
        Assert.Equal(code, run.StoredText(Localizator.CurLangKey));
    }

    [Fact]
    public void A_stored_code_the_tables_lack_shows_the_first_name_and_the_default_texts_with_one_warning()
    {
        // Stored before the selector exists, so that both it and the tables start from a code they
        // do not know.
        PlayerPrefsHelper.SetString(Localizator.CurLangKey, "XX");
        var selector = Selector(3);
        run.Host.Step();

        Assert.Equal("Lang0", selector.CurrentLang!.Content);
        Assert.Equal("play NOW", Localizator.GetString("menu_play"));
        // The repeated lookup is deliberate: the warning counted below must come once, not once
        // for each lookup.
        Assert.Equal("play NOW", Localizator.GetString("menu_play"));
        Assert.Equal(1, run.Warnings("\"XX\" is not offered"));
    }

    [Fact]
    public void Choosing_czech_shows_czech_texts_and_the_choice_is_read_back_next_run()
    {
        var selector = Selector(2);
        // Set before the first step, in the same order as the names: place 1 is then "CZ", which
        // NextLang reaches from place 0.
        selector.Codes = ["EN", "CZ"];
        var changed = 0;
        selector.onChanged = () => changed++;
        run.Host.Step();
        selector.NextLang();

        Assert.Equal(1, changed);
        Assert.Equal("Hrát", Localizator.GetString("menu_play"));
        Assert.Equal(SystemLanguage.Czech, Localizator.DefaultLanguage);

        // Shares only the preference store with the first run, so the Czech text below can come
        // only from the stored choice.
        using var next = new GameRun(store: run.Store);
        Use(MainTable(Line("menu_play", en: "Play", cs: "Hrát")));
        Assert.Equal("Hrát", Localizator.GetString("menu_play"));
    }

    [Fact]
    public void A_czech_system_with_nothing_stored_shows_czech_on_the_selector()
    {
        // Takes over as the current run, so the table from the constructor does not apply and
        // another is registered. Its store holds no code, which leaves the system language to
        // decide.
        using var czech = new GameRun(language: SystemLanguage.Czech);
        Use(MainTable(Line("menu_play", en: "Play", cs: "Hrát")));
        var selector = Selector(2);
        selector.Codes = ["EN", "CZ"];
        czech.Host.Step();

        Assert.Equal(1, selector.indexLang);
        Assert.Equal("Hrát", Localizator.GetString("menu_play"));
    }

    /// <summary>
    /// Each channel is scaled to 255 and written as two hex digits: 0.5 gives 127.5, which is
    /// rounded up to 128, or 80.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, "<color=#FF0000>inner</color>")]
    [InlineData(1f, 1f, 1f, "<color=#FFFFFF>inner</color>")]
    [InlineData(0f, 0.5f, 1f, "<color=#0080FF>inner</color>")]
    public void A_coloured_text_writes_its_colour_as_six_upper_case_digits(float r, float g, float b, string expected)
    {
        var colour = new IngoingColor { abstractIngoingText = new IngoingText { text = "inner" }, color = new Color(r, g, b) };

        Assert.Equal(expected, colour.Text);
        Assert.Equal(expected, (string)colour);
        Assert.Equal(expected, $"{colour}");
    }

    [Fact]
    public void Composed_texts_fill_their_format_from_their_parts_each_time_the_view_is_enabled()
    {
        // The format "Score {0}" uses only the first part, the price, which shows as "$5" by
        // default. The second part has no place in the format and is left out without an error.
        var formatted = new IngoingFormatedText
        {
            formatedText = new IngoingLocalize { key = "score" },
            inputTexts = [new IngoingPrice(), new IngoingColor { abstractIngoingText = new IngoingText { text = "x" } }],
        };
        var text = Label("");
        var view = text.SceneObject.AddComponent<ComponentIngoingText>();
        view.ingoingText = formatted;
        // The view was already enabled when it was added, before it had a text. Switching it off
        // and on makes it compose again, now with its parts set.
        view.Enabled = false;
        view.Enabled = true;

        Assert.Equal("Score $5", text.Content);
        // With no parts given the format is not applied, so the braces stay as they are.
        Assert.Equal("{0} and {1}", new IngoingFormatedText { formatedText = new IngoingText { text = "{0} and {1}" } }.Text);
    }

    /// <summary>
    /// Entries match the labels by position. TargetLoc has one entry for two labels, so outside
    /// English the second label is emptied instead of keeping "authored".
    /// </summary>
    [Theory]
    [InlineData(true, "Hello", "Ahoj")]
    [InlineData(false, "Ahoj", "")]
    public void Fixed_texts_follow_english_and_a_missing_entry_shows_nothing(bool english, string first, string second)
    {
        // The tables are loaded first so that a later load cannot choose the language again after
        // it is set by hand.
        Localizator.Init();
        Localizator.DefaultLanguage = english ? SystemLanguage.English : SystemLanguage.Czech;
        var a = Label("authored");
        var b = Label("authored");
        var view = new SceneObject("Loc").AddComponent<LocText>();
        view.EnLoc = ["Hello", "Ahoj"];
        view.TargetLoc = ["Ahoj"];
        view.itemLoc = [a, b];
        run.Host.Step();

        Assert.Equal((first, second), (a.Content, b.Content));
    }

    /// <summary>
    /// CN has its own entry and EN has none, so EN takes the default key. RU has an entry, but its
    /// text is only a space, and that falls back to the default too.
    /// </summary>
    [Theory]
    [InlineData("CN", "China")]
    [InlineData("EN", "World")]
    [InlineData("RU", "World")]
    public void The_region_text_follows_the_country_code(string country, string expected)
    {
        using var regional = new GameRun(country: country);
        Use(MainTable(Line("region_cn", en: "China"), Line("blank", en: " "), Line("region_any", en: "World")));
        var text = Label("authored");
        var changer = text.SceneObject.AddComponent<RegionTextChanger>();
        changer.translates = [new RegionTranslate { LanguageKey = "RU", TranslationKey = "blank" }, new RegionTranslate { LanguageKey = "CN", TranslationKey = "region_cn" }];
        changer.defaultTranlsateKey = "region_any";
        changer.isUpper = true;
        regional.Host.Step();

        Assert.Equal(expected.ToUpperInvariant(), text.Content);
    }

    [Fact]
    public void Text_loc_shows_its_key_after_a_fifth_of_a_second_and_the_number_fills_its_format()
    {
        var text = Label("authored");
        text.SceneObject.AddComponent<TextLoc>().key = "menu_play";
        var number = Label("");
        var withNumber = number.SceneObject.AddComponent<LocWithNumber>();
        withNumber.KeyLocalize = "score";
        withNumber.Number = "7";
        // The text is read at 0.1 s, before the delay of 0.2 s is over, and again at 0.3 s, after
        // it.
        run.Host.StepSeconds(0.1f);
        var early = text.Content;
        run.Host.StepSeconds(0.2f);

        Assert.Equal(("authored", "play NOW", "Score 7"), (early, text.Content, number.Content));
    }

    /// <summary>
    /// Only a text with one clear translation is turned. "Stop" has two Czech texts under two keys
    /// and stays, as do a text that no key holds and one without a Czech version.
    /// </summary>
    [Theory]
    [InlineData("Play", "Hrát")]
    [InlineData("Stop", "Stop")]
    [InlineData("Your train: 81-722", "Your train: 81-722")]
    [InlineData("Only English", "Only English")]
    public void Switching_language_turns_whole_texts_on_screen_even_hidden_ones(string shown, string expected)
    {
        // Registered over the constructor's table before Init, so that these lines are the ones
        // loaded.
        Use(MainTable(
            Line("play", en: "Play", cs: "Hrát"),
            Line("stop_a", en: "Stop", cs: "Zastavit"),
            Line("stop_b", en: "Stop", cs: "Stůj"),
            Line("english_only", en: "Only English")));
        Localizator.Init();
        var hidden = new SceneObject("Panel");
        // The label sits under an inactive parent, so a search of active objects alone would miss
        // it.
        hidden.SetActive(false);
        var text = Label(shown);
        text.Transform.SetParent(hidden.Transform);

        ShownTexts.Retranslate(SystemLanguage.English, SystemLanguage.Czech);

        Assert.Equal(expected, text.Content);
    }

    private static Text Label(string content)
    {
        var text = new SceneObject("Label").AddComponent<Text>();
        text.Content = content;
        return text;
    }

    /// <summary>
    /// Builds a selector with names "Lang0", "Lang1" and so on, so that the name shown gives away
    /// the place. The caller steps the host afterwards, which leaves room to set Codes or onChanged
    /// before the selector starts.
    /// </summary>
    private static LanguageSelector Selector(int names)
    {
        var selector = new SceneObject("Lang").AddComponent<LanguageSelector>();
        selector.Langs = Enumerable.Range(0, names).Select(i => "Lang" + i).ToArray();
        selector.CurrentLang = Label("");
        return selector;
    }
}
