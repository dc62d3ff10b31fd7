namespace Headway.Game.Line;

using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>The single instances that every line scene has, whatever its line.</summary>
public sealed record LineSceneServices(
    GameController GameController,
    StationsManager StationsManager,
    TrainSpawnManager TrainSpawnManager,
    BotsSpawnManager BotsSpawnManager,
    TicketsController TicketsController,
    TrainSpeedControlManager TrainSpeedControlManager,
    DoorsWait DoorsWait,
    StationStopTrain_MiniGame StationStopTrain_MiniGame,
    WeatherSoundsGame WeatherSoundsGame,
    PassangersManager PassangersManager,
    MoodManager MoodManager);
