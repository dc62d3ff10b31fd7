/*
 * Checks the views a fresh player's train offers before any key is pressed, and how the outside
 * camera moves with it. Positions and directions are compared with the train's own axes through
 * dot products and InverseTransformPoint. Single-camera assertions make sure that no second view
 * is drawn at the same time.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Train;

public class CabCameraTests
{
    [Fact]
    public void When_the_shift_starts_the_player_looks_from_the_cab_down_the_track()
    {
        using var rig = new CameraRig();

        var view = Assert.Single(CameraRig.MainViews());
        var cab = rig.Controls.CamInside!;
        Assert.Same(cab.GetComponent<Camera>(), view);
        Assert.Same(view, Camera.Main);
        Assert.True(cab.ActiveInHierarchy);
        Assert.Equal(TrainUserControls.CameraView.Cab, rig.Controls.currentView);

        var train = rig.Player.Transform;
        Assert.True(Vector3.Dot(view.Transform.Forward, train.Forward) > 0.99f, "it looks along the track");
        var front = rig.Player.PointFront!.Position;
        // Taken from the front of the train, so a negative value along Forward lies behind it: the
        // eye must be 1 to 1.5 m back and, below, 2 to 3 m above that point.
        var eye = view.Transform.Position - front;
        // The driver sits back in the cab, with the console between the eye and the glass.
        Assert.InRange(Vector3.Dot(eye, train.Forward), -1.5f, -1f);
        Assert.InRange(eye.Y, 2f, 3f);
    }

    [Fact]
    public void The_outside_camera_and_the_mirror_wait_switched_off_and_computer_trains_carry_no_camera()
    {
        using var rig = new CameraRig();
        var bot = PlatformObject.Instantiate(Resources.Load<SceneObject>(TrainTemplatePaths.BotTrainPath(CameraRig.Model))!, new Vector3(10f, 0f, 0f), Quaternion.Identity);
        rig.Host.Step();

        Assert.False(rig.Controls.CamOutside!.ActiveInHierarchy);
        Assert.False(rig.Player.SceneObject.GetComponentInChildren<BackMirrorCamera>()!.BackCamera!.ActiveInHierarchy);
        // Inactive objects are searched too, so a camera that is merely switched off would also
        // fail the test.
        Assert.Empty(bot.GetComponentsInChildren<Camera>(includeInactive: true));
        Assert.Single(RenderRegistry.Cameras);
    }

    [Fact]
    public void The_outside_camera_rides_with_the_train()
    {
        using var rig = new CameraRig();
        rig.Controls.ShowOutside();
        rig.Host.Step();
        var outside = Assert.Single(CameraRig.MainViews());
        // Stored in the train's axes, where it stays the same however the train moves or turns.
        var offset = rig.Player.Transform.InverseTransformPoint(outside.Transform.Position);

        // The move includes a 90 degree turn, so a camera that copied only the position would end
        // up at a different offset.
        rig.Player.Transform.SetPositionAndRotation(new Vector3(30f, 0f, 500f), Rotations.Euler(new Vector3(0f, 90f, 0f)));
        rig.Host.Step();

        Assert.Same(rig.Controls.CamOutside!.GetComponent<Camera>(), outside);
        Assert.True(Vector3.Distance(offset, rig.Player.Transform.InverseTransformPoint(outside.Transform.Position)) < 1e-3f);
        var toTrain = Vector3.Normalize(rig.Player.Transform.Position - outside.Transform.Position);
        // 0.7 allows about 45 degrees between the view and the line to the train's origin, so the
        // camera need not aim at it exactly.
        Assert.True(Vector3.Dot(outside.Transform.Forward, toTrain) > 0.7f, "it looks back at the train");
    }
}
