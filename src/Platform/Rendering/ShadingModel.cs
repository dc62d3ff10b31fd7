using System.Numerics;

namespace Headway.Platform;

/// <summary>A directional light as the shaders see it: the way it shines and its colour times its intensity.</summary>
internal readonly record struct ShadingLight(Vector3 Direction, Vector3 Color);

/// <summary>A triangle corner as the shaders see it, in world space.</summary>
internal readonly record struct ShadingCorner(Vector3 Position, Vector3 Normal);

/// <summary>
/// The lighting shaders' maths on the processor, for both <see cref="ShadingPath"/>s: ambient plus every
/// directional light, then fog by distance from the eye. Per pixel the normal and the position are blended
/// across the triangle and lit; per vertex the light and the fog are worked out at the corners and blended.
/// </summary>
internal static class ShadingModel
{
    /// <summary>Ambient plus each light's share on a surface facing <paramref name="normal"/>.</summary>
    public static Vector3 Light(Vector3 normal, ReadOnlySpan<ShadingLight> lights, Vector3 ambient)
    {
        var n = Vector3.Normalize(normal);
        var light = ambient;
        foreach (var l in lights)
        {
            light += l.Color * MathF.Max(Vector3.Dot(n, -l.Direction), 0f);
        }

        return light;
    }

    /// <summary>
    /// The colour drawn where the barycentric <paramref name="weights"/> fall in the triangle
    /// <paramref name="a"/>, <paramref name="b"/>, <paramref name="c"/>, for a surface of colour <paramref name="surface"/>.
    /// </summary>
    public static Vector3 Lit(
        ShadingPath path, ShadingCorner a, ShadingCorner b, ShadingCorner c, Vector3 weights, Vector3 surface,
        ReadOnlySpan<ShadingLight> lights, Vector3 ambient, FogSettings fog, Vector3 eye)
    {
        Vector3 light;
        float visibility;
        if (path == ShadingPath.PerVertex)
        {
            light = Blend(weights, Light(a.Normal, lights, ambient), Light(b.Normal, lights, ambient), Light(c.Normal, lights, ambient));
            visibility = Vector3.Dot(weights, new Vector3(At(fog, eye, a), At(fog, eye, b), At(fog, eye, c)));
        }
        else
        {
            light = Light(Blend(weights, a.Normal, b.Normal, c.Normal), lights, ambient);
            visibility = fog.Visibility(Vector3.Distance(eye, Blend(weights, a.Position, b.Position, c.Position)));
        }

        return Vector3.Lerp(ColorVector(fog.Color), surface * light, visibility);
    }

    private static float At(FogSettings fog, Vector3 eye, ShadingCorner corner) => fog.Visibility(Vector3.Distance(eye, corner.Position));

    private static Vector3 Blend(Vector3 weights, Vector3 a, Vector3 b, Vector3 c) => (a * weights.X) + (b * weights.Y) + (c * weights.Z);

    private static Vector3 ColorVector(Color color) => new(color.R, color.G, color.B);
}
