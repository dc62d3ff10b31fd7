using Headway.Platform;

namespace Headway.Game;

/// <summary>
/// The autopilot, the control scheme of the computer trains. For now it only applies its throttle every
/// physics step, and the throttle stays at 0, so a train on the autopilot stands still.
/// </summary>
[ExecutionOrder(TrainStepOrder.Controls)]
public class AutopilotController : Component
{
    /// <summary>The platform's stop point; the station entry sets it for any train that has an autopilot.</summary>
    public Transform? stationStopPoint;

    /// <summary>True while the component is enabled.</summary>
    public bool autopilotEnable;

    public MainTrain? train;

    private float speed;

    private TrainEngine? engine;

    /// <summary>The throttle, kept within 0 to 1.</summary>
    public float Speed
    {
        get => speed;
        set => speed = Scalars.Clamp01(value);
    }

    protected override void Awake()
    {
        train = GetComponent<MainTrain>();
        engine = GetComponent<TrainEngine>();
    }

    protected override void OnEnable() => autopilotEnable = true;

    protected override void OnDisable() => autopilotEnable = false;

    protected override void FixedUpdate()
    {
        if (engine == null)
        {
            return;
        }

        if (speed < 0.1f && engine!.speed < 0.2f)
        {
            engine.speed = 0f;
        }

        engine!.acceleration = speed < TrainSliderControls.FastRateBelow ? TrainSliderControls.FastRate : TrainSliderControls.SlowRate;
        engine.ChangeSpeed(speed);
    }
}
