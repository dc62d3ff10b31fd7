/*
 * Prepares a built station for its crowd: a trigger at each exit that points back to the station,
 * and walking data made from the station's navigation record.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Shift;

public sealed partial class LineLoader
{
    // The station's exits take alighted passengers back, and its platform is where the crowd may walk.
    private static void AddCrowdWays(Station station, StationInfo info)
    {
        foreach (var exit in station.exitPoint)
        {
            var trigger = new SceneObject("ExitTrigger", exit).AddComponent<BoxCollider>();
            trigger.IsTrigger = true;
            trigger.Size = info.exitTriggerSize;
            // Raised by half the height so the box stands on the exit's origin: a height of 3
            // gives a centre at 1.5 and a span from 0 to 3.
            trigger.Center = new Vector3(0f, info.exitTriggerSize.Y / 2f, 0f);
            trigger.SceneObject.AddComponent<DeletePassanger>().StationManager = station;
        }

        // Navigation is optional; the exit triggers above are in place either way.
        if (info.navigation is not { } navigation)
        {
            Log.Info($"Station {info.id} has no navigation data; its passengers stand where they are placed");
            return;
        }

        var polygons = navigation.polygons.Select(p => new NavPolygon(p.points, p.area));
        var links = navigation.links.Select(l => new NavLink(l.start, l.end, l.twoWay));
        station.SceneObject.AddComponent<StationNavigation>().Data = new NavData(polygons, links, info.id);
    }
}
