/*
 * SetCheckpoints prepares a run and shows its start card, then the StartTimerShelude signal begins
 * the departure countdown. When the delay is over, StartShelude switches to the travel countdown
 * and sets Working, which lets the state handler start reporting. Both countdowns use the one
 * SecondsRemain field, so they must not tick together. OnEnable ties the component to the player's
 * train state and to the static signals, and OnDisable releases them.
 */
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// A timetable run on the player's head car: the departure countdown, then a countdown to each planned arrival
/// and each planned stop, with a report of every arrival, stop and passed platform to the interface and the sheet.
/// </summary>
public partial class CheckpointTrain : Component
{
    /// <summary>
    /// Invoke and CancelInvoke find methods by name; nameof keeps these strings right when a method
    /// is renamed.
    /// </summary>
    public const string TickDelayTimeName = nameof(TickDelayTime);

    public const string StartSheludeName = nameof(StartShelude);

    public const string TickTimeName = nameof(TickTime);

    public const string DelayMoveCommandName = nameof(DelayMoveCommand);

    /// <summary>The timetable's own list, shared with it.</summary>
    public List<CheckPoint> CheckPoints = [];

    /// <summary>The running countdown, seconds; negative when late.</summary>
    public int SecondsRemain;

    public int DepartureDelay;

    /// <summary>
    /// The interval being run, and the index the views use for their rows; it reaches
    /// CheckPoints.Count when the run ends.
    /// </summary>
    public int curIndex;

    /// <summary>A stop was recorded since the interval last changed.</summary>
    public bool stationStayed;

    public DateTime DepartureTime;

    public DateTime ArrivalTime;

    public MainTrain? train;

    /// <summary>From the start of the run to its end.</summary>
    public bool Working;

    /// <summary>
    /// Set only while the handlers are attached, so null tells OnDisable there is nothing to
    /// detach.
    /// </summary>
    private TrainState? state;

    /// <summary>
    /// DepartureTime and ArrivalTime must be set beforehand, since SetTimetable shows them. An
    /// empty list is refused because the first and last checkpoints are read without a check.
    /// </summary>
    public void SetCheckpoints(List<CheckPoint> checkPoints, int allTimeSeconds, int departureDelay)
    {
        if (checkPoints.Count == 0)
        {
            Log.Error($"Timetable run on {SceneObject.Name}: no checkpoints");
            return;
        }

        curIndex = 0;
        CheckPoints = checkPoints;
        SecondsRemain = checkPoints[0].TimeRemain;
        DepartureDelay = departureDelay;
        CheckpointInterface.WindowStartSheludeHandler(true);
        CheckpointInterface.CheckPointsHandler(checkPoints);
        SetTimetable();
    }

    public void SetTimetable()
    {
        var departure = TimeText.Clock(DepartureTime);
        var arrival = TimeText.Clock(ArrivalTime);
        var destination = Localizator.GetString(CheckPoints[^1].Destination);
        CheckpointInterface.initStartSheludeView(departure, arrival, destination);
        StartIntervalsView.onStartIntervalsView(departure, arrival, destination);
    }

    /// <summary>
    /// The first tick has no delay and decrements before it reports, so a DepartureDelay of 10 is
    /// first shown as 9.
    /// </summary>
    public void StartTimerFromDepo()
    {
        SecondsRemain = DepartureDelay;
        InvokeRepeating(TickDelayTimeName, 0f, 1f);
        Invoke(StartSheludeName, DepartureDelay);
    }

    public void TickDelayTime()
    {
        SecondsRemain--;
        NotificationManager.changeDelayTimer(TimeText.Duration(SecondsRemain));
    }

    public void StartShelude()
    {
        // A travel countdown left from an earlier run would otherwise tick beside the new one and
        // take two seconds off per second.
        CancelInvoke(TickTimeName);
        CancelInvoke(TickDelayTimeName);
        // Taken from the game clock instead of TimeRemain, so time already lost or gained counts:
        // an arrival at 08:03:00 seen at 08:01:30 leaves 90.
        SecondsRemain = SecondsTo(CheckPoints[curIndex]);
        InvokeRepeating(TickTimeName, 0f, 1f);
        Working = true;
        IntervalsRectChange.SetWindowHandler(true);
        ResultSheludeWindow.ResultCheckPointHandler(CheckPoints);
        Invoke(DelayMoveCommandName, 1f);
    }

    /// <summary>
    /// Serves travel and stops alike and runs on below zero, which the views show as late.
    /// </summary>
    public void TickTime()
    {
        SecondsRemain--;
        CheckpointInterface.TimerHandler(TimeText.Duration(SecondsRemain));
    }

    public void DelayMoveCommand() => NotificationManager.NotificationHandler("command_move");

    public void StopTimers()
    {
        curIndex = 0;
        CancelInvoke(TickTimeName);
        CancelInvoke(TickDelayTimeName);
    }

    protected override void OnEnable()
    {
        train = GetComponent<MainTrain>();
        if (train == null || !train.isPlayer || train.trainState == null)
        {
            Log.Error("Контролер поезда не найден.");
            train = null;
            // The state field is still null here, so the OnDisable that follows removal detaches
            // nothing.
            Destroy(this);
            return;
        }

        state = train.trainState;
        state!.onStateChange += OnTrainStateChange;
        CheckpointInterface.StartTimerShelude += StartTimerFromDepo;
        ResultSheludeWindow.StopTimersShelude += StopTimers;
    }

    protected override void OnDisable()
    {
        if (state == null)
        {
            return;
        }

        state.onStateChange -= OnTrainStateChange;
        CheckpointInterface.StartTimerShelude = (CheckpointInterface.StartTimerShelude - StartTimerFromDepo) ?? (static () => { });
        ResultSheludeWindow.StopTimersShelude = (ResultSheludeWindow.StopTimersShelude - StopTimers) ?? (static () => { });
        state = null;
    }

    /// <summary>
    /// The cast drops the fraction towards zero: 59.9 s gives 59, and 0.9 s late still gives 0.
    /// </summary>
    private static int SecondsTo(CheckPoint checkPoint) => (int)(checkPoint.TimeArrive - Clock()).TotalSeconds;

    private static DateTime Clock() => GameTimer.Instance != null ? GameTimer.Instance.DateGame : GameTimer.GetCurrentTimeGame();
}
