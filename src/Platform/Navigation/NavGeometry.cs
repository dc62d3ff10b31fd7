using System.Numerics;

namespace Headway.Platform;

/// <summary>Plane geometry on the ground (X and Z), where walking happens; heights come from the polygons.</summary>
internal static class NavGeometry
{
    /// <summary>Positive when <paramref name="b"/> turns counter-clockwise from <paramref name="a"/> seen from above.</summary>
    public static float Cross(Vector3 a, Vector3 b) => (a.X * b.Z) - (a.Z * b.X);

    public static float FlatDistanceSquared(Vector3 a, Vector3 b)
    {
        var dx = a.X - b.X;
        var dz = a.Z - b.Z;
        return (dx * dx) + (dz * dz);
    }

    public static float FlatDistance(Vector3 a, Vector3 b) => MathF.Sqrt(FlatDistanceSquared(a, b));

    /// <summary>The point of segment a-b nearest to p on the ground, its height taken along the segment.</summary>
    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p, out float t)
    {
        var dx = b.X - a.X;
        var dz = b.Z - a.Z;
        var lengthSquared = (dx * dx) + (dz * dz);
        t = lengthSquared < 1e-12f ? 0f : Math.Clamp((((p.X - a.X) * dx) + ((p.Z - a.Z) * dz)) / lengthSquared, 0f, 1f);
        return Vector3.Lerp(a, b, t);
    }
}
