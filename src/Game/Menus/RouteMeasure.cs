using System.Numerics;

namespace Headway.Game.Menus;

using Headway.Game.Line;

/// <summary>Path lengths along a route: the straight distances between its waypoints, added up.</summary>
public static class RouteMeasure
{
    /// <summary>The length up to each waypoint, from 0 at the first; a route without waypoints gives one 0.</summary>
    public static float[] Lengths(Route route)
    {
        var points = route.points;
        var lengths = new float[Math.Max(1, points.Count)];
        for (var i = 1; i < points.Count; i++)
        {
            lengths[i] = lengths[i - 1] + Vector3.Distance(points[i - 1].Transform.Position, points[i].Transform.Position);
        }

        return lengths;
    }
}
