/*
 * Checks how the gateway to stored preferences treats entries it cannot turn into the type asked
 * for, and how numbers are written as text. DamagedEntryTests plants bad entries through
 * run.Store, reads them through PlayerPrefsHelper and counts the warnings the GameRun collected.
 * StoredFloatCultureTests switches the thread's culture, writes a number and compares the
 * unscrambled text with an invariant form. PlayerPrefsHelper is static and works on the GameRun
 * created last, so a run has to exist before the first call.
 */
using System.Globalization;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

// These reverse the gateway's old rule, under which a damaged entry threw on every read and locked the player
// out of every screen that touched it: now the read warns once per key per run and answers the caller's default.
public sealed class DamagedEntryTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The two encrypted rows unscramble without trouble and fail at parsing, while the first
    /// cannot even be decoded. Delegates delay the encryption until the test body asks for the
    /// entry.
    /// </summary>
    public static TheoryData<string, Func<string>> Damage => new()
    {
        { "edited by hand, not Base64", () => "%%% edited %%%" },
        { "a word where a number belongs", () => B64X.Encrypt("lots", GameRun.DeviceId) },
        { "a float with a Czech decimal comma", () => B64X.Encrypt("1,65", GameRun.DeviceId) },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_entry_reads_as_the_default_warns_once_and_is_left_as_it_is(string kind, Func<string> damaged)
    {
        var entry = damaged();
        // Written straight to the store under the scrambled key, because a gateway setter would
        // produce a well-formed entry.
        run.Store.SetString(run.Scrambled("SpeedMetrica"), entry);

        Assert.True(PlayerPrefsHelper.GetFloat("SpeedMetrica", 1f) == 1f, kind);
        Assert.True(PlayerPrefsHelper.GetFloat("SpeedMetrica", 1f) == 1f, kind);

        Assert.Equal(1, run.Warnings("\"SpeedMetrica\""));
        Assert.Equal(entry, run.Store.GetString(run.Scrambled("SpeedMetrica")));
    }

    /// <summary>
    /// "heavy" is a sound string entry and fails just the integer parse, so the number read answers
    /// 0 and the later string read still finds the text.
    /// </summary>
    [Fact]
    public void An_entry_written_as_text_and_read_as_a_number_is_damaged_for_that_read_only()
    {
        PlayerPrefsHelper.SetString("TrafficBots", "heavy");

        Assert.Equal(0, PlayerPrefsHelper.GetInt("TrafficBots", 0));
        Assert.Equal("heavy", PlayerPrefsHelper.GetString("TrafficBots", ""));
    }

    [Fact]
    public void Each_key_warns_on_its_own_and_a_new_run_warns_again()
    {
        run.Store.SetString(run.Scrambled("Gold"), "%%%");
        run.Store.SetString(run.Scrambled("Silver"), "%%%");

        PlayerPrefsHelper.GetInt("Gold", 15);
        PlayerPrefsHelper.GetInt("Silver", 0);
        PlayerPrefsHelper.GetInt("Gold", 15);
        // Three reads over two damaged keys give two warnings: the second read of Gold adds none.
        Assert.Equal(2, run.Warnings("is damaged"));

        // Shares the damaged store but is a new run, so Gold warns again, into the log of next.
        using var next = new GameRun(store: run.Store);
        PlayerPrefsHelper.GetInt("Gold", 15);
        Assert.Equal(1, next.Warnings("\"Gold\""));
    }
}

public sealed class StoredFloatCultureTests : IDisposable
{
    private readonly GameRun run = new();

    /// <summary>
    /// Captured while the test object is built, before a test changes the culture, so that Dispose
    /// can put it back.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        run.Dispose();
    }

    /// <summary>
    /// The last row shows the limit of seven significant digits: 1234567.8 is stored as 1234568, so
    /// the read is compared with the parsed text and not with the value passed in.
    /// </summary>
    [Theory]
    [InlineData(1.65f, "1.65")]
    [InlineData(2.23694f, "2.23694")]
    [InlineData(-0.5f, "-0.5")]
    [InlineData(1234567.8f, "1234568")]
    public void Floats_written_under_a_Czech_locale_use_a_point_and_read_back_under_any_locale(float value, string text)
    {
        CultureInfo.CurrentCulture = new CultureInfo("cs-CZ");

        PlayerPrefsHelper.SetFloat("DefaultSpeedMetric", value);
        Assert.Equal(text, run.StoredText("DefaultSpeedMetric"));
        var underCzech = PlayerPrefsHelper.GetFloat("DefaultSpeedMetric", 0f);

        CultureInfo.CurrentCulture = new CultureInfo("en-US");
        Assert.Equal(underCzech, PlayerPrefsHelper.GetFloat("DefaultSpeedMetric", 0f));
        Assert.Equal(float.Parse(text, CultureInfo.InvariantCulture), underCzech);
    }

    [Fact]
    public void Negative_integers_use_the_plain_minus_sign_whatever_the_locale()
    {
        // Swedish culture data may use U+2212 as the minus sign, which an invariant parse would
        // not accept.
        CultureInfo.CurrentCulture = new CultureInfo("sv-SE");

        PlayerPrefsHelper.SetInt("Silver", -12);

        Assert.Equal("-12", run.StoredText("Silver"));
        Assert.Equal(-12, PlayerPrefsHelper.GetInt("Silver", 0));
    }
}
