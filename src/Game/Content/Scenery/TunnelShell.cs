using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

/// <summary>
/// The inside of a single-track tube between two cross-sections: trackbed, walls (grimy below, cables and
/// lamps on the left), and roof. Every face looks inward, so from outside a tube is see-through.
/// </summary>
internal static class TunnelShell
{
    private const float GrimeTopM = 1.0f;

    private const float CableBottomM = 2.2f;

    private const float CableM = 0.06f;

    private const float CableStepM = 0.14f;

    /// <summary>How far cables and lamps stand off the wall, so they are not drawn into it.</summary>
    private const float ProudM = 0.03f;

    public static void Slice(ISceneryFaces mesh, TubeSample from, TubeSample to)
    {
        var (a, b) = (from.Section, to.Section);
        var (floor, roof) = (TunnelProfile.FloorM, TunnelProfile.RoofM);
        Strip(mesh, from, to, floor, Vector3.UnitY, SceneryPalette.Trackbed, 0.75f);
        Strip(mesh, from, to, roof, -Vector3.UnitY, SceneryPalette.TunnelRoof, 0.6f);
        if (!(from.LeftOpen && to.LeftOpen))
        {
            Wall(mesh, from, to, side: -1f);
        }

        if (!(from.RightOpen && to.RightOpen))
        {
            Wall(mesh, from, to, side: 1f);
        }

        var lamp = BakedLight.LampAt(a.DistanceM);
        if (lamp >= a.DistanceM && lamp < b.DistanceM && !from.LeftOpen)
        {
            Lamp(mesh, a, b, lamp);
        }
    }

    /// <summary>A wall across the tube where a track ends with nothing beyond.</summary>
    public static void EndWall(ISceneryFaces mesh, TrackSection end, bool facingBack)
    {
        var (floor, roof, half) = (TunnelProfile.FloorM, TunnelProfile.RoofM, TunnelProfile.HalfWidthM);
        var facing = facingBack ? -end.Forward : end.Forward;
        var light = BakedLight.Tunnel(end.DistanceM, 0.5f);
        mesh.Quad(end.Point(-half, floor), end.Point(-half, roof), end.Point(half, roof), end.Point(half, floor), facing, BakedLight.Lit(SceneryPalette.TunnelWall, light));
    }

    // A floor or roof strip from the left reach to the right reach of both sections.
    private static void Strip(ISceneryFaces mesh, TubeSample from, TubeSample to, float y, Vector3 facing, Color color, float exposure)
    {
        var (a, b) = (from.Section, to.Section);
        var ca = BakedLight.Lit(color, BakedLight.Tunnel(a.DistanceM, exposure));
        var cb = BakedLight.Lit(color, BakedLight.Tunnel(b.DistanceM, exposure));
        mesh.Quad(a.Point(-from.LeftReachM, y), b.Point(-to.LeftReachM, y), b.Point(to.RightReachM, y), a.Point(from.RightReachM, y), facing, ca, cb, cb, ca);
    }

    private static void Wall(ISceneryFaces mesh, TubeSample from, TubeSample to, float side)
    {
        var (a, b) = (from.Section, to.Section);
        var (xa, xb) = side < 0f ? (-from.LeftReachM, -to.LeftReachM) : (from.RightReachM, to.RightReachM);
        var facing = -a.Right * side;
        var exposure = side < 0f ? 1f : 0.75f;
        Band(mesh, a, b, xa, xb, TunnelProfile.FloorM, GrimeTopM, facing, SceneryPalette.TunnelWallLow, exposure);
        Band(mesh, a, b, xa, xb, GrimeTopM, TunnelProfile.LampHeightM, facing, SceneryPalette.TunnelWall, exposure);
        Band(mesh, a, b, xa, xb, TunnelProfile.LampHeightM, TunnelProfile.RoofM, facing, SceneryPalette.TunnelWall, exposure);
        if (side < 0f)
        {
            // Three cables sag along the lamp wall, standing off it by a little more each.
            for (var i = 0; i < 3; i++)
            {
                var off = -side * ProudM * (i + 1);
                var bottom = CableBottomM + (i * CableStepM);
                Band(mesh, a, b, xa + off, xb + off, bottom, bottom + CableM, facing, SceneryPalette.CableTray, exposure);
            }
        }
    }

    // A band of wall whose light falls off with the height away from the lamps.
    private static void Band(ISceneryFaces mesh, TrackSection a, TrackSection b, float xa, float xb, float bottom, float top, Vector3 facing, Color color, float exposure)
    {
        Color At(TrackSection s, float height) => BakedLight.Lit(color, BakedLight.Tunnel(s.DistanceM, exposure * BakedLight.HeightShare(height)));
        mesh.Quad(a.Point(xa, bottom), a.Point(xa, top), b.Point(xb, top), b.Point(xb, bottom), facing, At(a, bottom), At(a, top), At(b, top), At(b, bottom));
    }

    private static void Lamp(ISceneryFaces mesh, TrackSection a, TrackSection b, float distanceM)
    {
        var t = (distanceM - a.DistanceM) / Math.Max(1e-3f, b.DistanceM - a.DistanceM);
        var center = Vector3.Lerp(a.Center, b.Center, t) - (a.Right * (TunnelProfile.HalfWidthM - 0.08f)) + (Vector3.UnitY * TunnelProfile.LampHeightM);
        var axes = BoxAxes.Facing(a.Forward);
        mesh.Box(center, axes, new Vector3(0.08f, 0.07f, 0.35f), SceneryPalette.Lamp, BoxFaces.Top | BoxFaces.Bottom | BoxFaces.Right | BoxFaces.Front | BoxFaces.Back);
    }
}
