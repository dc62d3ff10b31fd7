/*
 * Turns a source polygon into the form the world searches: corners in one winding, with plane,
 * bounds and area worked out once in the constructor. Height, containment and nearest-point
 * answers then come from those values; ContainsFlat relies on the winding, HeightAt on the plane.
 * FirstEdge and EdgeCount are set afterwards by the world's rebuild and mark this polygon's run in
 * the shared edge array.
 */
using System.Numerics;

namespace Headway.Platform;

/// <summary>A polygon as the world keeps it: corners counter-clockwise from above, its plane, bounds and edges.</summary>
internal sealed class NavMeshPolygon
{
    private readonly Vector3 centre;

    private readonly Vector3 normal;

    public NavMeshPolygon(NavPolygon source, NavData owner)
    {
        Owner = owner;
        Area = source.Area;
        var corners = source.Corners.ToArray();
        var signedArea = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            signedArea += NavGeometry.Cross(corners[i], corners[(i + 1) % corners.Length]);
        }

        // A negative sum means clockwise corners, for which ContainsFlat would reject inside
        // points.
        if (signedArea < 0f)
        {
            Array.Reverse(corners);
        }

        Corners = corners;
        var sum = Vector3.Zero;
        var n = Vector3.Zero;
        Min = new Vector3(float.MaxValue);
        Max = new Vector3(float.MinValue);
        for (var i = 0; i < corners.Length; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % corners.Length];
            sum += a;
            // Newell's sum over the edges. For this winding its Y is negative and its length is
            // not one, but HeightAt divides by Y, so both cancel out.
            n += new Vector3((a.Y - b.Y) * (a.Z + b.Z), (a.Z - b.Z) * (a.X + b.X), (a.X - b.X) * (a.Y + b.Y));
            Min = Vector3.Min(Min, a);
            Max = Vector3.Max(Max, a);
        }

        centre = sum / corners.Length;
        normal = MathF.Abs(n.Y) < 1e-9f ? Vector3.UnitY : n;
    }

    public NavData Owner { get; }

    public int Area { get; }

    public Vector3[] Corners { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public Vector3 Centre => centre;

    public int FirstEdge { get; set; }

    public int EdgeCount { get; set; }

    /// <summary>
    /// Solves the plane through the centre for Y. A unit square rising from 0 to 1 along X has
    /// normal (2, -2, 0), so x = 1 gives 0.5 - (2 * 0.5) / -2 = 1.
    /// </summary>
    public float HeightAt(float x, float z) => centre.Y - (((normal.X * (x - centre.X)) + (normal.Z * (z - centre.Z))) / normal.Y);

    public bool ContainsFlat(Vector3 p, float margin = 1e-4f)
    {
        if (p.X < Min.X - margin || p.X > Max.X + margin || p.Z < Min.Z - margin || p.Z > Max.Z + margin)
        {
            return false;
        }

        for (var i = 0; i < Corners.Length; i++)
        {
            var a = Corners[i];
            var b = Corners[(i + 1) % Corners.Length];
            var edge = b - a;
            var cross = NavGeometry.Cross(edge, p - a);
            // The cross product is the edge's length times the point's distance from its line, so
            // scaling by length keeps the margin a plain distance.
            if (cross < -margin * MathF.Sqrt((edge.X * edge.X) + (edge.Z * edge.Z)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The point of the polygon nearest to p: straight below or above it when inside, else on an edge.</summary>
    public Vector3 ClosestPoint(Vector3 p)
    {
        if (ContainsFlat(p, 0f))
        {
            return new Vector3(p.X, HeightAt(p.X, p.Z), p.Z);
        }

        var best = Corners[0];
        var bestDistance = float.MaxValue;
        for (var i = 0; i < Corners.Length; i++)
        {
            var q = NavGeometry.ClosestOnSegment(Corners[i], Corners[(i + 1) % Corners.Length], p, out _);
            // Edges are compared by full distance, so height counts as well.
            var d = Vector3.DistanceSquared(q, p);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = q;
            }
        }

        return best;
    }
}
