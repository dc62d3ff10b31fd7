using System.Numerics;

namespace Headway.Platform;

/// <summary>A polygon's box and area, kept apart from the polygon so scans over many of them stay quick.</summary>
internal readonly struct NavBounds(Vector3 min, Vector3 max, int area)
{
    private const float Margin = 1e-4f;

    private readonly Vector3 min = min;

    private readonly Vector3 max = max;

    public int Area { get; } = area;

    public float DistanceSquared(Vector3 p)
    {
        var outside = Vector3.Max(Vector3.Zero, Vector3.Max(min - p, p - max));
        return outside.LengthSquared();
    }

    public bool HoldsFlat(Vector3 p) =>
        p.X >= min.X - Margin && p.X <= max.X + Margin && p.Z >= min.Z - Margin && p.Z <= max.Z + Margin;
}
