/*
 * Covers the roulette from its draws to the credited prize. TargetPrize picks a currency and an
 * amount, TargetKoef a multiplier, and PseudoKoef fills the decoy cards. The target hands its
 * result to DailyRoulette, which multiplies it, counts the text up and credits Stats. Draws are
 * passed in as fixed numbers, so the band limits can be checked without chance.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Economy;
using Headway.Game.Foundation;

public sealed class RouletteTests : IDisposable
{
    private readonly GameRun run = new(resourcesRoot: GameRun.ShippedResources);

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0, true)]
    [InlineData(70, true)]
    [InlineData(71, false)]
    [InlineData(99, false)]
    public void The_target_is_silver_up_to_70(int draw, bool silver) => Assert.Equal(silver, TargetPrize.IsSilver(draw));

    /// <summary>
    /// One draw is looked up in two separate tables. They split differently at the low end: draws 0
    /// to 5 all give 20 gold, but only 0 gives 25 silver and 1 already gives 250. The other bands
    /// are tested at both ends.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 25)]
    [InlineData(1, 20, 250)]
    [InlineData(5, 20, 250)]
    [InlineData(6, 18, 100)]
    [InlineData(15, 18, 100)]
    [InlineData(16, 15, 80)]
    [InlineData(30, 15, 80)]
    [InlineData(31, 5, 120)]
    [InlineData(60, 5, 120)]
    [InlineData(61, 8, 60)]
    [InlineData(82, 8, 60)]
    [InlineData(83, 4, 50)]
    [InlineData(99, 4, 50)]
    public void Amounts_follow_their_bands(int draw, int gold, int silver) =>
        Assert.Equal((gold, silver), (TargetPrize.GoldAmount(draw), TargetPrize.SilverAmount(draw)));

    /// <summary>
    /// Each band is checked at its first and last draw: 0 to 60, 61 to 90, and 91 to 99.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(60, 1)]
    [InlineData(61, 2)]
    [InlineData(90, 2)]
    [InlineData(91, 3)]
    [InlineData(99, 3)]
    public void The_multiplier_follows_its_bands(int draw, int koef) => Assert.Equal(koef, TargetKoef.KoefFor(draw));

    /// <summary>
    /// The first band starts at 1, so a draw of 0 falls into none and the text is left alone. These
    /// limits differ from those of the real multiplier: 51 gives x2 here but x1 there.
    /// </summary>
    [Theory]
    [InlineData(0, "x?")]
    [InlineData(1, "x1")]
    [InlineData(50, "x1")]
    [InlineData(51, "x2")]
    [InlineData(101, "x3")]
    [InlineData(149, "x3")]
    public void A_decoy_multiplier_draw_of_0_keeps_the_authored_text(int draw, string shown)
    {
        var decoy = new SceneObject("Decoy").AddComponent<PseudoKoef>();
        decoy.Description = UiFactory.Text("Koef", UiFactory.Canvas().Transform, "x?");

        decoy.Draw(draw);

        Assert.Equal(shown, decoy.Description.Content);
    }

    [Fact]
    public void The_target_describes_its_amount_in_bold_and_hands_it_to_the_roulette()
    {
        var roulette = new SceneObject("Roulette").AddComponent<DailyRoulette>();
        var target = new SceneObject("Target").AddComponent<TargetPrize>();
        target.roulette = roulette;
        target.Description = UiFactory.Text("Description", UiFactory.Canvas().Transform, "");

        // 71 is the lowest draw that gives gold, and an amount draw of 6 falls in the band worth
        // 18. The silver result must then be 0.
        target.Draw(kindDraw: 71, amountDraw: 6);

        Assert.Equal(("Gold", 18, 0), (roulette.TargetValute, roulette.ResultGold, roulette.ResultSilver));
        Assert.Equal("<b>18</b> gold", target.Description.Content);
    }

    /// <summary>
    /// The amount is multiplied once, so 18 gold times 3 adds 54 and 250 silver times 2 adds 500,
    /// while the other balance stays as it was.
    /// </summary>
    [Theory]
    [InlineData("Gold", 18, 0, 3, 54, 0)]
    [InlineData("Silver", 0, 250, 2, 0, 500)]
    [InlineData("Gold", 20, 0, 1, 20, 0)]
    public void The_prize_is_credited_times_the_multiplier(string valute, int gold, int silver, int koef, int goldGain, int silverGain)
    {
        var roulette = new SceneObject("Roulette").AddComponent<DailyRoulette>();
        roulette.TargetValute = valute;
        (roulette.ResultGold, roulette.ResultSilver, roulette.ResultKoef) = (gold, silver, koef);
        // Both balances are kept, so a credit to the wrong currency would fail the test too.
        var before = (Stats.Gold, Stats.Silver);

        roulette.SetResultCoins();

        Assert.Equal((before.Gold + goldGain, before.Silver + silverGain), (Stats.Gold, Stats.Silver));
    }

    [Fact]
    public void The_count_up_ends_at_the_multiplied_amount_and_opens_the_prize_once()
    {
        var roulette = new SceneObject("Roulette").AddComponent<DailyRoulette>();
        roulette.ResultCard = UiFactory.Text("Result", UiFactory.Canvas().Transform, "");
        roulette.PrizeWindow = new SceneObject("Prize");
        roulette.TargetValute = "Silver";
        (roulette.ResultSilver, roulette.ResultKoef) = (250, 2);
        var silver = Stats.Silver;

        // Counting starts at the plain 250 and ends at 250 * 2 = 500. It runs as a routine, so the
        // text advances only while the host is stepped.
        roulette.StartRoutine(roulette.LerpCoins(250));
        run.Host.StepSeconds(0.75f);
        var midway = int.Parse(roulette.ResultCard.Content, System.Globalization.CultureInfo.InvariantCulture);
        run.Host.StepSeconds(3f);

        // A wide range around the middle of 250 to 500, so the test does not depend on the exact
        // frame length.
        Assert.InRange(midway, 300, 450);
        Assert.Equal("500", roulette.ResultCard.Content);
        // The text changes over many frames, but the balance must rise by 500 a single time.
        Assert.Equal(silver + 500, Stats.Silver);
    }
}
