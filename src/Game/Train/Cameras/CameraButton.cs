namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>
/// The button that moves the player's view on to the next camera. The station's cameras join the round
/// while the train stands at a platform with its doors open.
/// </summary>
public class CameraButton : AbstractButtonView
{
    /// <summary>The player's train stands at a platform with its doors open.</summary>
    public bool showStationCam;

    private PlayerStateFollow? follow;

    protected override void Awake()
    {
        base.Awake();
        follow = PlayerTrainHook.FollowState(this, OnStateChange);
    }

    protected override void OnDestroy() => follow?.Stop();

    public override void OnButtonClicked()
    {
        if (Train.player == null)
        {
            return;
        }

        var controls = Train.player.trainUserController;
        if (controls != null)
        {
            controls.NextCamera(showStationCam);
        }
    }

    private void OnStateChange(TrainState.State state) => showStationCam = state == TrainState.State.onStationStay;
}
