/*
 * Checks that `GetPrize` credits the right balance and returns the prize's own object as a
 * template, which callers copy to show the amount.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Economy;
using Headway.Game.Foundation;

public sealed class LevelPrizeTests : IDisposable
{
    private readonly NetRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Two_gold_prizes_credit_their_sum_and_the_template_shows_the_last_amount()
    {
        var holder = UiFactory.Rect("PrizeGold", UiFactory.Canvas().Transform);
        var prize = holder.SceneObject.AddComponent<PrizeGold>();
        prize.prizeText = UiFactory.Text("Amount", holder.Transform, "");
        var gold = Stats.Gold;

        // The two credits add up, 50 + 20 = 70, while the label is overwritten, so the shared
        // template ends at 20.
        var first = prize.GetPrize(50);
        var second = prize.GetPrize(20);

        Assert.Equal(gold + 70, Stats.Gold);
        Assert.Same(prize.SceneObject, second);
        Assert.Same(first, second);
        // A copy takes the label's text as it stands when copied, so a template must be
        // instantiated before the next `GetPrize` changes it.
        Assert.Equal("20", PlatformObject.Instantiate(second!).GetComponent<PrizeGold>()!.prizeText!.Content);
        Assert.True(run.LogHas(LogLevel.Info, "getPrize 20 PrizeGold"));
    }

    [Fact]
    public void A_silver_prize_credits_silver_and_a_map_prize_changes_no_balance()
    {
        var silver = new SceneObject("PrizeSilver").AddComponent<PrizeSilver>();
        var map = new SceneObject("PrizeMap").AddComponent<PrizeMap>();
        var before = (Stats.Gold, Stats.Silver);

        silver.GetPrize(30);
        Assert.Equal((before.Gold, before.Silver + 30), (Stats.Gold, Stats.Silver));
        // The map prize still returns its object, so a caller can show it like the others although
        // no balance moves.
        Assert.Same(map.SceneObject, map.GetPrize(5));
        Assert.Equal((before.Gold, before.Silver + 30), (Stats.Gold, Stats.Silver));
    }
}
