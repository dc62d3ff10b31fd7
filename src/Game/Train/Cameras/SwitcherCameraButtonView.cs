using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>Hides the camera button while the train pulls into a station, when the driver's eyes belong on the stop.</summary>
public class SwitcherCameraButtonView : Component
{
    /// <summary>The camera button's object.</summary>
    public SceneObject? CameraButton;

    private TrainState? followed;

    protected override void Start()
    {
        if (MainTrain.Inited)
        {
            FollowPlayer();
        }

        MainTrain.onInitedEvent += FollowPlayer;
    }

    protected override void OnDestroy()
    {
        MainTrain.onInitedEvent -= FollowPlayer;
        Unfollow();
    }

    private void FollowPlayer()
    {
        Unfollow();
        if (Train.player == null || Train.player!.trainState == null)
        {
            return;
        }

        followed = Train.player.trainState;
        followed!.onStateChange += OnStateChange;
    }

    private void Unfollow()
    {
        // Also from a destroyed train, which the liveness check would read as absent and keep the handler.
        if (followed is not null)
        {
            followed.onStateChange -= OnStateChange;
        }

        followed = null;
    }

    private void OnStateChange(TrainState.State state)
    {
        if (CameraButton == null)
        {
            return;
        }

        switch (state)
        {
            case TrainState.State.onStationEnter:
                CameraButton!.SetActive(false);
                break;
            case TrainState.State.inTunnel or TrainState.State.onStationStay or TrainState.State.onStationExit:
                CameraButton!.SetActive(true);
                break;
        }
    }
}
