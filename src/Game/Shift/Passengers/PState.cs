namespace Headway.Game.Shift;

/// <summary>Where a passenger is in its trip.</summary>
public enum PState
{
    /// <summary>On the platform, waiting or walking to its waiting point.</summary>
    outside = 0,

    /// <summary>Alighted or fleeing, walking to an exit.</summary>
    goExit = 1,

    /// <summary>Walking from the platform into a car.</summary>
    goSit = 2,

    /// <summary>In a car.</summary>
    inside = 3,
}
