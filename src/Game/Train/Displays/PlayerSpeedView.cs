using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>Base of the displays that follow the player's engine speed report from the moment the train exists.</summary>
public abstract class PlayerSpeedView : Component
{
    private TrainEngine? engine;

    protected override void Start() => PlayerTrainHook.WhenReady(Subscribe);

    protected override void OnDestroy()
    {
        PlayerTrainHook.Forget(Subscribe);
        if (engine != null)
        {
            engine!.OnSpeedUpdateEventHandler -= OnSpeed;
        }
    }

    /// <summary>A speed report in m/s.</summary>
    protected abstract void OnSpeed(float speedMps);

    /// <summary>The display now follows the player's train.</summary>
    protected virtual void OnSubscribed()
    {
    }

    private void Subscribe()
    {
        var player = Train.player;
        if (player == null || player!.trainController == null)
        {
            return;
        }

        if (engine != null)
        {
            engine!.OnSpeedUpdateEventHandler -= OnSpeed;
        }

        engine = player.trainController;
        engine!.OnSpeedUpdateEventHandler += OnSpeed;
        OnSubscribed();
    }
}
