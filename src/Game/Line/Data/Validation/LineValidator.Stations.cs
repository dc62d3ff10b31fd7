/*
 * Checks that each station's boundaries form usable platforms on the routes they stand on.
 * CheckStations finds the waypoints of each boundary and groups them by route, CheckPlatform
 * requires an ordered pair in each group, and CheckRoomToLeave measures that pair once for each
 * direction of travel. The distances come from RouteGeometry, along the route and not in a
 * straight line.
 */
using System.Globalization;

namespace Headway.Game.Line;

public sealed partial class LineValidator
{
    private void CheckStations()
    {
        // Actions that name an unknown boundary are left out here; CheckAction reports them.
        var boundaries = ActionsOf<ItemStationInfo>()
            .Where(b => index.StationEnters.ContainsKey(b.Action.se))
            .ToLookup(b => b.Action.se, b => b.At, StringComparer.Ordinal);

        foreach (var station in line.stations)
        {
            if (station.enters.Count == 0)
            {
                Error(station.id, "the station has no boundaries");
            }

            foreach (var enter in station.enters)
            {
                var count = boundaries[enter.id].Count();
                if (count != 1)
                {
                    Error(enter.id, $"a station boundary must be on exactly one waypoint; it is on {count}");
                }
            }

            // A station with boundaries a and b on one route and c and d on another gives two
            // groups, each checked as a platform of its own.
            var onRoutes = station.enters
                .SelectMany(e => boundaries[e.id].Select(at => (Enter: e, At: at)))
                .GroupBy(b => b.At.Route.id, StringComparer.Ordinal);
            foreach (var pair in onRoutes)
            {
                CheckPlatform(station, pair.Key, pair.ToList());
            }
        }
    }

    private void CheckPlatform(StationInfo station, string route, List<(StationEnterInfo Enter, WaypointRef At)> pair)
    {
        var arrivals = pair.Where(b => b.Enter.enter).ToList();
        var leavings = pair.Where(b => !b.Enter.enter).ToList();
        if (arrivals.Count != 1 || leavings.Count != 1)
        {
            Error(station.id, $"on route '{route}' the station has {arrivals.Count} boundaries with enter true and " +
                $"{leavings.Count} with enter false; a platform needs one of each");
            return;
        }

        var (forwardIn, forwardOut) = (arrivals[0], leavings[0]);
        // Order is by waypoint index, and both boundaries on one waypoint are refused as well.
        if (forwardIn.At.Index >= forwardOut.At.Index)
        {
            Error(station.id, $"on route '{route}' the boundary with enter true ('{forwardIn.At.Point.id}') must come " +
                $"before the one with enter false ('{forwardOut.At.Point.id}')");
            return;
        }

        CheckRoomToLeave(station, forwardIn, forwardOut, forward: true);
        // In reverse the roles swap: the train arrives at the boundary with enter false and leaves
        // at the other.
        CheckRoomToLeave(station, forwardOut, forwardIn, forward: false);
    }

    // For each direction: the far boundary, where the train leaves, lies far enough beyond the arrival's stop mark.
    private void CheckRoomToLeave(StationInfo station, (StationEnterInfo Enter, WaypointRef At) arrival,
        (StationEnterInfo Enter, WaypointRef At) leaving, bool forward)
    {
        var route = arrival.At.Route;
        // The stop mark need not be on a waypoint: its nearest spot on the route counts, as a
        // distance from the route's start.
        var stopMark = RouteGeometry.Project(route, arrival.Enter.Target.position);
        var leave = RouteGeometry.DistanceTo(route, leaving.At.Index);
        // Positive when the leaving boundary lies past the mark. With boundaries at 100 and 220, a
        // forward mark at 205 leaves 15 m and passes; a reverse mark at 108 leaves 8 m and is
        // refused.
        var beyond = forward ? leave - stopMark : stopMark - leave;
        if (beyond <= MinLeavingBeyondStopMarkM)
        {
            Error(station.id, $"on route '{route.id}' the leaving boundary '{leaving.At.Point.id}' lies {Metres(beyond)} m beyond " +
                $"the stop mark of '{arrival.Enter.id}'; it must lie more than {Metres(MinLeavingBeyondStopMarkM)} m beyond");
        }
    }

    private static string Metres(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
