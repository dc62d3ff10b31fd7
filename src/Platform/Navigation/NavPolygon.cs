using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// One convex walkable polygon: its corners carry their own heights, so a ramp or a sloped platform end is one
/// polygon. The area id (0 to 31) is what an agent's area mask lets through.
/// </summary>
public sealed class NavPolygon
{
    public const int MaxArea = 31;

    public NavPolygon(IReadOnlyList<Vector3> corners, int area = 0)
    {
        ArgumentNullException.ThrowIfNull(corners);
        if (Problem(corners, area) is { } problem)
        {
            throw new ArgumentException(problem, nameof(corners));
        }

        Corners = [.. corners];
        Area = area;
    }

    public IReadOnlyList<Vector3> Corners { get; }

    public int Area { get; }

    /// <summary>What is wrong with these corners and area as a polygon, or null when they make one.</summary>
    public static string? Problem(IReadOnlyList<Vector3> corners, int area)
    {
        if (corners.Count < 3)
        {
            return $"a polygon needs at least 3 corners, not {corners.Count}";
        }

        foreach (var corner in corners)
        {
            if (!float.IsFinite(corner.X) || !float.IsFinite(corner.Y) || !float.IsFinite(corner.Z))
            {
                return $"corner {corner} is not a finite point";
            }
        }

        if (area is < 0 or > MaxArea)
        {
            return $"area {area} is outside 0 to {MaxArea}";
        }

        var sign = 0;
        for (var i = 0; i < corners.Count; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % corners.Count];
            var c = corners[(i + 2) % corners.Count];
            var turn = NavGeometry.Cross(b - a, c - b);
            if (MathF.Abs(turn) < 1e-6f)
            {
                continue;
            }

            var s = Math.Sign(turn);
            if (sign != 0 && s != sign)
            {
                return "the polygon is not convex";
            }

            sign = s;
        }

        return sign == 0 ? "the polygon has no area" : null;
    }
}
