/*
 * Plays through visits to the rating prompt and checks when its window opens and what each button
 * leaves in the preferences. Visit() creates a new RateUsPromo every time, so the visit count and
 * the rated mark carry over only through the preferences of the GameRun. A ShowRateNum of 0 makes
 * the first visit due, which lets the button and address tests skip the counting.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Economy;
using Headway.Game.Foundation;

/// <summary>The rating prompt: when it falls due, what its buttons leave stored, and when it never shows.</summary>
public sealed class RateUsPromoTests : IDisposable
{
    private const string Url = "https://example.org/rate";

    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(5, 6)]
    public void The_prompt_shows_on_the_visit_after_show_rate_num(int showRateNum, int dueVisit)
    {
        for (var visit = 1; visit <= dueVisit; visit++)
        {
            var promo = Visit(showRateNum, Url);
            // With ShowRateNum 3 the window stays closed on visits 1 to 3 and opens on visit 4.
            Assert.Equal(visit == dueVisit, promo.RateWindow!.ActiveSelf);
        }

        // No button was pressed, so showing the prompt is enough to store the rated mark.
        Assert.Equal(1, PlayerPrefsHelper.GetInt(RateUsPromo.RatedKey, 0));
        Assert.False(Visit(showRateNum, Url).RateWindow!.ActiveSelf);
        // The extra visit after the prompt must not raise the count any further.
        Assert.Equal(dueVisit, PlayerPrefsHelper.GetInt(RateUsPromo.NumRatedKey, 0));
    }

    [Fact]
    public void Later_starts_the_count_again_and_no_thanks_ends_it()
    {
        var promo = Visit(0, Url);
        promo.Later();

        // Later removes the mark that showing had stored and writes a real 0, told apart from a
        // missing key by the -1 fallback. The next visit is therefore due again.
        Assert.False(PlayerPrefsHelper.HasKey(RateUsPromo.RatedKey));
        Assert.Equal(0, PlayerPrefsHelper.GetInt(RateUsPromo.NumRatedKey, -1));
        Assert.False(promo.RateWindow!.ActiveSelf);
        promo = Visit(0, Url);
        Assert.True(promo.RateWindow!.ActiveSelf);

        promo.NoThanks();
        Assert.False(promo.RateWindow.ActiveSelf);
        Assert.False(Visit(0, Url).RateWindow!.ActiveSelf);
    }

    [Fact]
    public void Rate_opens_the_address_and_closes_the_prompt()
    {
        var promo = Visit(0, Url);

        promo.OpenURL();

        Assert.Equal([Url], run.Host.Run.App.OpenedUrls);
        Assert.False(promo.RateWindow!.ActiveSelf);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("not an address")]
    public void Without_an_openable_address_the_prompt_never_shows(string url)
    {
        // This visit is due by its count, so the address is the only thing that can keep the
        // window closed.
        var promo = Visit(0, url);

        Assert.False(promo.RateWindow!.ActiveSelf);
        Assert.Empty(run.Host.Run.App.OpenedUrls);
    }

    private static RateUsPromo Visit(int showRateNum, string url)
    {
        var holder = new SceneObject("RateUsPromo");
        holder.SetActive(false);
        var promo = holder.AddComponent<RateUsPromo>();
        promo.ShowRateNum = showRateNum;
        promo.urlLink = url;
        promo.RateWindow = new SceneObject("RateUs");
        // The window starts closed, so an open one afterwards is the promo's doing.
        promo.RateWindow.SetActive(false);
        holder.SetActive(true);
        promo.TryOpenRateUs();
        return promo;
    }
}
