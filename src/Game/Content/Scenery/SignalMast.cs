/*
 * Builds one signal's mast from the floor up: foot, post, head, then a disc and a hood for each
 * lens. Build places the parts in the signal's own coordinates, and its local function At turns
 * them into world points from the signal's position. Light is the share baked into mast, head and
 * hoods; the lenses keep their colours whatever it is.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Line;

/// <summary>
/// A block signal's mast beside the track: a post, and a head with three lenses (red over yellow over
/// green) and their hoods, facing the trains it guards. The lenses are dark glass; the lit aspect belongs
/// to the signal itself, whose head measures it shares.
/// </summary>
internal static class SignalMast
{
    private static readonly Vector3 HeadHalf = new(0.2f, 0.52f, SignalHead.HeadHalfDepthM);

    /// <summary>
    /// Indexed together with SignalHead.LensLocal, so the order here must match the lens order
    /// there.
    /// </summary>
    private static readonly Color[] Lenses =
    [
        new(0.32f, 0.05f, 0.04f),
        new(0.34f, 0.28f, 0.05f),
        new(0.05f, 0.28f, 0.10f),
    ];

    public static void Build(ISceneryFaces mesh, SemItemInfo signal, float light)
    {
        var rotation = Rotations.Euler(signal.rotation);
        var axes = BoxAxes.Facing(Vector3.Transform(Vector3.UnitZ, rotation));
        Vector3 At(Vector3 local) => signal.position + (axes.Right * local.X) + (Vector3.UnitY * local.Y) + (axes.Forward * local.Z);

        var mast = BakedLight.Lit(SceneryPalette.SignalMast, light);
        var floor = TunnelProfile.FloorM;
        // The post ends at the head's underside, so a change to the head's half height moves it
        // along.
        var postTop = SignalHead.HeadCenterM - HeadHalf.Y;
        // Centre and half height are both 0.15, so the foot spans the floor to 0.3 above it; its
        // bottom lies on the floor and is left out.
        mesh.Box(At(new Vector3(0f, floor + 0.15f, 0f)), axes, new Vector3(0.2f, 0.15f, 0.2f), mast, BoxFaces.AllButBottom);
        // Only the sides are drawn, as the lower end is inside the foot and the upper one meets
        // the head.
        mesh.Box(At(new Vector3(0f, (floor + postTop) / 2f, 0f)), axes, new Vector3(0.06f, (postTop - floor) / 2f, 0.06f), mast, BoxFaces.Sides);
        mesh.Box(At(new Vector3(0f, SignalHead.HeadCenterM, 0f)), axes, HeadHalf, BakedLight.Lit(SceneryPalette.SignalHead, light), BoxFaces.All);
        for (var i = 0; i < Lenses.Length; i++)
        {
            var lens = SignalHead.LensLocal(i);
            Disc(mesh, At(lens), axes, Lenses[i]);
            // The centre is 0.07 forward and the half depth is 0.07 as well, so the hood starts at
            // the lens and reaches 0.14 out, just above the rim.
            var hood = lens + new Vector3(0f, SignalHead.LensRadiusM + 0.02f, 0.07f);
            mesh.Box(At(hood), axes, new Vector3(SignalHead.LensRadiusM + 0.03f, 0.012f, 0.07f), BakedLight.Lit(SceneryPalette.SignalHead, light), BoxFaces.Top | BoxFaces.Bottom | BoxFaces.Front);
        }
    }

    private static void Disc(ISceneryFaces mesh, Vector3 center, BoxAxes axes, Color color)
    {
        // A fan of eight 45° triangles round the centre; the last one ends at a full turn, back at
        // the first corner.
        const int corners = 8;
        for (var i = 0; i < corners; i++)
        {
            var (a0, a1) = (MathF.Tau * i / corners, MathF.Tau * (i + 1) / corners);
            var p0 = center + (((axes.Right * MathF.Cos(a0)) + (Vector3.UnitY * MathF.Sin(a0))) * SignalHead.LensRadiusM);
            var p1 = center + (((axes.Right * MathF.Cos(a1)) + (Vector3.UnitY * MathF.Sin(a1))) * SignalHead.LensRadiusM);
            mesh.Triangle(center, p0, p1, axes.Forward, color);
        }
    }
}
