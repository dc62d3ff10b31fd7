namespace Headway.Game.Line;

public sealed record DoorsWaitInfo
{
    /// <summary>Closing the doors within this many seconds of opening them is a fault.</summary>
    public float delay { get; init; }

    /// <summary>Seconds at a platform before each platform penalty.</summary>
    public float delayStation { get; init; } = 15f;
}
