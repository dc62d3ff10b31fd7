using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>
/// Base of the displays that follow the player's engine speed report from the moment the train exists. The
/// report is the speed's one way to the displays; none of them reads the engine on its own.
/// </summary>
public abstract class PlayerSpeedView : Component
{
    private TrainEngine? engine;

    protected override void Start() => PlayerTrainHook.WhenReady(Subscribe);

    protected override void OnDestroy()
    {
        PlayerTrainHook.Forget(Subscribe);
        if (engine != null)
        {
            engine.OnSpeedUpdateEventHandler -= OnSpeed;
        }
    }

    /// <summary>A speed report in m/s.</summary>
    protected abstract void OnSpeed(float speedMps);

    /// <summary>The engine followed, once the player's train exists.</summary>
    protected TrainEngine? Engine => engine;

    /// <summary>The display now follows the player's train.</summary>
    protected virtual void OnSubscribed()
    {
    }

    private void Subscribe()
    {
        var player = Train.player;
        if (player == null || player.trainController == null)
        {
            return;
        }

        if (engine != null)
        {
            engine.OnSpeedUpdateEventHandler -= OnSpeed;
        }

        engine = player.trainController;
        engine.OnSpeedUpdateEventHandler += OnSpeed;
        OnSubscribed();
    }
}
