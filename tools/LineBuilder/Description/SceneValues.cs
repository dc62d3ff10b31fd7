using Headway.Game.Line;

namespace Headway.LineBuilder;

/// <summary>The scene values of a line; the station order and the computer spawners are filled in by the builder.</summary>
public sealed record SceneValues(int VagonCount, string PlayerSpawner)
{
    public bool CircleLine { get; init; }

    /// <summary>Whether a shift on the line opens with the cab intro.</summary>
    public bool HasIntro { get; init; }

    public TicketsControllerInfo TicketsController { get; init; } = new();

    public TrainSpeedControlManagerInfo TrainSpeedControlManager { get; init; } = new();

    public DoorsWaitInfo DoorsWait { get; init; } = new();

    public StationStopTrainMiniGameInfo StationStopTrain_MiniGame { get; init; } = new();

    public WeatherSoundsGameInfo WeatherSoundsGame { get; init; } = new();
}
