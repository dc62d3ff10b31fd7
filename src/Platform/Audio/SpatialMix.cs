using System.Numerics;

namespace Headway.Platform;

/// <summary>How loud and how far left or right a source is heard from the listener.</summary>
/// <remarks>
/// Distance follows the inverse-distance law, clamped: full volume up to the source's minimum distance,
/// then minimum ÷ distance, held at its value from the maximum distance on (so a source 10 m away with a
/// minimum of 1 m plays at 0.1). Pan is the direction to the source along the listener's right.
/// </remarks>
internal static class SpatialMix
{
    public static float Rolloff(float distance, float minDistance, float maxDistance)
    {
        if (distance <= minDistance)
        {
            return 1f;
        }

        return minDistance / Math.Min(distance, Math.Max(minDistance, maxDistance));
    }

    public static float Volume(AudioSource source, Vector3 listenerPosition, float listenerVolume)
    {
        var volume = source.Mute ? 0f : source.Volume * listenerVolume;
        if (source.SpatialBlend > 0f && volume > 0f)
        {
            var distance = Vector3.Distance(source.Transform.Position, listenerPosition);
            volume *= Scalars.Lerp(1f, Rolloff(distance, source.MinDistance, source.MaxDistance), source.SpatialBlend);
        }

        return volume;
    }

    /// <summary>From -1 (left) to 1 (right); 0 for a 2D source or one at the listener.</summary>
    public static float Pan(AudioSource source, Vector3 listenerPosition, Vector3 listenerRight)
    {
        if (source.SpatialBlend <= 0f)
        {
            return 0f;
        }

        var toSource = source.Transform.Position - listenerPosition;
        var distance = toSource.Length();
        if (distance < 1e-4f)
        {
            return 0f;
        }

        var side = Vector3.Dot(toSource / distance, Vector3.Normalize(listenerRight));
        return Math.Clamp(side, -1f, 1f) * source.SpatialBlend;
    }
}
