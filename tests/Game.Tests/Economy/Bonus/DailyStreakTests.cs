/*
 * Checks how the daily streak is worked out from two stored values, the date and the number of the
 * last confirmed reward. DailyBonusManager compares the date with today, sets the offered number,
 * tells the missions to draw or reload and may open the bonus window. The DailyReward panel later
 * confirms the reward and writes both values. Tests seed the preferences first, then run
 * CheckStreak for the device's day or CheckBonus for the time service, and read back a mission
 * spy, the opened windows and the log.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Economy;
using Headway.Game.Foundation;

public sealed class DailyStreakTests : IDisposable
{
    private readonly NetRun run = new();

    /// <summary>
    /// Filled by the window handler set in the constructor, so it lists the ids in the order they
    /// were asked for.
    /// </summary>
    private readonly List<string> opened = [];

    private readonly bool wasDevelopment = Log.IsDevelopmentBuild;

    public DailyStreakTests()
    {
        // Analytics reports go to the debug channel; the day report carries no parameters, so they are counted.
        Log.IsDevelopmentBuild = true;
        WindowAgregator.SetWindowHandler = opened.Add;
    }

    public void Dispose()
    {
        Log.IsDevelopmentBuild = wasDevelopment;
        run.Dispose();
    }

    // The device's today is 15 March 2021.
    [Theory]
    [InlineData("first run", null, null, 0, "draw", 2, true, "2021-03-15", null)]
    [InlineData("same day", "2021-03-15", 2, 2, "reload", 0, false, "2021-03-15", 2)]
    [InlineData("confirmed yesterday with 3", "2021-03-14", 3, 3, "draw", 1, true, "2021-03-14", 3)]
    [InlineData("a missed day", "2021-03-13", 3, 0, "draw", 0, true, "2021-03-13", 3)]
    [InlineData("seven days confirmed", "2021-03-14", 7, 0, "draw", 0, true, "2021-03-14", 7)]
    [InlineData("clock set back a day", "2021-03-16", 2, 2, "reload", 0, false, "2021-03-16", 2)]
    [InlineData("same day of the next month", "2021-02-15", 3, 0, "draw", 0, true, "2021-02-15", 3)]
    [InlineData("unreadable stored date", "garbage", 3, 3, "draw", 2, true, "2021-03-15", 3)]
    public void The_streak_day_and_the_missions_follow_the_last_confirmed_reward(
        string row, string? storedDate, int? storedNumber, int offered, string missions, int analyticsReports,
        bool windowOpens, string dateAfter, int? numberAfter)
    {
        // A null leaves the key absent, which is how a first run looks to the manager.
        if (storedDate != null)
        {
            PlayerPrefsHelper.SetString(DailyBonusManager.LastRewardDateKey, storedDate == "garbage" ? "32.13.2021 x" : Stored(storedDate));
        }

        if (storedNumber is { } number)
        {
            PlayerPrefsHelper.SetInt(DailyBonusManager.LastRewardNumberKey, number);
        }

        var (bonus, spy) = NewManager();
        // One day after the stored date carries the number on, the same day or a date ahead
        // reloads, and a longer gap starts again at 0. The row from 15 February shows that the
        // whole date counts and not just the day of the month. A stored 7 also restarts at 0.
        bonus.CheckStreak();

        Assert.True(offered == DailyBonusManager.curRewardNumber, row);
        Assert.Equal([missions], spy.Calls);
        // Two reports go with a missing or unreadable date, one with a streak carried on, and none
        // with a restart or a reload.
        Assert.True(analyticsReports == AnalyticsReports(), row);
        Assert.Equal(windowOpens ? [DailyBonusManager.BonusWindowId] : [], opened);
        // The check writes today's date only where none could be read. In the other rows the old
        // date stays until the reward is confirmed.
        Assert.True(RewardDates.TryRead(DailyBonusManager.LastRewardDateKey, out var after), row);
        Assert.Equal(DateTime.Parse(dateAfter, System.Globalization.CultureInfo.InvariantCulture), after);
        // The number is the same before and after in each row, since storing the next one is left
        // to the confirmation.
        Assert.Equal(numberAfter, PlayerPrefsHelper.HasKey(DailyBonusManager.LastRewardNumberKey) ? PlayerPrefsHelper.GetInt(DailyBonusManager.LastRewardNumberKey, 0) : null);
        Assert.Equal(storedDate == "garbage" ? 1 : 0, run.Logged.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains(DailyBonusManager.LastRewardDateKey, StringComparison.Ordinal)));
    }

    [Fact]
    public void An_unreadable_date_warns_once_and_changes_no_balance()
    {
        PlayerPrefsHelper.SetString(DailyBonusManager.LastRewardDateKey, "not a date");
        var gold = Stats.Gold;
        var silver = Stats.Silver;

        NewManager().Bonus.CheckStreak();
        // The check has already replaced the bad date with today's, so the panel reads a valid one
        // and adds no second warning.
        var panel = new SceneObject("Panel").AddComponent<DailyReward>();

        Assert.Equal(1, run.Logged.Entries.Count(e => e.Level == LogLevel.Warning));
        Assert.Equal((gold, silver), (Stats.Gold, Stats.Silver));
        Assert.Equal(0, panel.curRewardNumber);
    }

    [Fact]
    public void A_confirmation_stores_the_next_number_and_today_and_a_later_panel_that_day_hides_itself()
    {
        PlayerPrefsHelper.SetString(DailyBonusManager.LastRewardDateKey, Stored("2021-03-14"));
        PlayerPrefsHelper.SetInt(DailyBonusManager.LastRewardNumberKey, 3);
        var panelObject = new SceneObject("DailyRewardPanel");
        var panel = panelObject.AddComponent<DailyReward>();
        panel.DailyRewardPanel = panelObject;
        // The number is available as soon as the component is added, without a step, so the
        // preferences have to be seeded first.
        Assert.Equal(3, panel.curRewardNumber);

        panel.ConfirmDailyReward();

        // The stored 3 becomes 4, and the date moves from the 14th to the 15th.
        Assert.Equal(4, PlayerPrefsHelper.GetInt(DailyBonusManager.LastRewardNumberKey, 0));
        Assert.True(RewardDates.TryRead(DailyBonusManager.LastRewardDateKey, out var stored));
        Assert.Equal(new DateTime(2021, 3, 15), stored);
        Assert.True(DailyBonusManager.DailyRewardConfirmed);
        Assert.False(panelObject.ActiveSelf);

        // Clears the flag as a new session would, so the second panel has to find out from the
        // stored values that today is already confirmed.
        DailyBonusManager.dailyRewardConfirmed = false;
        var laterObject = new SceneObject("DailyRewardPanel");
        var later = laterObject.AddComponent<DailyReward>();
        later.DailyRewardPanel = laterObject;
        run.Host.Step();
        Assert.True(DailyBonusManager.DailyRewardConfirmed);
    }

    [Fact]
    public void On_the_first_day_the_panel_stays_open_though_the_check_stored_the_date()
    {
        // This leaves today's date in the preferences but no reward number. The panel must not
        // take the date alone as a sign that the reward was confirmed.
        NewManager().Bonus.CheckStreak();
        var panelObject = new SceneObject("DailyRewardPanel");
        panelObject.SetActive(false);
        var panel = panelObject.AddComponent<DailyReward>();
        panel.DailyRewardPanel = panelObject;
        panelObject.SetActive(true);

        Assert.True(panelObject.ActiveSelf);
        Assert.False(DailyBonusManager.DailyRewardConfirmed);
        Assert.Equal(0, panel.curRewardNumber);
    }

    [Fact]
    public void With_a_time_service_a_day_ahead_the_second_menu_start_of_the_day_reloads_the_missions()
    {
        // The service says the 16th while the device says the 15th, so the two disagree about
        // which day it is.
        using var server = new LoopbackServer(Reply.Ok("""{"day":16,"month":3,"year":2021,"hours":0,"minutes":5,"seconds":0}"""));
        run.UseServer(server);
        PlayerPrefsHelper.SetString(DailyBonusManager.LastRewardDateKey, Stored("2021-03-14"));
        PlayerPrefsHelper.SetInt(DailyBonusManager.LastRewardNumberKey, 1);

        var (first, firstSpy) = NewManager();
        first.CheckBonus();
        // The answer arrives over a loopback connection, so the test steps until it is in and not
        // for a fixed time.
        run.StepUntil(() => first.ConnectDone, "the day");
        Assert.Equal(["draw"], firstSpy.Calls);

        var (second, secondSpy) = NewManager();
        second.CheckBonus();
        run.Host.StepSeconds(2f);

        Assert.Equal(["reload"], secondSpy.Calls);
        // Still false after two seconds, so the second manager chose to reload without completing
        // a connection.
        Assert.False(second.ConnectDone);
    }

    /// <summary>
    /// Writes the round-trip format, for example 2021-03-14T00:00:00.0000000, with the invariant
    /// culture so that the machine's settings do not matter.
    /// </summary>
    private static string Stored(string date) =>
        DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture).ToString("o", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The opening brace right after the name keeps out other events whose names only begin with
    /// DailyBonus.
    /// </summary>
    private int AnalyticsReports() => run.Logged.Entries.Count(e => e.Message.StartsWith("Analytics: DailyBonus {", StringComparison.Ordinal));

    private static (DailyBonusManager Bonus, SpyMissions Spy) NewManager()
    {
        var obj = new SceneObject("DailyBonus");
        var bonus = obj.AddComponent<DailyBonusManager>();
        bonus.gt = obj.AddComponent<GetTime>();
        var spy = obj.AddComponent<SpyMissions>();
        bonus.Missions = spy;
        return (bonus, spy);
    }
}
