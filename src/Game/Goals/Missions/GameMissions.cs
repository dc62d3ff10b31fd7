using Headway.Platform;

namespace Headway.Game.Goals;

using Headway.Game.Foundation;

/// <summary>
/// The daily missions' holder: every task lives under it for the whole run, and it keeps the day's list
/// that game scenes subscribe and the menu shows. A second copy removes itself with its tasks.
/// </summary>
public class GameMissions : Component
{
    public static GameMissions? Instance;

    private static readonly string[] TaskEvents = [EventNames.MoreTrips, EventNames.Horn, EventNames.MicMission, EventNames.PassengerTick];

    public List<BaseTask> AllTasks = [];

    /// <summary>The day's tasks as last filled by the draw or the reload.</summary>
    public List<BaseTask> CurrentTasks = [];

    static GameMissions() => Run.RegisterStaticReset(static () => Instance = null);

    public void ActivateMissions()
    {
        foreach (var task in CurrentTasks)
        {
            task.SubscribeMission();
        }
    }

    public void DiactivateMissions()
    {
        foreach (var task in CurrentTasks)
        {
            task.DisubscribeMission();
        }
    }

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }

        Instance = this;
        DontDestroyOnLoad(SceneObject);

        // The tasks come and go from these events; a raise with no task listening is normal, not a fault.
        foreach (var name in TaskEvents)
        {
            EventAgregator.AddListener(name, NoTask);
        }
    }

    private static void NoTask()
    {
    }
}
