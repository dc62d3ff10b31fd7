using Headway.Platform;

namespace Headway.Game;

/// <summary>Watches the player's doors and standing still: doors closed too soon, kept open too long, or a stop between stations.</summary>
public class DoorsWait : Component
{
    /// <summary>Closing the doors within this many seconds of opening them is a fault.</summary>
    public float delay;

    /// <summary>Seconds at a platform before each platform penalty.</summary>
    public float delayStation = 15f;
}
