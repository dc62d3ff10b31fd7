using Headway.Platform;

namespace Headway.Game;

/// <summary>The over-speed timing of the scene and the missed-station signal.</summary>
public class TrainSpeedControlManager : Component
{
    /// <summary>Over-speed ticks before the first ticket of an episode.</summary>
    public float overSpeedFirstTimeDelay;

    /// <summary>Over-speed ticks before each further ticket of the same episode.</summary>
    public float overSpeedDelay;

    public bool isOverSpeeding;
}
