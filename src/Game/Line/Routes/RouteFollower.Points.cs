using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;

public partial class RouteFollower
{
    /// <summary>
    /// The current waypoint was reached: run its actions, then head for the next waypoint in the direction
    /// of travel. The actions may have switched route, waypoint and direction; the step works on what they left.
    /// </summary>
    private void NextPoint()
    {
        if (backFollover)
        {
            currentPoint!.ActionBack(mainTrain!);
        }
        else
        {
            currentPoint!.Action(mainTrain!);
        }

        if (currentPoint == null || currentRoute == null)
        {
            return;
        }

        var points = currentRoute.points;
        var index = points.IndexOf(currentPoint!);
        if (index == 0)
        {
            EventAgregator.Invoke(EventNames.RespawnTrain);
        }

        if (forward)
        {
            if (index + 1 >= points.Count)
            {
                EndOfTrack();
                EventAgregator.Invoke(EventNames.BreakRoute);
                return;
            }

            currentPoint = points[index + 1];
            return;
        }

        if (index - 1 < 0)
        {
            Log.Info("CrashBack!");
            EndOfTrack();
            EventAgregator.Invoke(EventNames.BreakRoute);
            EventAgregator.Invoke(EventNames.FireFightersScene);
            return;
        }

        currentPoint = points[index - 1];
    }

    /// <summary>Goes over to the branch of the current route for <see cref="direction"/>; no branch ends the track.</summary>
    internal void NextRoute()
    {
        var next = currentRoute == null ? null : currentRoute.routes.GetRoute(direction);
        if (next == null)
        {
            EventAgregator.Invoke(EventNames.BreakRoute);
            EndOfTrack();
            currentRoute = null;
            return;
        }

        currentRoute = next;

        direction = RouteDirection.Unknown;
        currentPoint = EndPoint(next!);
    }

    // The waypoint just reached is the last of the track: the train goes no further than it.
    private void EndOfTrack()
    {
        endOfTrack = currentPoint;
        currentPoint = null;
    }

    /// <summary>Goes back to <see cref="prevRoute"/>, when there is one.</summary>
    internal void PrevRoute()
    {
        if (prevRoute == null)
        {
            return;
        }

        direction = RouteDirection.Unknown;
        currentRoute = prevRoute;
        currentPoint = EndPoint(prevRoute!);
    }

    /// <summary>
    /// Puts the follower on a route at a waypoint and direction, and the target a metre ahead of its car, so
    /// the train steers straight on until the next step pulls the target towards the new waypoint.
    /// </summary>
    internal void GoOver(Route? route, itemRoute? point, bool forwardOnRoute)
    {
        currentPoint = point;
        currentRoute = route;
        forward = forwardOnRoute;
        if (target == null)
        {
            Log.Error($"Route follower on {SceneObject.Name} has no target to place");
            return;
        }

        target.Position = Transform.Position + Transform.Forward;
    }

    // The first waypoint going forward, the last going backward; none on an empty route.
    private itemRoute? EndPoint(Route route)
    {
        var points = route.points;
        return points.Count == 0 ? null : forward ? points[0] : points[^1];
    }
}
