/*
 * Drives `DailyBonusManager.CheckBonus` through a stepped host and a local HTTP server, and checks
 * which date it stores and when it reports the day as known. A check on a new day leaves an `Open`
 * invoke pending, and about a second later that invoke settles the date. The tests therefore seed
 * the stored day first, call the check, then step time before reading `ConnectDone`,
 * `RealDateTime` and the preference.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Economy;
using Headway.Game.Foundation;
using Headway.Game.Goals;

public sealed class DailyBonusManagerTests : IDisposable
{
    private readonly NetRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void On_a_day_already_seen_the_missions_are_reloaded_and_the_day_is_never_opened()
    {
        // The stored day is year * 10000 + month * 100 + day, so 15 March 2021, the device date in
        // these runs, is 20210315.
        PlayerPrefsHelper.SetInt(DailyBonusManager.TodayKey, 20210315);
        var bonus = NewManager();

        bonus.CheckBonus();
        // Two seconds outlast the one-second delay, so an `Open` that had been scheduled would
        // have run and set `ConnectDone`.
        run.Host.StepSeconds(2f);

        Assert.False(bonus.IsInvoking(nameof(DailyBonusManager.Open)));
        Assert.False(bonus.ConnectDone);
    }

    /// <summary>
    /// Each stored value shares the day number 15 with the device date, so a comparison by day
    /// alone would wrongly skip the bonus.
    /// </summary>
    [Theory]
    [InlineData(20210215)] // the same day of the month before
    [InlineData(20200315)] // the same day of the year before
    [InlineData(15)] // a day of the month alone, as older builds stored it
    public void The_same_day_of_another_month_or_year_counts_as_a_new_day(int stored)
    {
        PlayerPrefsHelper.SetInt(DailyBonusManager.TodayKey, stored);
        var bonus = NewManager();

        bonus.CheckBonus();
        Assert.True(bonus.IsInvoking(nameof(DailyBonusManager.Open)));
        run.Host.StepSeconds(1.1f);

        Assert.True(bonus.ConnectDone);
        Assert.Equal(new DateTime(2021, 3, 15), bonus.RealDateTime);
        Assert.Equal(20210315, PlayerPrefsHelper.GetInt(DailyBonusManager.TodayKey, 0));
    }

    [Fact]
    public void A_new_day_keeps_the_answered_date_and_stores_the_device_date_it_is_compared_with()
    {
        // The server answers the 16th while the device says the 15th, which lets the assertions
        // tell the two dates apart.
        using var server = new LoopbackServer(Reply.Ok("""{"day":16,"month":3,"year":2021,"hours":0,"minutes":5,"seconds":0}"""));
        run.UseServer(server);
        var bonus = NewManager();

        bonus.CheckBonus();
        run.StepUntil(() => bonus.ConnectDone, "the day");

        Assert.Equal(new DateTime(2021, 3, 16), bonus.RealDateTime);
        // The device date is what gets stored, because the next check compares against the device
        // date; storing the 16th would make the 15th look new again.
        Assert.Equal(20210315, PlayerPrefsHelper.GetInt(DailyBonusManager.TodayKey, 0));
    }

    [Fact]
    public void When_the_time_service_fails_nothing_is_stored_and_the_day_counts_as_known_ten_seconds_later()
    {
        using var server = new LoopbackServer(new Reply(503, "busy"));
        run.UseServer(server);
        var bonus = NewManager();

        bonus.CheckBonus();
        run.Host.StepSeconds(1.1f);
        // Two requests are awaited because the time requester sends one of its own besides the one
        // that `Open` causes.
        run.StepUntil(() => server.Requests.Count >= 2 && run.LogHas(LogLevel.Error, "[Webrequest] error busy"), "the failed request");
        run.Host.StepSeconds(1f);
        Assert.False(bonus.ConnectDone);
        Assert.False(PlayerPrefsHelper.HasKey(DailyBonusManager.TodayKey));

        // The fallback marks the day as known but still writes no key, so a later check can treat
        // the day as new.
        run.Host.StepSeconds(9f);
        Assert.True(bonus.ConnectDone);
        Assert.False(PlayerPrefsHelper.HasKey(DailyBonusManager.TodayKey));
    }

    [Fact]
    public void The_test_switch_takes_the_device_date_without_asking()
    {
        using var server = new LoopbackServer(Reply.Ok("""{"day":1,"month":1,"year":2000}"""));
        run.UseServer(server);
        var bonus = NewManager();
        bonus.test = true;
        // The requester's own first request must finish before the count is taken, or it could
        // arrive later and look like one made by the check.
        run.StepUntil(() => bonus.gt!.serverTime != null, "the time requester's own first answer");
        var asked = server.Requests.Count;

        bonus.CheckBonus();
        run.Host.StepSeconds(1.1f);

        Assert.Equal(20210315, PlayerPrefsHelper.GetInt(DailyBonusManager.TodayKey, 0));
        Assert.Equal(asked, server.Requests.Count);
    }

    /// <summary>
    /// Puts the manager, its time requester and its mission spawner on one active object; the tests
    /// set the stored day before or after this, but before `CheckBonus`.
    /// </summary>
    private static DailyBonusManager NewManager()
    {
        var obj = new SceneObject("DailyBonus");
        var bonus = obj.AddComponent<DailyBonusManager>();
        bonus.gt = obj.AddComponent<GetTime>();
        bonus.Missions = obj.AddComponent<MenuTaskSpawner>();
        return bonus;
    }
}
