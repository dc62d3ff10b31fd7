/*
 * Covers the daily prize: the draw that turns a day and a number into a prize, the card that
 * reveals and credits it, and the row of day cards. All three take the day from the static
 * DailyBonusManager.curRewardNumber, which counts from 0, so each test sets it before creating
 * components. DailyRandom holds the drawn prize, and ItemPrizeCard reads it on a tap and adds it
 * to the balances in Stats.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Economy;
using Headway.Game.Foundation;

public sealed class DailyPrizeTests : IDisposable
{
    private readonly GameRun run = new(resourcesRoot: GameRun.ShippedResources);

    public DailyPrizeTests() => new SceneObject("Scores").AddComponent<DailyScoresManager>();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The special prize needs both a day index of at least 5 and a draw above 80: day 4 with 81
    /// still pays gold. Silver is ten times the gold of the same day, as on day 5 with 8 gold or 80
    /// silver.
    /// </summary>
    [Theory]
    [InlineData(5, 81, DailyRandom.State.SuperPrize, 25, 0)]
    [InlineData(6, 99, DailyRandom.State.SuperPrize, 25, 0)]
    [InlineData(5, 80, DailyRandom.State.Gold, 8, 0)]
    [InlineData(5, 50, DailyRandom.State.SilverPrize, 0, 80)]
    [InlineData(4, 81, DailyRandom.State.Gold, 6, 0)]
    [InlineData(0, 99, DailyRandom.State.Gold, 2, 0)]
    [InlineData(0, 0, DailyRandom.State.SilverPrize, 0, 20)]
    public void The_draw_gives_the_kind_and_amount_of_the_day(int day, int draw, DailyRandom.State kind, int gold, int silver)
    {
        DailyBonusManager.curRewardNumber = day;
        var random = new SceneObject("Random").AddComponent<DailyRandom>();

        random.SetRandomPrize(draw);

        Assert.Equal((kind, gold, silver), (random.StateReward, random.PrizeGold, random.PrizeSilver));
        Assert.Equal((gold + silver).ToString(System.Globalization.CultureInfo.InvariantCulture), random.GetTextPrize());
        // The pictures put silver first: [0] silver, [1] gold, [2] the special prize.
        Assert.Equal(kind switch { DailyRandom.State.SilverPrize => 0, DailyRandom.State.Gold => 1, _ => 2 }, random.RandomChoice);
    }

    [Fact]
    public void A_reveal_credits_once_and_a_second_tap_changes_nothing()
    {
        DailyBonusManager.curRewardNumber = 2;
        var canvas = UiFactory.Canvas();
        var random = new SceneObject("Random").AddComponent<DailyRandom>();
        var card = new SceneObject("PrizeCard").AddComponent<ItemPrizeCard>();
        card.random = random;
        card.itemDescription = UiFactory.Text("Amount", canvas.Transform, "?");
        card.Result = UiFactory.Text("Result", canvas.Transform, "");
        // The tap makes its own draw, so the currency is not known beforehand. Adding both
        // balances catches the credit either way.
        var before = Stats.Gold + Stats.Silver;

        card.OnTap();
        var credited = Stats.Gold + Stats.Silver - before;
        var result = card.Result.Content;
        // Everything compared below was recorded before this second tap, so another draw or credit
        // would show up.
        card.OnTap();

        Assert.True(card.Finish);
        Assert.Equal(random.PrizeGold + random.PrizeSilver, credited);
        // Index 2 is the third day, too early for the special prize, which leaves only the day's
        // gold or its silver.
        Assert.True(credited is 4 or 40, "day 3 pays 4 gold or 40 silver");
        Assert.Equal(before + credited, Stats.Gold + Stats.Silver);
        Assert.Equal(result, card.Result.Content);
        Assert.StartsWith("You won " + credited + " ", result, StringComparison.Ordinal);
    }

    [Fact]
    public void Day_cards_grey_the_days_ahead_and_mark_the_day_on_offer()
    {
        DailyBonusManager.curRewardNumber = 2;
        var canvas = UiFactory.Canvas();
        // ToList matters at the end of this chain: without it, each later Select would run the
        // lambda again and compare freshly built cards.
        var cards = Enumerable.Range(0, 4).Select(day =>
        {
            var holder = new SceneObject("Day" + day);
            // Activated only after DayCard and the pictures are set, because the card colours
            // itself from them.
            holder.SetActive(false);
            var card = holder.AddComponent<ItemDayCard>();
            card.DayCard = day;
            card.ImagesCard.Add(UiFactory.Image("Back", canvas.Transform, Color.White));
            card.CurIndicator = new SceneObject("Current");
            holder.SetActive(true);
            return card;
        }).ToList();

        // With day 2 on offer, days 0 to 2 keep their colour and only day 3 is greyed.
        Assert.Equal([false, false, false, true], cards.Select(c => c.ImagesCard[0].Color == c.DisableColor));
        Assert.Equal([false, false, true, false], cards.Select(c => c.CurIndicator!.ActiveSelf));
    }
}
