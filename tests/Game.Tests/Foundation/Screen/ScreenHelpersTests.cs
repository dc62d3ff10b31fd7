/*
 * Checks helpers that sit around the screens: the on-screen log, the sleep setting, the version
 * label and two timer buttons. VisualLogger is reached through static members and works through
 * one instance, so its tests depend on whether a logger exists yet and on which came first. Timed
 * behaviour is driven by stepping the host's clock and not by waiting.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Economy;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;

public sealed class ScreenHelpersTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Without a logger instance the message is dropped altogether, so it does not reach the run's
    /// log either.
    /// </summary>
    [Fact]
    public void Logging_before_any_logger_writes_nothing_anywhere()
    {
        VisualLogger.Log("early");

        Assert.DoesNotContain(run.Logged.Entries, e => e.Message == "early");
    }

    [Fact]
    public void Lines_leave_one_at_a_time_every_three_seconds_after_the_last_message()
    {
        var logger = new SceneObject("Logger").AddComponent<VisualLogger>();
        VisualLogger.Log("one");
        VisualLogger.Log("two");
        var shown = logger.textOneLine;
        // The extra 0.1 second puts the checks at 3.1, 6.1 and 9.1 seconds, just past the
        // removals, so rounding of frame times cannot decide the result. The start message leaves
        // first, then "one", then "two".
        run.Host.StepSeconds(3.1f);
        var afterThree = logger.textOneLine;
        run.Host.StepSeconds(3f);
        var afterSix = logger.textOneLine;
        run.Host.StepSeconds(3f);

        Assert.Equal(VisualLogger.InitedMessage + "\none\ntwo\n", shown);
        Assert.Equal("one\ntwo\n", afterThree);
        Assert.Equal("two\n", afterSix);
        Assert.Equal("", logger.textOneLine);
        Assert.Contains(run.Logged.Entries, e => e.Message == "two");
    }

    [Fact]
    public void A_second_logger_removes_itself_and_a_hidden_panel_still_writes_the_log()
    {
        var first = new SceneObject("Logger").AddComponent<VisualLogger>();
        first.VisualDebug = false;
        var copy = new SceneObject("Copy");
        copy.AddComponent<VisualLogger>();
        // Gives the host a step in which the second logger's object can be removed.
        run.Host.Step();
        VisualLogger.Log("quiet");

        Assert.Same(first, VisualLogger.Instance);
        // The variable still holds a reference, so this is true only through SceneObject's own ==
        // operator, which treats a destroyed object as null. Assert.Null would look at the
        // reference and fail.
        Assert.True(copy == null);
        Assert.DoesNotContain("quiet", first.textOneLine, StringComparison.Ordinal);
        Assert.Contains(run.Logged.Entries, e => e.Message == "quiet");
    }

    [Fact]
    public void The_screen_never_sleeps_and_the_version_label_shows_the_bundle_version()
    {
        new SceneObject("Awake").AddComponent<DontSleepController>();
        // Has to be set before VersionApp is added, because the label is checked without a host
        // step in between.
        LoaderBundle.currentPlatformBundle = "1.4";
        var label = new SceneObject("Version").AddComponent<Text>();
        label.SceneObject.AddComponent<VersionApp>();

        Assert.Equal(ApplicationInfo.NeverSleep, run.Host.Run.App.SleepTimeout);
        Assert.Equal("1.4", label.Content);
    }

    /// <summary>
    /// In the second row there is no timer, so 10 comes from the fallback in the assertion; that
    /// row shows only that AddSeconds does not throw without a countdown.
    /// </summary>
    [Theory]
    [InlineData(true, 12f)]
    [InlineData(false, 10f)]
    public void The_add_seconds_button_gives_the_countdown_two_seconds_when_there_is_one(bool countdown, float expected)
    {
        var timer = countdown ? new SceneObject("Timer").AddComponent<TimerRemainController>() : null;
        var adder = new SceneObject("Add").AddComponent<AddSecondsComponent>();
        run.Host.Step();
        timer?.SecondsRemain = 10f;
        // Switching the component off and on runs its enable code again, now that the timer has
        // started and has its 10 seconds.
        adder.Enabled = false;
        adder.Enabled = true;

        adder.AddSeconds();

        Assert.Equal(expected, timer?.SecondsRemain ?? 10f);
    }

    [Fact]
    public void The_reset_button_starts_the_advert_interval_again()
    {
        var ads = new SceneObject("Ads").AddComponent<IntervalAds>();
        run.Host.Step();
        run.Host.StepSeconds(2f);
        var button = new SceneObject("Reset").AddComponent<Button>();
        button.SceneObject.AddComponent<ResetTimer>();

        button.OnClick.Invoke();

        Assert.Equal(Time.Now, ads.timeForAd);
        // Rules out the case where both times are still near zero and match without the button
        // having done anything.
        Assert.True(ads.timeForAd > 1.9f);
    }
}
