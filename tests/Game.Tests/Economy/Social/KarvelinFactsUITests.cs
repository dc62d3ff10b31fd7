/*
 * Drives KarvelinFactsUI through a stored counter and checks which localized fact it shows and
 * which number it leaves behind. Facts() builds a fresh component on each call, while the
 * preferences belong to the test's GameRun, so consecutive calls act as consecutive loading
 * screens. Expected texts are looked up through the same Localizator at assertion time rather than
 * written out.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Economy;
using Headway.Game.Foundation;

/// <summary>The loading screen's fact: which one shows and what is stored for the next screen.</summary>
public sealed class KarvelinFactsUITests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the run and its resource root exist
    /// when Localizator.Init is called.
    /// </summary>
    private readonly GameRun run = new(resourcesRoot: RepoFolders.Resources);

    public KarvelinFactsUITests() => Localizator.Init();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(null, 1, 2)]
    [InlineData(3, 3, 4)]
    [InlineData(7, 7, 8)]
    [InlineData(8, 1, 2)]
    [InlineData(40, 1, 2)]
    public void The_fact_shown_follows_the_stored_count_and_the_next_is_stored(int? stored, int shown, int next)
    {
        // A null row leaves the key absent, which covers the very first screen.
        if (stored is { } value)
        {
            PlayerPrefsHelper.SetInt(KarvelinFactsUI.NumFactKey, value);
        }

        var facts = Facts();

        Assert.Equal(shown, facts.numFact);
        Assert.Equal(Localizator.GetString("fact" + StoredText.Of(shown)), facts.Fact!.Content);
        // A lookup that merely returned its key would satisfy the equality above, so this rules it
        // out.
        Assert.NotEqual("fact" + StoredText.Of(shown), facts.Fact.Content);
        Assert.Equal(next, PlayerPrefsHelper.GetInt(KarvelinFactsUI.NumFactKey, 0));
        // Counts past the last fact, such as 8 or 40, restart at 1 without a warning; only damaged
        // entries earn one.
        Assert.Equal(0, run.Warnings(KarvelinFactsUI.NumFactKey));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("many")]
    public void A_damaged_count_logs_one_warning_and_starts_over(string damaged)
    {
        PlayerPrefsHelper.SetString(KarvelinFactsUI.NumFactKey, damaged);

        var facts = Facts();

        Assert.Equal(1, facts.numFact);
        Assert.Equal(2, PlayerPrefsHelper.GetInt(KarvelinFactsUI.NumFactKey, 0));
        Assert.Equal(1, run.Logged.Entries.Count(static e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void Seven_screens_in_turn_show_seven_different_facts_then_the_first_again()
    {
        // ToList runs the eight screens in order. The seventh stores 8, which the eighth reads as
        // fact 1.
        var shown = Enumerable.Range(0, 8).Select(_ => Facts().Fact!.Content).ToList();

        Assert.Equal(7, shown.Take(7).Distinct().Count());
        Assert.All(shown, static s => Assert.False(s.StartsWith("fact", StringComparison.Ordinal)));
        Assert.Equal(shown[0], shown[7]);
    }

    private static KarvelinFactsUI Facts()
    {
        var holder = new SceneObject("Fact");
        // Held inactive so that Fact is assigned before activation lets the component start.
        holder.SetActive(false);
        var facts = holder.AddComponent<KarvelinFactsUI>();
        facts.Fact = holder.AddComponent<Text>();
        holder.SetActive(true);
        return facts;
    }
}
