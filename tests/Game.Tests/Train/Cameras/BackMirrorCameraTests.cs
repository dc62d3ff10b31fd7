/*
 * Checks when the rear-view mirror camera is drawn and where it sits. CameraRig supplies a
 * player's train, and the tests move it through the station states, step a frame and look in
 * RenderRegistry.Cameras for the cameras that are switched on. The mirror should appear only while
 * the train stands with its doors open, on the side the station's leftDoors names.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Train;

public class BackMirrorCameraTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_the_doors_open_the_mirror_shows_on_the_platform_side_and_closing_them_hides_it(bool leftDoors)
    {
        using var rig = new CameraRig();
        var mirror = rig.Player.SceneObject.GetComponentInChildren<BackMirrorCamera>()!;
        var camera = mirror.BackCamera!.GetComponent<Camera>()!;

        rig.StandWithDoorsOpen(CameraRig.Station(leftDoors));

        Assert.Contains(camera, RenderRegistry.Cameras);
        var place = leftDoors ? mirror.LeftBack! : mirror.RightBack!;
        Assert.True(Vector3.Distance(place.Position, camera.Transform.Position) < 1e-4f);
        // In the train's own axes a negative X is the left side, so the check does not depend on
        // where the train stands.
        var side = rig.Player.Transform.InverseTransformPoint(camera.Transform.Position).X;
        Assert.Equal(leftDoors, side < 0f);
        // A dot product below -0.99 means the two directions are opposite to within about 8
        // degrees.
        Assert.True(Vector3.Dot(camera.Transform.Forward, rig.Player.Transform.Forward) < -0.99f, "it looks back along the train");
        Assert.Equal(leftDoors, camera.Viewport.Center.X < 0.5f);
        Assert.True(camera.Depth > rig.Controls.CamInside!.GetComponent<Camera>()!.Depth, "it draws over the cab view");
        // The mirror has the higher depth, yet the cab camera must remain Camera.Main.
        Assert.Same(rig.Controls.CamInside.GetComponent<Camera>(), Camera.Main);

        rig.Player.trainState!.SetState(TrainState.State.onStationExit);
        rig.Host.Step();

        Assert.DoesNotContain(camera, RenderRegistry.Cameras);
    }

    [Theory]
    [InlineData(TrainState.State.inTunnel)]
    [InlineData(TrainState.State.onStationEnter)]
    [InlineData(TrainState.State.onDepoEnter)]
    public void The_mirror_stays_hidden_in_every_other_state(TrainState.State state)
    {
        using var rig = new CameraRig();
        // With a station set, it is the state alone that keeps the mirror hidden.
        rig.Player.currentStation = CameraRig.Station(leftDoors: true);

        rig.Player.trainState!.SetState(state);
        rig.Host.Step();

        // The one camera left is the cab's; a visible mirror would make two.
        Assert.Single(RenderRegistry.Cameras);
    }

    [Fact]
    public void A_mirror_destroyed_with_its_train_no_longer_answers()
    {
        using var rig = new CameraRig();
        PlatformObject.Destroy(rig.Player.SceneObject);
        rig.Host.Step();

        // Raised on the type, so the call still goes through with no train left. A mirror that was
        // still listening would react to it here.
        BackMirrorCamera.RaiseBackMirror(true, true);
        rig.Host.Step();

        Assert.Empty(RenderRegistry.Cameras);
    }
}
