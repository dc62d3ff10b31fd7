using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>The hard-braking watcher, on a child object of the player's head car.</summary>
public class TrainPassangerMood : Component
{
    /// <summary>While false a hard braking is not recorded; the emergency brake clears it while it is held.</summary>
    public bool CheckBrake = true;
}
