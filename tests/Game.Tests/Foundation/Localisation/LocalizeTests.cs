
/*
 * Checks how Localizator.Localize swaps bracketed keys inside a sentence for their texts and
 * leaves the rest alone. The constructor installs one small table for the run, so a test only
 * passes a source string and compares the result.
 */
namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using static Headway.Game.Tests.LocTables;

public sealed class LocalizeTests : IDisposable
{
    private readonly GameRun run = new();

    /// <summary>
    /// Field initialisers run before the constructor body, so the run already exists when the table
    /// is installed.
    /// </summary>
    public LocalizeTests() => Use(MainTable(
        Line("KPHLoc", en: "km/h"),
        Line("GoodStop", en: "Excellent stop!"),
        Line("pilot 2", en: "two"),
        Line("nested", en: "see [GoodStop]")));

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Replaced text is not scanned again: "[nested]" turns into "see [GoodStop]" and stops there.
    /// In "[[KPHLoc]]" only the inner pair is taken, leaving "[km/h]". A space may be part of a
    /// key, as in "pilot 2", but a comma keeps the brackets from being read as one.
    /// </summary>
    [Theory]
    [InlineData("Speed: 80 [KPHLoc]", "Speed: 80 km/h")]
    [InlineData("[GoodStop] at 12 [KPHLoc]!", "Excellent stop! at 12 km/h!")]
    [InlineData("[KPHLoc][GoodStop][KPHLoc]", "km/hExcellent stop!km/h")]
    [InlineData("step [pilot 2] of 3", "step two of 3")]
    [InlineData("no brackets at all", "no brackets at all")]
    [InlineData("[nested]", "see [GoodStop]")]
    [InlineData("[[KPHLoc]]", "[km/h]")]
    [InlineData("open [ and [KPHLoc]", "open [ and km/h")]
    [InlineData("a [comma, stays] as it is", "a [comma, stays] as it is")]
    public void Every_bracketed_key_is_replaced_in_place_and_the_rest_stays(string source, string expected)
    {
        Assert.Equal(expected, Localizator.Localize(source));
    }

    [Fact]
    public void A_bracketed_key_that_is_not_loaded_shows_the_not_found_text()
    {
        Assert.Equal("Speed: String 'Missing' not found (dl: True)!", Localizator.Localize("Speed: [Missing]!"));
    }

    // An unclosed "[" used to make the expression try every split of the letters after it: 24 letters took
    // seconds, 64 would never end. The time-out only keeps a regression from hanging the test run.
    [Fact]
    public async Task An_unclosed_bracket_before_a_long_word_comes_back_unchanged()
    {
        var source = "Station [" + new string('a', 64);

        // Localize blocks its thread, so it runs on another one while this test waits. WhenAny
        // returns whichever task ends first without throwing, and the reference comparison below
        // tells which one it was.
        var localize = Task.Run(() => Localizator.Localize(source));
        var first = await Task.WhenAny(localize, Task.Delay(TimeSpan.FromSeconds(5)));

        Assert.True(first == localize, "Localize did not finish");
        Assert.Equal(source, await localize);
    }
}
