/*
 * Plays the menu's two timed rewards with a device clock that moves only when a test moves it. One
 * test reloads the menu at the same moment to show that the silver is not paid again; the other
 * clears the daily bonus window, takes the hourly gift and advances the clock to the second on
 * which the gift returns. Stepping the host runs frames and animations but leaves this clock where
 * it is.
 */
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;

/// <summary>The hourly gift and the timed silver bonus, through the real start-up and menu.</summary>
public sealed class TimedGiftsTests : IDisposable
{
    private const string Gifts = MenuScene.TemplateWidgetPath + MenuGoalButtons.GroupName + "/TimedGifts/";

    private readonly StartupRun run = new();

    private readonly UiTestDriver ui;

    /// <summary>
    /// The clock's lambda captures this field, so assigning it is enough to move the device time.
    /// </summary>
    private DateTime now = new(2026, 3, 10, 10, 0, 0);

    public TimedGiftsTests()
    {
        DeviceClock.Use(() => new DateTimeOffset(now));
        ui = new UiTestDriver(run.Host);
        PlayerPrefsHelper.SetInt("FirstLaunch", 1);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_first_start_pays_the_timed_silver_once_and_shows_its_next_release()
    {
        run.StartToMenu();
        run.Host.StepSeconds(2f);

        // The daily window is still open and has paid nothing.
        Assert.Equal(25, Stats.Silver);
        Assert.NotEqual("", ui.Find(Gifts + "TimedBonus/ReleaseDate").GetComponent<Text>()!.Content);
        Assert.StartsWith("00d 03h 59m", ui.Find(Gifts + "TimedBonus/RemainTime").GetComponent<Text>()!.Content, StringComparison.Ordinal);

        CustomLevelLoader.LoadLevel(GameScenes.Menu);
        run.Host.Step();
        run.StepUntilScene(GameScenes.Menu);
        run.Host.StepSeconds(2f);
        Assert.Equal(25, Stats.Silver);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_hourly_gift_pays_ten_hides_for_an_hour_and_returns()
    {
        run.StartToMenu();
        run.Host.StepSeconds(2f);
        ui.Click(DailyBonusWindow.WindowPath + DailyBonusWindow.CardName);
        run.Host.StepSeconds(1.5f);
        ui.Click(DailyBonusWindow.WindowPath + DailyBonusWindow.FinishName + "/" + DailyBonusWindow.ConfirmName);
        run.Host.StepSeconds(1f);
        // Read only after the daily bonus is confirmed, so that its prize cannot be mistaken for
        // the gift's silver.
        var before = Stats.Silver;
        Assert.True(ui.IsHittable(ui.Find(Gifts + MenuTimedGifts.GiftButtonName)));

        ui.Click(Gifts + MenuTimedGifts.GiftButtonName);
        run.Host.StepSeconds(1.5f);

        Assert.Equal(before + MenuTimedGifts.GiftSilver, Stats.Silver);
        Assert.False(ui.Find(Gifts + MenuTimedGifts.GiftButtonName).ActiveInHierarchy);
        Assert.Equal("01:00:00", ui.Find(Gifts + "GiftTimer/Time").GetComponent<Text>()!.Content);

        // 59 minutes and 59 seconds of the hour leave 00:00:01. One more second ends the wait: the
        // button returns and the stored timer is back at 0.
        now = now.AddMinutes(59).AddSeconds(59);
        run.Host.StepSeconds(1f);
        Assert.Equal("00:00:01", ui.Find(Gifts + "GiftTimer/Time").GetComponent<Text>()!.Content);
        now = now.AddSeconds(1);
        run.Host.StepSeconds(1f);
        Assert.True(ui.Find(Gifts + MenuTimedGifts.GiftButtonName).ActiveInHierarchy);
        Assert.Equal(0, run.Host.Run.Store.GetInt("timerReward"));
        Assert.Empty(run.Errors);
    }
}
