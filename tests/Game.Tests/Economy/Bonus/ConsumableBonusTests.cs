/*
 * Follows a timed consumable bonus from its duration through the stored release date to the grant
 * and the texts that show it. A ConsumableBonusHandler drives a ConsumableBonusItem, which grants
 * through its shop item, and the tests count grants by listening to onPurchasedData. The device
 * clock is fixed, so expected dates can be written out, and time moves on by stepping the host.
 * The release date lives in the preferences under a key built from the shop item's id, which is
 * why items that must not affect each other need different ids.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Economy;
using Headway.Game.Foundation;

public sealed class ConsumableBonusTests : IDisposable
{
    /// <summary>
    /// Ten in the morning UTC, so the four-hour bonus releases at 14:00 on the same day.
    /// </summary>
    private static readonly DateTimeOffset Moment = new(2024, 5, 6, 10, 0, 0, TimeSpan.Zero);

    private readonly GameRun run = new();
    private readonly ItemConsumableShop shop = new() { id = "timed_silver", valueConsumable = 25 };
    private readonly ConsumableBonusItem bonus;
    /// <summary>
    /// Raised by the shop's purchase event, so it counts real grants and not checks made by a
    /// handler.
    /// </summary>
    private int grants;

    public ConsumableBonusTests()
    {
        DeviceClock.Use(() => Moment);
        GameSettings.Current = GameSettings.Unset;
        new SceneObject("WorldClock").AddComponent<DateTimeUTCRequestManager>();
        run.Host.Step();
        bonus = new ConsumableBonusItem
        {
            ShopData = shop,
            bonusDuration = new BonusDuration { periodType = BonusDuration.TimePeriod.Hours, period = 4 },
        };
        shop.onPurchasedData += () => grants++;
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The last row casts 7, which none of the units listed above it stands for, and still expects
    /// days: 3 * 86400 seconds.
    /// </summary>
    [Theory]
    [InlineData(BonusDuration.TimePeriod.Seconds, 30, 30d)]
    [InlineData(BonusDuration.TimePeriod.Minutes, 30, 30d * 60)]
    [InlineData(BonusDuration.TimePeriod.Hours, 4, 4d * 3600)]
    [InlineData(BonusDuration.TimePeriod.Days, 2, 2d * 86400)]
    [InlineData((BonusDuration.TimePeriod)7, 3, 3d * 86400)]
    public void A_duration_counts_its_period_in_its_unit_and_an_unknown_unit_as_days(BonusDuration.TimePeriod unit, int period, double seconds) =>
        Assert.Equal(TimeSpan.FromSeconds(seconds), new BonusDuration { periodType = unit, period = period }.DurationAsTimeSpan);

    [Fact]
    public void The_first_run_grants_at_once_stores_now_plus_the_duration_and_shows_a_large_negative_span()
    {
        var (date, remain, plus) = Views();
        var handler = Handler(ConsumableBonusHandler.RequestHandleType.Static);
        run.Host.Step();

        // The expected release date starts from the handler's own reading of the time, so the
        // comparison does not depend on how far the clock has moved since Moment.
        var now = handler.currentDateTime;
        Assert.Equal(1, grants);
        // Stored to the millisecond.
        Assert.Equal((now + TimeSpan.FromHours(4)).Ticks / TimeSpan.TicksPerMillisecond, bonus.ReleaseDate.Ticks / TimeSpan.TicksPerMillisecond);
        // The date and time fill exactly 19 characters, so whatever the view writes after them is
        // left out of the comparison.
        Assert.Equal("05/06/2024 14:00:00", date.Content[..19]);
        Assert.StartsWith("-", remain.Content, StringComparison.Ordinal);
        Assert.Equal("+25", plus.Content);
        // The span is from year 1: thousands of days, which the two-digit format still writes out in full.
        Assert.True(-bonus.RemainingTime.Days > 700000);
        // In a negative TimeSpan each non-zero part is itself negative, so the expected text is
        // built from the parts with the same format and not written out by hand.
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}d {1:D2}h {2:D2}m {3:D2}s",
            bonus.RemainingTime.Days, bonus.RemainingTime.Hours, bonus.RemainingTime.Minutes, bonus.RemainingTime.Seconds), remain.Content);
    }

    [Fact]
    public void A_static_handler_checks_once_and_a_dynamic_one_every_period()
    {
        bonus.bonusDuration = new BonusDuration { periodType = BonusDuration.TimePeriod.Seconds, period = 2 };
        // Needs its own id: with a shared one both bonuses would use the same stored release date
        // and one handler's grant would delay the other.
        var shopTwo = new ItemConsumableShop { id = "other" };
        var once = new ConsumableBonusItem { ShopData = shopTwo, bonusDuration = bonus.bonusDuration };
        var onceGrants = 0;
        shopTwo.onPurchasedData += () => onceGrants++;
        Handler(ConsumableBonusHandler.RequestHandleType.Dynamic);
        Handler(ConsumableBonusHandler.RequestHandleType.Static, once);

        // The device clock stands still, so the later grants come from stepped time. Stopping at
        // 7.1 seconds leaves room after the check at 6 and ends before the one due at 8.
        run.Host.StepSeconds(7.1f);

        Assert.Equal(1, onceGrants);
        // At 0, 2, 4 and 6 seconds.
        Assert.Equal(4, grants);
    }

    [Fact]
    public void A_stored_release_date_ahead_waits_and_counts_down()
    {
        // The key is "StartDate" joined to the shop id "timed_silver". A date stored here makes
        // the bonus one that has already been granted and is due again at 11:30.
        DateTimePrefs.SetDateTime("StartDatetimed_silver", Moment.UtcDateTime + TimeSpan.FromMinutes(90));
        var (_, remain, _) = Views();
        Handler(ConsumableBonusHandler.RequestHandleType.Static);
        run.Host.Step();

        Assert.Equal(0, grants);
        // The time already stepped takes a little off the 90 minutes, leaving 1 hour, 29 minutes
        // and some seconds. The seconds are left out because they depend on the frames run.
        Assert.StartsWith("00d 01h 29m", remain.Content, StringComparison.Ordinal);
    }

    [Fact]
    public void A_bonus_without_its_consumable_does_nothing()
    {
        // Has neither ShopData nor a duration, so the handler has nothing to grant and both values
        // must stay at their defaults.
        var empty = new ConsumableBonusItem();
        var handler = Handler(ConsumableBonusHandler.RequestHandleType.Static, empty);
        run.Host.Step();

        Assert.Equal(DateTime.MinValue, empty.ReleaseDate);
        Assert.Equal(TimeSpan.Zero, empty.RemainingTime);
        Assert.True(handler.IsAlive);
    }

    [Fact]
    public void The_container_is_kept_once_and_an_unknown_bonus_logs_an_error()
    {
        var first = new SceneObject("Handlers").AddComponent<ContainerConsumableBonusHandlers>();
        var handler = Handler(ConsumableBonusHandler.RequestHandleType.Static);
        first.handlers.Add(handler);
        var second = new SceneObject("Handlers").AddComponent<ContainerConsumableBonusHandlers>();
        // Gives the platform a frame in which to finish destroying the second container.
        run.Host.Step();

        // Uses the == operator on purpose: a destroyed platform object compares equal to null
        // although the variable still holds a reference, which a plain null check on the reference
        // would not notice.
        Assert.True(second == null);
        Assert.Same(first, ContainerConsumableBonusHandlers.instance);
        Assert.Same(handler, first.GetCurrencyHandler(bonus));
        Assert.Null(first.GetCurrencyHandler(new ConsumableBonusItem()));
        Assert.Contains(run.Logged.Entries, e => e.Level == LogLevel.Error && e.Message == ContainerConsumableBonusHandlers.NotFoundError);
    }

    /// <summary>
    /// The fields are filled in after the component has been added to an active object, so callers
    /// must step the host before the handler's first check can show a result.
    /// </summary>
    private ConsumableBonusHandler Handler(ConsumableBonusHandler.RequestHandleType type, ConsumableBonusItem? item = null)
    {
        var handler = new SceneObject("Bonus").AddComponent<ConsumableBonusHandler>();
        handler.consumableBonus = item ?? bonus;
        handler.requestHandleType = type;
        return handler;
    }

    private (Text Date, Text Remain, Text Plus) Views()
    {
        var canvas = UiFactory.Canvas();
        var holder = new SceneObject("Views");
        // The views become active only once each has its bonus or shop item, and they are built
        // before the handler so that they are present when it grants.
        holder.SetActive(false);
        holder.Transform.SetParent(canvas.Transform);
        var date = UiFactory.Text("Date", holder.Transform, "");
        date.SceneObject.AddComponent<BonusReleaseDateView>().abstractBonus = bonus;
        var remain = UiFactory.Text("Remain", holder.Transform, "");
        remain.SceneObject.AddComponent<BonusRemainTimeView>().abstractBonus = bonus;
        var plus = UiFactory.Text("Plus", holder.Transform, "");
        var grant = plus.SceneObject.AddComponent<ConsumableBonusViewController>();
        grant.shopData = shop;
        grant.ConsumableBonusText = plus;
        holder.SetActive(true);
        return (date, remain, plus);
    }
}
