/*
 * Follows a `Timer` from activation to zero by recording the seconds left at each tick. `Offer`
 * builds it inactive with its listeners attached, because the first tick fires during activation.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Economy;

/// <summary>The offer countdown: a tick a second of real time from its start, the five-second cue, and stopping and going on.</summary>
public sealed class TimerTests
{
    [Fact]
    public void From_5_the_first_tick_comes_at_once_with_4_s_and_the_five_second_cue()
    {
        using var run = new GameRun();
        var (timer, ticks, cues) = Offer(5);

        timer.SceneObject.SetActive(true);
        Assert.Equal([4], ticks);
        // A cue is stored as the number of ticks seen so far, so 0 means that it came before the
        // first tick.
        Assert.Equal([0], cues);

        // Ticks fall at 0, 1, 2, 3 and 4 s; the remaining time shows that nothing follows zero.
        run.Host.StepSeconds(6f);
        Assert.Equal([4, 3, 2, 1, 0], ticks);
        Assert.Equal([0], cues);
        Assert.Equal(0f, timer.tempValue);
    }

    [Fact]
    public void From_0_it_never_ticks()
    {
        using var run = new GameRun();
        var (timer, ticks, cues) = Offer(0);

        timer.SceneObject.SetActive(true);
        run.Host.StepSeconds(3f);

        Assert.Empty(ticks);
        Assert.Empty(cues);
    }

    [Fact]
    public void It_runs_in_real_time_stops_while_disabled_and_goes_on_from_where_it_stood()
    {
        using var run = new GameRun();
        var (timer, ticks, _) = Offer(10);
        // With game time frozen, only a timer running on real time can still tick.
        Time.TimeScale = 0f;
        timer.SceneObject.SetActive(true);
        run.Host.StepSeconds(2.5f);
        // In 2.5 s there are ticks at 0, 1 and 2 s, giving 9, 8 and 7.
        Assert.Equal([9, 8, 7], ticks);

        timer.Enabled = false;
        run.Host.StepSeconds(3f);
        Assert.Equal([9, 8, 7], ticks);

        timer.Enabled = true;
        // Enabling ticks at once, as the first start does, and carries on from 7 instead of
        // returning to 10.
        Assert.Equal([9, 8, 7, 6], ticks);
    }

    private static (Timer Timer, List<int> Ticks, List<int> Cues) Offer(int start)
    {
        var obj = new SceneObject("Offer");
        obj.SetActive(false);
        var timer = obj.AddComponent<Timer>();
        timer.startValue = start;
        var ticks = new List<int>();
        var cues = new List<int>();
        timer.OnTick += left => ticks.Add((int)left.TotalSeconds);
        timer.OnFiveSecondsLeft.AddListener(() => cues.Add(ticks.Count));
        return (timer, ticks, cues);
    }
}
