/*
 * Checks the menu that offers either a start button or a countdown to the next roulette spin.
 * DailyRoulette.StartSpin stores the moment of the spin, and RewardMenu works out what is left of
 * four hours from that and the device clock. Tests move the clock through the now field and step
 * the host so that the menu refreshes.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Economy;
using Headway.Game.Foundation;

public sealed class RewardMenuTests : IDisposable
{
    private static readonly DateTimeOffset Spin = NetRun.DeviceMoment;

    /// <summary>
    /// The clock delegate reads this field on each call, so assigning to it moves the device time
    /// at once.
    /// </summary>
    private DateTimeOffset now = Spin;

    private readonly NetRun run = new();

    public RewardMenuTests() => DeviceClock.Use(() => now);

    public void Dispose() => run.Dispose();

    [Fact]
    public void After_a_spin_the_timer_counts_down_four_hours_and_then_the_start_button_is_back()
    {
        var menu = NewMenu();
        Assert.True(menu.StartBonusBtn!.ActiveSelf);

        new SceneObject("Roulette").AddComponent<DailyRoulette>().StartSpin();
        now = Spin.AddSeconds(1);
        // A little over one second, enough for the menu to refresh once.
        run.Host.StepSeconds(1.05f);

        Assert.False(menu.StartBonusBtn.ActiveSelf);
        Assert.True(menu.TimerBtn!.ActiveSelf);
        Assert.Equal("03:59:59", menu.TimerText!.Content);

        // Exactly four hours after the spin, which already counts as the end of the wait.
        now = Spin.AddMinutes(240);
        run.Host.StepSeconds(1.05f);

        Assert.True(menu.StartBonusBtn.ActiveSelf);
        Assert.False(menu.TimerBtn.ActiveSelf);
    }

    [Fact]
    public void A_spin_stored_ahead_of_a_clock_set_back_shows_no_more_than_the_whole_wait()
    {
        new SceneObject("Roulette").AddComponent<DailyRoulette>().StartSpin();
        // With the clock a day behind the spin, a plain subtraction would give 28 hours. The
        // display is held to the full four.
        now = Spin.AddDays(-1);

        var menu = NewMenu();

        Assert.True(menu.TimerBtn!.ActiveSelf);
        Assert.Equal("04:00:00", menu.TimerText!.Content);
    }

    [Fact]
    public void An_unreadable_spin_time_warns_once_and_leaves_the_roulette_free()
    {
        PlayerPrefsHelper.SetString(DailyRoulette.LastSpinKey, "yesterday-ish");
        var balances = (Stats.Gold, Stats.Silver);

        var menu = NewMenu();
        // Long enough for several refreshes, which shows that the warning is not repeated with
        // each of them.
        run.Host.StepSeconds(3.1f);

        Assert.True(menu.StartBonusBtn!.ActiveSelf);
        Assert.Equal(1, run.Logged.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains(DailyRoulette.LastSpinKey, StringComparison.Ordinal)));
        Assert.Equal(balances, (Stats.Gold, Stats.Silver));
        Assert.Equal("yesterday-ish", PlayerPrefsHelper.GetString(DailyRoulette.LastSpinKey, ""));
    }

    private static RewardMenu NewMenu()
    {
        var canvas = UiFactory.Canvas();
        var holder = new SceneObject("RewardMenu");
        // Stays inactive until the buttons and the text are assigned, since the menu sets them
        // when it becomes active.
        holder.SetActive(false);
        var menu = holder.AddComponent<RewardMenu>();
        menu.StartBonusBtn = new SceneObject("Start");
        menu.TimerBtn = new SceneObject("Timer");
        menu.TimerText = UiFactory.Text("TimerText", canvas.Transform, "");
        holder.SetActive(true);
        return menu;
    }
}
