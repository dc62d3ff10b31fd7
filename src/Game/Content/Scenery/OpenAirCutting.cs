using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Line;

/// <summary>
/// An open stretch: the tracks run in a cutting between low retaining walls and grass banks, under the sky,
/// with a tunnel portal at each end and open ground over the tunnels beyond.
/// </summary>
internal static class OpenAirCutting
{
    /// <summary>The retaining walls stand this far inside the zone's sides.</summary>
    private const float WallInsetM = 4f;

    private const float RetainingWallM = 2.5f;

    /// <summary>The banks run out this far past the zone's sides to the top of the portals.</summary>
    private const float BankRunM = 25f;

    /// <summary>The ground above reaches this far, so from the cutting it meets the fog, not an edge.</summary>
    private const float GroundReachM = 60f;

    public static SceneryZone Zone(SceneryInfo info)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(info.box.rotation));
        var center = info.box.center - (Vector3.UnitY * (info.box.size.Y / 2f));
        return new SceneryZone(info.id, SceneryZoneKind.OpenAir, center, forward, info.box.size.X / 2f, info.box.size.Z / 2f);
    }

    public static void Build(ISceneryFaces mesh, SceneryZone zone, float heightM)
    {
        var top = heightM + 1f;
        var ground = Ground(zone.HalfWidthM, top);
        var l = zone.HalfLengthM;
        for (var i = 0; i + 1 < ground.Count; i++)
        {
            var (a, b) = (ground[i], ground[i + 1]);
            var up = new Vector2(-(b.Y - a.Y), b.X - a.X);
            var facing = (zone.Axes.Right * up.X) + (Vector3.UnitY * up.Y);
            var color = SurfaceColor(a, b, top);
            var reach = a.Y >= top && b.Y >= top ? l + GroundReachM : l;
            mesh.Quad(zone.ToWorld(a.X, a.Y, -reach), zone.ToWorld(a.X, a.Y, reach), zone.ToWorld(b.X, b.Y, reach), zone.ToWorld(b.X, b.Y, -reach), facing, color);
        }

        // Over the tunnels, between the banks' tops, the ground runs on past each portal.
        var edge = zone.HalfWidthM + BankRunM;
        var grass = BakedLight.Lit(SceneryPalette.Grass, 0.95f);
        foreach (var (near, far) in new[] { (l, l + GroundReachM), (-l - GroundReachM, -l) })
        {
            mesh.Quad(zone.ToWorld(-edge, top, near), zone.ToWorld(-edge, top, far), zone.ToWorld(edge, top, far), zone.ToWorld(edge, top, near), Vector3.UnitY, grass);
        }

        var portal = ground.Where(p => MathF.Abs(p.X) <= edge + 1e-3f).ToList();
        var portalTop = new List<Vector2> { new(-edge, top), new(edge, top) };
        var concrete = BakedLight.Lit(SceneryPalette.Concrete, 0.9f);
        ZoneEndWall.Build(mesh, zone, atFront: false, portal, portalTop, concrete);
        ZoneEndWall.Build(mesh, zone, atFront: true, portal, portalTop, concrete);
    }

    // The cross-section of the ground, left to right: ground above, bank, retaining wall, trackbed, and back up.
    private static List<Vector2> Ground(float halfWidth, float top)
    {
        var (wall, edge, far) = (halfWidth - WallInsetM, halfWidth + BankRunM, halfWidth + BankRunM + GroundReachM);
        var floor = TunnelProfile.FloorM;
        return
        [
            new(-far, top), new(-edge, top), new(-wall, RetainingWallM), new(-wall, floor),
            new(wall, floor), new(wall, RetainingWallM), new(edge, top), new(far, top),
        ];
    }

    private static Color SurfaceColor(Vector2 a, Vector2 b, float top)
    {
        if (MathF.Abs(a.X - b.X) < 1e-3f)
        {
            return BakedLight.Lit(SceneryPalette.Concrete, 0.85f);
        }

        return a.Y <= TunnelProfile.FloorM && b.Y <= TunnelProfile.FloorM
            ? BakedLight.Lit(SceneryPalette.Gravel, 1f)
            : BakedLight.Lit(SceneryPalette.Grass, a.Y >= top && b.Y >= top ? 0.95f : 0.85f);
    }
}
