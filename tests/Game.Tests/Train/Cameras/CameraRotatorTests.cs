/*
 * Checks one full run of the camera's roll effect. The test starts Rotate, steps frames until the
 * rotator clears enable, and records the mode and the roll after each frame. It then judges the
 * order of the modes, the furthest roll either way, the final level and the unchanged view
 * direction.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Train;

public sealed class CameraRotatorTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>The roll is read about the camera's own forward axis, so a camera that looks anywhere rolls the same.</summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 90f)]
    [InlineData(12f, 200f)]
    [InlineData(-30f, 45f)]
    public void A_roll_tips_one_way_swings_to_the_other_comes_back_level_and_stops(float pitch, float yaw)
    {
        var view = new SceneObject("view");
        view.Transform.LocalRotation = Rotations.Euler(new Vector3(pitch, yaw, 0f));
        var rotator = view.AddComponent<CameraRotator>();
        rotator.Speed = 10f;
        rotator.Angle = 2f;
        var forward = view.Transform.Forward;

        rotator.Rotate();
        var modes = new List<int>();
        var (least, most) = (0f, 0f);
        // The limit of 600 frames keeps a roll that never ends from hanging the test; the check on
        // enable then fails.
        for (var frame = 0; frame < 600 && rotator.enable; frame++)
        {
            host.Step();
            modes.Add(rotator.mode);
            var roll = Signed(view.Transform.LocalEulerAngles.Z);
            (least, most) = (MathF.Min(least, roll), MathF.Max(most, roll));
        }

        Assert.False(rotator.enable);
        Assert.Equal([1, 2, 3, 4], modes.Distinct());
        // The roll must reach the full 2 degrees each way, with up to half a degree allowed for
        // overshoot within a frame.
        Assert.InRange(least, -2.5f, -2f);
        Assert.InRange(most, 2f, 2.5f);
        Assert.InRange(Signed(view.Transform.LocalEulerAngles.Z), -0.5f, 0.5f);
        Assert.True(Vector3.Dot(forward, view.Transform.Forward) > 0.9999f, "only the roll changed");
    }

    /// <summary>
    /// Turns a 0 to 360 reading into a signed one: 358 becomes -2, while 180 stays 180. Without it,
    /// a small roll to the negative side would look like the largest positive one.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
