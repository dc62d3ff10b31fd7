/*
 * Turns a scenery box into a zone and draws the shed's shell round it. The zone's half sizes set
 * both the walls here and where the track layout leaves out the tube, so the two stay in step.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Line;

/// <summary>A plain shed over the tracks, such as the depot's: brick walls, a flat roof with strip lamps and a concrete floor.</summary>
internal static class TrackShed
{
    public static SceneryZone Zone(SceneryInfo info)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(info.box.rotation));
        // The box is measured from its middle but the zone from its base, so the centre drops by
        // half the height.
        var center = info.box.center - (Vector3.UnitY * (info.box.size.Y / 2f));
        return new SceneryZone(info.id, SceneryZoneKind.Shed, center, forward, info.box.size.X / 2f, info.box.size.Z / 2f);
    }

    public static void Build(ISceneryFaces mesh, SceneryZone zone, float heightM)
    {
        var (w, l, floor) = (zone.HalfWidthM, zone.HalfLengthM, TunnelProfile.FloorM);
        // However low the box is, the roof stays at least 0.5 m above the tunnel's roof height.
        var roof = Math.Max(TunnelProfile.RoofM + 0.5f, heightM - 0.5f);
        mesh.Quad(zone.ToWorld(-w, floor, -l), zone.ToWorld(-w, floor, l), zone.ToWorld(w, floor, l), zone.ToWorld(w, floor, -l), Vector3.UnitY, BakedLight.Lit(SceneryPalette.DepotFloor, 0.8f));
        mesh.Quad(zone.ToWorld(-w, roof, -l), zone.ToWorld(-w, roof, l), zone.ToWorld(w, roof, l), zone.ToWorld(w, roof, -l), -Vector3.UnitY, BakedLight.Lit(SceneryPalette.HallCeiling, 0.6f));
        var wall = BakedLight.Lit(SceneryPalette.DepotWall, 0.75f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var x = side * w;
            // The facing points inward: the wall at -w faces right, the one at +w left.
            mesh.Quad(zone.ToWorld(x, floor, -l), zone.ToWorld(x, roof, -l), zone.ToWorld(x, roof, l), zone.ToWorld(x, floor, l), -zone.Axes.Right * side, wall);
        }

        var bottom = new List<Vector2> { new(-w, floor), new(w, floor) };
        var top = new List<Vector2> { new(-w, roof), new(w, roof) };
        ZoneEndWall.Build(mesh, zone, atFront: false, bottom, top, wall);
        ZoneEndWall.Build(mesh, zone, atFront: true, bottom, top, wall);

        const float piece = 8f;
        // Lamps keep 4 m clear of both ends and of each other. With l = 20 they start at -16, -4
        // and 8; a shed under 16 m long gets none.
        for (var z = -l + 4f; z + piece <= l - 4f; z += piece + 4f)
        {
            mesh.Box(zone.ToWorld(0f, roof - 0.08f, z + (piece / 2f)), zone.Axes, new Vector3(0.15f, 0.05f, piece / 2f), SceneryPalette.Lamp, BoxFaces.Bottom | BoxFaces.Left | BoxFaces.Right);
        }
    }
}
