/*
 * Copies the scene section of the line file onto the managers and controllers passed in as
 * services. Plain numbers and flags are assigned as they are, while stations and spawners are
 * named by id and looked up in the loader's tables. It therefore has to run after the steps that
 * register stations and spawners.
 */
namespace Headway.Game.Line;

public sealed partial class LineLoader
{
    /// <summary>Sets the line file's scene values on the scene's single instances.</summary>
    private void ApplySceneValues(LineSceneServices services)
    {
        var scene = line.scene;
        services.GameController.vagonCount = scene.GameController.vagonCount;
        // The stations take the order of the scene's own id list, not the order in which the line
        // file defines them.
        services.StationsManager.stations = Resolve(objects.Stations, scene.StationsManager.stations, "StationsManager");
        services.StationsManager.CircleLine = scene.StationsManager.CircleLine;
        // The last argument tells Find who is asking, here the manager, as scene values have no id
        // of their own.
        services.TrainSpawnManager.Spawner = Find(objects.Spawners, scene.TrainSpawnManager.Spawner, "TrainSpawnManager");
        services.BotsSpawnManager.botsSpawners = Resolve(objects.Spawners, scene.BotsSpawnManager.botsSpawners, "BotsSpawnManager");
        services.TicketsController.MaxTickets = scene.TicketsController.MaxTickets;
        services.TrainSpeedControlManager.overSpeedFirstTimeDelay = scene.TrainSpeedControlManager.overSpeedFirstTimeDelay;
        services.TrainSpeedControlManager.overSpeedDelay = scene.TrainSpeedControlManager.overSpeedDelay;
        services.TrainSpeedControlManager.isOverSpeeding = scene.TrainSpeedControlManager.isOverSpeeding;
        services.DoorsWait.delay = scene.DoorsWait.delay;
        services.DoorsWait.delayStation = scene.DoorsWait.delayStation;
        services.StationStopTrain_MiniGame.RedZone = scene.StationStopTrain_MiniGame.RedZone;
        services.StationStopTrain_MiniGame.GreenZone1 = scene.StationStopTrain_MiniGame.GreenZone1;
        services.StationStopTrain_MiniGame.GreenZone2 = scene.StationStopTrain_MiniGame.GreenZone2;
        services.WeatherSoundsGame.GroundDepo = scene.WeatherSoundsGame.GroundDepo;
    }
}
