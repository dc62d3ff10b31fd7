using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>
/// The notched lever: the law of the notch in force drives the train. Traction closes on top speed × lever,
/// coasting and service braking shed a little speed each step, and full braking closes on zero.
/// </summary>
[ExecutionOrder(TrainStepOrder.Controls)]
public class TrainFixedSliderControls : TrainLeverControls
{
    public const string ViewTemplate = "InterfacePrefabs/FixedControlls";

    /// <summary>The notches: two of traction, coasting, service braking and full braking.</summary>
    public enum StateSpeed
    {
        X2 = 0,
        X1 = 1,
        O = 2,
        T1 = 3,
        T2 = 4,
    }

    /// <summary>The notch in force: traction until the lever reports one.</summary>
    public StateSpeed SpeedState = StateSpeed.X2;

    private FixedSlider? notches;

    public void SetStateSpeed(StateSpeed state) => SpeedState = state;

    /// <summary>Full braking: the lever snapped to its last notch.</summary>
    public void StopSpeed()
    {
        if (notches != null)
        {
            notches.BrakeStop();
        }
    }

    /// <summary>The speed the notch's law gives from a speed, a lever position, a step and a rate.</summary>
    public static float Law(StateSpeed state, float speed, float maxSpeed, float lever, float dt, float rate) => state switch
    {
        StateSpeed.X2 or StateSpeed.X1 => Scalars.Lerp(speed, maxSpeed * lever, dt * rate),
        StateSpeed.O => speed > 0f ? Scalars.Lerp(speed, speed - (90f * dt), dt * rate) : speed,
        StateSpeed.T1 => speed > 0f ? Scalars.Lerp(speed, speed - (880f * dt), dt * rate) : 0f,
        _ => speed > 0f ? Scalars.Lerp(speed, maxSpeed * lever, dt * rate) : 0f,
    };

    protected override void Start()
    {
        if (LeaveUnlessPlayers())
        {
            return;
        }

        CreateView(ViewTemplate);
        if (view == null)
        {
            return;
        }

        notches = view.SceneObject.GetComponentInChildren<FixedSlider>(true);
        if (notches != null)
        {
            notches.changeSpeedState += SetStateSpeed;
        }

        if (Enabled)
        {
            view.Activate();
        }
    }

    protected override void OnEnable()
    {
        if (view != null)
        {
            view.Activate();
        }
    }

    protected override void OnDisable()
    {
        if (view != null)
        {
            view.Deactivate();
        }
    }

    // W or Up one notch towards traction, S or Down one towards braking, a notch per press.
    protected override void Update()
    {
        if (notches == null || !init)
        {
            return;
        }

        if (Input.GetKeyDown(Key.W) || Input.GetKeyDown(Key.UpArrow))
        {
            notches.StepNotch(1);
        }
        else if (Input.GetKeyDown(Key.S) || Input.GetKeyDown(Key.DownArrow))
        {
            notches.StepNotch(-1);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (notches != null)
        {
            notches.changeSpeedState -= SetStateSpeed;
        }
    }

    protected override void FixedUpdate()
    {
        if (!init || engine == null)
        {
            return;
        }

        var lever = Lever;
        if (lever < 0.1f && engine.speed < 0.2f)
        {
            engine.speed = 0f;
        }

        engine.vertical = lever;
        engine.acceleration = lever < TrainSliderControls.FastRateBelow ? TrainSliderControls.FastRate : TrainSliderControls.SlowRate;
        var speed = engine.speed;
        if (SpeedState == StateSpeed.O && speed <= 0f)
        {
            // Coasting from a standstill leaves the speed alone.
            return;
        }

        engine.speed = Law(SpeedState, speed, engine.maxSpeed, lever, Time.DeltaTime, engine.acceleration);
    }
}
