using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>
/// The autopilot, the control scheme of the computer trains and of the player's train in the tutorial. Its
/// state routines set a throttle once a frame: hold the limit in the tunnel, brake to the stop point and
/// open the doors, dwell and close them, depart, and stand in the depot. Every physics step the throttle
/// goes to the engine.
/// </summary>
[ExecutionOrder(TrainStepOrder.Controls)]
public partial class AutopilotController : Component
{
    /// <summary>The platform's stop point; the station entry sets it for any train that has an autopilot.</summary>
    public Transform? stationStopPoint;

    /// <summary>True while the component is enabled.</summary>
    public bool autopilotEnable;

    /// <summary>Seconds of dwell at a platform.</summary>
    public float stationTime = 14f;

    /// <summary>Dwell seconds left.</summary>
    public float timeOnStation = 14f;

    public MainTrain? train;

    /// <summary>The console; only on the player's train.</summary>
    public AutopilotView? view;

    /// <summary>True while waiting for the console to start.</summary>
    public bool viewInitialized;

    private float speed;

    private TrainEngine? engine;

    private TrainState? listened;

    // The station routine looks once a frame; the physics step looks too, so a slow frame rate never cuts late.
    private bool watchingCut;

    /// <summary>The throttle, kept within 0 to 1; it keeps its value while the autopilot is off.</summary>
    public float Speed
    {
        get => speed;
        set => speed = Scalars.Clamp01(value);
    }

    /// <summary>The distance between two points seen from above.</summary>
    public static float DistanceWithoutY(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    public void AutopilotEnable()
    {
        StopStateRoutines();
        autopilotEnable = true;
    }

    public void AutopilotDisableV2()
    {
        StopStateRoutines();
        autopilotEnable = false;
    }

    public void SoundAuto()
    {
        if (SoundPlayer.Instance != null)
        {
            SoundPlayer.Instance!.Play(autopilotEnable ? "OpenAuto" : "CloseAuto", 1f);
        }
    }

    protected override void Awake()
    {
        train = GetComponent<MainTrain>();
        engine = GetComponent<TrainEngine>();
        if (train != null && train.isPlayer)
        {
            BindView();
        }
    }

    protected override void OnEnable()
    {
        StopStateRoutines();
        autopilotEnable = true;
        if (view != null)
        {
            view.Activate();
        }

        listened = train != null ? train.trainState : null;
        if (listened != null)
        {
            OnStateChanged(listened.curentState);
            listened.onStateChange += OnStateChanged;
        }
    }

    protected override void OnDisable()
    {
        if (listened != null)
        {
            listened.onStateChange -= OnStateChanged;
        }

        StopStateRoutines();
        autopilotEnable = false;
        if (view != null)
        {
            view.Deactivate();
        }
    }

    protected override void OnDestroy()
    {
        if (viewInitialized)
        {
            AutopilotView.InitHandler -= OnViewStarted;
        }
    }

    protected override void FixedUpdate()
    {
        if (engine == null)
        {
            return;
        }

        if (watchingCut && ShouldCut())
        {
            speed = 0f;
        }

        if (speed < 0.1f && engine.speed < 0.2f)
        {
            engine.speed = 0f;
        }

        engine.acceleration = speed < TrainSliderControls.FastRateBelow ? TrainSliderControls.FastRate : TrainSliderControls.SlowRate;
        engine.ChangeSpeed(speed);
    }

    private void StopStateRoutines()
    {
        StopAllRoutines();
        watchingCut = false;
    }

    private void BindView()
    {
        if (AutopilotView.Init)
        {
            ShowView();
        }
        else
        {
            viewInitialized = true;
            AutopilotView.InitHandler += OnViewStarted;
        }
    }

    private void OnViewStarted()
    {
        AutopilotView.InitHandler -= OnViewStarted;
        viewInitialized = false;
        ShowView();
    }

    private void ShowView()
    {
        view = FindObjectOfType<AutopilotView>();
        if (view != null)
        {
            view.Activate();
        }
    }
}
