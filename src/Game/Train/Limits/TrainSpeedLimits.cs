using Headway.Platform;

namespace Headway.Game;

/// <summary>The speed limit in force on a head car.</summary>
public class TrainSpeedLimits : Component
{
}
