/*
 * Carries a run's events to the screen through static delegates, so CheckpointTrain and
 * TrainSheludeChanger raise them without holding a reference to this component. Each delegate
 * starts as an empty method and can be invoked with no view attached. OnEnable adds this
 * instance's handlers when the schedule option is on, and OnDisable takes the same ones off again.
 * The handlers fill the rows, colour the timer and open the two schedule windows.
 */
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Shift;

/// <summary>
/// The timetable on the driving screen: the signals through which a run talks to its views, a row per
/// interval with the actual times coloured by the deviation, and the schedule windows.
/// </summary>
public partial class CheckpointInterface : Component
{
    public const string StartWindow = "StartShelude";

    public const string GameWindow = "GameShelude";

    public static readonly Color LateColor = new(1f, 0f, 0f, 1f);

    /// <summary>The timetable that starts the next run.</summary>
    public static CheckpointManager? CurLauncher;

    /// <summary>
    /// Departure clock, arrival clock and localized destination, raised by
    /// CheckpointTrain.SetTimetable.
    /// </summary>
    public static Action<string, string, string> initStartSheludeView = NoTexts;

    public static Action<string> TimerHandler = NoText;

    /// <summary>
    /// Stop duration as text, interval index, seconds left of the planned stop, and whether the
    /// train stopped; for a passed platform the seconds are those left to the planned arrival.
    /// </summary>
    public static Action<string, int, int, bool> StationCheckPointHandler = NoStation;

    public static Action<string, int, int> ZoneCheckpointHandler = NoZone;

    /// <summary>
    /// Raised when a run is set up; the rows are rebuilt from this list, so it must come before the
    /// reports that address them by index.
    /// </summary>
    public static Action<List<CheckPoint>> CheckPointsHandler = NoList;

    /// <summary>
    /// Raised after planned arrivals have moved; the list keeps its order and the rows stay.
    /// </summary>
    public static Action<List<CheckPoint>> ChangeSheludeHandler = NoList;

    public static Action<bool> WindowStartSheludeHandler = NoWindow;

    public static Action<bool> WindowSheludeHandler = NoWindow;

    /// <summary>
    /// Invoking this begins the departure countdown of the CheckpointTrain that has subscribed to
    /// it.
    /// </summary>
    public static Action StartTimerShelude = Nothing;

    public static Action AnimateTimerHandler = Nothing;

    public ItemInterfaceInterval? PrefabIntervals;

    public List<ItemInterfaceInterval> CheckPoints = [];

    public Color GoodColor = new(0.3f, 0.85f, 0.4f);

    public Color NotEnoughColor = new(0.95f, 0.75f, 0.2f);

    public Color BadColor = new(0.95f, 0.3f, 0.25f);

    /// <summary>Whether the schedule option was on when this was enabled.</summary>
    public bool ActivateMode;

    /// <summary>
    /// The exact delegate added to AnimateTimerHandler, kept because onTweenTimerHandler may hold
    /// other handlers by the time it has to be removed.
    /// </summary>
    private Action animateSnapshot = Nothing;

    /// <summary>
    /// Static delegates outlive the components hooked to them, so the reset puts the empty methods
    /// back and drops leftover handlers along with the launcher.
    /// </summary>
    static CheckpointInterface() => Run.RegisterStaticReset(static () =>
    {
        CurLauncher = null;
        initStartSheludeView = NoTexts;
        TimerHandler = NoText;
        StationCheckPointHandler = NoStation;
        ZoneCheckpointHandler = NoZone;
        CheckPointsHandler = NoList;
        ChangeSheludeHandler = NoList;
        WindowStartSheludeHandler = NoWindow;
        WindowSheludeHandler = NoWindow;
        StartTimerShelude = Nothing;
        AnimateTimerHandler = Nothing;
    });

    /// <summary>Restarts the current timetable from the line's start; no button offers it mid-line.</summary>
    public void StartNewShelude()
    {
        if (CurLauncher == null)
        {
            Log.Error("EmptyCurLauncher");
            return;
        }

        CurLauncher.StartSheludeTrain();
    }

    protected override void OnEnable()
    {
        // Remembered for OnDisable, which must undo exactly what was done here even if the option
        // changes in between.
        ActivateMode = Stats.GetIntervals();
        if (!ActivateMode)
        {
            return;
        }

        TimerHandler += OnTimerHandler;
        StationCheckPointHandler += OnStationCheckPointHandler;
        ZoneCheckpointHandler += OnZoneCheckpointHandler;
        CheckPointsHandler += OnCheckPointsHandler;
        WindowSheludeHandler += OnWindowSheludeHandler;
        WindowStartSheludeHandler += OnWindowStartSheludeHandler;
        ChangeSheludeHandler += OnChangeSheludeHandler;

        // Only the timer views enabled by now pop when the timetable moves.
        animateSnapshot = IntervalsTimerView.onTweenTimerHandler;
        AnimateTimerHandler += animateSnapshot;
    }

    protected override void OnDisable()
    {
        if (!ActivateMode)
        {
            return;
        }

        // Subtracting the last handler of a delegate gives null; the fallback to the empty method
        // keeps the signal callable without a null check. The same holds for the signals below.
        TimerHandler = (TimerHandler - OnTimerHandler) ?? NoText;
        StationCheckPointHandler = (StationCheckPointHandler - OnStationCheckPointHandler) ?? NoStation;
        ZoneCheckpointHandler = (ZoneCheckpointHandler - OnZoneCheckpointHandler) ?? NoZone;
        CheckPointsHandler = (CheckPointsHandler - OnCheckPointsHandler) ?? NoList;
        WindowSheludeHandler = (WindowSheludeHandler - OnWindowSheludeHandler) ?? NoWindow;
        WindowStartSheludeHandler = (WindowStartSheludeHandler - OnWindowStartSheludeHandler) ?? NoWindow;
        ChangeSheludeHandler = (ChangeSheludeHandler - OnChangeSheludeHandler) ?? NoList;
        AnimateTimerHandler = (AnimateTimerHandler - animateSnapshot) ?? Nothing;
        animateSnapshot = Nothing;
    }

    /// <summary>
    /// Acts on true only; false closes nothing here.
    /// </summary>
    private static void OnWindowStartSheludeHandler(bool open)
    {
        if (open)
        {
            WindowAgregator.SetWindowHandler(StartWindow);
        }
    }

    private static void OnWindowSheludeHandler(bool open)
    {
        if (open)
        {
            WindowAgregator.SetWindowHandler(GameWindow);
        }
    }

    private static void NoTexts(string departure, string arrival, string destination)
    {
    }

    private static void NoText(string text)
    {
    }

    private static void NoStation(string text, int index, int seconds, bool stayed)
    {
    }

    private static void NoZone(string clock, int index, int seconds)
    {
    }

    private static void NoList(List<CheckPoint> checkPoints)
    {
    }

    private static void NoWindow(bool open)
    {
    }

    private static void Nothing()
    {
    }
}
