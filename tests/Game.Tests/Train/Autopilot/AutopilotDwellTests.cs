/*
 * Follows a computer train through its stop at a platform, and checks the autopilot's throttle
 * when it is switched off and on or enters the depot. Platform tests begin with StandAtPlatform,
 * which leaves the train in onStationStay with the countdown running. From there they step the
 * host and read the throttle, the time left or the state times the rig recorded.
 */
namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>The autopilot at a platform: doors open, a 14 s dwell counted only while the game runs, doors closed, away.</summary>
public sealed class AutopilotDwellTests : IDisposable
{
    private readonly AutopilotRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(0f)]
    [InlineData(5f)]
    [InlineData(30f)]
    public void The_dwell_counts_only_the_seconds_in_which_the_game_runs(float stoppedSeconds)
    {
        StandAtPlatform();
        rig.Host.StepSeconds(4f);

        // Stopped without touching the time scale: the seconds pass but are not counted.
        GameActivity.current = GameActivity.State.Stopped;
        rig.Host.StepSeconds(stoppedSeconds);
        // In the 30 s case the pause alone outlasts the 14 s dwell, so still being here shows the
        // countdown stood still.
        Assert.Equal(TrainState.State.onStationStay, rig.Train.trainState!.curentState);
        GameActivity.current = GameActivity.State.Active;
        // With the 4 s before the pause this gives 16 s of running time, enough to finish the
        // dwell.
        rig.Host.StepSeconds(12f);

        // The recorded times are game time, which includes the pause: 30 stopped seconds give an
        // expected 44, within a second either way.
        var dwell = rig.FirstTime(TrainState.State.onStationExit) - rig.FirstTime(TrainState.State.onStationStay);
        Assert.InRange(dwell, 14f + stoppedSeconds - 1f, 14f + stoppedSeconds + 1f);
    }

    [Fact]
    public void After_the_dwell_the_train_leaves_at_full_throttle_a_second_after_its_doors_close()
    {
        StandAtPlatform();
        // Stepping single frames stops the test as soon as the exit state is seen, while the
        // throttle is still near zero.
        while (rig.Train.trainState!.curentState != TrainState.State.onStationExit)
        {
            rig.Host.Step();
        }

        Assert.True(rig.Autopilot.Speed < 0.1f);

        rig.Host.StepSeconds(1.1f);

        Assert.Equal(1f, rig.Autopilot.Speed);
        // The countdown is back at its full length, ready for the next stop.
        Assert.Equal(rig.Autopilot.stationTime, rig.Autopilot.timeOnStation);
    }

    [Fact]
    public void The_empty_state_leaves_the_dwell_running()
    {
        StandAtPlatform();
        rig.Host.StepSeconds(5f);
        var left = rig.Autopilot.timeOnStation;

        // Calls the handler directly, so the autopilot hears of the empty state while the train's
        // own state stays as it was.
        rig.Autopilot.OnStateChanged(TrainState.State.empty);
        rig.Host.StepSeconds(3f);

        Assert.True(rig.Autopilot.timeOnStation < left);
    }

    [Fact]
    public void Switching_the_autopilot_off_and_on_keeps_the_throttle_and_restarts_the_routine_of_the_state()
    {
        rig.Cruise(10f);
        // A zero limit makes the throttle fall, so a held throttle and a resumed routine can be
        // told apart.
        rig.Train.trainSpeedLimits!.currentSpeedLimit = 0f;
        rig.Host.Step(10);
        var throttle = rig.Autopilot.Speed;

        rig.Autopilot.Enabled = false;
        rig.Host.Step(10);
        Assert.Equal(throttle, rig.Autopilot.Speed);
        Assert.False(rig.Autopilot.autopilotEnable);

        rig.Autopilot.Enabled = true;
        rig.Host.Step();
        Assert.True(rig.Autopilot.autopilotEnable);
        Assert.True(rig.Autopilot.Speed < throttle);
    }

    [Fact]
    public void The_depot_holds_the_throttle_at_zero()
    {
        rig.Cruise(10f);

        rig.Train.trainState!.SetState(TrainState.State.onDepoEnter);
        rig.Host.Step();

        Assert.Equal(0f, rig.Autopilot.Speed);
    }

    /// <summary>Arrives standing still at a platform, so the doors open a second later and the dwell begins.</summary>
    private void StandAtPlatform()
    {
        rig.Arrive(aheadM: 2.7f);
        rig.Host.StepSeconds(1.5f);
        Assert.Equal(TrainState.State.onStationStay, rig.Train.trainState!.curentState);
    }
}
