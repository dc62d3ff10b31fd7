using Headway.Platform;

namespace Headway.Game.Line;

/// <summary>A distance in whole metres that grows by what is added to it.</summary>
public class DistanceCounter : Component
{
    public static int allDistance;

    static DistanceCounter() => Run.RegisterStaticReset(static () => allDistance = 0);

    /// <summary>Reads the distance; setting it adds the value given.</summary>
    public static int AllDistance
    {
        get => allDistance;
        set => allDistance += value;
    }
}
