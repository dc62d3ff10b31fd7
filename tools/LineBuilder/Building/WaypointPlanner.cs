/*
 * Plan merges the anchors with the shape's breaks and both route ends into fixed points, then
 * divides each stretch between neighbours into equal parts. RouteDraft.IndexAt later finds
 * waypoints by the same SameSpotM tolerance, which lets it find an anchor that was merged away.
 */
using System.Globalization;

namespace Headway.LineBuilder;

/// <summary>
/// Chooses where a route's waypoints stand: exactly at every anchor (items, geometry changes, both ends),
/// and evenly in between, 5–10 m apart on curves and 10–25 m on straights.
/// </summary>
public static class WaypointPlanner
{
    /// <summary>Anchors closer than this are one waypoint.</summary>
    public const double SameSpotM = 0.01;

    public static IReadOnlyList<double> Plan(RouteShape shape, IEnumerable<double> anchors)
    {
        var fixedPoints = Merge(anchors.Concat(shape.Breaks).Append(0).Append(shape.Length));
        var planned = new List<double> { fixedPoints[0] };
        for (var k = 0; k + 1 < fixedPoints.Count; k++)
        {
            var (a, b) = (fixedPoints[k], fixedPoints[k + 1]);
            // Breaks are fixed points too, so the middle speaks for the whole stretch.
            var curve = shape.IsCurveAt((a + b) / 2);
            var (min, target, max) = curve
                ? (LineRules.MinCurveSpacingM, LineRules.TargetCurveSpacingM, LineRules.MaxCurveSpacingM)
                : (LineRules.MinStraightSpacingM, LineRules.TargetStraightSpacingM, LineRules.MaxStraightSpacingM);
            var span = b - a;
            if (span < min - 1e-6)
            {
                throw new InvalidOperationException(string.Create(CultureInfo.InvariantCulture,
                    $"route {shape.Id}: waypoints needed at {a:0.##} m and {b:0.##} m are {span:0.##} m apart; on a {(curve ? "curve" : "straight")} they must be at least {min} m apart"));
            }

            var fewest = (int)Math.Ceiling((span / max) - 1e-9);
            var most = (int)Math.Floor((span / min) + 1e-9);
            // A straight of 29 m rounds to 1 part, but 25 m is the most allowed, so it becomes 2
            // parts of 14.5 m. As each maximum is at least twice its minimum, some count fits any
            // span from the minimum up.
            var parts = Math.Clamp((int)Math.Round(span / target), fewest, most);
            for (var i = 1; i <= parts; i++)
            {
                planned.Add(a + (span * i / parts));
            }
        }

        return planned;
    }

    private static List<double> Merge(IEnumerable<double> values)
    {
        var merged = new List<double>();
        foreach (var value in values.Order())
        {
            // Measured from the last value kept: of 0, 0.004 and 0.012, only 0.004 is dropped.
            if (merged.Count == 0 || value - merged[^1] >= SameSpotM)
            {
                merged.Add(value);
            }
        }

        return merged;
    }
}
