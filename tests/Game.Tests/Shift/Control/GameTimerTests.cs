/*
 * Runs GameTimer on a fresh GameRun for each test and reads it through its text, its date and the
 * static Instance. The start hour comes from the weather stored in PlayerPrefsHelper; with none
 * stored the tests expect 14:00. Tests that count ticks first take one host step, which spends the
 * immediate tick and brings the clock to 14:00:01, and then step whole seconds.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Shift;

/// <summary>The in-game clock: its start by the weather, its text, and its ticking in game time.</summary>
public sealed class GameTimerTests
{
    /// <summary>
    /// The values 3 and -1 expect the same 14:00 as 0, so only 1 and 2 shift the start.
    /// </summary>
    [Theory]
    [InlineData(0, 14)]
    [InlineData(1, 15)]
    [InlineData(2, 21)]
    [InlineData(3, 14)]
    [InlineData(-1, 14)]
    public void The_clock_starts_at_the_hour_of_the_weather(int weather, int hour)
    {
        using var run = new GameRun();
        PlayerPrefsHelper.SetInt(GameTimer.WeatherKey, weather);

        Assert.Equal(DateTime.MinValue.AddHours(hour), GameTimer.GetCurrentTimeGame());
    }

    [Fact]
    public void The_first_tick_comes_at_once_and_one_follows_each_second()
    {
        using var run = new GameRun();
        var clock = new SceneObject("Clock").AddComponent<GameTimer>();
        run.Host.Step();

        Assert.Same(clock, GameTimer.Instance);
        Assert.Equal("14:00:01", clock.GetTextGameTime());
        run.Host.StepSeconds(2f);
        Assert.Equal("14:00:03", clock.GetTextGameTime());
    }

    [Fact]
    public void Each_field_of_the_text_has_two_digits()
    {
        using var run = new GameRun();
        var clock = new SceneObject("Clock").AddComponent<GameTimer>();
        // Set before any host step, so no tick has been added yet. Hour, minute and second are all
        // below ten, so a missing leading zero would show in any field.
        clock.DateGame = DateTime.MinValue.AddHours(9).AddMinutes(5).AddSeconds(7);

        Assert.Equal("09:05:07", clock.GetTextGameTime());
    }

    [Fact]
    public void The_clock_stands_while_time_is_stopped()
    {
        using var run = new GameRun();
        var clock = new SceneObject("Clock").AddComponent<GameTimer>();
        run.Host.Step();
        Time.TimeScale = 0f;

        run.Host.StepSeconds(3f);

        Assert.Equal("14:00:01", clock.GetTextGameTime());
    }

    [Fact]
    public void Midnight_passes_into_the_second_of_January()
    {
        using var run = new GameRun();
        var clock = new SceneObject("Clock").AddComponent<GameTimer>();
        run.Host.Step();
        // Set after the first step, so exactly one tick falls in the next second: 23:59:59 plus
        // one second carries into day 2, since DateTime.MinValue is 1 January of year 1.
        clock.DateGame = DateTime.MinValue.AddHours(23).AddMinutes(59).AddSeconds(59);

        run.Host.StepSeconds(1f);

        Assert.Equal(new DateTime(1, 1, 2, 0, 0, 0), clock.DateGame);
        Assert.Equal("00:00:00", clock.GetTextGameTime());
    }

    [Fact]
    public void A_disabled_clock_is_gone_and_ticks_no_more()
    {
        using var run = new GameRun();
        var clock = new SceneObject("Clock").AddComponent<GameTimer>();
        run.Host.Step();

        // Disabling must both clear Instance and stop the ticking; the text is read through the
        // kept reference and stays at 14:00:01.
        clock.Enabled = false;
        run.Host.StepSeconds(2f);

        Assert.Null(GameTimer.Instance);
        Assert.Equal("14:00:01", clock.GetTextGameTime());
    }
}
