namespace Headway.Game.Line;

/// <summary>
/// The line scene's single instances and the values set on them, grouped by the component that holds them.
/// A group left out keeps that component's own defaults.
/// </summary>
public sealed record LineSceneInfo
{
    public required GameControllerInfo GameController { get; init; }

    public required StationsManagerInfo StationsManager { get; init; }

    public required TrainSpawnManagerInfo TrainSpawnManager { get; init; }

    public BotsSpawnManagerInfo BotsSpawnManager { get; init; } = new();

    public TicketsControllerInfo TicketsController { get; init; } = new();

    public TrainSpeedControlManagerInfo TrainSpeedControlManager { get; init; } = new();

    public DoorsWaitInfo DoorsWait { get; init; } = new();

    public StationStopTrainMiniGameInfo StationStopTrain_MiniGame { get; init; } = new();

    public WeatherSoundsGameInfo WeatherSoundsGame { get; init; } = new();

    /// <summary>Whether a shift on the line opens with the cab intro.</summary>
    public bool hasIntro { get; init; }
}
