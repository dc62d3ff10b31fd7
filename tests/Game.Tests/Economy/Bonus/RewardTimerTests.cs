/*
 * Checks a one-hour gift timer that survives a restart. Set stores the start, timerActivate begins
 * the countdown, and each refresh subtracts the elapsed device time from the hour, switching
 * between the gift button and the countdown. The device clock is driven by the now field,
 * separately from the stepped frames that trigger the refreshes, so a test has to move both.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Economy;
using Headway.Game.Foundation;

public sealed class RewardTimerTests : IDisposable
{
    private readonly GameRun run = new();
    private DateTime now = new(2024, 5, 6, 10, 0, 0);

    public RewardTimerTests() => DeviceClock.Use(() => new DateTimeOffset(now, TimeSpan.Zero));

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The text is 3600 seconds less the elapsed ones, so 3599 leaves 00:00:01, the last value
    /// shown before the button returns.
    /// </summary>
    [Theory]
    [InlineData(0, "01:00:00")]
    [InlineData(1, "00:59:59")]
    [InlineData(3599, "00:00:01")]
    public void The_countdown_shows_hours_minutes_and_seconds_left(int elapsed, string shown)
    {
        var (timer, button, countdown, text) = Timer();
        timer.Set();
        timer.timerActivate();
        now = now.AddSeconds(elapsed);
        run.Host.StepSeconds(1.05f);

        Assert.Equal(shown, text.Content);
        Assert.True(text.Enabled);
        Assert.False(button.ActiveSelf);
        Assert.True(countdown.ActiveSelf);
        // The key is 1 while a countdown is running and goes back to 0 when it ends.
        Assert.Equal(1, run.Store.GetInt("timerReward"));
    }

    [Theory]
    [InlineData(3600)]
    [InlineData(7200)]
    public void When_the_hour_has_passed_the_button_returns_and_the_key_is_cleared(int elapsed)
    {
        var (timer, button, countdown, text) = Timer();
        timer.Set();
        timer.timerActivate();
        // Lets the countdown run a frame before the clock jumps, so the hour ends during a running
        // timer and not at its start.
        run.Host.Step();
        now = now.AddSeconds(elapsed);
        run.Host.StepSeconds(1.05f);

        Assert.True(button.ActiveSelf);
        Assert.False(countdown.ActiveSelf);
        Assert.False(text.Enabled);
        Assert.Equal(0, run.Store.GetInt("timerReward"));
        // Checks that the repeated refresh has stopped as well, and not only that the display has
        // changed.
        Assert.False(timer.IsInvoking());
    }

    [Fact]
    public void A_restart_mid_countdown_resumes_from_the_stored_start()
    {
        var (timer, _, _, _) = Timer();
        timer.Set();
        // Destroying the canvas removes the timer, button and text together, while the store in
        // the run keeps the saved start for the next set.
        PlatformObject.Destroy(timer.SceneObject.Transform.Parent!.SceneObject);
        run.Host.Step();
        now = now.AddMinutes(20);

        var (_, button, _, text) = Timer();
        // Only Set was called, and on the old timer, so the new one must resume by itself from the
        // store: 60 minutes less 20 leaves 40.
        run.Host.StepSeconds(0.5f);

        Assert.False(button.ActiveSelf);
        Assert.Equal("00:40:00", text.Content);
    }

    /// <summary>
    /// The references are assigned after the component is added, so the timer first makes use of
    /// them in a later frame.
    /// </summary>
    private static (timerContent Timer, SceneObject Button, SceneObject Countdown, Text Text) Timer()
    {
        var canvas = UiFactory.Canvas();
        var button = UiFactory.Image("Gift", canvas.Transform, Color.White).SceneObject;
        var countdown = new SceneObject("Countdown");
        countdown.Transform.SetParent(canvas.Transform);
        countdown.SetActive(false);
        var text = UiFactory.Text("Time", countdown.Transform, "");
        var timer = new SceneObject("Timer");
        timer.Transform.SetParent(canvas.Transform);
        var content = timer.AddComponent<timerContent>();
        content.ActiveButton = button;
        content.TimerObj = countdown;
        content.textTimer = text;
        return (content, button, countdown, text);
    }
}
