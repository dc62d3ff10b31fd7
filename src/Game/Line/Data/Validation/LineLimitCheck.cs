/*
 * Refuses a line file whose lists are over their limits before LineValidator indexes and walks it.
 * Check is the way in: it makes one checker for one file, runs CheckCounts and, only when that
 * finds nothing, goes on to CheckLine and CheckGeometry. Errors gather in a shared list, which
 * Check returns. Because that list also decides whether the later stages run, the counts have to
 * come first.
 */
using System.Globalization;

namespace Headway.Game.Line;

/// <summary>
/// Holds a read line to <see cref="LineLimits"/>: every count, text length, coordinate, angle, size and timetable
/// number. Each error names the file, the id of the object at fault and the limit it breaks.
/// </summary>
internal sealed partial class LineLimitCheck
{
    private readonly string file;
    private readonly List<LineFileError> errors = [];

    private LineLimitCheck(string file) => this.file = file;

    /// <summary>
    /// An empty result lets LineValidator.Validate go on. It returns a non-empty result as it
    /// stands and runs none of its own checks, so those may rely on the limits held here.
    /// </summary>
    public static IReadOnlyList<LineFileError> Check(LineFile line, string file)
    {
        var check = new LineLimitCheck(file);
        check.CheckCounts(line);
        // Nothing below walks a list that the counts have refused.
        if (check.errors.Count == 0)
        {
            check.CheckLine(line);
            check.CheckGeometry(line);
        }

        return check.errors;
    }

    /// <summary>
    /// Works from the outside in: the line's own lists first, then the lists held by the items in
    /// them.
    /// </summary>
    private void CheckCounts(LineFile line)
    {
        Count("line", "routes", line.routes.Count, LineLimits.MaxRoutes, nameof(LineLimits.MaxRoutes));
        Count("line", "stations", line.stations.Count, LineLimits.MaxStations, nameof(LineLimits.MaxStations));
        Count("line", "signals", line.signals.Count, LineLimits.MaxSignals, nameof(LineLimits.MaxSignals));
        Count("line", "signal routes", line.signalRoutes.Count, LineLimits.MaxSignalRoutes, nameof(LineLimits.MaxSignalRoutes));
        Count("line", "spawners", line.spawners.Count, LineLimits.MaxSpawners, nameof(LineLimits.MaxSpawners));
        Count("line", "timetables", line.timetables.Count, LineLimits.MaxTimetables, nameof(LineLimits.MaxTimetables));
        Count("line", "scenery items", line.scenery.Count, LineLimits.MaxSceneryItems, nameof(LineLimits.MaxSceneryItems));
        Count("line", "curve zones", line.curveZones.Count, LineLimits.MaxCurveZones, nameof(LineLimits.MaxCurveZones));
        Count("line", "line texts", line.localisation.Count, LineLimits.MaxTexts, nameof(LineLimits.MaxTexts));
        // Stops when a top-level list is too long, because the loops below walk those lists. A
        // line with too many stations, for example, gets only the errors found so far, and its
        // waypoints are not searched for long action lists.
        if (errors.Count > 0)
        {
            return;
        }

        // Summed in long: a route's count alone is below int's range, their sum need not be.
        Count("line", "waypoints", line.routes.Sum(r => (long)r.points.Count), LineLimits.MaxWaypoints, nameof(LineLimits.MaxWaypoints));
        var scene = line.scene;
        // The scene's lists hold ids of stations and spawners, so they share the limits of the
        // lists those ids point into.
        Count("scene.StationsManager", "stations in the order", scene.StationsManager.stations.Count, LineLimits.MaxStations, nameof(LineLimits.MaxStations));
        Count("scene.BotsSpawnManager", "computer-train spawners", scene.BotsSpawnManager.botsSpawners.Count, LineLimits.MaxSpawners, nameof(LineLimits.MaxSpawners));
        foreach (var route in line.routes)
        {
            Count(route.id, "branches", route.routes.Count, LineLimits.MaxRoutes, nameof(LineLimits.MaxRoutes));
        }

        foreach (var point in line.routes.SelectMany(r => r.points))
        {
            Count(point.id, "actions", point.components.Count, LineLimits.MaxActionsPerWaypoint, nameof(LineLimits.MaxActionsPerWaypoint));
        }

        foreach (var station in line.stations)
        {
            Count(station.id, "boundaries", station.enters.Count, LineLimits.MaxBoundariesPerStation, nameof(LineLimits.MaxBoundariesPerStation));
            // Each list is measured by itself, not as part of a sum, and its field name goes into
            // the message to show which one is too long.
            foreach (var (name, points) in new[]
            {
                ("passSpawnForwardAdditionalPoint", station.passSpawnForwardAdditionalPoint),
                ("passSpawnReverseAdditionalPoint", station.passSpawnReverseAdditionalPoint),
                ("exitPoint", station.exitPoint),
            })
            {
                Count(station.id, name + " points", points.Count, LineLimits.MaxPointsPerStation, nameof(LineLimits.MaxPointsPerStation));
            }

            if (station.navigation is { } navigation)
            {
                Count(station.id, "navigation polygons", navigation.polygons.Count, LineLimits.MaxNavPolygonsPerStation, nameof(LineLimits.MaxNavPolygonsPerStation));
                Count(station.id, "navigation links", navigation.links.Count, LineLimits.MaxNavLinksPerStation, nameof(LineLimits.MaxNavLinksPerStation));
                // Too many polygons have been reported by now, but that does not end the method,
                // so Take keeps this loop within the limit however long the list is.
                foreach (var polygon in navigation.polygons.Take(LineLimits.MaxNavPolygonsPerStation))
                {
                    Count(station.id, "corners in a navigation polygon", polygon.points.Count, LineLimits.MaxPointsPerNavPolygon, nameof(LineLimits.MaxPointsPerNavPolygon));
                }
            }
        }

        foreach (var signal in line.signals)
        {
            Count(signal.id, "parallelNodes", signal.parallelNodes.Count, LineLimits.MaxParallelSignals, nameof(LineLimits.MaxParallelSignals));
        }

        foreach (var chain in line.signalRoutes)
        {
            Count(chain.id, "signals in Items", chain.Items.Count, LineLimits.MaxSignals, nameof(LineLimits.MaxSignals));
        }

        foreach (var spawner in line.spawners)
        {
            Count(spawner.id, "timetables", spawner.timetables.Count, LineLimits.MaxTimetables, nameof(LineLimits.MaxTimetables));
        }

        foreach (var timetable in line.timetables)
        {
            // One limit serves these lists because stop times and additional times are matched to
            // checkpoints by position.
            const string limit = nameof(LineLimits.MaxCheckpointsPerTimetable);
            Count(timetable.id, "checkpoints", timetable.CheckPoints.Count, LineLimits.MaxCheckpointsPerTimetable, limit);
            Count(timetable.id, "StationsStopTime entries", timetable.StationsStopTime.Count, LineLimits.MaxCheckpointsPerTimetable, limit);
            Count(timetable.id, "AdditionalTime entries", timetable.AdditionalTime.Count, LineLimits.MaxCheckpointsPerTimetable, limit);
        }

        foreach (var text in line.localisation)
        {
            Count(text.key, "languages", text.texts.Count, LineLimits.MaxLanguagesPerText, nameof(LineLimits.MaxLanguagesPerText));
        }
    }

    /// <summary>
    /// The limit itself is allowed: if max were 8, a count of 8 would pass and 9 would give "9
    /// actions, more than MaxActionsPerWaypoint = 8". The count is a long so that the summed
    /// waypoints fit as well as the plain list counts.
    /// </summary>
    private void Count(string at, string what, long count, int max, string limit)
    {
        if (count > max)
        {
            Error(at, $"{count.ToString(CultureInfo.InvariantCulture)} {what}, more than {limit} = {max.ToString(CultureInfo.InvariantCulture)}");
        }
    }

    /// <summary>
    /// Records the fault and carries on instead of throwing, so one run can report several.
    /// </summary>
    private void Error(string id, string message) => errors.Add(new LineFileError(file, id, message));
}
