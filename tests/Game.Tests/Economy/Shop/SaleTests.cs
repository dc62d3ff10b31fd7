/*
 * Tests the limited sale from its end date to the items it shows. `SalesManager` compares that end
 * with the device clock, while `LimitedActivator` and `SaleItem` take their state from the
 * manager, so a manager must exist before they are activated. The clock reads the `now` field and
 * the host steps separately, so a test that needs the sale to expire has to move both.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Economy;
using Headway.Game.Foundation;

public sealed class SaleTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 12, 1, 12, 0, 0);

    private readonly GameRun run = new();
    private DateTime now = Start;
    private int stops;
    private int prices;

    public SaleTests()
    {
        // The lambda captures the field, not its value, so changing `now` later in a test moves
        // the device clock too.
        DeviceClock.Use(() => new DateTimeOffset(now));
        EventAgregator.AddListener("StopLimited", () => stops++);
        EventAgregator.AddListener("UpdatePrices", () => prices++);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The end itself still counts as on, and one second past it does not. The upper limit works on
    /// whole days: 50 days and 23 hours is accepted, 51 days is refused.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    [InlineData((50 * 86400) + (23 * 3600), true)]
    [InlineData(51 * 86400, false)]
    public void The_sale_is_on_from_now_to_its_end_at_most_fifty_days_ahead(int secondsToEnd, bool on) =>
        Assert.Equal(on, Manager(Start.AddSeconds(secondsToEnd)).CheckDates());

    [Fact]
    public void The_countdown_reads_days_hours_minutes_and_seconds() =>
        Assert.Equal("03d. 07 : 05 : 09", Manager(Start + new TimeSpan(3, 7, 5, 9)).GetTime());

    [Fact]
    public void The_tick_that_finds_the_end_raises_the_stop_once_and_the_badge_stays_locked()
    {
        // The sale must still be running when the badge is activated, so that the first half shows
        // the unlocked state.
        var manager = Manager(Start.AddSeconds(2));
        var (badge, timer, locked, name) = Badge();
        run.Host.StepSeconds(0.5f);
        Assert.False(locked.ActiveSelf);
        Assert.True(name.ActiveSelf);
        // Half a second of host time leaves the text at 2 s, because the countdown is taken from
        // the device clock, which has not moved.
        Assert.Equal("00d. 00 : 00 : 02", timer.Content);

        // This puts the clock one second past the end; the host steps that follow only give the
        // badge ticks in which to notice.
        now = now.AddSeconds(3);
        run.Host.StepSeconds(3f);

        // Three seconds leave room for several ticks, so counts of one show that the events are
        // not raised again.
        Assert.Equal((1, 1), (stops, prices));
        Assert.True(locked.ActiveSelf);
        Assert.False(name.ActiveSelf);
        Assert.False(timer.Enabled);
        Assert.False(manager.showSales);
        // The tick is cancelled once the end is found, which is what keeps the stop from
        // repeating.
        Assert.False(badge.IsInvoking(nameof(LimitedActivator.Tick)));
    }

    [Fact]
    public void The_announcement_shows_once_a_run_and_only_during_the_sale()
    {
        var announce = new SceneObject("CurEvent");
        var holder = new SceneObject("Sales");
        holder.SetActive(false);
        var manager = holder.AddComponent<SalesManager>();
        manager.SetEnd(Start.AddDays(3));
        manager.CurEvent = announce;
        holder.SetActive(true);
        Assert.True(announce.ActiveSelf);

        // Enabling the manager again in the same run must hide the announcement, although the sale
        // is still on.
        holder.SetActive(false);
        holder.SetActive(true);
        Assert.False(announce.ActiveSelf);
    }

    [Fact]
    public void A_sale_item_shows_only_during_the_sale_and_hides_with_no_manager()
    {
        // No manager exists yet in this run, and the item must then hide itself; this part has to
        // come before one is created.
        var alone = new SceneObject("Alone");
        alone.AddComponent<SaleItem>();
        Assert.False(alone.ActiveSelf);

        Manager(Start.AddDays(1));
        var shown = new SceneObject("Shown");
        shown.AddComponent<SaleItem>();
        Assert.True(shown.ActiveSelf);
    }

    /// <summary>
    /// A date with a zone suffix is a fault, since the setting means local time, and so are
    /// unreadable text and a bare number. A faulty value leaves the end unset and names the setting
    /// in `Faults`.
    /// </summary>
    [Theory]
    [InlineData("\"2026-12-31T18:00:00\"", true, false)]
    [InlineData("\"\"", false, false)]
    [InlineData("\"soon\"", false, true)]
    [InlineData("\"2026-12-31T18:00:00Z\"", false, true)]
    [InlineData("42", false, true)]
    public void The_end_setting_is_a_local_date_and_time_or_a_named_fault(string json, bool set, bool fault)
    {
        var settings = GameSettings.Parse("{\"saleEnd\": " + json + "}", "test.json");

        Assert.Equal(set, settings.SaleEnd.HasValue);
        Assert.Equal(fault, settings.Faults.Any(f => f.Contains("saleEnd", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_countdown_view_writes_minutes_and_seconds()
    {
        var text = UiFactory.Text("Time", UiFactory.Canvas().Transform, "");
        var view = text.SceneObject.AddComponent<TimerView>();
        view.view = text;

        // The span is 1 h 4 min 9 s and the text is 04:09: the hour is dropped, not added to the
        // minutes.
        view.View(new TimeSpan(1, 4, 9));

        Assert.Equal("04:09", text.Content);
    }

    /// <summary>
    /// `SetEnd` runs while the holder is inactive, so the end is known when activation evaluates
    /// the sale.
    /// </summary>
    private static SalesManager Manager(DateTime end)
    {
        var holder = new SceneObject("Sales");
        holder.SetActive(false);
        var manager = holder.AddComponent<SalesManager>();
        manager.SetEnd(end);
        holder.SetActive(true);
        return manager;
    }

    /// <summary>
    /// The badge's parts are wired before activation, which is when it starts ticking and first
    /// sets the lock and the name.
    /// </summary>
    private static (LimitedActivator Badge, Text Timer, SceneObject Lock, SceneObject Name) Badge()
    {
        var canvas = UiFactory.Canvas();
        var holder = new SceneObject("Badge", canvas.Transform);
        holder.SetActive(false);
        var timer = UiFactory.Text("Timer", holder.Transform, "");
        var locked = new SceneObject("Lock", holder.Transform);
        var name = new SceneObject("Name", holder.Transform);
        var badge = holder.AddComponent<LimitedActivator>();
        badge.TimerItem = timer;
        badge.Lock = locked;
        badge.NameTrain = name;
        holder.SetActive(true);
        return (badge, timer, locked, name);
    }
}
