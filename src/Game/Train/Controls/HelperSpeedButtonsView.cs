using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>Driving hints that follow the player's train: "go" in the tunnel and on leaving, "stop" on arrival.</summary>
public class HelperSpeedButtonsView : Component
{
    public SceneObject? MoveForwardHelper;

    public SceneObject? StopHelper;

    private TrainState? followed;

    private bool waiting;

    /// <summary>Shows the hint for a state of the player's train.</summary>
    public void OnStateChange(TrainState.State state)
    {
        if (MoveForwardHelper == null || StopHelper == null)
        {
            return;
        }

        var go = state is TrainState.State.inTunnel or TrainState.State.onStationExit;
        var stop = state == TrainState.State.onStationEnter;
        MoveForwardHelper!.SetActive(go);
        StopHelper!.SetActive(stop);
    }

    protected override void Start()
    {
        if (MainTrain.Inited)
        {
            Follow();
        }
        else
        {
            MainTrain.onInitedEvent += Follow;
            waiting = true;
        }
    }

    protected override void OnDestroy()
    {
        if (followed != null)
        {
            followed!.onStateChange -= OnStateChange;
        }

        if (waiting)
        {
            MainTrain.onInitedEvent -= Follow;
        }
    }

    private void Follow()
    {
        if (waiting)
        {
            MainTrain.onInitedEvent -= Follow;
            waiting = false;
        }

        // The hint for the state the train is already in shows at once, not only from the next change.
        if (Train.player != null && Train.player!.trainState != null)
        {
            followed = Train.player.trainState;
            followed!.onStateChange += OnStateChange;
            OnStateChange(followed.curentState);
        }
    }
}
