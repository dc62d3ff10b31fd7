using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Line;
using Headway.Game.Shift;

/// <summary>
/// The head car: it owns the train's motion, controls, state, doors, limits, route following and crash
/// handling, and wires them together when it is created, before any of its frames.
/// </summary>
public class MainTrain : Train
{
    private static bool inited;

    /// <summary>True for the player's train, false for computer trains.</summary>
    public bool isPlayer;

    /// <summary>The other cars in order from the head car; the spawner sets them.</summary>
    public Train[] vagons = [];

    /// <summary>The train's front, from which distances to waypoints, stop marks and signals are measured.</summary>
    public Transform? PointFront;

    static MainTrain() => Run.RegisterStaticReset(() =>
    {
        inited = false;
        onInitedEvent = NoHandler;
    });

    /// <summary>Raised when the player's head car registers, for views that started before it existed.</summary>
    public static event Action onInitedEvent = NoHandler;

    /// <summary>
    /// True while a player's head car exists. Setting it raises <see cref="onInitedEvent"/> before the value
    /// is stored, so a listener that reads it from inside the event still sees the old value.
    /// </summary>
    public static bool Inited
    {
        get => inited;
        set
        {
            onInitedEvent();
            inited = value;
        }
    }

    protected override void Awake()
    {
        if (isPlayer)
        {
            player = this;
        }

        mainTrain = this;
        trainController = GetComponent<TrainEngine>();
        controlManager = GetComponent<ControlManager>() ?? SceneObject.AddComponent<ControlManager>();
        trainState = GetComponent<TrainState>();
        crashTrain = CarParts.InChildren<CrashTrain>(SceneObject);
        trainState ??= SceneObject.AddComponent<TrainState>();
        doorsController = GetComponent<DoorsController>() ?? SceneObject.AddComponent<DoorsController>();
        mood = CarParts.InChildren<TrainPassangerMood>(SceneObject);
        routeFollower = GetComponent<RouteFollower>();
        trainSpeedLimits = GetComponent<TrainSpeedLimits>() ?? SceneObject.AddComponent<TrainSpeedLimits>();
        if (isPlayer)
        {
            trainUserController = CarParts.InChildren<TrainUserControls>(SceneObject);
            Inited = true;
            StartViewCam.RaiseInited();
        }
    }

    protected override void OnDestroy()
    {
        // The flag goes quietly: nothing waits for the player's train to leave.
        if (ReferenceEquals(player, this))
        {
            inited = false;
        }
    }

    private static void NoHandler()
    {
    }
}
