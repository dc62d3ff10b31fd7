using Headway.Platform;

namespace Headway.Game.Line;

/// <summary>A timetable of the line: its intervals as planned from the first route of <see cref="SpawnerTrain"/>.</summary>
public class CheckpointManager : Component
{
    public string FinalShelude = "";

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

    public bool sheludeOnStartGame;
}
