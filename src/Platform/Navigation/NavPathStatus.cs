namespace Headway.Platform;

public enum NavPathStatus
{
    /// <summary>The path ends at the requested point (or the nearest point of the data to it).</summary>
    Complete,

    /// <summary>The requested point cannot be reached; the path ends at the nearest point that can.</summary>
    Partial,

    /// <summary>No path: the start is off the data, or nothing lies within the area mask.</summary>
    Invalid,
}
