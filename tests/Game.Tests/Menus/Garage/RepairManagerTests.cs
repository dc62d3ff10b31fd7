/*
 * Checks a train's repair from start to finish, by waiting or by paying. SetRepair stores the
 * start as six whole numbers per train, and the time left is worked out from those and
 * DeviceClock, so a repair goes on while the game is closed. OpenTimer begins the repeated check
 * that updates the text and ends the repair after 1200 seconds. Ending it, in either way, resets
 * the train's wear and raises the spawner's selection event, which Panel counts.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Menus;

public class RepairManagerTests
{
    private const string Name = "81-717.5";

    /// <summary>
    /// One second before the hour, so the twenty minutes end at 13:19:59. Arithmetic on the minute
    /// alone would go wrong here.
    /// </summary>
    private static readonly DateTime Started = new(2026, 3, 14, 12, 59, 59);

    /// <summary>
    /// 1199 seconds is 19 * 60 + 59, shown as 00:19:59; the other rows check zero padding and the
    /// step into hours.
    /// </summary>
    [Theory]
    [InlineData(1, "00:00:01")]
    [InlineData(1199, "00:19:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(36000, "10:00:00")]
    public void Time_left_shows_as_two_digit_hours_minutes_and_seconds(int left, string shown) =>
        Assert.Equal(shown, RepairManager.FormatLeft(left));

    [Fact]
    public void A_repair_counts_down_on_the_device_clock_and_finishes_after_twenty_minutes()
    {
        using var run = new GameRun();
        var clock = Started;
        // The lambda reads the local variable on each call, so assigning to clock later moves the
        // device time without another Use.
        DeviceClock.Use(() => clock);
        Worn();
        var (panel, selections) = Panel();

        panel.SetRepair();
        Assert.True(Stats.RepairProccess(Name));
        Assert.False(Stats.GetDamaged(Name));
        // StartKeys runs from year to second, and the train's name is added to each key, so each
        // train has its own start.
        Assert.Equal([2026, 3, 14, 12, 59, 59], RepairManager.StartKeys.Select(k => run.Store.GetInt(k + Name)));

        // 1200 - 1199 leaves one second, so the repair must still be running.
        clock = Started.AddSeconds(1199);
        panel.OpenTimer();
        run.Host.Step();
        Assert.Equal("00:00:01", panel.textTimer!.Content);
        Assert.True(Stats.RepairProccess(Name));

        clock = Started.AddSeconds(1200);
        // Just over a second of frames, enough to reach the next repeated check; the clock alone
        // finishes nothing until a check runs.
        run.Host.StepSeconds(1.05f);

        Assert.False(Stats.RepairProccess(Name));
        Assert.False(Stats.GetDamaged(Name));
        Assert.Equal((0f, TrainTopSpeeds.Of(Name).SpeedKph), (Stats.GetDamageTrain(Name), Stats.GetSpeedTrain(Name)));
        // Finishing raises the selection event twice. Starting raises none, as the unpaid row of
        // the payment test shows.
        Assert.Equal(2, selections());
        Assert.False(panel.IsInvoking(nameof(RepairManager.checkTime)));
    }

    [Fact]
    public void A_repair_whose_time_passed_while_the_game_was_closed_finishes_at_the_first_check()
    {
        // Shared by both runs, so the stored start outlives the first one as it would a closed
        // game.
        var store = new MemoryPreferenceStore();
        var clock = Started;
        using (var first = new GameRun(store: store))
        {
            DeviceClock.Use(() => clock);
            Worn();
            Panel().Panel.SetRepair();
        }

        using var run = new GameRun(store: store);
        clock = Started.AddMinutes(20);
        DeviceClock.Use(() => clock);
        var (panel, selections) = Panel();

        panel.OpenTimer();
        // A single frame is enough: the first check finds exactly 1200 seconds gone and finishes
        // without counting down.
        run.Host.Step();

        Assert.False(Stats.RepairProccess(Name));
        Assert.Equal(0f, Stats.GetDamageTrain(Name));
        Assert.Equal(2, selections());
    }

    /// <summary>
    /// The price is 15, and having exactly that is enough. With 14 nothing is taken, the repair
    /// goes on, its window stays open and the shop appears.
    /// </summary>
    [Theory]
    [InlineData(15, 0, true)]
    [InlineData(14, 14, false)]
    public void Paying_finishes_the_repair_for_fifteen_gold_and_short_gold_shows_the_shop(int gold, int left, bool repaired)
    {
        using var run = new GameRun();
        Worn();
        Stats.Gold = gold;
        var (panel, selections) = Panel();
        panel.SetRepair();

        panel.TryPayRepair();

        Assert.Equal(left, Stats.Gold);
        Assert.Equal(!repaired, Stats.RepairProccess(Name));
        Assert.Equal(repaired, !panel.RepairWindow!.ActiveSelf);
        Assert.Equal(!repaired, panel.Shop!.ActiveSelf);
        Assert.Equal(repaired ? 2 : 0, selections());
    }

    [Fact]
    public void With_no_start_time_stored_opening_the_timer_starts_no_countdown()
    {
        using var run = new GameRun();
        var (panel, _) = Panel();

        panel.OpenTimer();
        run.Host.StepSeconds(2f);

        // Without an argument this covers every scheduled call on the panel, not just checkTime.
        Assert.False(panel.IsInvoking());
        Assert.Equal("", panel.textTimer!.Content);
    }

    [Fact]
    public void A_stored_start_that_makes_no_date_warns_naming_its_key_and_starts_no_countdown()
    {
        using var run = new GameRun();
        foreach (var key in RepairManager.StartKeys)
        {
            // 13 fits a year, day, hour, minute and second but not a month, so the six numbers
            // together make no date.
            run.Store.SetInt(key + Name, 13);
        }

        var (panel, _) = Panel();
        panel.OpenTimer();
        run.Host.Step();

        Assert.False(panel.IsInvoking());
        Assert.Equal(1, run.Warnings("yr" + Name));
        // The bad value is left in the store; the panel only refuses to count from it.
        Assert.Equal(13, run.Store.GetInt("mh" + Name));
    }

    [Fact]
    public void A_start_later_than_the_clock_shows_more_than_twenty_minutes_and_an_empty_bar()
    {
        using var run = new GameRun();
        var clock = Started;
        DeviceClock.Use(() => clock);
        var (panel, _) = Panel();
        panel.SetRepair();

        // The start now lies 300 seconds ahead, so 1200 + 300 = 1500 seconds are left, shown as
        // 00:25:00.
        clock = Started.AddMinutes(-5);
        panel.OpenTimer();
        run.Host.StepSeconds(1.5f);

        Assert.Equal("00:25:00", panel.textTimer!.Content);
        Assert.Equal(0f, panel.progress!.FillAmount);
    }

    /// <summary>
    /// Gives the train both wear and the out-of-service flag, so the tests can see each of them
    /// cleared.
    /// </summary>
    private static void Worn()
    {
        Stats.SetSpeedTrain(Name);
        Stats.SetDamageTrain(Name, 30f);
        Stats.SetDamaged(Name, true);
    }

    /// <summary>
    /// Sets TrainUISpawner.Instance, through which the panel reports a selection. The count comes
    /// back as a function because a plain number would stay at its value on return, 0. The shop
    /// starts hidden and the window open, so a change to either can be seen.
    /// </summary>
    private static (RepairManager Panel, Func<int> Selections) Panel()
    {
        var spawner = SceneObject.NewTemplate("Cards").AddComponent<TrainUISpawner>();
        TrainUISpawner.Instance = spawner;
        var count = 0;
        spawner.eventSelect.AddListener(_ => count++);

        var panel = new SceneObject("Repair").AddComponent<RepairManager>();
        panel.NameTrain = Name;
        panel.textTimer = new SceneObject("Timer").AddComponent<Text>();
        panel.progress = new SceneObject("Progress").AddComponent<Image>();
        panel.progress.FillAmount = 0f;
        panel.Shop = new SceneObject("Shop");
        panel.Shop.SetActive(false);
        panel.RepairWindow = new SceneObject("Window");
        return (panel, () => count);
    }
}
