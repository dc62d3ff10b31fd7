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

    private TrainState? followed;

    protected override void Awake()
    {
        base.Awake();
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

    public override void OnButtonClicked()
    {
        if (Train.player == null)
        {
            return;
        }

        var controls = Train.player!.trainUserController;
        if (controls != null)
        {
            controls!.NextCamera(showStationCam);
        }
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
        showStationCam = followed.curentState == TrainState.State.onStationStay;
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

    private void OnStateChange(TrainState.State state) => showStationCam = state == TrainState.State.onStationStay;
}
