using System.Globalization;
using Headway.Platform;

namespace Headway.Game.Line;

public sealed partial class LineLoader
{
    // Waypoints are named by their index, as the routes' own point lists count them.
    private void AddRoutes()
    {
        var group = Group("Routes");
        foreach (var info in line.routes)
        {
            var route = new SceneObject(info.id, group.Transform).AddComponent<Route>();
            for (var i = 0; i < info.points.Count; i++)
            {
                var point = info.points[i];
                var name = i.ToString(CultureInfo.InvariantCulture);
                var waypoint = Place(name, route.Transform, point.position, default).AddComponent<itemRoute>();
                route.points.Add(waypoint);
                objects.Waypoints[point.id] = waypoint;
            }

            objects.Routes[info.id] = route;
        }

        // Branches may name routes that come later in the file.
        foreach (var info in line.routes)
        {
            objects.Routes[info.id].routes.items = info.routes
                .Select(b => new Route.RoutesDefenition { direction = b.direction, route = Find(objects.Routes, b.route, info.id) })
                .ToArray();
        }
    }
}
