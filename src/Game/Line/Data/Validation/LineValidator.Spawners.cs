/*
 * Checks where spawners start their trains and whether timetables are complete enough to follow.
 * The two methods look at the link from both ends: CheckSpawners resolves the timetables a spawner
 * names, and CheckTimetables resolves the spawner a timetable names. Both rely on the shared index
 * and on helpers used by the other checks, RequireRoute and RequireText.
 */
namespace Headway.Game.Line;

public sealed partial class LineValidator
{
    private void CheckSpawners()
    {
        foreach (var spawner in line.spawners)
        {
            // The starting waypoint is tested only when its route is known, since it must lie on
            // that route.
            if (RequireRoute(spawner.id, spawner.firstRoute, "firstRoute"))
            {
                if (!index.Waypoints.TryGetValue(spawner.firstRoutePoint, out var first))
                {
                    Error(spawner.id, $"firstRoutePoint names unknown waypoint '{spawner.firstRoutePoint}'");
                }
                else if (first.Route.id != spawner.firstRoute)
                {
                    Error(spawner.id, $"firstRoutePoint '{spawner.firstRoutePoint}' is not on its route '{spawner.firstRoute}'");
                }
            }

            // FirstStation is optional: null skips the test.
            if (spawner.FirstStation is { } station && !index.Stations.ContainsKey(station))
            {
                Error(spawner.id, $"FirstStation names unknown station '{station}'");
            }

            foreach (var timetable in spawner.timetables.Where(t => !index.Timetables.ContainsKey(t)))
            {
                Error(spawner.id, $"timetables names unknown timetable '{timetable}'");
            }
        }
    }

    private void CheckTimetables()
    {
        foreach (var timetable in line.timetables)
        {
            if (!index.Spawners.ContainsKey(timetable.SpawnerTrain))
            {
                Error(timetable.id, $"SpawnerTrain names unknown spawner '{timetable.SpawnerTrain}'");
            }

            var count = timetable.CheckPoints.Count;
            if (count == 0)
            {
                Error(timetable.id, "has no checkpoint");
            }

            // The lists are matched by position and may be longer than the checkpoints, but not
            // shorter. With 3 checkpoints, 3 stop times and 5 additional times pass, while 2
            // additional times fail.
            if (timetable.StationsStopTime.Count < count || timetable.AdditionalTime.Count < count)
            {
                Error(timetable.id, $"StationsStopTime and AdditionalTime need an entry for each of the {count} checkpoints");
            }

            for (var i = 0; i < count; i++)
            {
                var destination = timetable.CheckPoints[i].Destination;
                // Destination is a key into the line's texts, not a station id. An empty one gets
                // its own message instead of a failed lookup.
                if (destination.Length == 0)
                {
                    Error(timetable.id, $"checkpoint {i} has no Destination");
                }
                else
                {
                    RequireText(timetable.id, destination, "Destination");
                }
            }
        }
    }
}
