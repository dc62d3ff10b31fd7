/*
 * Tests the countdown of a timed run, the best time it stores and the two views that display them.
 * The constructor subscribes to the static events, Start creates the countdown and runs its first
 * frame, and Ticks advances game time. Limits and stored values have to be set before Start or
 * Best, which read them.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Shift;

/// <summary>The timed run's countdown: its texts, its end, added seconds and the best time kept.</summary>
public sealed class TimerRemainControllerTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly List<string> texts = [];
    private int ends;

    public TimerRemainControllerTests()
    {
        TimerRemainController.UpdateTimerView += texts.Add;
        TimerRemainController.EndTimeHandler += () => ends++;
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_countdown_starts_at_02_30_and_ends_at_the_151st_tick()
    {
        Start();
        Assert.Equal(["02:30"], texts);

        // The opening text plus 150 ticks makes 151 texts, the last of them 00:00. The end comes
        // one tick later and adds no text.
        Ticks(150);
        Assert.Equal("00:00", texts[^1]);
        Assert.Equal(151, texts.Count);
        Assert.Equal(0, ends);

        Ticks(1);
        Assert.Equal(1, ends);
        Assert.Equal(151, texts.Count);

        // The end is signalled once, however long the run continues afterwards.
        Ticks(5);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Two_seconds_added_at_00_00_run_two_more_ticks()
    {
        Stats.TotalSecondsGamePlay = 3;
        var countdown = Start();
        Ticks(3);
        Assert.Equal("00:00", texts[^1]);

        // At 00:00 the run is not over yet, so time can still be added. This publishes no text
        // itself: the next ticks show 00:01 and 00:00, and the one after that ends the run.
        countdown.AddSeconds(2);
        Assert.Equal("00:00", texts[^1]);
        Ticks(2);
        Assert.Equal(["00:03", "00:02", "00:01", "00:00", "00:01", "00:00"], texts);
        Assert.Equal(0, ends);

        Ticks(1);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_long_start_shows_minutes_and_seconds_without_hours()
    {
        Stats.TotalSecondsGamePlay = 3700;
        Start();
        // 3700 s is 1 h 1 min 40 s, and the hour is dropped.
        Assert.Equal(["01:40"], texts);
    }

    /// <summary>
    /// The seconds survived replace the stored best only when greater: 4 beats 2 but not 10, and a
    /// single tick beats -7.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 4)]
    [InlineData(2, 4, 4)]
    [InlineData(10, 4, 10)]
    [InlineData(-7, 1, 1)]
    public void The_best_time_only_grows(int storedBest, int ticks, int bestAfter)
    {
        PlayerPrefsHelper.SetInt(TimerRemainController.HighscoreKey, storedBest);
        Start();

        Ticks(ticks);

        Assert.Equal(bestAfter, PlayerPrefsHelper.GetInt(TimerRemainController.HighscoreKey, 0));
    }

    [Fact]
    public void An_unreadable_best_time_reads_0_and_is_replaced_by_the_run()
    {
        // Written to the store under the scrambled key, past PlayerPrefsHelper, so reading it back
        // through the helper fails to decode.
        run.Store.SetString(run.Scrambled(TimerRemainController.HighscoreKey), "not a stored value");
        var best = Best();
        Assert.Equal("00:00", best.Content);

        Start();
        Ticks(2);

        // The unreadable value counts as 0, so a run of two ticks is enough to replace it.
        Assert.Equal(2, PlayerPrefsHelper.GetInt(TimerRemainController.HighscoreKey, 0));
    }

    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(75, "01:15")]
    [InlineData(150, "02:30")]
    public void The_best_time_view_shows_the_stored_best_as_minutes_and_seconds(int stored, string shown)
    {
        PlayerPrefsHelper.SetInt(TimerRemainController.HighscoreKey, stored);

        Assert.Equal(shown, Best().Content);
    }

    [Fact]
    public void A_pause_holds_the_countdown()
    {
        Start();
        Time.TimeScale = 0f;
        run.Host.StepSeconds(5f);
        Assert.Equal(["02:30"], texts);

        Time.TimeScale = 1f;
        // The five paused seconds are not made up: the first second after the pause takes off just
        // one.
        Ticks(1);
        Assert.Equal("02:29", texts[^1]);
    }

    [Fact]
    public void The_view_writes_each_text_while_enabled()
    {
        var label = UiFactory.Text("Remain", UiFactory.Canvas("Hud").Transform, "", 20);
        var view = label.SceneObject.AddComponent<TimerRemainView>();
        Start();
        Assert.Equal("02:30", label.Content);

        // The countdown goes on to 02:29, but a disabled view keeps its last text.
        view.Enabled = false;
        Ticks(1);
        Assert.Equal("02:30", label.Content);
    }

    private TimerRemainController Start()
    {
        var countdown = new SceneObject("Countdown").AddComponent<TimerRemainController>();
        // The first frame starts the countdown, which publishes its opening text.
        run.Host.Step();
        return countdown;
    }

    // One tick a second of game time; the frame after the second ends runs it.
    private void Ticks(int count) => run.Host.StepSeconds(count);

    private static Text Best()
    {
        var label = UiFactory.Text("Best", UiFactory.Canvas("Window").Transform, "", 20);
        // The text is already filled in when the component has been added, so callers read it
        // without stepping a frame.
        label.SceneObject.AddComponent<ViewHighScoreSeconds>();
        return label;
    }
}
