using Headway.Game.Train;
using Headway.Platform;

namespace Headway.Desktop.Lines;

/// <summary>
/// A development aid until the driver's controls come: T gives the player's train a constant throttle, so it
/// can be watched following the track. There is no control scheme yet, so nothing else sets the engine's
/// acceleration; this sets it and asks for the speed every physics step, as a control scheme does.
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

    protected override void Update()
    {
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
