/*
 * Checks that the camera button follows the state of the current player's train. The first test
 * runs the train through short state sequences and reads whether the button object is active. The
 * other two replace the train, once together with the driving screen and once under the same
 * screen, and use showStationCam to see which train the button listens to.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Train;

public class CameraButtonTests
{
    /// <summary>
    /// Each row starts with onStationEnter, which hides the button, so the state after it decides.
    /// Standing, leaving and the tunnel show it again; the depot and empty states leave it hidden.
    /// </summary>
    public static TheoryData<TrainState.State[], bool> Shown => new()
    {
        { [TrainState.State.onStationEnter], false },
        { [TrainState.State.onStationEnter, TrainState.State.onStationStay], true },
        { [TrainState.State.onStationEnter, TrainState.State.onDepoEnter], false },
        { [TrainState.State.onStationEnter, TrainState.State.empty], false },
        { [TrainState.State.onStationEnter, TrainState.State.onStationExit], true },
        { [TrainState.State.onStationEnter, TrainState.State.inTunnel], true },
    };

    [Theory]
    [MemberData(nameof(Shown))]
    public void The_button_hides_as_the_train_pulls_in_and_shows_again_once_it_stands_or_leaves(TrainState.State[] states, bool shown)
    {
        using var rig = new CameraRig();
        // The object is fetched while the button still shows and then kept, so it can be read
        // after it has been hidden.
        var button = CameraRig.DrivingScreen().GetComponentInChildren<CameraButton>()!.SceneObject;
        rig.Host.Step();

        foreach (var state in states)
        {
            // No frame is stepped between these changes or before the check, so the button has to
            // react within SetState itself.
            rig.Player.trainState!.SetState(state);
        }

        Assert.Equal(shown, button.ActiveSelf);
    }

    [Fact]
    public void A_button_made_in_the_next_shift_follows_only_the_new_train_at_once()
    {
        using var rig = new CameraRig();
        var first = rig.Player;
        var hud = CameraRig.DrivingScreen();
        var oldButton = hud.GetComponentInChildren<CameraButton>()!;
        rig.Host.Step();
        PlatformObject.Destroy(hud);
        PlatformObject.Destroy(first.SceneObject);
        rig.Host.Step();

        var next = CameraRig.SpawnPlayer();
        var button = CameraRig.DrivingScreen().GetComponentInChildren<CameraButton>()!;
        rig.Host.Step();
        // The destroyed train's state object can still be called. Neither the new button nor the
        // old one may respond to it.
        first.trainState!.SetState(TrainState.State.onStationStay);
        Assert.False(button.showStationCam);
        Assert.False(oldButton.showStationCam);

        next.trainState!.SetState(TrainState.State.onStationStay);
        Assert.True(button.showStationCam);
    }

    [Fact]
    public void After_a_cab_change_the_button_follows_the_respawned_train()
    {
        using var rig = new CameraRig();
        var button = CameraRig.DrivingScreen().GetComponentInChildren<CameraButton>()!;
        rig.Host.Step();
        var before = rig.Player;
        // Only the train goes; the screen and its button stay, so the button has to find the new
        // train by itself.
        PlatformObject.Destroy(before.SceneObject);
        rig.Host.Step();

        var respawned = CameraRig.SpawnPlayer(new Vector3(0f, 0f, 200f));
        rig.Host.Step();
        respawned.trainState!.SetState(TrainState.State.onStationStay);

        Assert.True(button.showStationCam);
    }
}
