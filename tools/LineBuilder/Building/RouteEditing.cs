using System.Numerics;
using Headway.Game.Line;

namespace Headway.LineBuilder;

/// <summary>The editor's route tools: sorting waypoints, smoothing a hand-laid route and finding a spawner's first station.</summary>
public static class RouteEditing
{
    /// <summary>
    /// The waypoints in order of straight distance from the one that is first now (ties keep their order);
    /// each then takes its index as its name. Right only for routes that move steadily away from their start.
    /// </summary>
    public static IReadOnlyList<Vector3> SortPoints(IReadOnlyList<Vector3> points)
    {
        if (points.Count == 0)
        {
            return [];
        }

        var first = points[0];
        return points.OrderBy(p => Vector3.Distance(first, p)).ToList();
    }

    /// <summary>
    /// Doubles a hand-laid route's waypoints and rounds its corners: a waypoint at every midpoint, sorted in,
    /// then each waypoint after the first moved to the Catmull-Rom point halfway along the next stretch,
    /// reading positions afresh so a moved waypoint shapes the next one. The first and the last three stay.
    /// </summary>
    public static IReadOnlyList<Vector3> SmoothRoute(IReadOnlyList<Vector3> points)
    {
        var midpoints = points.Zip(points.Skip(1), (a, b) => (a + b) / 2f);
        var smooth = SortPoints([.. points, .. midpoints]).ToArray();
        for (var i = 0; i < smooth.Length - 4; i++)
        {
            smooth[i + 1] = CatmullRom(smooth[i], smooth[i + 1], smooth[i + 2], smooth[i + 3], 0.5f);
        }

        return smooth;
    }

    /// <summary>
    /// The station of the first waypoint carrying a station boundary, searching from
    /// <paramref name="start"/> (itself included) in the direction of travel; none when no boundary lies that way.
    /// </summary>
    public static StationInfo? SearchStation(LineIndex index, RouteInfo route, int start, bool forward)
    {
        var way = forward ? route.points.Skip(start) : route.points.Take(start + 1).Reverse();
        return way.SelectMany(p => p.components.OfType<ItemStationInfo>())
            .Select(s => index.StationEnters.TryGetValue(s.se, out var enter) ? enter.Station : null)
            .FirstOrDefault(s => s is not null);
    }

    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * ((2f * p1) + ((p2 - p0) * t) + (((2f * p0) - (5f * p1) + (4f * p2) - p3) * t2) + ((-p0 + (3f * p1) - (3f * p2) + p3) * t3));
    }
}
