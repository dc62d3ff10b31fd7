using Headway.Platform;

namespace Headway.Game;

/// <summary>
/// A platform boundary: arrival for forward travel when <see cref="enter"/> is true, for backward travel
/// when it is false, and leaving in the other direction.
/// </summary>
public class StationEnter : Component
{
    public bool enter;

    public Station? station;

    /// <summary>The stop mark for the arriving direction.</summary>
    public Transform? Target;

    /// <summary>The start of the platform for the arriving direction.</summary>
    public Transform? StartTarget;
}
