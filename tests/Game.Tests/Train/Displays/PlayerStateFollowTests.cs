/*
 * Checks how a callback passed to PlayerTrainHook.FollowState tracks the player's train state.
 * Both tests let the follow write into a list, change the state through SetState and compare what
 * the list collected, first after an explicit Stop and then after the owner was destroyed.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Train;

public sealed class PlayerStateFollowTests
{
    [Fact]
    public void A_follow_hears_the_state_the_train_is_in_then_each_change_and_nothing_once_stopped()
    {
        using var rig = new CameraRig();
        // Set before the follow starts, so the first entry heard can only be the current state
        // handed over on registration.
        rig.Player.trainState!.SetState(TrainState.State.onStationStay);
        var heard = new List<TrainState.State>();
        var owner = new SceneObject("view").AddComponent<Probe>();

        var follow = PlayerTrainHook.FollowState(owner, heard.Add);
        rig.Player.trainState.SetState(TrainState.State.onStationExit);
        follow.Stop();
        rig.Player.trainState.SetState(TrainState.State.inTunnel);

        Assert.Equal([TrainState.State.onStationStay, TrainState.State.onStationExit], heard);
    }

    [Fact]
    public void A_follow_whose_owner_was_destroyed_lets_go_of_the_train()
    {
        using var rig = new CameraRig();
        var heard = new List<TrainState.State>();
        var owner = new SceneObject("view").AddComponent<Probe>();
        PlayerTrainHook.FollowState(owner, heard.Add);
        // Registration already reported the current state, so the list is emptied to leave only
        // what arrives after the destruction.
        heard.Clear();

        PlatformObject.Destroy(owner.SceneObject);
        rig.Host.Step();
        rig.Player.trainState!.SetState(TrainState.State.onStationEnter);
        rig.Player.trainState.SetState(TrainState.State.onStationStay);

        Assert.Empty(heard);
    }

    private sealed class Probe : Component;
}
