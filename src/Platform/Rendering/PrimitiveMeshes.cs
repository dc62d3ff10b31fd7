/*
 * Builds four primitive meshes in code and hands out one shared instance of each. A property or a
 * lookup by kind reads a lazy field, whose first read runs the matching builder method. Each of
 * those fills its own mesh builder with vertices, and the round shapes then join them by index, so
 * the order of adding vertices must match the index arithmetic. All four shapes are centred on the
 * origin.
 */
using System.Numerics;

namespace Headway.Platform;

/// <summary>The shared meshes behind <see cref="MeshKind"/>; made once, on first use, and never to be changed.</summary>
public static class PrimitiveMeshes
{
    /// <summary>
    /// Round shapes add one column more than this, 33, so the seam has two vertices at one place,
    /// with u = 0 and u = 1.
    /// </summary>
    private const int RoundSegments = 32;

    private const int SphereRings = 16;

    /// <summary>
    /// Lazy runs the factory once even if threads race, and would rethrow a factory's exception on
    /// later reads.
    /// </summary>
    private static readonly Lazy<Mesh> BoxMesh = new(MakeBox);

    private static readonly Lazy<Mesh> CylinderMesh = new(MakeCylinder);

    private static readonly Lazy<Mesh> PlaneMesh = new(MakePlane);

    private static readonly Lazy<Mesh> SphereMesh = new(MakeSphere);

    public static Mesh Box => BoxMesh.Value;

    public static Mesh Cylinder => CylinderMesh.Value;

    public static Mesh Plane => PlaneMesh.Value;

    public static Mesh Sphere => SphereMesh.Value;

    /// <summary>The mesh of a primitive kind; null for <see cref="MeshKind.Custom"/>.</summary>
    public static Mesh? Of(MeshKind kind) => kind switch
    {
        MeshKind.Box => Box,
        MeshKind.Cylinder => Cylinder,
        MeshKind.Plane => Plane,
        MeshKind.Sphere => Sphere,
        _ => null,
    };

    private static Mesh MakeBox()
    {
        var builder = new MeshBuilder();
        Vector3[] faces = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var normal in faces)
        {
            // Up must not be parallel to the normal, or the cross product is zero; the Y faces
            // therefore take Z.
            var up = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
            var right = Vector3.Cross(normal, up);
            builder.AddQuad(normal * 0.5f, right * 0.5f, up * 0.5f);
        }

        return builder.ToMesh("Box");
    }

    private static Mesh MakePlane()
    {
        var builder = new MeshBuilder();
        // Z cross X is +Y, the same axis order as the box faces, so the plane faces up.
        builder.AddQuad(Vector3.Zero, Vector3.UnitX * 5f, Vector3.UnitZ * 5f);
        return builder.ToMesh("Plane");
    }

    private static Mesh MakeCylinder()
    {
        const float radius = 0.5f;
        const float halfHeight = 1f;
        var builder = new MeshBuilder();
        for (var i = 0; i <= RoundSegments; i++)
        {
            var u = i / (float)RoundSegments;
            var around = Around(u);
            builder.AddVertex((around * radius) - (Vector3.UnitY * halfHeight), around, new Vector2(u, 0f));
            builder.AddVertex((around * radius) + (Vector3.UnitY * halfHeight), around, new Vector2(u, 1f));
        }

        for (var i = 0; i < RoundSegments; i++)
        {
            // Each column added bottom then top, so column i holds 2i and 2i + 1; segment 31 ends
            // on 64 and 65, the seam column.
            var (bottom, top, nextBottom, nextTop) = (2 * i, (2 * i) + 1, (2 * i) + 2, (2 * i) + 3);
            var outward = Around((i + 0.5f) / RoundSegments);
            builder.AddTriangle(bottom, top, nextTop, outward);
            builder.AddTriangle(bottom, nextTop, nextBottom, outward);
        }

        AddCap(builder, radius, halfHeight);
        AddCap(builder, radius, -halfHeight);
        return builder.ToMesh("Cylinder");
    }

    /// <summary>
    /// Caps have their own rim vertices because the side's normals point outward, not along Y. The
    /// sign of y picks the facing, so y must not be zero.
    /// </summary>
    private static void AddCap(MeshBuilder builder, float radius, float y)
    {
        var normal = new Vector3(0f, MathF.Sign(y), 0f);
        var center = builder.AddVertex(new Vector3(0f, y, 0f), normal, new Vector2(0.5f, 0.5f));
        for (var i = 0; i <= RoundSegments; i++)
        {
            var around = Around(i / (float)RoundSegments);
            builder.AddVertex((around * radius) + new Vector3(0f, y, 0f), normal, new Vector2(0.5f + (around.X * 0.5f), 0.5f + (around.Z * 0.5f)));
        }

        for (var i = 0; i < RoundSegments; i++)
        {
            // Both caps use this same index order, so only the normal tells the builder which side
            // is out.
            builder.AddTriangle(center, center + 1 + i, center + 2 + i, normal);
        }
    }

    private static Mesh MakeSphere()
    {
        const float radius = 0.5f;
        var builder = new MeshBuilder();
        for (var ring = 0; ring <= SphereRings; ring++)
        {
            var v = ring / (float)SphereRings;
            for (var i = 0; i <= RoundSegments; i++)
            {
                var u = i / (float)RoundSegments;
                var direction = SphereDirection(u, v);
                builder.AddVertex(direction * radius, direction, new Vector2(u, v));
            }
        }

        const int rowLength = RoundSegments + 1;
        for (var ring = 0; ring < SphereRings; ring++)
        {
            for (var i = 0; i < RoundSegments; i++)
            {
                // For ring 1, i 0: a = 33, b = 34, c = 66, d = 67.
                var (a, b) = ((ring * rowLength) + i, (ring * rowLength) + i + 1);
                var (c, d) = (a + rowLength, b + rowLength);
                var outward = SphereDirection((i + 0.5f) / RoundSegments, (ring + 0.5f) / SphereRings);
                // In the first ring a and b meet at the bottom pole, so this triangle would have
                // no area.
                if (ring > 0)
                {
                    builder.AddTriangle(a, b, d, outward);
                }

                // Likewise c and d meet at the top pole in the last ring.
                if (ring < SphereRings - 1)
                {
                    builder.AddTriangle(a, d, c, outward);
                }
            }
        }

        return builder.ToMesh("Sphere");
    }

    private static Vector3 Around(float turns) => new(MathF.Cos(turns * MathF.Tau), 0f, MathF.Sin(turns * MathF.Tau));

    /// <summary>
    /// v runs from -Y at 0 through the equator at 0.5 to +Y at 1.
    /// </summary>
    private static Vector3 SphereDirection(float u, float v)
    {
        var around = Around(u);
        var polar = v * MathF.PI;
        return new Vector3(around.X * MathF.Sin(polar), -MathF.Cos(polar), around.Z * MathF.Sin(polar));
    }
}
