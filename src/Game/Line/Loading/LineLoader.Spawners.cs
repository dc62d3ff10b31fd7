/*
 * Builds the train spawners, the timetables and the scenery volumes, each registered under its id
 * for later steps. AddSpawners looks up routes, waypoints and stations, so those come first.
 * AddTimetables needs the spawners both for its own references and to subscribe to their event.
 * AddScenery depends on no other table.
 */
using Headway.Platform;

namespace Headway.Game.Line;

public sealed partial class LineLoader
{
    // The spawner's own object is its spawn point.
    private void AddSpawners()
    {
        var group = Group("Spawners");
        foreach (var info in line.spawners)
        {
            var spawner = Place(info.id, group.Transform, info.spawnPoint).AddComponent<TrainSpawner>();
            // Place has already set this object to the file's pose, so the spawner's own transform
            // serves as the point.
            spawner.spawnPoint = spawner.Transform;
            spawner.forward = info.forward;
            spawner.firstRoute = Find(objects.Routes, info.firstRoute, info.id);
            spawner.firstRoutePoint = Find(objects.Waypoints, info.firstRoutePoint, info.id);
            spawner.spawnBots = info.spawnBots;
            spawner.FirstStation = Find(objects.Stations, info.FirstStation, info.id);
            // AddTimetables, the scene values and the cabin change actions look spawners up here.
            objects.Spawners[info.id] = spawner;
        }
    }

    private void AddTimetables()
    {
        var group = Group("Timetables");
        foreach (var info in line.timetables)
        {
            var timetable = new SceneObject(info.id, group.Transform).AddComponent<CheckpointManager>();
            timetable.SpawnerTrain = Find(objects.Spawners, info.SpawnerTrain, info.id);
            timetable.ForwardDirection = info.ForwardDirection;
            timetable.DepartureDelay = info.DepartureDelay;
            timetable.sheludeOnStartGame = info.sheludeOnStartGame;
            // The spread makes a new collection, so changes to the timetable's list during play do
            // not reach the line data.
            timetable.StationsStopTime = [.. info.StationsStopTime];
            timetable.AdditionalTime = [.. info.AdditionalTime];
            timetable.AllTimeSeconds = info.AllTimeSeconds;
            timetable.AllDistance = info.AllDistance;
            timetable.FinalShelude = info.FinalShelude;
            // Each record is copied into a new CheckPoint in file order; ToList runs the query at
            // once.
            timetable.CheckPoints = info.CheckPoints.Select(c => new CheckPoint
            {
                Distance = c.Distance,
                TimeRemain = c.TimeRemain,
                averageSpeed = c.averageSpeed,
                StationStopSeconds = c.StationStopSeconds,
                Destination = c.Destination,
            }).ToList();
            objects.Timetables[info.id] = timetable;
        }

        // A spawn or respawn of the player's train here takes up the spawner's timetables.
        foreach (var info in line.spawners)
        {
            foreach (var id in info.timetables)
            {
                // Which timetables listen is decided by the spawner's own list, not by
                // SpawnerTrain above. Every id here must resolve, since a handler cannot be bound
                // to a null timetable. Handlers are called in the order they are added, so the
                // list's order is the order in which the timetables are taken up.
                objects.Spawners[info.id].EventCustom += Find(objects.Timetables, id, info.id)!.SetCheckpointsTrain;
            }
        }
    }

    // The fire workers stay hidden until a rescue shows them.
    private void AddScenery()
    {
        var group = Group("Scenery volumes");
        foreach (var info in line.scenery)
        {
            var obj = Place(info.id, group.Transform, info.box.center, info.box.rotation);
            var volume = obj.AddComponent<SceneryVolume>();
            volume.kind = info.kind;
            volume.size = info.box.size;
            // Set only after the volume is attached and filled in. The hidden volume is still
            // registered below, which is how the fire depot action finds it.
            obj.SetActive(info.kind != SceneryKind.fireWorkers);
            objects.Scenery[info.id] = volume;
        }
    }
}
