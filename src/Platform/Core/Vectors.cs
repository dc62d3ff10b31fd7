/*
 * Stateless vector helpers for blending, stepping towards a point and normalizing, with guards
 * against overshooting the target and dividing by a near-zero length.
 */
using System.Numerics;

namespace Headway.Platform;

public static class Vectors
{
    /// <summary>Linear interpolation with <paramref name="t"/> clamped to [0, 1].</summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Math.Clamp(t, 0f, 1f));

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Math.Clamp(t, 0f, 1f));

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        var distance = delta.Length();
        // Returning the target itself ends the approach exactly: from 0 to 10 in steps of 4 gives
        // 4, 8, 10.
        return distance <= maxDistance || distance < 1e-9f ? target : current + (delta / distance * maxDistance);
    }

    public static Vector3 NormalizedOrZero(Vector3 v)
    {
        var length = v.Length();
        return length < 1e-9f ? Vector3.Zero : v / length;
    }
}
