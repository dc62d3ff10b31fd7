/*
 * Builds the train spawners and then the timetables that start from them. PlaceSpawners finds the
 * first waypoint ahead of each train and refuses a spawner whose train would cover waypoints with
 * actions. PlanTimetables starts from that first waypoint, so its index must already hold the
 * placed spawners and the routes' final actions.
 */
using Headway.Game.Line;

namespace Headway.LineBuilder;

public sealed partial class LineFileBuilder
{
    private List<TrainSpawnerInfo> PlaceSpawners(LineIndex index)
    {
        var spawners = new List<TrainSpawnerInfo>();
        foreach (var spawner in description.Spawners)
        {
            var draft = drafts[Route(spawner.Route)];
            var at = IndexAt(spawner.Route, spawner.At);
            // A negative index means no waypoint was found far enough ahead in the spawner's
            // direction.
            var first = draft.FirstBeyond(draft.Shape.Resolve(spawner.At), LineRules.SpawnFirstPointM, spawner.Forward);
            if (first < 0)
            {
                throw new InvalidOperationException($"spawner {spawner.Id}: there is no waypoint ahead of it on route {spawner.Route}");
            }

            // The waypoints under the spawned train are never reached, so nothing may stand on them.
            for (var i = Math.Min(at, first) + 1; i < Math.Max(at, first); i++)
            {
                // Both ends are left out of the check: a spawner at index 10 with its first
                // waypoint at 14 checks 11 to 13, and so does a backward one from 14 to 10.
                if (draft.Actions[i].Count > 0)
                {
                    throw new InvalidOperationException($"spawner {spawner.Id}: waypoint {draft.WaypointId(i)} under the spawned train has actions");
                }
            }

            // Shape poses face along the route, so a backward spawner's pose is reversed to point
            // the train the way it will go.
            var pose = draft.Shape.At(draft.Shape.Resolve(spawner.At));
            spawners.Add(new TrainSpawnerInfo
            {
                id = spawner.Id,
                forward = spawner.Forward,
                spawnPoint = Pose(spawner.Forward ? pose : pose.Reversed()),
                firstRoute = spawner.Route,
                firstRoutePoint = draft.WaypointId(first),
                spawnBots = spawner.SpawnBots,
                FirstStation = RouteEditing.SearchStation(index, index.Routes[spawner.Route], at, spawner.Forward)?.id,
                timetables = spawner.Timetables,
            });
        }

        return spawners;
    }

    private List<CheckpointManagerInfo> PlanTimetables(LineIndex index) => description.Timetables.Select(t =>
    {
        var spawner = index.Spawners[t.Spawner];
        var start = index.Waypoints[spawner.firstRoutePoint];
        // The walk follows the spawner's direction, while the timetable's own ForwardDirection
        // selects the station names.
        var plan = CheckpointBuilder.Create(index, start.Route, start.Index, t.ForwardDirection, t.StationsStopTime, t.AdditionalTime, spawner.forward);
        return new CheckpointManagerInfo
        {
            id = t.Id,
            SpawnerTrain = t.Spawner,
            ForwardDirection = t.ForwardDirection,
            DepartureDelay = t.DepartureDelay,
            sheludeOnStartGame = t.SheludeOnStartGame,
            StationsStopTime = t.StationsStopTime,
            AdditionalTime = t.AdditionalTime,
            CheckPoints = plan.CheckPoints,
            AllTimeSeconds = plan.AllTimeSeconds,
            AllDistance = plan.AllDistance,
            FinalShelude = plan.FinalShelude,
        };
    }).ToList();
}
