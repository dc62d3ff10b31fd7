/*
 * Adds the described switches, dead ends and other actions to the route drafts, each on the
 * waypoint IndexAt gives for its spot. A switch sits on one route but names a waypoint of another,
 * so both drafts must have their waypoints before this runs.
 */
using Headway.Game.Line;

namespace Headway.LineBuilder;

public sealed partial class LineFileBuilder
{
    private void PlaceSwitches()
    {
        foreach (var change in description.Switches)
        {
            // The target is looked up on the new route, while the action itself is added to the
            // route being left.
            var target = drafts[change.NewRoute].WaypointId(IndexAt(change.NewRoute, change.NewItemPointAt));
            RouteActionInfo action = change.Choice
                ? new ItemChooseWayInfo { newRoute = change.NewRoute, newItemPoint = target, forward = change.Forward }
                : new ItemChangeRouteInfo { newRoute = change.NewRoute, newItemPoint = target, forward = change.Forward };
            drafts[change.Route].Actions[IndexAt(change.Route, change.At)].Add(action);
        }
    }

    // The notice warns first; the crash stops a train that runs on past the last place it could stop.
    private void PlaceDeadEnds()
    {
        foreach (var end in description.DeadEnds)
        {
            var actions = drafts[Route(end.Route)].Actions;
            actions[IndexAt(end.Route, DeadEndSpot(end, end.NoticeM))].Add(new ItemCmdTupikInfo { ForwardDirection = end.AtEnd });
            actions[IndexAt(end.Route, DeadEndSpot(end, end.CrashM))].Add(new ItemCrashInfo());
        }
    }

    /// <summary>
    /// Actions are appended, so several on one waypoint keep the order they were added in.
    /// </summary>
    private void PlacePoints()
    {
        foreach (var point in description.Points)
        {
            drafts[Route(point.Route)].Actions[IndexAt(point.Route, point.At)].Add(point.Action);
        }
    }
}
