/*
 * Checks when a player's train above its limit is ticketed, and what pauses, restarts or ends that
 * check. An OverSpeedRig holds the speed, RunTicks returns one character per tick with T for a
 * ticket, and AfterTick sets the conditions for the following tick. The computer-train test does
 * without the rig and counts the ticket event itself.
 */
namespace Headway.Game.Tests;

using Headway.Game.Train;

public sealed class OverSpeedTests
{
    /// <summary>
    /// The first T falls at index firstDelay + 1 and later ones delay + 2 apart: for 1 and 3 that
    /// is 2, then 2 + 5 = 7.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, ".T.T.T.T.T")]
    [InlineData(2f, 1f, "...T..T..T")]
    [InlineData(1f, 3f, "..T....T..")]
    public void Over_the_limit_the_first_ticket_waits_the_first_delay_and_each_further_one_the_other(float firstDelay, float delay, string ticks)
    {
        using var rig = new OverSpeedRig(firstDelay, delay);
        rig.Hold(OverSpeedRig.OverMps);

        Assert.Equal(ticks, rig.RunTicks(10));
    }

    [Fact]
    public void One_tick_at_the_limit_ends_the_episode_and_the_next_one_waits_the_first_delay_again()
    {
        // Over for five ticks, exactly at the limit for the sixth, over again after it.
        using var rig = new OverSpeedRig(firstDelay: 1f, delay: 0f);
        rig.Hold(OverSpeedRig.OverMps);
        rig.AfterTick = tick => rig.Hold(tick == 5 ? OverSpeedRig.LimitMps : OverSpeedRig.OverMps);

        // Index 5 is the tick at the limit, so the new episode starts at 6 and tickets at 8;
        // without a restart the ticket would fall at 6.
        Assert.Equal("..T.T...T", rig.RunTicks(9));
    }

    [Fact]
    public void The_check_tells_the_displays_the_first_state_at_once_and_afterwards_only_its_changes()
    {
        using var rig = new OverSpeedRig();
        var speeds = new[] { 5f, 5f, 15f, 15f, 9f, 9f };
        rig.Hold(speeds[0]);
        rig.AfterTick = tick => rig.Hold(speeds[Math.Min(tick, speeds.Length - 1)]);

        rig.RunTicks(6);

        Assert.Equal([false, true, false], rig.Hits);
        Assert.False(rig.Limits.isOverSpeed);
    }

    [Fact]
    public void The_autopilot_freezes_the_episode_and_the_limit_is_still_told_every_second()
    {
        // Two ticks over, three on the autopilot (still over), then over again: the count goes on from two.
        using var rig = new OverSpeedRig(firstDelay: 2f, delay: 0f);
        rig.Hold(OverSpeedRig.OverMps);
        var controls = rig.Player.controlManager!;
        rig.AfterTick = tick => controls.controlsType = tick is >= 2 and < 5 ? ControlManager.ControlsType.Autopilot : ControlManager.ControlsType.SwitchSlider;

        // Uninterrupted, the ticket would fall at index 3; three frozen ticks move it to 6.
        Assert.Equal("......T", rig.RunTicks(7));
    }

    [Fact]
    public void Without_the_speed_control_manager_the_check_ends_for_good()
    {
        using var rig = new OverSpeedRig();
        rig.Hold(OverSpeedRig.OverMps);
        rig.RunTicks(1);

        Headway.Platform.PlatformObject.Destroy(rig.Manager);
        rig.Run.Host.StepSeconds(5f);

        Assert.Equal(".", rig.Ticks);
    }

    [Fact]
    public void A_computer_train_runs_no_over_speed_check()
    {
        using var run = new GameRun();
        // With a manager present, the zero count cannot be put down to its absence, which would
        // also end the check.
        new Headway.Platform.SceneObject("TrainSpeedControlManager").AddComponent<TrainSpeedControlManager>();
        var tickets = 0;
        TrainSpeedLimits.WrongSpeedLimitHandler += () => tickets++;
        var bot = SignalRig.Train();
        bot.trainSpeedLimits!.currentSpeedLimit = 1f;
        bot.trainController!.speed = 20f;

        run.Host.StepSeconds(5f);

        Assert.Equal(0, tickets);
    }
}
