using Headway.Platform;

namespace Headway.Game;

/// <summary>The hard-braking watcher, on a child object of the player's head car.</summary>
public class TrainPassangerMood : Component
{
}
