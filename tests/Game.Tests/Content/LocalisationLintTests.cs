/*
 * Checks the three shipped localisation tables from two sides. The table tests parse the XML
 * through LocTableReader and compare the English and Czech texts of each line. The reference test
 * gathers keys from the game's source and shipped content through LocalisationReferences and looks
 * each one up in the merged tables. The remaining tests load the tables through Localizator
 * itself, or pin how the reference finder reads a piece of source.
 */
using System.Text.RegularExpressions;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

/// <summary>The shipped localisation tables parse, and every key the game refers to has English and Czech.</summary>
public sealed partial class LocalisationLintTests
{
    /// <summary>
    /// Read on first use and then shared by the tests of this class, so they must not change it.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Dictionary<SystemLanguage, string>>> Shipped = new(ReadShippedTables);

    [Theory]
    [InlineData("loc")]
    [InlineData("user_loc")]
    [InlineData("fake_update_loc")]
    public void Every_shipped_table_parses(string name)
    {
        var body = LocTableReader.FindBody(File.ReadAllText(TableFile(name)));

        Assert.NotNull(body);
        // The language tags come from the main table for all three files. The lines go into a
        // throwaway dictionary, as the test only needs the read to finish without throwing.
        LocTableReader.ReadLines(body, MainTags(), []);
    }

    [Fact]
    public void The_shipped_tables_load_without_an_error()
    {
        using var run = new GameRun(resourcesRoot: RepoFolders.Resources);

        Localizator.Init();

        Assert.DoesNotContain(run.Logged.Entries, e => e.Level == LogLevel.Error);
        Assert.NotEmpty(Localizator.GetStrings());
    }

    // Afrikaans is the debug language looked up first: a table carrying it would hide Czech for good.
    [Fact]
    public void The_main_table_offers_English_and_Czech_and_never_Afrikaans()
    {
        var languages = MainTags().Values.ToHashSet();

        Assert.Contains(SystemLanguage.English, languages);
        Assert.Contains(SystemLanguage.Czech, languages);
        Assert.DoesNotContain(SystemLanguage.Afrikaans, languages);
    }

    [Fact]
    public void Every_line_carries_English_and_Czech_with_the_same_placeholders()
    {
        foreach (var (key, texts) in Shipped.Value)
        {
            // A text equal to its own key counts as missing, so a line that merely repeats the key
            // fails.
            Assert.True(texts.TryGetValue(SystemLanguage.English, out var english) && english != key, key + " has no English");
            Assert.True(texts.TryGetValue(SystemLanguage.Czech, out var czech) && czech != key, key + " has no Czech");
            Assert.True(Placeholders(english) == Placeholders(czech), key + " has other placeholders in Czech");
        }
    }

    [Fact]
    public void Every_key_the_game_refers_to_exists_in_English_and_Czech()
    {
        var referenced = LocalisationReferences.InGameCode();
        referenced.UnionWith(LocalisationReferences.InShippedContent());

        // A known key proves the scan found something; with an empty set the check below would
        // pass for nothing.
        Assert.Contains("KPHLoc", referenced);
        var missing = referenced.Where(key => !HasBoth(key)).ToList();
        Assert.True(missing.Count == 0, "Missing in English or Czech: " + string.Join(", ", missing));
    }

    [Fact]
    public void The_reference_finder_reads_calls_and_bracketed_texts_but_not_comments()
    {
        // Each line tries one rule. The commented call gives nothing, and [GoodStop] counts inside
        // a verbatim string. The PlayerPrefsHelper call is not a Localizator call, and "[NotAKey"
        // never closes its bracket. The quote in '"' must not open a string, the {count} hole is
        // dropped, "[0]" starts with a digit, and the Log line is skipped whole.
        const string source = """"
            // Localizator.GetString("InAComment")
            var a = Localizator.GetString("SpeedTick");
            var b = Localizator.Localize(@"Stop: [GoodStop] ""quoted""");
            var c = PlayerPrefsHelper.GetString("namePlayer", "[NotAKey"); /* "[Hidden]" */
            var d = '"' + $"{count} [kv_controls1]" + "[0]";
            Log.Error($"[Webrequest] error on {chain.Items[k]}");
            """";

        // The set sorts by ordinal value, which puts capitals before small letters, so
        // kv_controls1 comes last.
        Assert.Equal(["GoodStop", "SpeedTick", "kv_controls1"], LocalisationReferences.InSource(source));
    }

    [Theory]
    [InlineData("kv_controls1", "Plynulá páka")]
    [InlineData("StationMiss", "Projeli jste stanicí bez zastavení!")]
    [InlineData("pilot_route", "Vjíždím do depa")]
    [InlineData("mic_no_device", "Mikrofon nebyl nalezen")]
    public void A_Czech_system_shows_the_Czech_texts(string key, string czech)
    {
        using var run = new GameRun(language: SystemLanguage.Czech, resourcesRoot: RepoFolders.Resources);

        Assert.Equal(czech, Localizator.GetString(key));
    }

    private static bool HasBoth(string key) =>
        Shipped.Value.TryGetValue(key, out var texts)
        && texts.ContainsKey(SystemLanguage.English)
        && texts.ContainsKey(SystemLanguage.Czech);

    /// <summary>
    /// Sorting lets a translation reorder its placeholders: "{1} of {0}" and "{0} of {1}" both give
    /// "{0},{1}". Repeats and format parts still count, so "{0:N1}" differs from "{0}".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Join(",", Placeholder().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal));

    private static string TableFile(string name) => Path.Combine(RepoFolders.Resources, name + ".xml");

    private static Dictionary<string, SystemLanguage> MainTags() =>
        LocTableReader.ReadLanguages(LocTableReader.FindBody(File.ReadAllText(TableFile("loc")))!);

    private static Dictionary<string, Dictionary<SystemLanguage, string>> ReadShippedTables()
    {
        var table = new Dictionary<string, Dictionary<SystemLanguage, string>>(StringComparer.Ordinal);
        // Only the main table's language tags are read, and they serve for the lines of all three
        // tables.
        var tags = MainTags();
        foreach (var name in new[] { "loc", "user_loc", "fake_update_loc" })
        {
            LocTableReader.ReadLines(LocTableReader.FindBody(File.ReadAllText(TableFile(name)))!, tags, table);
        }

        return table;
    }

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();
}
