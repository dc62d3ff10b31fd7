/*
 * Checks the angle of a SpeedHandle needle on a train whose controls are switched off, so that the
 * speed set by the test is the one shown. One test reads the angle after a frame, the other
 * straight after a speed report.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Train;

public sealed class SpeedHandleTests : IDisposable
{
    private readonly DrivingRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The angle is start + (end - start) * speed / 10. With 20 and 60 degrees, 5 m/s gives 40, 10
    /// m/s gives 60, and 20 m/s gives 100, so the needle is not held at its end angle.
    /// </summary>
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

    [Fact]
    public void The_needle_moves_with_each_speed_report_without_waiting_for_a_frame()
    {
        rig.SpawnPlayer();
        rig.Controls.curentControls!.Enabled = false;
        var needle = new SceneObject("Needle");
        var handle = new SceneObject("Dial").AddComponent<SpeedHandle>();
        (handle.HandleSpeed, handle.StartHandle, handle.EndHandle) = (needle.Transform, 0f, 90f);
        rig.Host.Step();
        Assert.Equal(0f, needle.Transform.LocalEulerAngles.Z, 2);

        // No step follows this assignment, so the report itself has to turn the needle: 5 m/s is
        // half of 10, and half of 90 degrees is 45.
        rig.Engine.speed = 5f;

        Assert.Equal(45f, needle.Transform.LocalEulerAngles.Z, 2);
    }
}
