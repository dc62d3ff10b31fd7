using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;

public partial class Route
{
    /// <summary>
    /// The first station met from <paramref name="StartPoint"/> in the direction of travel, the start point
    /// included; none when no waypoint on the way carries a station boundary.
    /// </summary>
    public Station? SearchStation(itemRoute StartPoint, bool forward)
    {
        var start = points.IndexOf(StartPoint);
        if (start < 0)
        {
            return null;
        }

        var step = forward ? 1 : -1;
        for (var i = start; i >= 0 && i < points.Count; i += step)
        {
            if (points[i] != null && points[i].GetComponent<itemStation>() is { } boundary)
            {
                return boundary.se == null ? null : boundary.se.station;
            }
        }

        return null;
    }

    /// <summary>The route nearest to <paramref name="pos"/>; none when the scene has no route.</summary>
    public static Route? GetNearestRoute(Vector3 pos)
    {
        Log.Error("GetNearestRoute");
        if (TotalRoutes.Count == 0)
        {
            TotalRoutes = FindObjectsOfType<Route>();
        }

        var transforms = new List<Transform>();
        foreach (var route in TotalRoutes)
        {
            if (route != null)
            {
                Log.Info(route.SceneObject.Name);
                transforms.Add(route.Transform);
            }
        }

        transforms.Sort(new Utils.TransformDistanceCompararer(pos));
        return transforms.Count == 0 ? null : transforms[0].GetComponent<Route>();
    }

    /// <summary>The waypoint of <paramref name="route"/> nearest to <paramref name="pos"/>; none on a route without waypoints.</summary>
    public static itemRoute? GetNearestPoint(Route route, Vector3 pos)
    {
        Log.Error("GetNearestPoint");
        var nearest = new List<itemRoute>(route.points);
        nearest.Sort((a, b) => Vector3.Distance(a.Transform.Position, pos).CompareTo(Vector3.Distance(b.Transform.Position, pos)));
        return nearest.Count == 0 ? null : nearest[0];
    }
}
