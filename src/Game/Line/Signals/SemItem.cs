using Headway.Platform;

namespace Headway.Game;

/// <summary>A block signal: green, orange or red, with the speed limit each gives the block behind it.</summary>
public class SemItem : Component
{
    public enum State
    {
        Green = 0,
        Orange = 1,
        Red = 2,
    }

    public State stateSem = State.Green;

    /// <summary>The block's limit under green, in km/h.</summary>
    public float WarningSpeed;

    /// <summary>Log every change of aspect.</summary>
    public bool debug;

    /// <summary>The next signal in the direction of travel.</summary>
    public SemItem? nextNode;

    public SemItem? previosNode;

    /// <summary>Signals that guard the same block from a parallel track.</summary>
    public List<SemItem> parallelNodes = [];

    /// <summary>The trains in this signal's block.</summary>
    public List<MainTrain> trains = [];
}
