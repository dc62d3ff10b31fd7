using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>
/// One view's hold on the player's train state: it follows whichever head car registers as the player's,
/// hands the view the state it is already in, and lets go of a destroyed train as well as a live one.
/// </summary>
public sealed class PlayerStateFollow
{
    private readonly Component owner;
    private readonly Action<TrainState.State> onChange;
    private TrainState? followed;
    private bool stopped;

    internal PlayerStateFollow(Component owner, Action<TrainState.State> onChange)
    {
        this.owner = owner;
        this.onChange = onChange;
        MainTrain.onInitedEvent += FollowPlayer;
        if (MainTrain.Inited)
        {
            FollowPlayer();
        }
    }

    /// <summary>The state followed now, or null while there is no player's train.</summary>
    public TrainState? Followed => followed;

    /// <summary>Lets go of the train and of the registration; call it from the owner's OnDestroy.</summary>
    public void Stop()
    {
        stopped = true;
        MainTrain.onInitedEvent -= FollowPlayer;
        Unfollow();
    }

    private void FollowPlayer()
    {
        Unfollow();
        if (stopped || !owner.IsAlive || Train.player == null || Train.player.trainState == null)
        {
            return;
        }

        followed = Train.player.trainState;
        followed.onStateChange += OnStateChange;
        onChange(followed.curentState);
    }

    private void Unfollow()
    {
        // By reference: a destroyed train reads as absent to the liveness check and would keep the handler.
        if (followed is not null)
        {
            followed.onStateChange -= OnStateChange;
        }

        followed = null;
    }

    private void OnStateChange(TrainState.State state)
    {
        if (!owner.IsAlive)
        {
            Stop();
            return;
        }

        onChange(state);
    }
}
