using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Train;

/// <summary>A control scheme stand-in: a fixed input and rate given to the engine every physics step.</summary>
[ExecutionOrder(TrainStepOrder.Controls)]
internal sealed class Throttle : Component
{
    public float input;

    public float acceleration;

    protected override void FixedUpdate()
    {
        var engine = GetComponent<TrainEngine>()!;
        engine.acceleration = acceleration;
        engine.ChangeSpeed(input);
    }
}
