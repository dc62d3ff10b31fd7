namespace Headway.Game.Line;

/// <summary>One timetable interval; planned arrival times are computed when a run starts, not stored.</summary>
public sealed record CheckPointInfo
{
    /// <summary>Length of the interval's zone, metres.</summary>
    public required float Distance { get; init; }

    /// <summary>Planned travel time, seconds, extra time included.</summary>
    public required int TimeRemain { get; init; }

    /// <summary>Mean planning speed, m/s.</summary>
    public required float averageSpeed { get; init; }

    public required int StationStopSeconds { get; init; }

    /// <summary>The <c>NameStation</c> key of the platform that ends the zone.</summary>
    public required string Destination { get; init; }
}
