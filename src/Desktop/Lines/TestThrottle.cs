using Headway.Game.Train;
using Headway.Platform;

namespace Headway.Desktop.Lines;

/// <summary>
/// A development aid: T gives the player's train a constant throttle, so it can be watched following the
/// track. It sets the engine's acceleration and asks for the speed every physics step, as a control scheme
/// does. Started on, it puts the player's first lever to coasting once it is handed out, so the lever's
/// full braking does not hold the train against it.
/// </summary>
[ExecutionOrder(TrainStepOrder.Controls)]
internal sealed class TestThrottle : Component
{
    public const Key ToggleKey = Key.T;

    /// <summary>The share of the train's top speed asked for.</summary>
    public float input = 0.5f;

    /// <summary>How fast the engine closes on the asked speed.</summary>
    public float acceleration = 0.25f;

    public bool on;

    /// <summary>The player's first lever is still to be set to coasting.</summary>
    public bool neutralPending;

    protected override void Start() => neutralPending = on;

    protected override void Update()
    {
        if (neutralPending && Train.player?.controlManager?.curentControls is SwitchSlider lever && lever != null && lever.Enabled)
        {
            lever.Neutral();
            neutralPending = false;
        }

        if (Input.GetKeyDown(ToggleKey))
        {
            on = !on;
            Log.Info($"Test throttle {(on ? "on" : "off")}");
        }
    }

    protected override void FixedUpdate()
    {
        var player = Train.player;
        if (!on || player == null || player!.trainController == null)
        {
            return;
        }

        var engine = player.trainController!;
        engine.acceleration = acceleration;
        engine.ChangeSpeed(input);
    }
}
