namespace Headway.Game.Line;

/// <summary>One timetable interval: a zone of the line and the platform stop that ends it.</summary>
public class CheckPoint
{
    /// <summary>Length of the zone, metres.</summary>
    public float Distance;

    /// <summary>Planned travel time, seconds.</summary>
    public int TimeRemain;

    /// <summary>Mean planning speed, m/s.</summary>
    public float averageSpeed;

    public int StationStopSeconds;

    /// <summary>The name key of the platform that ends the zone.</summary>
    public string Destination = "";

    /// <summary>Planned arrival on the game clock, worked out when a run starts.</summary>
    public DateTime TimeArrive;

    /// <summary>The planning speed: set in km/h, read in m/s.</summary>
    public float AverageSpeed
    {
        get => averageSpeed;
        set => averageSpeed = value / 3.6f;
    }
}
