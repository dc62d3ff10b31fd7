/*
 * Checks how the autopilot moves its throttle towards a speed limit and where the train's speed
 * ends up. Each test first calls Cruise, which matches speed, throttle and limit for two seconds,
 * then changes the limit and steps the host. Two tests check the throttle's change over a few
 * frames, the others the final speed.
 */
namespace Headway.Game.Tests;

/// <summary>The autopilot holding a train at its speed limit in the tunnel.</summary>
public sealed class AutopilotHoldTests : IDisposable
{
    private readonly AutopilotRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Far_below_the_limit_the_throttle_gains_a_hundredth_a_frame()
    {
        rig.Cruise(4f);
        rig.Train.trainSpeedLimits!.currentSpeedLimit = 14f;
        var before = rig.Autopilot.Speed;

        rig.Host.Step(5);

        // Five frames at 0.01 each; the limit is 10 m/s above the speed.
        Assert.Equal(before + 0.05f, rig.Autopilot.Speed, 3);
    }

    [Fact]
    public void Near_the_limit_the_throttle_eases_towards_the_limits_share_of_top_speed()
    {
        rig.Cruise(10f);
        rig.Train.trainSpeedLimits!.currentSpeedLimit = 11f;
        var before = rig.Autopilot.Speed;
        var share = 11f / rig.Engine.maxSpeed;

        rig.Host.Step();

        // With only 1 m/s to go, one frame closes a sixtieth of the gap.
        Assert.Equal(before + ((share - before) / 60f), rig.Autopilot.Speed, 4);
    }

    [Fact]
    public void At_a_red_signal_the_train_comes_to_a_dead_stop()
    {
        rig.Cruise(12f);
        rig.Train.trainSpeedLimits!.currentSpeedLimit = 0f;

        rig.RunToStand(seconds: 300f);

        // RunToStand also returns when its time runs out, so the stand itself is checked here.
        Assert.Equal(0f, rig.Engine.speed);
        Assert.True(rig.Autopilot.Speed <= 0.01f);
    }

    [Theory]
    [InlineData(6f)]
    [InlineData(12f)]
    [InlineData(16f)]
    public void The_train_settles_at_its_limit(float limitMps)
    {
        rig.Cruise(2f);
        rig.Train.trainSpeedLimits!.currentSpeedLimit = limitMps;

        rig.Host.StepSeconds(120f);

        // The band is tighter above than below: a limit of 12 allows 11.5 to 12.1.
        Assert.InRange(rig.Engine.speed, limitMps - 0.5f, limitMps + 0.1f);
    }
}
