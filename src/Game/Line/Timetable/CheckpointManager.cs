using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// A timetable of the line: its intervals as planned from the first route of <see cref="SpawnerTrain"/>, and
/// the start of a timed run of them on the player's train.
/// </summary>
public class CheckpointManager : Component
{
    public string FinalShelude = "Не расчитано";

    public TrainSpawner? SpawnerTrain;

    public int AllTimeSeconds;

    public float AllDistance;

    /// <summary>Authored stop time per checkpoint, added to its planned stop.</summary>
    public List<int> StationsStopTime = [];

    /// <summary>Authored extra travel time per checkpoint, added to its planned time.</summary>
    public List<int> AdditionalTime = [];

    public List<CheckPoint> CheckPoints = [];

    /// <summary>Seconds from the start command to the departure.</summary>
    public int DepartureDelay = 10;

    public bool ForwardDirection;

    public float averageSpeedZone;

    public float distanceZone;

    public int numSemaphorsZone;

    public List<string> allNamesStations = [];

    /// <summary>Planned departure of the current run.</summary>
    public DateTime departureTime;

    /// <summary>Planned arrival at the end of the current run.</summary>
    public DateTime arrivalTime;

    public CheckPoint? tempCheckpoint;

    /// <summary>The first <see cref="SetCheckpointsTrain"/> starts a run at once.</summary>
    public bool sheludeOnStartGame;

    /// <summary>Bound to the spawner that puts the player's train on this timetable's route.</summary>
    public void SetCheckpointsTrain()
    {
        if (!Stats.GetIntervals())
        {
            return;
        }

        if (sheludeOnStartGame)
        {
            sheludeOnStartGame = false;
            StartSheludeTrain();
        }

        CheckpointInterface.CurLauncher = this;
    }

    /// <summary>Plans the run from the present clock and sets it up on the player's train, start card first.</summary>
    public void StartSheludeTrain()
    {
        CheckTime();
        var player = Train.player;
        if (player == null)
        {
            Log.Error($"Timetable {SceneObject.Name}: no player's train to run it");
            return;
        }

        var run = player.GetComponent<CheckpointTrain>() ?? player.SceneObject.AddComponent<CheckpointTrain>();
        if (player.GetComponent<TrainSheludeChanger>() == null)
        {
            player.SceneObject.AddComponent<TrainSheludeChanger>();
        }

        run.DepartureTime = departureTime;
        run.ArrivalTime = arrivalTime;
        run.DepartureDelay = DepartureDelay;
        run.SetCheckpoints(CheckPoints, AllTimeSeconds, DepartureDelay);
    }

    /// <summary>The planned departure, arrival and each interval's arrival, from the game clock now.</summary>
    public void CheckTime()
    {
        var hours = AllTimeSeconds / 3600;
        var minutes = AllTimeSeconds % 3600 / 60;
        var seconds = AllTimeSeconds % 60;
        var clock = GameTimer.Instance != null ? GameTimer.Instance.DateGame : GameTimer.GetCurrentTimeGame();
        departureTime = clock.AddSeconds(DepartureDelay);
        arrivalTime = departureTime.AddSeconds(AllTimeSeconds);
        FinalShelude = $"{hours:00}:{minutes:00}:{seconds:00}";

        // The stop before zone i is the one that ends zone i - 1, at the platform the train stands at.
        var t = departureTime;
        for (var i = 0; i < CheckPoints.Count; i++)
        {
            if (i > 0)
            {
                t = t.AddSeconds(CheckPoints[i - 1].StationStopSeconds);
            }

            t = t.AddSeconds(CheckPoints[i].TimeRemain);
            CheckPoints[i].TimeArrive = t;
        }
    }

    public void ResetData()
    {
        CheckPoints.Clear();
        allNamesStations.Clear();
        AllTimeSeconds = 0;
        AllDistance = 0f;
        averageSpeedZone = 0f;
        distanceZone = 0f;
        numSemaphorsZone = 0;
    }
}
