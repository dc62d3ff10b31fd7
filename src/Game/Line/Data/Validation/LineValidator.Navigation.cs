/*
 * Tests each station's navigation data in an order where the first step feeds the rest: polygons,
 * then link ends, then crowd areas and exit points. CheckNavigation keeps the polygons that pass
 * NavPolygon.Problem, and only those can support what is tested later. Near answers the question
 * the later steps share, whether a point stands on a polygon or close enough to it.
 */
using System.Globalization;
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Line;

public sealed partial class LineValidator
{
    /// <summary>How far above or below a polygon a point may lie and still stand on it.</summary>
    public const float NavHeightToleranceM = 1f;

    // Each station's walkable polygons are sound, its links join them, and its crowd waits and leaves on the
    // platform itself (area 0), where every passenger may walk.
    private void CheckNavigation()
    {
        foreach (var station in line.stations)
        {
            if (station.navigation is not { } navigation)
            {
                continue;
            }

            // A refused polygon is left out of this list, so it can bring further errors for links
            // or crowd areas that rest on it alone.
            var sound = new List<NavPolygonInfo>();
            for (var i = 0; i < navigation.polygons.Count; i++)
            {
                var polygon = navigation.polygons[i];
                if (NavPolygon.Problem(polygon.points, polygon.area) is { } problem)
                {
                    Error(station.id, $"navigation polygon {Number(i)}: {problem}");
                }
                else
                {
                    sound.Add(polygon);
                }
            }

            for (var i = 0; i < navigation.links.Count; i++)
            {
                var link = navigation.links[i];
                foreach (var (end, name) in new[] { (link.start, "start"), (link.end, "end") })
                {
                    // A link end may rest on a sound polygon of any area, not just the platform.
                    if (!sound.Any(p => Near(p, end, NavAgent.PlacementReach)))
                    {
                        Error(station.id, $"navigation link {Number(i)}: its {name} lies off the navigation data");
                    }
                }
            }

            // If no sound polygon has the platform area, this list is empty and every crowd area
            // and exit point below is reported.
            var platform = sound.Where(p => p.area == StationNavigationInfo.PlatformArea).ToList();
            foreach (var (name, box) in new[]
            {
                ("PassSpawnForward", station.PassSpawnForward),
                ("PassSpawnReverse", station.PassSpawnReverse),
                ("passangerSpawnCollder", station.passangerSpawnCollder),
            })
            {
                // The middle of the box's underside: a box 3 high with its centre at height 1.5 is
                // tested at height 0.
                var floor = box.center - new Vector3(0f, box.size.Y / 2f, 0f);
                if (!platform.Any(p => Near(p, floor, 0f)))
                {
                    Error(station.id, $"the crowd area {name} does not lie on the platform's navigation area {StationNavigationInfo.PlatformArea}");
                }
            }

            for (var i = 0; i < station.exitPoint.Count; i++)
            {
                if (!platform.Any(p => Near(p, station.exitPoint[i], 0f)))
                {
                    Error(station.id, $"exit point {Number(i)} does not lie on the platform's navigation area {StationNavigationInfo.PlatformArea}");
                }
            }
        }
    }

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);

    // Within reach of the convex polygon across the ground and within the height tolerance of its corners.
    private static bool Near(NavPolygonInfo polygon, Vector3 point, float reach)
    {
        var corners = polygon.points;
        // The height band covers the polygon as a whole: corners between heights 0 and 3 accept
        // points from -1 to 4 anywhere over it.
        var low = corners.Min(c => c.Y) - NavHeightToleranceM;
        var high = corners.Max(c => c.Y) + NavHeightToleranceM;
        if (point.Y < low || point.Y > high)
        {
            return false;
        }

        var flat = new Vector2(point.X, point.Z);
        var inside = true;
        var nearest = float.MaxValue;
        // Holds the side of the first edge that the point is clearly off. A point inside a convex
        // polygon is on the same side of every edge, whichever way the corners wind.
        var sign = 0f;
        for (var i = 0; i < corners.Count; i++)
        {
            var a = new Vector2(corners[i].X, corners[i].Z);
            var b = new Vector2(corners[(i + 1) % corners.Count].X, corners[(i + 1) % corners.Count].Z);
            var edge = b - a;
            var cross = (edge.X * (flat.Y - a.Y)) - (edge.Y * (flat.X - a.X));
            if (MathF.Abs(cross) > 1e-6f)
            {
                if (sign == 0f)
                {
                    sign = MathF.Sign(cross);
                }
                else if (MathF.Sign(cross) != sign)
                {
                    inside = false;
                }
            }

            // Finds the nearest spot on this edge, with t held between its two ends. The floor
            // under the divisor prevents a division by zero when two corners coincide on the
            // ground plane.
            var t = Math.Clamp(Vector2.Dot(flat - a, edge) / MathF.Max(edge.LengthSquared(), 1e-9f), 0f, 1f);
            nearest = MathF.Min(nearest, Vector2.Distance(flat, a + (edge * t)));
        }

        // Even with a reach of 0, a point up to 0.01 outside an edge passes, so rounding does not
        // refuse one on the border.
        return inside || nearest <= MathF.Max(reach, 0.01f);
    }
}
