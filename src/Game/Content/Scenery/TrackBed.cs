/*
 * Turns the stretch between two cross-sections into rails, sleepers and, on request, a contact
 * rail. Slice drives the rest: it sweeps the long parts from section a to section b, then places
 * separate sleepers by distance along the route. Heights count from the rail top at zero, so the
 * rails and sleepers lie below it and the contact rail's cover above.
 */
using System.Numerics;

namespace Headway.Game.Content;

/// <summary>The track between two cross-sections: two rails 1.52 m apart on concrete sleepers, and the covered contact rail.</summary>
internal static class TrackBed
{
    /// <summary>From the track's centre to the middle of a rail head: half the gauge plus half a head.</summary>
    public const float RailOffsetM = 0.795f;

    /// <summary>
    /// The inner faces lie at 0.795 - 0.036 = 0.759 m from the centre, which gives the 1.52 m
    /// between the rails.
    /// </summary>
    private const float RailHeadHalfM = 0.036f;

    private const float RailHeightM = 0.16f;

    private const float SleeperSpacingM = 0.8f;

    /// <summary>
    /// Sleepers stop at 1.3 m, short of the contact rail's near face at 1.43 m.
    /// </summary>
    private const float SleeperHalfLengthM = 1.3f;

    private const float SleeperHalfDepthM = 0.13f;

    private const float ContactRailOffsetM = 1.5f;

    private const float ContactRailTopM = 0.16f;

    private const float ContactRailHalfM = 0.07f;

    /// <summary>One slice of track; <paramref name="light"/> is the share of light it stands in.</summary>
    public static void Slice(ISceneryFaces mesh, TrackSection a, TrackSection b, bool withContactRail, float light)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Rail(mesh, a, b, side * RailOffsetM, light);
        }

        if (withContactRail)
        {
            ContactRail(mesh, a, b, light);
        }

        // Sleepers sit on multiples of the spacing along the whole route, so their rhythm carries
        // on across slices of any length. The start counts and the end does not, so a shared cut
        // gets one sleeper: 3 m to 5 m holds 3.2, 4.0 and 4.8, and the next slice starts at 5.6.
        var first = MathF.Ceiling(a.DistanceM / SleeperSpacingM) * SleeperSpacingM;
        for (var at = first; at < b.DistanceM; at += SleeperSpacingM)
        {
            var t = (at - a.DistanceM) / Math.Max(1e-3f, b.DistanceM - a.DistanceM);
            Sleeper(mesh, Vector3.Lerp(a.Center, b.Center, t), a.Forward, light);
        }
    }

    private static void Rail(ISceneryFaces mesh, TrackSection a, TrackSection b, float across, float light)
    {
        var (left, right) = (across - RailHeadHalfM, across + RailHeadHalfM);
        var side = BakedLight.Lit(SceneryPalette.RailSide, light);
        mesh.Quad(a.Point(left, 0f), b.Point(left, 0f), b.Point(right, 0f), a.Point(right, 0f), Vector3.UnitY, BakedLight.Lit(SceneryPalette.RailTop, light));
        mesh.Quad(a.Point(left, -RailHeightM), a.Point(left, 0f), b.Point(left, 0f), b.Point(left, -RailHeightM), -a.Right, side);
        mesh.Quad(a.Point(right, -RailHeightM), a.Point(right, 0f), b.Point(right, 0f), b.Point(right, -RailHeightM), a.Right, side);
    }

    private static void ContactRail(ISceneryFaces mesh, TrackSection a, TrackSection b, float light)
    {
        var (near, far) = (ContactRailOffsetM - ContactRailHalfM, ContactRailOffsetM + ContactRailHalfM);
        var cover = BakedLight.Lit(SceneryPalette.ContactRailCover, light);
        mesh.Quad(a.Point(near, ContactRailTopM), b.Point(near, ContactRailTopM), b.Point(far, ContactRailTopM), a.Point(far, ContactRailTopM), Vector3.UnitY, cover);
        // Only the side towards the track gets a face; the far side is left open.
        mesh.Quad(a.Point(near, TunnelProfile.FloorM), a.Point(near, ContactRailTopM), b.Point(near, ContactRailTopM), b.Point(near, TunnelProfile.FloorM), -a.Right, BakedLight.Lit(SceneryPalette.RailSide, light));
    }

    private static void Sleeper(ISceneryFaces mesh, Vector3 center, Vector3 forward, float light)
    {
        var bottom = TunnelProfile.FloorM;
        // The sleeper's top meets the foot of the rails, so changing the rail height moves both.
        var top = -RailHeightM;
        var middle = center + (Vector3.UnitY * ((bottom + top) / 2f));
        var half = new Vector3(SleeperHalfLengthM, (top - bottom) / 2f, SleeperHalfDepthM);
        mesh.Box(middle, BoxAxes.Facing(forward), half, BakedLight.Lit(SceneryPalette.Sleeper, light), BoxFaces.Top | BoxFaces.Front | BoxFaces.Back);
    }
}
