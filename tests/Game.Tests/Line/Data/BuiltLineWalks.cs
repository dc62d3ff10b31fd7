using System.Numerics;
using Headway.LineBuilder;

namespace Headway.Game.Tests;

using Headway.Game.Line;

/// <summary>What a built line's trains do with it: the routes they run along and which way, found from its spawners and switches.</summary>
internal static class BuiltLineWalks
{
    public static IReadOnlySet<(string Route, bool Forward)> Walked(LineFile line)
    {
        var walked = line.spawners.Select(s => (s.firstRoute, s.forward)).ToHashSet();
        var grown = true;
        while (grown)
        {
            var switches = walked.SelectMany(w => line.routes.Single(r => r.id == w.Item1).points)
                .SelectMany(p => p.components)
                .Select(a => a switch
                {
                    ItemChooseWayInfo c => (c.newRoute, c.forward),
                    ItemChangeRouteInfo c => (c.newRoute, c.forward),
                    _ => ((string, bool)?)null,
                })
                .OfType<(string, bool)>()
                .ToList();
            grown = switches.Aggregate(false, (added, s) => walked.Add(s) | added);
        }

        return walked;
    }

    /// <summary>The route's waypoints in the order a train running <paramref name="forward"/> meets them.</summary>
    public static IReadOnlyList<WaypointInfo> InTravelOrder(RouteInfo route, bool forward) =>
        forward ? route.points : route.points.Reverse().ToList();

    public static float Along(RouteShape shape, Vector3 point) => (float)shape.Project(point);
}
