/*
 * Checks the shop's money displays against the balances in `Stats`. `BaseMoneyView` counts towards
 * a new balance over time, so its tests change the balance, step the host and read the text both
 * midway and at the end. `SalaryTextView` follows its value at once, and `AnimatePrices` swaps
 * between gold and silver labels on each call.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Economy;
using Headway.Game.Foundation;

public sealed class CurrencyViewTests : IDisposable
{
    private readonly NetRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(BaseMoneyView.TypeMoney.Gold)]
    [InlineData(BaseMoneyView.TypeMoney.Silver)]
    public void Two_changes_within_a_second_end_at_the_later_value(BaseMoneyView.TypeMoney valute)
    {
        var view = NewView(valute);
        // A fresh run starts with 15 gold and 0 silver, and the view shows the balance as soon as
        // it is enabled.
        Assert.Equal(valute == BaseMoneyView.TypeMoney.Gold ? "15" : "0", view.TextMoney!.Content);

        Add(valute, 100);
        run.Host.StepSeconds(0.5f);
        // The text is read during the count, so it must parse as a whole number even between two
        // balances.
        var midway = int.Parse(view.TextMoney.Content, System.Globalization.CultureInfo.InvariantCulture);
        // The second change lands while the first count is still running; gold must end at 15 +
        // 100 + 100 = 215, not at the first target of 115.
        Add(valute, 100);
        run.Host.StepSeconds(2f);

        // The range is wide on purpose: it only rules out a view stuck at 0 or overshooting, not a
        // particular counting curve.
        Assert.InRange(midway, 1, 200);
        Assert.Equal(valute == BaseMoneyView.TypeMoney.Gold ? "215" : "200", view.TextMoney.Content);
    }

    [Fact]
    public void A_view_enabled_mid_count_ends_at_the_latest_balance()
    {
        var first = NewView(BaseMoneyView.TypeMoney.Silver);
        Stats.Silver += 50;
        run.Host.StepSeconds(0.3f);
        // The second view is enabled 0.3 s into the first one's count, so it starts with a count
        // under way elsewhere; both must still settle on 50 + 50 = 100.
        var second = NewView(BaseMoneyView.TypeMoney.Silver);
        Stats.Silver += 50;
        run.Host.StepSeconds(2f);

        Assert.Equal(("100", "100"), (first.TextMoney!.Content, second.TextMoney!.Content));
    }

    [Fact]
    public void Changing_the_numbers_twice_returns_the_price_panel_to_its_first_look()
    {
        var canvas = UiFactory.Canvas();
        var panel = new SceneObject("Prices").AddComponent<AnimatePrices>();
        panel.PricesGold.Add(UiFactory.Text("Gold", canvas.Transform, "5"));
        panel.PricesSilver.Add(UiFactory.Text("Silver", canvas.Transform, "50"));

        // Gold shows after the first call and silver after the second; the third call proves that
        // the cycle repeats.
        panel.ChangeNumbers();
        Assert.Equal((true, false), (panel.PricesGold[0].Enabled, panel.PricesSilver[0].Enabled));
        panel.ChangeNumbers();
        Assert.Equal((false, true), (panel.PricesGold[0].Enabled, panel.PricesSilver[0].Enabled));
        panel.ChangeNumbers();
        Assert.Equal((true, false), (panel.PricesGold[0].Enabled, panel.PricesSilver[0].Enabled));
    }

    [Fact]
    public void The_salary_view_follows_the_stored_salary()
    {
        var text = UiFactory.Text("Salary", UiFactory.Canvas().Transform, "");
        text.SceneObject.AddComponent<SalaryTextView>();
        Assert.Equal("100", text.Content);

        Stats.Salary = 140;

        Assert.Equal("140", text.Content);
    }

    private static void Add(BaseMoneyView.TypeMoney valute, int amount)
    {
        if (valute == BaseMoneyView.TypeMoney.Gold)
        {
            Stats.Gold += amount;
        }
        else
        {
            Stats.Silver += amount;
        }
    }

    /// <summary>
    /// Builds the view on an inactive object, because `Valute` must be chosen before enabling makes
    /// the view read a balance.
    /// </summary>
    private static BaseMoneyView NewView(BaseMoneyView.TypeMoney valute)
    {
        var text = UiFactory.Text("Money", UiFactory.Canvas().Transform, "");
        text.SceneObject.SetActive(false);
        var view = text.SceneObject.AddComponent<BaseMoneyView>();
        view.Valute = valute;
        text.SceneObject.SetActive(true);
        return view;
    }
}
