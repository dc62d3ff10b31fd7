using System.Numerics;

namespace Headway.Game.Content;

/// <summary>
/// A route's waypoints as a line at rail height, measured along its length. Between waypoints the track is
/// straight; its facing turns smoothly from one waypoint's bisector to the next, so slices never gap or overlap.
/// </summary>
internal sealed class TrackCentreLine
{
    private readonly Vector3[] points;

    private readonly float[] distances;

    private readonly Vector3[] bisectors;

    public TrackCentreLine(string routeId, IReadOnlyList<Vector3> waypoints)
    {
        RouteId = routeId;
        points = CollapseRepeats(waypoints);
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }

        bisectors = new Vector3[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var before = i > 0 ? Direction(i - 1) : Vector3.Zero;
            var after = i < points.Length - 1 ? Direction(i) : Vector3.Zero;
            var sum = before + after;
            bisectors[i] = sum.LengthSquared() < 1e-8f ? Vector3.UnitZ : Vector3.Normalize(sum);
        }
    }

    public string RouteId { get; }

    public float LengthM => distances.Length == 0 ? 0f : distances[^1];

    /// <summary>True when there are at least two distinct waypoints: something to lay track along.</summary>
    public bool HasLength => points.Length >= 2;

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>Distance along the line of each waypoint.</summary>
    public IReadOnlyList<float> Distances => distances;

    /// <summary>The section at <paramref name="distanceM"/> along the line, clamped to its ends.</summary>
    public TrackSection At(float distanceM)
    {
        var segment = SegmentAt(distanceM);
        var length = distances[segment + 1] - distances[segment];
        var t = length <= 0f ? 0f : Math.Clamp((distanceM - distances[segment]) / length, 0f, 1f);
        var position = Vector3.Lerp(points[segment], points[segment + 1], t);
        var facing = Vector3.Lerp(bisectors[segment], bisectors[segment + 1], t);
        return TrackSection.Facing(position, facing, distanceM);
    }

    /// <summary>The horizontal distance from <paramref name="point"/> to the nearest place on this line, and that place.</summary>
    public float DistanceTo(Vector3 point, out Vector3 nearest)
    {
        var best = float.MaxValue;
        nearest = points.Length > 0 ? points[0] : point;
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var candidate = NearestOnSegment(Flat(points[i]), Flat(points[i + 1]), Flat(point));
            var distance = Vector2.Distance(candidate, Flat(point));
            if (distance < best)
            {
                best = distance;
                var t = SegmentFraction(Flat(points[i]), Flat(points[i + 1]), candidate);
                nearest = Vector3.Lerp(points[i], points[i + 1], t);
            }
        }

        return best;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    private static Vector2 NearestOnSegment(Vector2 a, Vector2 b, Vector2 p)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        var t = lengthSquared <= 0f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return a + (ab * t);
    }

    private static float SegmentFraction(Vector2 a, Vector2 b, Vector2 onSegment)
    {
        var lengthSquared = (b - a).LengthSquared();
        return lengthSquared <= 0f ? 0f : Math.Clamp(Vector2.Dot(onSegment - a, b - a) / lengthSquared, 0f, 1f);
    }

    // Two waypoints on one spot would give a segment with no direction.
    private static Vector3[] CollapseRepeats(IReadOnlyList<Vector3> waypoints)
    {
        var kept = new List<Vector3>(waypoints.Count);
        foreach (var point in waypoints)
        {
            if (kept.Count == 0 || Vector3.DistanceSquared(kept[^1], point) > 1e-6f)
            {
                kept.Add(point);
            }
        }

        return [.. kept];
    }

    private Vector3 Direction(int segment) => Vector3.Normalize(points[segment + 1] - points[segment]);

    private int SegmentAt(float distanceM)
    {
        var index = Array.BinarySearch(distances, distanceM);
        var segment = index >= 0 ? index : ~index - 1;
        return Math.Clamp(segment, 0, points.Length - 2);
    }
}
