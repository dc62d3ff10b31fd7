namespace Headway.Game.Line;

/// <summary>The signal a train's driver sees next: the first signal point ahead of the train on its route.</summary>
public static class SignalsAhead
{
    /// <summary>The signal whose block the train enters next, from the waypoint it is heading for; none when its route ahead has none.</summary>
    public static SemItem? Next(RouteFollower follower)
    {
        var route = follower.currentRoute;
        var point = follower.currentPoint;
        if (route == null || point == null)
        {
            return null;
        }

        var points = route.points;
        var step = follower.forward ? 1 : -1;
        for (var i = points.IndexOf(point!); i >= 0 && i < points.Count; i += step)
        {
            foreach (var action in points[i].components)
            {
                if (action is SemaphorPoint { semItem: not null } signalPoint)
                {
                    return signalPoint.semItem;
                }
            }
        }

        return null;
    }
}
