/*
 * Compares the per-pixel and per-vertex shading paths on the CPU, using ShadingModel with fixed
 * triangles, lights, fog and eye position. At a corner the two must agree almost exactly; in the
 * middle of a face they may drift apart by a few colour steps, because one path interpolates the
 * inputs and the other the finished colours. Lit feeds both paths the same data, and AssertClose
 * compares the results channel by channel.
 */
using System.Numerics;

namespace Headway.Platform.Tests.Rendering;

public sealed class ShadingModelTests
{
    private static readonly Vector3 Eye = new(0f, 1.8f, 0f);

    private static readonly Vector3 Ambient = new(0.25f, 0.25f, 0.3f);

    private static readonly Vector3 Surface = new(0.8f, 0.7f, 0.6f);

    /// <summary>
    /// Directions are the way the light travels, so a negative Y shines down. The first light
    /// reaches the floor piece, while the last one travels upward and comes from behind it. A case
    /// with a light count of 1 uses only the first.
    /// </summary>
    private static readonly ShadingLight[] FourLights =
    [
        new(Vector3.Normalize(new Vector3(0.3f, -1f, 0.2f)), new Vector3(0.9f, 0.85f, 0.8f)),
        new(Vector3.Normalize(new Vector3(-1f, -0.2f, 0f)), new Vector3(0.2f, 0.2f, 0.25f)),
        new(Vector3.Normalize(new Vector3(0f, -0.5f, 1f)), new Vector3(0.3f, 0.1f, 0.1f)),
        new(Vector3.Normalize(new Vector3(0.5f, 1f, -0.5f)), new Vector3(0.1f, 0.3f, 0.1f)),
    ];

    // A piece of a tube's wall 20 m ahead: 4 m long, its corners' normals turned towards the tube's middle.
    private static readonly (ShadingCorner A, ShadingCorner B, ShadingCorner C) CurvedPiece = (
        new(new Vector3(-2.5f, 0.5f, 20f), Vector3.Normalize(new Vector3(1f, 0.2f, 0f))),
        new(new Vector3(-2.2f, 3.5f, 20f), Vector3.Normalize(new Vector3(1f, -0.4f, 0f))),
        new(new Vector3(-2.5f, 0.5f, 24f), Vector3.Normalize(new Vector3(1f, 0.2f, 0f))));

    // A floor piece: one normal, as most of the scenery's faces have.
    private static readonly (ShadingCorner A, ShadingCorner B, ShadingCorner C) FlatPiece = (
        new(new Vector3(-2f, 0f, 10f), Vector3.UnitY),
        new(new Vector3(2f, 0f, 10f), Vector3.UnitY),
        new(new Vector3(0f, 0f, 14f), Vector3.UnitY));

    /// <summary>
    /// Each light count is tried without fog and with it, since fog depends on the distance to the
    /// eye and so varies across a face as well.
    /// </summary>
    public static TheoryData<int, FogSettings> Cases => new()
    {
        { 1, FogSettings.None },
        { 4, FogSettings.None },
        { 1, FogSettings.Linear(Color.Gray, 5f, 60f) },
        { 4, FogSettings.Linear(Color.Gray, 5f, 60f) },
        { 1, FogSettings.Exponential(new Color(0.1f, 0.1f, 0.12f), 0.04f) },
        { 4, FogSettings.ExponentialSquared(new Color(0.1f, 0.1f, 0.12f), 0.03f) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Both_paths_light_a_vertex_alike(int lightCount, FogSettings fog)
    {
        var (a, b, c) = CurvedPiece;
        // A weight of 1 on a single corner picks that vertex, where there is nothing to
        // interpolate and the paths can differ only by rounding.
        foreach (var corner in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            AssertClose(Lit(ShadingPath.PerPixel, CurvedPiece, corner, lightCount, fog), Lit(ShadingPath.PerVertex, CurvedPiece, corner, lightCount, fog), 1e-4f);
        }

        // Guards the test data: with equal normals or positions at the corners, the comparison
        // above would prove much less.
        Assert.NotEqual(a.Normal, b.Normal);
        Assert.NotEqual(a.Position, c.Position);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Across_a_coarse_face_the_paths_stay_within_a_shade_of_each_other(int lightCount, FogSettings fog)
    {
        // Equal weights pick the triangle's centre, far from all three corners, where
        // interpolation matters.
        var middle = new Vector3(1f / 3f);
        // Tolerances are in steps of an 8-bit channel. The flat piece has one normal, so just fog
        // and distance can part the paths and 2 steps are enough; the turning normals of the
        // curved piece need 6.
        AssertClose(Lit(ShadingPath.PerPixel, FlatPiece, middle, lightCount, fog), Lit(ShadingPath.PerVertex, FlatPiece, middle, lightCount, fog), 2f / 255f);
        AssertClose(Lit(ShadingPath.PerPixel, CurvedPiece, middle, lightCount, fog), Lit(ShadingPath.PerVertex, CurvedPiece, middle, lightCount, fog), 6f / 255f);
    }

    [Fact]
    public void A_light_from_behind_a_face_leaves_only_the_ambient()
    {
        // The light travels along +Y and the surface also faces +Y, so it hits the back. Its share
        // must be cut off at zero, or it would darken the ambient.
        ShadingLight[] fromBehind = [new(Vector3.UnitY, Vector3.One)];
        AssertClose(Ambient, ShadingModel.Light(Vector3.UnitY, fromBehind, Ambient), 1e-6f);
    }

    /// <summary>
    /// The weights are the shares of corners A, B and C and should add up to 1. The light count may
    /// be at most 4, the length of FourLights.
    /// </summary>
    private static Vector3 Lit(ShadingPath path, (ShadingCorner A, ShadingCorner B, ShadingCorner C) piece, Vector3 weights, int lightCount, FogSettings fog) =>
        ShadingModel.Lit(path, piece.A, piece.B, piece.C, weights, Surface, FourLights.AsSpan(0, lightCount), Ambient, fog, Eye);

    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance)
    {
        // The largest single-channel difference decides, so an error in one channel cannot be
        // averaged away by the others.
        var difference = Vector3.Abs(expected - actual);
        Assert.True(MathF.Max(difference.X, MathF.Max(difference.Y, difference.Z)) <= tolerance, $"{actual} is not within {tolerance} of {expected}");
    }
}
