/*
 * Resolves the references that routes carry: branches to other routes, and waypoint actions to
 * boundaries, signals, routes, spawners and scenery. Ids are looked up in the shared index, and a
 * miss is recorded under the route or waypoint that names it. RequireRoute also serves the signal
 * and spawner checks, which skip their dependent steps when it returns false.
 */
namespace Headway.Game.Line;

public sealed partial class LineValidator
{
    private void CheckRoutes()
    {
        foreach (var route in line.routes)
        {
            if (route.points.Count < 2)
            {
                Error(route.id, "a route needs at least two waypoints");
            }

            foreach (var branch in route.routes)
            {
                RequireRoute(route.id, branch.route, $"branch {branch.direction}");
            }
        }

        foreach (var (point, action) in Actions())
        {
            CheckAction(point.id, action);
        }
    }

    private void CheckAction(string at, RouteActionInfo action)
    {
        // An action whose reference resolves fails its case's guard and leaves the switch without
        // an error, as does a kind that has no case.
        switch (action)
        {
            case ItemStationInfo station when !index.StationEnters.ContainsKey(station.se):
                Error(at, $"itemStation names unknown station boundary '{station.se}'");
                break;
            case SemaphorPointInfo point when !index.Signals.ContainsKey(point.semItem):
                Error(at, $"SemaphorPoint names unknown signal '{point.semItem}'");
                break;
            case ItemChangeRouteInfo change:
                CheckSwitch(at, "ItemChangeRoute", change.newRoute, change.newItemPoint);
                break;
            case ItemChooseWayInfo choose:
                CheckSwitch(at, "ItemChooseWay", choose.newRoute, choose.newItemPoint);
                break;
            case ItemChangeCabineInfo cab when !index.Spawners.ContainsKey(cab.spawner):
                Error(at, $"ItemChangeCabine names unknown spawner '{cab.spawner}'");
                break;
            // A null FireWorkers is allowed; only a name that is given has to resolve.
            case FireDepoInfo fire when fire.FireWorkers is not null && !index.Scenery.ContainsKey(fire.FireWorkers):
                Error(at, $"fireDepo names unknown scenery '{fire.FireWorkers}'");
                break;
        }
    }

    private void CheckSwitch(string at, string kind, string newRoute, string newItemPoint)
    {
        // Stops at an unknown route, so that the waypoint is not also reported as lying off it.
        if (!RequireRoute(at, newRoute, $"{kind} newRoute"))
        {
            return;
        }

        // Existing is not enough: if waypoint p7 belongs to route A, a switch to route B that
        // names p7 is refused.
        if (!index.Waypoints.TryGetValue(newItemPoint, out var target))
        {
            Error(at, $"{kind} names unknown waypoint '{newItemPoint}'");
        }
        else if (target.Route.id != newRoute)
        {
            Error(at, $"{kind} newItemPoint '{newItemPoint}' is not on its route '{newRoute}'");
        }
    }

    private bool RequireRoute(string at, string route, string what)
    {
        if (index.Routes.ContainsKey(route))
        {
            return true;
        }

        Error(at, $"{what} names unknown route '{route}'");
        return false;
    }
}
