/*
 * Plans a timetable for one route in two passes. Create walks the waypoints, adding up distance
 * and signal speeds into a zone, and closes the zone at each stop marker. Totals then matches
 * zones, station names, stop times and extra times by position, so the lists must all be in travel
 * order. A list shorter than the zones throws, while surplus entries are ignored.
 */
using System.Numerics;
using Headway.Game.Line;

namespace Headway.LineBuilder;

/// <summary>
/// The timetable builder: walks a route from a spawner's first waypoint in the spawner's direction and closes an
/// interval at each platform stop marker, up to the end-of-timetable marker. Single precision throughout, as the
/// game computes times.
/// </summary>
/// <remarks>
/// A backward spawner walks down the indices, or a track indexed the other way round could not be planned.
/// </remarks>
public static class CheckpointBuilder
{
    /// <summary>Planning speed of a zone without signals.</summary>
    public const float ZoneWithoutSignalsKmh = 80f;

    /// <summary>
    /// The two directions are separate: forward sets which way the indices are walked,
    /// forwardDirection which station enters supply names.
    /// </summary>
    public static CheckpointPlan Create(LineIndex index, RouteInfo route, int start, bool forwardDirection,
        IReadOnlyList<int> stationsStopTime, IReadOnlyList<int> additionalTime, bool forward = true)
    {
        var checkPoints = new List<(float Distance, float Speed)>();
        var names = new List<string>();
        var (distanceZone, speedZone, signalsZone) = (0f, 0f, 0);
        void Close()
        {
            // The mean warning speed of the zone's signals, turned from km/h into m/s: signals of
            // 40 and 60 give 50 km/h, about 13.9 m/s.
            var speed = (signalsZone > 0 ? speedZone / signalsZone : ZoneWithoutSignalsKmh) / 3.6f;
            checkPoints.Add((distanceZone, speed));
            (distanceZone, speedZone, signalsZone) = (0f, 0f, 0);
        }

        var step = forward ? 1 : -1;
        // Each step measures to waypoint k + step, so the walk ends one short of the route's last
        // waypoint, and markers on that one are not read. A zone still open when the waypoints run
        // out is dropped.
        for (var k = start; forward ? k < route.points.Count - 1 : k > 0; k += step)
        {
            var point = route.points[k];
            names.AddRange(point.components.OfType<ItemStationInfo>()
                .Where(s => index.StationEnters[s.se].Enter.enter == forwardDirection)
                .Select(s => index.StationEnters[s.se].Station.NameStation));
            // Tested before the station stop, so a waypoint with both markers closes one interval,
            // not two.
            if (point.components.OfType<StopIntervalPointInfo>().Any())
            {
                Close();
                break;
            }

            if (point.components.OfType<StationStopPointInfo>().Any())
            {
                Close();
                continue;
            }

            distanceZone += Vector3.Distance(point.position, route.points[k + step].position);
            foreach (var signal in point.components.OfType<SemaphorPointInfo>())
            {
                speedZone += index.Signals[signal.semItem].WarningSpeed;
                signalsZone++;
            }
        }

        if (names.Count < checkPoints.Count)
        {
            throw new InvalidOperationException($"route {route.id}: the timetable found {checkPoints.Count} intervals but only {names.Count} station names; check its direction");
        }

        return Totals(checkPoints, names, stationsStopTime, additionalTime);
    }

    private static CheckpointPlan Totals(List<(float Distance, float Speed)> zones, List<string> names,
        IReadOnlyList<int> stationsStopTime, IReadOnlyList<int> additionalTime)
    {
        if (stationsStopTime.Count < zones.Count || additionalTime.Count < zones.Count)
        {
            throw new InvalidOperationException($"the timetable found {zones.Count} intervals but has {stationsStopTime.Count} stop times and {additionalTime.Count} extra times");
        }

        var (allTime, allDistance) = (0, 0f);
        var checkPoints = new List<CheckPointInfo>();
        for (var i = 0; i < zones.Count; i++)
        {
            // The running time is cut to whole seconds before the extra time is added: 500 m at 80
            // km/h takes 22.5 s, so with 10 extra it becomes 32.
            var timeRemain = (int)(zones[i].Distance / zones[i].Speed) + additionalTime[i];
            var stop = stationsStopTime[i];
            allTime += timeRemain + stop;
            allDistance += zones[i].Distance;
            checkPoints.Add(new CheckPointInfo
            {
                Distance = zones[i].Distance,
                TimeRemain = timeRemain,
                averageSpeed = zones[i].Speed,
                StationStopSeconds = stop,
                Destination = names[i],
            });
        }

        // TotalHours keeps a sum beyond a day from wrapping: 90061 seconds give 25:01:01.
        var total = TimeSpan.FromSeconds(allTime);
        return new CheckpointPlan(checkPoints, allTime, allDistance, $"{(int)total.TotalHours:00}:{total.Minutes:00}:{total.Seconds:00}");
    }
}
