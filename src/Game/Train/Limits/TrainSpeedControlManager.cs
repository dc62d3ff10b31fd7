using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>The scene's over-speed timing and the missed-station fail signal.</summary>
public class TrainSpeedControlManager : Component
{
    /// <summary>The scene's instance; a destroyed one counts as none until the next scene's replaces it.</summary>
    public static TrainSpeedControlManager? Instance;

    /// <summary>Over-speed ticks before the first ticket of an episode.</summary>
    public float overSpeedFirstTimeDelay;

    /// <summary>Over-speed ticks before each further ticket of the same episode.</summary>
    public float overSpeedDelay;

    /// <summary>Starts as the line file sets it, then follows the player's over-speed; the driver's voice hints read it.</summary>
    public bool isOverSpeeding;

    /// <summary>Set when a train arrives at a platform, cleared when a missed station is told.</summary>
    public bool ticketForOut;

    static TrainSpeedControlManager() => Run.RegisterStaticReset(() =>
    {
        Instance = null;
        WrongEventSpeedHandler = NoHandler;
    });

    /// <summary>The missed-station fail signal.</summary>
    public static event Action WrongEventSpeedHandler = NoHandler;

    /// <summary>The player's train left a platform without opening its doors; nothing is told while the rescue game runs.</summary>
    public void TicketForOutStation(MainTrain train)
    {
        ticketForOut = false;
        if (!MiniGameCrashController.isPlaing)
        {
            WrongEventSpeedHandler();
        }
    }

    protected override void Awake()
    {
        if (OnePerScene.Claim(this, Instance))
        {
            Instance = this;
        }
    }

    protected override void FixedUpdate()
    {
        if (Train.player?.trainSpeedLimits is { } limits)
        {
            isOverSpeeding = limits.isOverSpeed;
        }
    }

    private static void NoHandler()
    {
    }
}
