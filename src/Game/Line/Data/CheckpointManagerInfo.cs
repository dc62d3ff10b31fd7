namespace Headway.Game.Line;

/// <summary>A timetable: its intervals as the timetable builder computed them, and the authored times.</summary>
public sealed record CheckpointManagerInfo
{
    public required string id { get; init; }

    /// <summary>Id of the spawner whose first route the intervals were walked on.</summary>
    public required string SpawnerTrain { get; init; }

    public bool ForwardDirection { get; init; }

    public int DepartureDelay { get; init; } = 10;

    public bool sheludeOnStartGame { get; init; }

    public IReadOnlyList<int> StationsStopTime { get; init; } = [];

    public IReadOnlyList<int> AdditionalTime { get; init; } = [];

    public required IReadOnlyList<CheckPointInfo> CheckPoints { get; init; }

    public int AllTimeSeconds { get; init; }

    public float AllDistance { get; init; }

    public string FinalShelude { get; init; } = "";
}
