using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;
using Headway.Game.Goals;
using Headway.Game.Train;

/// <summary>
/// The hard-braking watcher, on a child object of the player's head car: losing more than <see cref="delta"/>
/// m/s against a speed sampled at most <see cref="delay"/> seconds earlier upsets riding passengers.
/// </summary>
public class TrainPassangerMood : Component
{
    private const float StandstillMps = 0.01f;

    /// <summary>Seconds between samples of the reference speed.</summary>
    public float delay = 1f;

    /// <summary>A drop of more than this many m/s below the reference speed is hard braking.</summary>
    public float delta = 5f;

    /// <summary>While false a hard braking is not recorded; the emergency brake clears it while it is held.</summary>
    public bool CheckBrake = true;

    public float lastSpeedValue;

    public float speed;

    public float lastTimeCheckedSpeed;

    /// <summary>Curve marks written by the curve zones.</summary>
    public float speedLimit;

    public bool isTurn;

    public MainTrain? train;

    private static readonly Action NoHandler = static () => { };

    static TrainPassangerMood() => Run.RegisterStaticReset(() => HardBreakHandler = NoHandler);

    /// <summary>The hard-braking fail signal.</summary>
    public static event Action HardBreakHandler = NoHandler;

    protected override void Awake() => train = GetComponentInParent<MainTrain>();

    protected override void FixedUpdate()
    {
        var t = Time.Now;
        if (t > lastTimeCheckedSpeed + delay)
        {
            lastTimeCheckedSpeed = t;
            lastSpeedValue = TrainSpeed();
        }

        speed = TrainSpeed();
        var mood = MoodManager.Instance;
        if (mood == null || !(lastSpeedValue > speed) || lastSpeedValue - speed <= delta)
        {
            return;
        }

        lastSpeedValue = TrainSpeed();
        if (mood.MoodState != MoodManager.State.Activated || !CheckBrake || PlayerOnAutopilot())
        {
            return;
        }

        HardBreakHandler();
        AnalyticsGame.TicketFastBrake();
        AchivementController.Instance?.SetAchiv("shaker");
    }

    private static bool PlayerOnAutopilot()
    {
        var controls = Train.player?.controlManager;
        return controls != null && controls.GetControlsType() == ControlManager.ControlsType.Autopilot;
    }

    private float TrainSpeed()
    {
        var engine = train?.trainController;
        var value = engine == null ? 0f : engine.speed;
        return value < StandstillMps ? 0f : value;
    }
}
