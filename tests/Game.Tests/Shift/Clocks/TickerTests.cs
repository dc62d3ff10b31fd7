/*
 * Runs the ticker for one second against a fixed device clock and compares the texts sent through
 * its two static events.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Shift;

/// <summary>The one-second ticker of clock texts.</summary>
public sealed class TickerTests
{
    [Fact]
    public void Each_second_it_publishes_its_offset_minutes_and_seconds_and_the_devices_time_of_day()
    {
        using var run = new GameRun();
        DeviceClock.Use(() => new DateTimeOffset(2026, 12, 27, 9, 5, 7, TimeSpan.Zero));
        var intervals = new List<string>();
        var game = new List<string>();
        Timer.tickIntervalsTime += intervals.Add;
        Timer.tickGameTime += game.Add;
        var obj = new SceneObject("Ticker");
        // Inactive until the start offset is set.
        obj.SetActive(false);
        var ticker = obj.AddComponent<Timer>();
        ticker.minute = 2;
        ticker.second = 10;

        obj.SetActive(true);
        run.Host.StepSeconds(1f);
        ticker.Enabled = false;
        run.Host.StepSeconds(2f);

        // Two texts fit into one second because the first comes without a full second's wait. It
        // already reads one past the 02:10 offset, and disabling the ticker prevents a third.
        Assert.Equal(["02:11", "02:12"], intervals);
        Assert.Equal(["09:05:07  02:11", "09:05:07  02:12"], game);
    }
}
