using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>
/// The schedule mode's result sheet: a row per interval with the planned and the actual running and stop
/// times, coloured by the deviation, the penalty summed over them and the verdict. Closing it after a choice
/// to drive on starts the next run of the current timetable.
/// </summary>
public partial class ResultSheludeWindow : Component
{
    public const int GOOD_CONDITION = 20;

    public const int NOTENOUGH_CONDITION = 50;

    public const int BAD_CONDITION = 100;

    public const string WindowId = "ResultShelude";

    /// <summary>When set, closing the sheet ends the game; when clear, it starts the next timed run.</summary>
    public static bool EndGame;

    /// <summary>Opens the sheet in the schedule mode when raised with true.</summary>
    public static Action<bool> ResultWindowOpenHandler = NoOpen;

    /// <summary>The timetable started with these checkpoints.</summary>
    public static Action<List<CheckPoint>> ResultCheckPointHandler = NoList;

    /// <summary>An interval ended: its index, the running time and the seconds left on its countdown.</summary>
    public static Action<int, int, int> ZoneCheckpointHandler = NoZone;

    /// <summary>A stop ended: the stood time as text, the index, the seconds left on the stop and whether the train stood.</summary>
    public static Action<string, int, int, bool> StationCheckPointHandler = NoStation;

    /// <summary>The timetable moved later.</summary>
    public static Action<List<CheckPoint>> ChangeResultHandler = NoList;

    /// <summary>Raised with the verdict: the run's countdowns stop.</summary>
    public static Action StopTimersShelude = NoStop;

    public int PenaltySeconds;

    public Color GoodColor = new(0.3f, 0.85f, 0.4f);

    public Color NotEnoughColor = new(0.95f, 0.75f, 0.2f);

    public Color BadColor = new(0.95f, 0.3f, 0.25f);

    public ItemInterfaceInterval? PrefabItemInterval;

    public List<ItemInterfaceInterval> ResultCheckPoints = [];

    /// <summary>The timetable of the next lap on a circle line.</summary>
    public CheckpointManager? AdvancedCircleManager;

    private bool subscribed;

    static ResultSheludeWindow() => Run.RegisterStaticReset(static () =>
    {
        EndGame = false;
        ResultWindowOpenHandler = NoOpen;
        ResultCheckPointHandler = NoList;
        ZoneCheckpointHandler = NoZone;
        StationCheckPointHandler = NoStation;
        ChangeResultHandler = NoList;
        StopTimersShelude = NoStop;
    });

    public void SetEndGame(bool endGame) => EndGame = endGame;

    /// <summary>Starts the next run of the current timetable, unless the player chose to end.</summary>
    public void CloseResultWindow()
    {
        if (EndGame)
        {
            return;
        }

        if (CheckpointInterface.CurLauncher == null)
        {
            Log.Error("EmptyCurLauncher");
            return;
        }

        if (StationsManager.Instance != null && StationsManager.Instance.CircleLine && AdvancedCircleManager != null)
        {
            CheckpointInterface.CurLauncher = AdvancedCircleManager;
        }

        CheckpointInterface.CurLauncher!.StartSheludeTrain();
    }

    protected override void OnEnable()
    {
        subscribed = Stats.GetIntervals();
        if (!subscribed)
        {
            return;
        }

        ResultCheckPointHandler += OnResultCheckPoints;
        ZoneCheckpointHandler += OnZoneCheckpoint;
        StationCheckPointHandler += OnStationCheckPoint;
        ResultWindowOpenHandler += OnResultWindowOpen;
        ChangeResultHandler += OnChangeResult;
    }

    protected override void OnDisable()
    {
        if (!subscribed)
        {
            return;
        }

        ResultCheckPointHandler = (ResultCheckPointHandler - OnResultCheckPoints) ?? NoList;
        ZoneCheckpointHandler = (ZoneCheckpointHandler - OnZoneCheckpoint) ?? NoZone;
        StationCheckPointHandler = (StationCheckPointHandler - OnStationCheckPoint) ?? NoStation;
        ResultWindowOpenHandler = (ResultWindowOpenHandler - OnResultWindowOpen) ?? NoOpen;
        ChangeResultHandler = (ChangeResultHandler - OnChangeResult) ?? NoList;
        subscribed = false;
    }

    private static void OnResultWindowOpen(bool status)
    {
        if (status && Stats.GetIntervals())
        {
            WindowAgregator.SetWindowHandler(WindowId);
        }
    }

    private static void NoOpen(bool open)
    {
    }

    private static void NoList(List<CheckPoint> checkPoints)
    {
    }

    private static void NoZone(int index, int actual, int deviation)
    {
    }

    private static void NoStation(string text, int index, int deviation, bool stood)
    {
    }

    private static void NoStop()
    {
    }
}
