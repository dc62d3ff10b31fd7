using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>Driving hints that follow the player's train: "go" in the tunnel and on leaving, "stop" on arrival.</summary>
public class HelperSpeedButtonsView : Component
{
    public SceneObject? MoveForwardHelper;

    public SceneObject? StopHelper;

    private PlayerStateFollow? follow;

    /// <summary>Shows the hint for a state of the player's train.</summary>
    public void OnStateChange(TrainState.State state)
    {
        if (MoveForwardHelper == null || StopHelper == null)
        {
            return;
        }

        var go = state is TrainState.State.inTunnel or TrainState.State.onStationExit;
        var stop = state == TrainState.State.onStationEnter;
        MoveForwardHelper.SetActive(go);
        StopHelper.SetActive(stop);
    }

    // The hint for the state the train is already in shows at once, not only from the next change.
    protected override void Start() => follow = PlayerTrainHook.FollowState(this, OnStateChange);

    protected override void OnDestroy() => follow?.Stop();
}
