/*
 * Scans the game's source for literal keys passed to Localizator.Format, then formats each key's
 * English and Czech text with one number. A second test pins what the scan picks up, since the
 * first relies on it. The last adds broken texts and expects them back unformatted.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

/// <summary>The texts the game fills with a count take one argument in every language, and a faulty one never throws.</summary>
public sealed class LocalisationFormatTests
{
    [Fact]
    public void Every_key_the_game_formats_takes_one_argument_in_English_and_Czech()
    {
        var formatted = LocalisationReferences.FormattedInGameCode();
        using var run = new GameRun(resourcesRoot: RepoFolders.Resources);

        // The scan must find at least these five keys; otherwise an empty result would let the
        // loop pass without checking anything.
        Assert.Superset(new SortedSet<string>(["YouGotNTickets", "kv_emergency5", "kv_emergency4", "OverSpeedReason", "kv_passdepot"]), formatted);
        foreach (var key in formatted)
        {
            foreach (var language in new[] { SystemLanguage.English, SystemLanguage.Czech })
            {
                var text = Localizator.GetString(key, language);
                // A placeholder such as {1} throws here because only argument 0 exists, while a
                // text with no placeholder passes, as string.Format ignores unused arguments.
                var ex = Record.Exception(() => string.Format(System.Globalization.CultureInfo.InvariantCulture, text, 7));
                Assert.True(ex is null, key + " in " + language + " does not take one argument: " + text);
            }
        }
    }

    [Fact]
    public void The_finder_reads_the_keys_given_to_format()
    {
        const string source = """
            var a = Localizator.Format("OverSpeedReason", count);
            var b = Localizator.GetString("SpeedTick");
            """;

        Assert.Equal(["OverSpeedReason"], LocalisationReferences.FormattedInSource(source));
    }

    [Theory]
    [InlineData("Tickets: {1}")]
    [InlineData("Tickets: {0")]
    [InlineData("Tickets: {x}")]
    public void A_text_whose_placeholders_do_not_fit_shows_unformatted_with_one_warning(string faulty)
    {
        using var run = new GameRun(resourcesRoot: RepoFolders.Resources);
        Localizator.AddTexts("faulty_count", new Dictionary<string, string> { ["EN"] = faulty, ["CZ"] = faulty });

        Assert.Equal(faulty, Localizator.Format("faulty_count", 3));
        Assert.Equal(1, run.Warnings("faulty_count"));
    }
}
