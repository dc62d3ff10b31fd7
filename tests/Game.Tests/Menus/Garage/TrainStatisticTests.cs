/*
 * Checks the four garage bars that describe the selected train. A click on a ParamsTrain card
 * works out its figures from the card and the wear in Stats, and TrainStatistic then moves fill
 * and colour to their targets over one second. Tests therefore step 1.1 seconds before reading
 * final values. Bars must be called before the click, so that there is something to animate.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Menus;

public class TrainStatisticTests
{
    private const string Name = "81-717.5";

    [Fact]
    public void A_worn_card_shows_its_nominal_speed_less_damage_on_a_blue_bar_while_damage_is_below_forty()
    {
        using var run = new GameRun();
        var bars = Bars(run);
        Stats.SetDamageTrain(Name, 30f);
        var card = Card(3, maxSpeed: 80f, capacity: 500f);

        card.OnClickResult(3);
        run.Host.StepSeconds(1.1f);

        // 80 less 30 damage gives 50, and the speed bar's full scale is 120. The power bar is 4
        // out of 10, and a capacity of 500 fills its bar.
        Assert.Equal(50f, card.CurMaxSpeed);
        Assert.Equal(50f / 120f, bars.trainStat[1]!.FillAmount, 3);
        Assert.Equal(4f / 10f, bars.trainStat[0]!.FillAmount, 3);
        Assert.Equal(1f, bars.trainStat[3]!.FillAmount);
        Assert.Equal(bars.blue, bars.trainStat[0]!.Color);
        Assert.Equal(bars.blue, bars.trainStat[1]!.Color);
    }

    /// <summary>
    /// Each row has a single cause, so each must turn the bars red by itself. Damage of exactly 40
    /// already counts as worn, while 30 in the test above stays blue.
    /// </summary>
    [Theory]
    [InlineData(0f, true, false)]
    [InlineData(0f, false, true)]
    [InlineData(40f, false, false)]
    public void A_train_under_repair_out_of_service_or_worn_to_forty_shows_red_power_and_speed_bars(float damage, bool repair, bool outOfService)
    {
        using var run = new GameRun();
        var bars = Bars(run);
        Stats.SetDamageTrain(Name, damage);
        Stats.SetRepair(Name, repair ? 1 : 0);
        Stats.SetDamaged(Name, outOfService);

        Card(0).OnClickResult(0);
        run.Host.StepSeconds(1.1f);

        Assert.Equal((bars.red, bars.red), (bars.trainStat[0]!.Color, bars.trainStat[1]!.Color));
        // The warning colour is limited to power and speed.
        Assert.NotEqual(bars.red, bars.trainStat[2]!.Color);
    }

    [Fact]
    public void A_new_selection_within_the_first_second_restarts_both_animations_from_where_the_bars_stand()
    {
        using var run = new GameRun();
        var bars = Bars(run);
        Stats.SetRepair(Name, 1);
        var card = Card(0);
        card.OnClickResult(0);
        run.Host.StepSeconds(0.5f);
        var halfway = bars.trainStat[0]!.Color;
        // Makes sure the first animation is really unfinished; otherwise the restart below would
        // prove nothing.
        Assert.NotEqual(bars.red, halfway);

        // Ending the repair changes the target colour from red to blue, so the second click has to
        // replace the running animation.
        Stats.SetRepair(Name, 0);
        card.OnClickResult(0);
        run.Host.StepSeconds(0.6f);

        // The first animation would have ended by now; the restarted one is still under way from the halfway colour.
        Assert.NotEqual(bars.blue, bars.trainStat[0]!.Color);
        Assert.NotEqual(halfway, bars.trainStat[0]!.Color);
        // Now 1.1 seconds after the second click, so the restarted animation is over. With no
        // damage the speed is the full 80.
        run.Host.StepSeconds(0.5f);

        Assert.Equal(80f / 120f, bars.trainStat[1]!.FillAmount, 3);
        Assert.Equal(bars.blue, bars.trainStat[0]!.Color);
    }

    /// <summary>
    /// Fill 0 and white give every animation a known starting point. The four images must be in
    /// place before the frame that starts the component.
    /// </summary>
    private static TrainStatistic Bars(GameRun run)
    {
        var bars = new SceneObject("Bars").AddComponent<TrainStatistic>();
        for (var i = 0; i < 4; i++)
        {
            bars.trainStat[i] = new SceneObject("Bar" + i, bars.Transform).AddComponent<Image>();
            bars.trainStat[i]!.FillAmount = 0f;
            bars.trainStat[i]!.Color = Color.White;
        }

        run.Host.Step();
        return bars;
    }

    /// <summary>
    /// Output 4 and weight 30 are the same for all cards; the 4 / 10 expected on the power bar
    /// comes from here.
    /// </summary>
    private static ParamsTrain Card(int index, float maxSpeed = 80f, float capacity = 300f)
    {
        var card = new SceneObject("Card").AddComponent<ParamsTrain>();
        (card.Index, card.NameTrain, card.MaxSpeed, card.MaxOutPut, card.Weight, card.PeopleCapacity) = (index, Name, maxSpeed, 4f, 30f, capacity);
        return card;
    }
}
