using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>Hides the camera button while the train pulls into a station, when the driver's eyes belong on the stop.</summary>
public class SwitcherCameraButtonView : Component
{
    /// <summary>The camera button's object.</summary>
    public SceneObject? CameraButton;

    private PlayerStateFollow? follow;

    protected override void Start() => follow = PlayerTrainHook.FollowState(this, OnStateChange);

    protected override void OnDestroy() => follow?.Stop();

    private void OnStateChange(TrainState.State state)
    {
        if (CameraButton == null)
        {
            return;
        }

        switch (state)
        {
            case TrainState.State.onStationEnter:
                CameraButton.SetActive(false);
                break;
            case TrainState.State.inTunnel or TrainState.State.onStationStay or TrainState.State.onStationExit:
                CameraButton.SetActive(true);
                break;
        }
    }
}
