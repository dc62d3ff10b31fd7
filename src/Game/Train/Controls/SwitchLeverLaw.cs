using Headway.Platform;
using StateSpeed = Headway.Game.Train.SwitchSlider.StateSpeed;

namespace Headway.Game.Train;

/// <summary>
/// What one physics step of the switch lever does to the engine. The rate comes from the engine's last input,
/// which the braking notches write themselves, so traction after full braking runs at the fast rate.
/// </summary>
public static class SwitchLeverLaw
{
    /// <summary>Below this a braking notch stands the train.</summary>
    private const float StandBelowMps = 0.2f;

    public static void Step(TrainEngine engine, StateSpeed state, float dt)
    {
        var rate = engine.acceleration = engine.vertical < TrainSliderControls.FastRateBelow ? TrainSliderControls.FastRate : TrainSliderControls.SlowRate;
        var speed = engine.speed;
        switch (state)
        {
            case StateSpeed.X2:
                engine.speed = Scalars.Lerp(speed, 0.9f * engine.maxSpeed, rate * dt * 0.5f);
                break;
            case StateSpeed.X1:
                engine.speed = Scalars.Lerp(speed, 0.65f * engine.maxSpeed, rate * dt * 0.4f);
                break;
            case StateSpeed.O:
                if (speed > 0f)
                {
                    engine.speed = Scalars.Lerp(speed, speed - (90f * dt), dt * rate);
                    engine.vertical = 0.5f;
                }

                break;
            case StateSpeed.T1:
                engine.speed = speed > 0f ? Scalars.Lerp(speed, speed - (880f * dt), dt * rate) : 0f;
                StandIfSlow(engine);
                engine.vertical = 0.2f;
                break;
            default:
                engine.speed = speed > 0f ? Scalars.Lerp(speed, 0f, dt * rate) : 0f;
                engine.vertical = 0f;
                StandIfSlow(engine);
                break;
        }
    }

    private static void StandIfSlow(TrainEngine engine)
    {
        if (engine.speed < StandBelowMps)
        {
            engine.speed = 0f;
        }
    }
}
