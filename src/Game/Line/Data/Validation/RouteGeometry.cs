using System.Numerics;

namespace Headway.Game.Line;

/// <summary>Distances along a route's waypoint polyline, from its first waypoint.</summary>
public static class RouteGeometry
{
    /// <summary>The distance along the route to the point of the polyline nearest to <paramref name="point"/>.</summary>
    public static float Project(RouteInfo route, Vector3 point)
    {
        var bestDistance = float.MaxValue;
        var bestAlong = 0f;
        var along = 0f;
        for (var i = 0; i + 1 < route.points.Count; i++)
        {
            var a = route.points[i].position;
            var leg = route.points[i + 1].position - a;
            var length = leg.Length();
            var t = length > 0f ? Math.Clamp(Vector3.Dot(point - a, leg) / (length * length), 0f, 1f) : 0f;
            var distance = Vector3.Distance(point, a + (leg * t));
            if (distance < bestDistance)
            {
                bestDistance = distance;
                bestAlong = along + (length * t);
            }

            along += length;
        }

        return bestAlong;
    }

    /// <summary>The distance along the route from its first waypoint to waypoint <paramref name="index"/>.</summary>
    public static float DistanceTo(RouteInfo route, int index)
    {
        var along = 0f;
        for (var i = 0; i < index && i + 1 < route.points.Count; i++)
        {
            along += Vector3.Distance(route.points[i].position, route.points[i + 1].position);
        }

        return along;
    }
}
