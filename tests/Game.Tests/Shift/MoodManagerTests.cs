/*
 * Follows MoodManager through single changes and through passengers boarding and leaving.
 * ChangeMood starts an ease of one second that reports through UpdateMoodHandler and marks the
 * manager busy; MoodPercent and the NumbersMood record are written when it ends. SetMood takes
 * true for an empty train and false for one with passengers.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Shift;

public class MoodManagerTests
{
    /// <summary>
    /// The sum is clamped: 90 + 30 = 120 becomes 100, 10 - 20 = -10 becomes 0, and 50 + 15 = 65
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(90f, 30f, 100f)]
    [InlineData(10f, -20f, 0f)]
    [InlineData(50f, 15f, 65f)]
    public void A_change_eases_to_the_new_value_within_0_to_100_over_a_second_of_real_time_and_records_it(float start, float change, float reached)
    {
        using var run = new GameRun();
        var mood = Mood(run);
        mood.MoodPercent = start;
        var shown = new List<float>();
        mood.UpdateMoodHandler += shown.Add;

        mood.ChangeMood(change);
        run.Host.StepSeconds(0.5f);
        var halfway = mood.MoodPercent;
        run.Host.StepSeconds(0.6f);

        // Halfway through, MoodPercent still holds the old value; only the handler receives the
        // values in between.
        Assert.Equal(start, halfway);
        Assert.Equal(reached, mood.MoodPercent);
        Assert.Equal([reached], mood.NumbersMood);
        Assert.Equal(reached, shown[^1]);
        Assert.InRange(shown[shown.Count / 2], MathF.Min(start, reached), MathF.Max(start, reached));
        Assert.False(mood.busy);
    }

    [Fact]
    public void A_change_asked_for_while_another_runs_is_dropped_and_the_change_runs_while_paused()
    {
        using var run = new GameRun();
        var mood = Mood(run);
        mood.MoodPercent = 50f;

        mood.ChangeMood(30f);
        Time.TimeScale = 0f;
        run.Host.StepSeconds(0.3f);
        // Asked for 0.3 seconds into the first change, so it is dropped and not queued: the end is
        // 50 + 30 = 80, not 40.
        mood.ChangeMood(-40f);
        run.Host.StepSeconds(1f);

        Assert.Equal(80f, mood.MoodPercent);
        Assert.Equal([80f], mood.NumbersMood);
    }

    [Fact]
    public void The_mood_starts_off_at_zero_and_switches_the_mood_mode_on_when_it_was_never_stored()
    {
        using var run = new GameRun();

        var mood = Mood(run);

        Assert.Same(mood, MoodManager.Instance);
        Assert.Equal(MoodManager.State.Deactivated, mood.MoodState);
        Assert.Equal(0f, mood.MoodPercent);
        Assert.True(PlayerPrefsHelper.GetBool("MoodMode"));
    }

    [Fact]
    public void The_first_passenger_aboard_activates_the_mood_from_zero_to_100_and_an_empty_train_deactivates_it()
    {
        using var run = new GameRun();
        var mood = Mood(run);

        mood.SetMood(false);
        run.Host.StepSeconds(1.1f);
        var aboard = (mood.MoodState, mood.MoodPercent);
        mood.SetMood(true);

        Assert.Equal((MoodManager.State.Activated, 100f), aboard);
        Assert.Equal(MoodManager.State.Deactivated, mood.MoodState);
        Assert.Equal(0f, mood.MoodPercent);
        // Only the rise to 100 is recorded; the reset to 0 on emptying is not, so it cannot pull
        // down the later mean.
        Assert.Equal([100f], mood.NumbersMood);
    }

    [Fact]
    public void With_the_mood_mode_off_boarding_leaves_the_mood_off()
    {
        using var run = new GameRun();
        // Stored before the manager starts, because its start-up switches the mode on only where
        // nothing is stored.
        PlayerPrefsHelper.SetBool("MoodMode", false);
        var mood = Mood(run);

        mood.SetMood(false);

        Assert.Equal(MoodManager.State.Deactivated, mood.MoodState);
    }

    private static MoodManager Mood(GameRun run)
    {
        var mood = new SceneObject("Mood").AddComponent<MoodManager>();
        // The step runs the manager's start-up, so a test's own values are set after the defaults
        // and are not overwritten.
        run.Host.Step();
        return mood;
    }
}
