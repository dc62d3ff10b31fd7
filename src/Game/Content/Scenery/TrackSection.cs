using System.Numerics;

namespace Headway.Game.Content;

/// <summary>
/// A cross-section of the track: the rail-top centre, the way along it, and the level right and up that
/// the tunnel's profile is laid out on. Walls stay upright on a grade.
/// </summary>
internal readonly record struct TrackSection(Vector3 Center, Vector3 Forward, Vector3 Right, float DistanceM)
{
    public static TrackSection Facing(Vector3 center, Vector3 forward, float distanceM)
    {
        var axes = BoxAxes.Facing(forward);
        return new TrackSection(center, axes.Forward, axes.Right, distanceM);
    }

    /// <summary>A point of the profile: <paramref name="across"/> metres to the right and <paramref name="up"/> above the rail top.</summary>
    public Vector3 Point(float across, float up) => Center + (Right * across) + (Vector3.UnitY * up);
}
