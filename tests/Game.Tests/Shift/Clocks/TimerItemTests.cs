/*
 * Tests the platform clock alone and then as part of a built line. The first tests create a bare
 * TimerItem beside a TextMesh and read its text, which pairs the time of day with the time since
 * departure. The last gives one station boundary a clock position, builds the line through
 * StationRig and lets a train leave.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>The platform clock: its hour by the weather, its time since departure, and the line's clocks reset by leaving trains.</summary>
public sealed class TimerItemTests
{
    /// <summary>
    /// Weathers 0, 1 and 2 start the clock at 14, 15 and 21 hours; values outside that range, here
    /// -1 and 3, fall back to 14.
    /// </summary>
    [Theory]
    [InlineData(0, "14:00:01  00:01")]
    [InlineData(1, "15:00:01  00:01")]
    [InlineData(2, "21:00:01  00:01")]
    [InlineData(-1, "14:00:01  00:01")]
    [InlineData(3, "14:00:01  00:01")]
    public void The_first_text_shows_the_weathers_hour_and_a_second_since_departure(int weather, string first)
    {
        using var run = new GameRun();
        // Stored before the clock is created, because the starting hour is taken from it.
        PlayerPrefsHelper.SetInt("CurrentWeather", weather);

        var (clock, text) = Clock();
        run.Host.Step();

        Assert.Equal(first, text.text);
        Assert.Equal(1, clock.secondLeft);
    }

    [Fact]
    public void The_clock_ticks_in_game_time_and_its_departure_time_wraps_after_59_59()
    {
        using var run = new GameRun();
        var (clock, text) = Clock();
        run.Host.Step();
        run.Host.StepSeconds(2f);
        Assert.Equal("14:00:03  00:03", text.text);

        // Unlike the counter of the end windows, this clock stops with game time.
        Time.TimeScale = 0f;
        run.Host.StepSeconds(3f);
        Assert.Equal("14:00:03  00:03", text.text);

        clock.timer = new TimeSpan(0, 59, 59);
        // Ticks once by hand. The time of day moves on from 14:00:03, while 59:59 plus a second
        // becomes one hour, whose minutes and seconds are both zero.
        clock.checkTime();
        Assert.Equal("14:00:04  00:00", text.text);
        Assert.Equal((0, 0), (clock.minuteLeft, clock.secondLeft));
    }

    [Fact]
    public void A_line_hangs_a_clock_where_a_boundary_gives_one_and_any_train_leaving_restarts_its_departure_time()
    {
        var line = StationLine.Build(leftHandRunning: false, backward: false);
        var withClock = line.stations[1];
        var pose = new PoseInfo { position = withClock.enters[0].Target.position + new Vector3(0f, 4f, 3f) };
        // The line is copied with a clock position on the first boundary of the second station and
        // none elsewhere, so a clock on another station would be an error.
        line = line with
        {
            stations = [.. line.stations.Select(s => s with
            {
                enters = [.. s.enters.Select((e, i) => e with { itemTablo = s == withClock && i == 0 ? pose : null })],
            })],
        };
        using var rig = new StationRig(line);
        var station = StationRig.Station(withClock.id);
        Assert.All(StationsManager.Instance!.stations.Where(s => s != station), s => Assert.Null(s.itemTablo));
        var clock = station.itemTablo!;
        Assert.Equal(pose.position, clock.Transform.Position);
        var text = clock.GetComponentInChildren<TextMesh>()!;
        Assert.NotNull(clock.GetComponentInChildren<TimerItemText>());
        Assert.NotNull(text.SceneObject.GetComponent<WorldText>());
        rig.Host.StepSeconds(4f);
        Assert.EndsWith($"  00:{clock.secondLeft:00}", text.text);
        // The first tick needs no full second, so four seconds give at least five. A value well
        // above zero makes the reset below visible.
        Assert.True(clock.secondLeft >= 5);

        // A train not driven by the player shows that the reset is not reserved for the player's
        // own.
        var bot = TrainRig.Spawn(TrainRig.HeadTemplate(isPlayer: false), TrainRig.CarTemplate(), 1);
        bot.routeFollower = bot.SceneObject.AddComponent<RouteFollower>();
        bot.routeFollower.forward = true;
        // Calls the exit boundary directly instead of driving the train up to it.
        station.SceneObject.GetComponentsInChildren<StationEnter>().First(e => !e.enter).StationFunction(bot);
        // The reset takes effect within the call; the text follows with the next tick.
        Assert.Equal(TimeSpan.Zero, clock.timer);
        rig.Host.StepSeconds(1f);

        Assert.EndsWith("  00:01", text.text);
    }

    private static (TimerItem Clock, TextMesh Text) Clock()
    {
        var obj = new SceneObject("itemTablo");
        var text = obj.AddComponent<TextMesh>();
        return (obj.AddComponent<TimerItem>(), text);
    }
}
