using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// Waits at a red signal: while the limit ahead of the player is 0 it moves the timetable 20 s later at once
/// and every 20 s, tells the driver to stop, and to move on once the limit lifts.
/// </summary>
public class TrainSheludeChanger : Component
{
    public const string AddSecondsToArrivalName = nameof(AddSecondsToArrival);

    public MainTrain? train;

    public CheckpointTrain? checkPointTrain;

    /// <summary>A wait at limit 0 is in progress.</summary>
    public bool stopSignal;

    /// <summary>Seconds added per step, and the step's period.</summary>
    public int addSeconds = 20;

    public float curLimit;

    private bool subscribed;

    public void OnCheckLimitHandler(float limit)
    {
        curLimit = limit;
        if (limit <= 0f && !stopSignal)
        {
            stopSignal = true;
            InvokeRepeating(AddSecondsToArrivalName, 0f, addSeconds);
        }
    }

    public void AddSecondsToArrival()
    {
        if (curLimit > 0f)
        {
            CancelInvoke(AddSecondsToArrivalName);
            stopSignal = false;
            NotificationManager.NotificationHandler("command_move");
            return;
        }

        var run = checkPointTrain!;
        run.SecondsRemain += addSeconds;
        CDebug.Log("Добавили секунды в расписание!");
        for (var i = run.curIndex; i < run.CheckPoints.Count; i++)
        {
            run.CheckPoints[i].TimeArrive = run.CheckPoints[i].TimeArrive.AddSeconds(addSeconds);
        }

        CheckpointInterface.AnimateTimerHandler();
        CheckpointInterface.ChangeSheludeHandler(run.CheckPoints);
        ResultSheludeWindow.ChangeResultHandler(run.CheckPoints);
        NotificationManager.NotificationHandler("command_stop");
    }

    protected override void OnEnable()
    {
        train = GetComponent<MainTrain>();
        checkPointTrain = GetComponent<CheckpointTrain>();
        if (train == null || checkPointTrain == null || !train.isPlayer)
        {
            Log.Error("Контролер поезда или чекпоинта не найден.");
            Destroy(this);
            return;
        }

        TrainSpeedLimits.NewSpeedLimitHandler += OnCheckLimitHandler;
        subscribed = true;
    }

    protected override void OnDisable()
    {
        if (subscribed)
        {
            TrainSpeedLimits.NewSpeedLimitHandler -= OnCheckLimitHandler;
            subscribed = false;
        }
    }
}
