/*
 * Checks the rate and social page addresses in the settings, by parsing small JSON texts and by
 * loading the settings file from the test's output folder.
 */
namespace Headway.Game.Tests;

using Headway.Game.Foundation;

/// <summary>The addresses of the outside pages: empty as shipped, and only http or https taken.</summary>
public sealed class OutsidePageSettingsTests
{
    [Theory]
    [InlineData("https://example.org/rate", "https://example.org/rate", 0)]
    [InlineData("", "", 0)]
    [InlineData("file:///etc/passwd", "", 1)]
    [InlineData("javascript:alert(1)", "", 1)]
    public void A_rate_address_is_taken_only_when_it_is_http_or_https(string given, string taken, int faults)
    {
        using var run = new GameRun();

        var settings = GameSettings.Parse("{\"rateUrl\": \"" + given + "\", \"socialUrl\": \"" + given + "\"}", "test");

        Assert.Equal((taken, taken), (settings.RateUrl, settings.SocialUrl));
        // The same address goes into both members, so one bad address gives 1 × 2 = 2 faults. An
        // empty address means "not set" and counts as none.
        Assert.Equal(faults * 2, settings.Faults.Count);
    }

    [Fact]
    public void The_shipped_settings_leave_both_addresses_empty()
    {
        using var run = new GameRun();

        // Reads the copy placed beside the test program, and the absence of faults shows that
        // empty addresses there are accepted.
        var settings = GameSettings.Load(Path.Combine(AppContext.BaseDirectory, "content", "settings.json"));

        Assert.Equal(("", ""), (settings.RateUrl, settings.SocialUrl));
        Assert.Empty(settings.Faults);
    }
}
