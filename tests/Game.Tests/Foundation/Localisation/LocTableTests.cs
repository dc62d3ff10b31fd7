/*
 * Feeds small XML tables to Localizator and checks how it merges them and what it does with faulty
 * ones. LocTables.Use registers the tables as resources of the current run: the main one as "loc",
 * the two extensions as "user_loc" and "fake_update_loc". They must be registered before the first
 * lookup, because GetString loads them when that has not been done; tests that look at the table
 * in other ways call Init first. The main table declares the languages and their tags, and the
 * extensions fill gaps.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using static Headway.Game.Tests.LocTables;

public sealed class LocTableTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every test, so each has its own run. It must
    /// exist before Use is called, because the tables are registered on Run.Current.
    /// </summary>
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_last_line_of_a_repeated_key_wins_within_a_file()
    {
        Use(MainTable(Line("GoodStop", en: "Old"), Line("GoodStop", en: "New")));

        Assert.Equal("New", Localizator.GetString("GoodStop"));
    }

    [Fact]
    public void A_later_line_with_fewer_languages_leaves_the_earlier_lines_other_texts()
    {
        // Lines with the same key merge language by language: the second line replaces the English
        // text and, having no Czech child, leaves "Staré" alone.
        Use(MainTable(Line("GoodStop", en: "Old", cs: "Staré"), Line("GoodStop", en: "New")));

        Assert.Equal("New", Localizator.GetString("GoodStop", SystemLanguage.English));
        Assert.Equal("Staré", Localizator.GetString("GoodStop", SystemLanguage.Czech));
    }

    [Fact]
    public void The_main_table_wins_over_the_extensions_which_only_add_what_is_missing()
    {
        // GoodStop keeps the main table's English and takes only the missing Czech from the first
        // extension. UserOnly stands in both extensions, and the earlier one wins, so inside a
        // file the last line counts but between files the first does.
        Use(
            MainTable(Line("GoodStop", en: "From loc")),
            Extension(Line("GoodStop", en: "From user_loc", cs: "Z user_loc"), Line("UserOnly", en: "Added")),
            Extension(Line("UserOnly", en: "From fake_update_loc"), Line("UpdateOnly", en: "Update")));

        Assert.Equal("From loc", Localizator.GetString("GoodStop"));
        Assert.Equal("Z user_loc", Localizator.GetString("GoodStop", SystemLanguage.Czech));
        Assert.Equal("Added", Localizator.GetString("UserOnly"));
        Assert.Equal("Update", Localizator.GetString("UpdateOnly"));
    }

    [Fact]
    public void An_empty_text_is_stored_as_its_key()
    {
        // The English child is present but empty, so the lookup returns the key itself, not a
        // blank or the not-found text.
        Use(MainTable(Line("pilot_stop", en: "", cs: "Brzdím")));

        Assert.Equal("pilot_stop", Localizator.GetString("pilot_stop"));
    }

    [Fact]
    public void Children_with_undeclared_tags_are_ignored_and_extensions_use_the_main_tables_tags()
    {
        // The main table declares only en, cs and ru, so its de child is dropped. The extension's
        // own declaration of German does not help, as its Languages element has no effect on the
        // tags.
        Use(
            MainTable("<Line text=\"k\"><en>Yes</en><de>Ja</de></Line>"),
            "<body><Languages><German tag=\"de\"/></Languages><Text><Line text=\"j\"><de>Ja</de></Line></Text></body>");

        Localizator.Init();

        Assert.False(Localizator.HasString("k", SystemLanguage.German));
        // The key is kept even though its only text was dropped.
        Assert.True(Localizator.HasString("j"));
        Assert.False(Localizator.HasString("j", SystemLanguage.German));
    }

    [Fact]
    public void A_repeated_language_keeps_its_last_tag_and_the_last_body_is_used()
    {
        // Two body elements in a row are accepted here. In the second, English is declared twice
        // and its tag ends as "en", so the child tagged "old" is ignored.
        Use("<?xml version=\"1.0\" encoding=\"utf-8\"?>"
            + "<body><Languages><English tag=\"x\"/></Languages><Text><Line text=\"k\"><x>first body</x></Line></Text></body>"
            + "<body><Languages><English tag=\"old\"/><English tag=\"en\"/></Languages>"
            + "<Text><Line text=\"k\"><old>old tag</old><en>last body</en></Line></Text></body>");

        Assert.Equal("last body", Localizator.GetString("k"));
        Assert.Equal(SystemLanguage.English, Localizator.languageTags!["en"]);
        Assert.False(Localizator.languageTags.ContainsKey("old"));
    }

    /// <summary>
    /// Each row is a name for the fault and a main table that has it. The faults range from text
    /// that is not XML to well-formed tables that lack a required part.
    /// </summary>
    public static TheoryData<string, string> BrokenMainTables => new()
    {
        { "not XML", "<body><Text>" },
        { "a language that does not exist", "<body><Languages><Klingon tag=\"k\"/></Languages><Text/></body>" },
        { "no Languages element", "<body><Text/></body>" },
        { "no Text element", "<body>" + LocTables.Languages + "</body>" },
        { "a Line without its key", MainTable("<Line><en>x</en></Line>") },
        { "a document type", "<!DOCTYPE body [<!ENTITY e \"x\">]><body/>" },
        { "a lone surrogate", MainTable("<Line text=\"k\"><en>&#xD800;</en></Line>") },
        { "a repeated attribute", MainTable("<Line text=\"k\" text=\"j\"><en>x</en></Line>") },
    };

    [Theory]
    [MemberData(nameof(BrokenMainTables))]
    public void A_broken_table_leaves_the_whole_table_empty_and_logs_why(string fault, string xml)
    {
        // The extension is sound, yet its key must be missing as well: one broken table empties
        // the result of all of them.
        Use(xml, Extension(Line("UserOnly", en: "Added")));

        Assert.Equal("String 'UserOnly' not found (dl: True)", Localizator.GetString("UserOnly"));
        // The fault's name is the assertion's message, so a failure tells which row it came from.
        Assert.True(run.Logged.Contains(LogLevel.Error, "Localizator: Can't load loc file! ("), fault);
        // The player is told too, in both languages, since the tables cannot say it in either.
        Assert.Contains(StartupNotice.Shown, n => n.StartsWith("The game's texts could not be read", StringComparison.Ordinal) && n.Contains("Texty hry nelze načíst", StringComparison.Ordinal));
    }

    [Fact]
    public void A_broken_extension_empties_the_main_table_too()
    {
        // The extension has a body but no Text element, which counts as broken. The good main
        // table does not survive it.
        Use(MainTable(Line("GoodStop", en: "Good")), "<body><Languages/></body>");

        Localizator.Init();

        Assert.Empty(Localizator.GetStrings());
        // A failed load still counts as done.
        Assert.True(Localizator.isInited);
    }

    [Fact]
    public void A_missing_main_table_leaves_every_lookup_with_the_not_found_text()
    {
        // No table is registered in this test, so the lookup itself meets the missing resource and
        // logs it.
        Assert.Equal("String 'GoodStop' not found (dl: True)", Localizator.GetString("GoodStop"));
        Assert.True(run.Logged.Contains(LogLevel.Error, "Localizator: Can't load loc file! (the resource \"loc\" is missing)"));
    }

    /// <summary>
    /// A table without a body is milder than a broken one: it logs and adds nothing, but does not
    /// empty the others. The first row has no usable table; in the second, null stands for a good
    /// main table, whose single key remains.
    /// </summary>
    [Theory]
    [InlineData("<root/>", "Localizator: <body> tag in loc file could not found!")]
    [InlineData(null, "Localizator: <body> tag in user_loc file could not found!")]
    public void A_table_without_a_body_adds_nothing(string? main, string message)
    {
        Use(main ?? MainTable(Line("GoodStop", en: "Good")), "<root/>");

        Localizator.Init();

        Assert.True(run.Logged.Contains(LogLevel.Error, message));
        Assert.Equal(main == null ? 1 : 0, Localizator.GetStrings().Count);
    }
}
