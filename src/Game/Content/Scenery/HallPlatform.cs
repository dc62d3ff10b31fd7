/*
 * Lays a platform's top and four sides as quads, turning hall coordinates into world ones through
 * the zone. Build decides from the tracks' positions which long edges get a line, splits the top
 * to suit, then closes the sides down to the tunnel floor. No underside is built.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

/// <summary>
/// A platform in a hall's own coordinates: its edges across the hall, half its length and its floor above
/// the rail. Its edges along a track carry the yellow line.
/// </summary>
internal sealed record HallPlatform(float Left, float Right, float HalfLength, float HeightM)
{
    private const float EdgeLineM = 0.3f;

    /// <summary>
    /// Tracks are positions across the hall, on the same axis as Left and Right; an empty list
    /// gives a plain top.
    /// </summary>
    public void Build(ISceneryFaces mesh, SceneryZone zone, IReadOnlyList<float> tracks)
    {
        var (l, r, h, y) = (Left, Right, HalfLength, HeightM);
        var lineLeft = tracks.Any(t => t < Left);
        var lineRight = tracks.Any(t => t > Right);
        var top = BakedLight.Lit(SceneryPalette.PlatformTop, 0.95f);
        var edge = BakedLight.Lit(SceneryPalette.PlatformEdge, 0.95f);
        // The top is split into strips that meet without overlapping. With edges at -2 and 2 and
        // one track at -3, the line covers -2 to -1.7 and the plain top -1.7 to 2. Lines on both
        // edges need a width of at least 0.6.
        var (innerLeft, innerRight) = (lineLeft ? l + EdgeLineM : l, lineRight ? r - EdgeLineM : r);
        Top(mesh, zone, innerLeft, innerRight, top);
        if (lineLeft)
        {
            Top(mesh, zone, l, innerLeft, edge);
        }

        if (lineRight)
        {
            Top(mesh, zone, innerRight, r, edge);
        }

        var side = BakedLight.Lit(SceneryPalette.PlatformSide, 0.7f);
        var floor = TunnelProfile.FloorM;
        // Sides start at the tunnel floor, not at rail height, and each passes its outward
        // direction as the side it is seen from.
        mesh.Quad(zone.ToWorld(l, floor, -h), zone.ToWorld(l, y, -h), zone.ToWorld(l, y, h), zone.ToWorld(l, floor, h), -zone.Axes.Right, side);
        mesh.Quad(zone.ToWorld(r, floor, -h), zone.ToWorld(r, y, -h), zone.ToWorld(r, y, h), zone.ToWorld(r, floor, h), zone.Axes.Right, side);
        mesh.Quad(zone.ToWorld(l, floor, h), zone.ToWorld(l, y, h), zone.ToWorld(r, y, h), zone.ToWorld(r, floor, h), zone.Axes.Forward, side);
        mesh.Quad(zone.ToWorld(l, floor, -h), zone.ToWorld(l, y, -h), zone.ToWorld(r, y, -h), zone.ToWorld(r, floor, -h), -zone.Axes.Forward, side);
    }

    private void Top(ISceneryFaces mesh, SceneryZone zone, float x0, float x1, Color color) =>
        mesh.Quad(zone.ToWorld(x0, HeightM, -HalfLength), zone.ToWorld(x0, HeightM, HalfLength), zone.ToWorld(x1, HeightM, HalfLength), zone.ToWorld(x1, HeightM, -HalfLength), Vector3.UnitY, color);
}
