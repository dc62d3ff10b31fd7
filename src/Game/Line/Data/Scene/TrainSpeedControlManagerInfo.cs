namespace Headway.Game.Line;

public sealed record TrainSpeedControlManagerInfo
{
    /// <summary>Over-speed ticks before the first ticket of an episode.</summary>
    public float overSpeedFirstTimeDelay { get; init; }

    /// <summary>Over-speed ticks before each further ticket of the same episode.</summary>
    public float overSpeedDelay { get; init; }

    public bool isOverSpeeding { get; init; }
}
