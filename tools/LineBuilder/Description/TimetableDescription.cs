namespace Headway.LineBuilder;

/// <summary>A timetable walked from a spawner's first waypoint; its intervals are computed by the builder.</summary>
public sealed record TimetableDescription(string Id, string Spawner, bool ForwardDirection, IReadOnlyList<int> StationsStopTime, IReadOnlyList<int> AdditionalTime)
{
    public int DepartureDelay { get; init; } = 10;

    public bool SheludeOnStartGame { get; init; }
}
