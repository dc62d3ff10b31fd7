using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Train;

public sealed class SpeedViewsTests : IDisposable
{
    private readonly DrivingRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(5f, 0.5f)]
    [InlineData(10f, 1f)]
    [InlineData(20f, 2f)]
    public void The_needle_stands_at_the_share_of_10_m_s_between_its_two_angles(float speedMps, float share)
    {
        rig.SpawnPlayer();
        rig.Controls.curentControls!.Enabled = false;
        var needle = new SceneObject("Needle");
        var handle = new SceneObject("Dial").AddComponent<SpeedHandle>();
        handle.HandleSpeed = needle.Transform;
        handle.StartHandle = 20f;
        handle.EndHandle = 60f;
        handle.InputAxis = new Vector3(0f, 0f, 1f);
        rig.Engine.speed = speedMps;

        rig.Host.Step();

        Assert.Equal(Rotations.Wrap360(20f + (40f * share)), needle.Transform.LocalEulerAngles.Z, 2);
    }

    [Theory]
    [InlineData(TrainState.State.inTunnel, true, false)]
    [InlineData(TrainState.State.onStationExit, true, false)]
    [InlineData(TrainState.State.onStationEnter, false, true)]
    [InlineData(TrainState.State.onStationStay, false, false)]
    [InlineData(TrainState.State.onDepoEnter, false, false)]
    public void The_driving_hints_made_before_the_players_train_follow_its_state(TrainState.State state, bool go, bool stop)
    {
        rig.SpawnPlayer();

        rig.Player!.trainState!.SetState(state);

        Assert.Equal(go, rig.Driver.Find("DrivingHud/Hints/Go").ActiveSelf);
        Assert.Equal(stop, rig.Driver.Find("DrivingHud/Hints/Stop").ActiveSelf);
    }
}
