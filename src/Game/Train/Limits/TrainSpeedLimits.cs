using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>
/// The speed limit in force on a head car, in m/s, taken from the block signals every frame. On the player's
/// train it also runs the once-a-second over-speed check that raises the over-speed fail signal.
/// </summary>
public partial class TrainSpeedLimits : Component
{
    /// <summary>The limit before the train has entered its first block, in m/s.</summary>
    public const float FirstLimit = 16f;

    /// <summary>Zone limits are in km/h; this turns them into m/s.</summary>
    private const float KphPerMps = 3.6f;

    /// <summary>The limit in force, in m/s.</summary>
    public float currentSpeedLimit = FirstLimit;

    /// <summary>True while the last over-speed check found the player's train above its limit.</summary>
    public bool isOverSpeed;

    /// <summary>The block the train entered last; the signal writes it on entry.</summary>
    public SemItem? currZone;

    public MainTrain? train;

    static TrainSpeedLimits() => Run.RegisterStaticReset(() =>
    {
        WrongSpeedLimitHandler = NoHandler;
        NewSpeedLimitHandler = NoLimit;
    });

    /// <summary>The over-speed fail signal.</summary>
    public static event Action WrongSpeedLimitHandler = NoHandler;

    /// <summary>The player's limit in m/s, on every tick of the over-speed check.</summary>
    public static event Action<float> NewSpeedLimitHandler = NoLimit;

    /// <summary>Raised by the player's over-speed check with true on going over the limit and false on coming back.</summary>
    public event Action<bool> OnSpeedLimitHitEventHandler = static _ => { };

    public float GetCurrentLimit() => currentSpeedLimit;

    public void SetNewLimit(float newLimit, float speedKoef) => currentSpeedLimit = newLimit / speedKoef;

    public void TicketOverSpeed()
    {
        WrongSpeedLimitHandler();
        AnalyticsGame.TicketSpeed();
    }

    protected override void Start()
    {
        train = GetComponent<MainTrain>();
        if (train != null && train.isPlayer)
        {
            StartRoutine(OverSpeedCheck());
        }
    }

    protected override void Update()
    {
        if (currZone == null || SemaphoreController.Instance == null || currZone.nextNode == null)
        {
            return;
        }

        // The player's train reads the next signal only from 11 to 24 m before it; a computer train always does.
        if (train != null && train.isPlayer)
        {
            if (currentSpeedLimit == 0f && currZone.trains.Count <= 1)
            {
                currentSpeedLimit = ZoneLimit(SemItem.State.Orange);
            }

            var distance = SemaphoreController.Instance.curDist;
            if (distance < 11 || distance > 24)
            {
                return;
            }
        }

        currentSpeedLimit = ZoneLimit(currZone.nextNode.stateSem);
    }

    /// <summary>The limit an aspect gives the train's current block, in m/s.</summary>
    private float ZoneLimit(SemItem.State state) => currZone!.GetZoneLimit(state) / KphPerMps;

    private static void NoHandler()
    {
    }

    private static void NoLimit(float limit)
    {
    }
}
