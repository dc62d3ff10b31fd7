using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

/// <summary>Looks at built scenery the way a camera would: the faces a ray meets, front sides only.</summary>
internal static class SceneryProbe
{
    public static List<MeshRenderer> Renderers(SceneObject root) => root.GetComponentsInChildren<MeshRenderer>(true).ToList();

    /// <summary>The distance to the nearest face whose front looks back along the ray, or null when the ray meets none.</summary>
    public static float? Raycast(SceneObject root, Vector3 origin, Vector3 direction)
    {
        direction = Vector3.Normalize(direction);
        float? nearest = null;
        foreach (var renderer in Renderers(root))
        {
            var mesh = renderer.Mesh!;
            var (v, t) = (mesh.Vertices, mesh.Triangles);
            for (var i = 0; i + 2 < t.Length; i += 3)
            {
                if (Hit(origin, direction, v[t[i]], v[t[i + 1]], v[t[i + 2]]) is { } d && (nearest is null || d < nearest))
                {
                    nearest = d;
                }
            }
        }

        return nearest;
    }

    public static (Vector3 Min, Vector3 Max) Bounds(Mesh mesh) =>
        (mesh.Vertices.Aggregate(Vector3.Min), mesh.Vertices.Aggregate(Vector3.Max));

    // Möller–Trumbore, keeping only faces seen from the front (cross(b − a, c − a) towards the ray's origin).
    private static float? Hit(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var (e1, e2) = (b - a, c - a);
        if (Vector3.Dot(Vector3.Cross(e1, e2), direction) >= 0f)
        {
            return null;
        }

        var p = Vector3.Cross(direction, e2);
        var determinant = Vector3.Dot(e1, p);
        if (MathF.Abs(determinant) < 1e-9f)
        {
            return null;
        }

        var inverse = 1f / determinant;
        var s = origin - a;
        var u = Vector3.Dot(s, p) * inverse;
        var q = Vector3.Cross(s, e1);
        var w = Vector3.Dot(direction, q) * inverse;
        if (u < 0f || w < 0f || u + w > 1f)
        {
            return null;
        }

        var distance = Vector3.Dot(e2, q) * inverse;
        return distance > 1e-4f ? distance : null;
    }
}
