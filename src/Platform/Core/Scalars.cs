/*
 * Stateless float helpers for clamped blending, stepping and tolerant comparison.
 */
namespace Headway.Platform;

public static class Scalars
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Linear interpolation with <paramref name="t"/> clamped to [0, 1].</summary>
    public static float Lerp(float a, float b, float t) => a + ((b - a) * Clamp01(t));

    /// <summary>
    /// Returns 0 when a and b nearly coincide, avoiding a division by zero.
    /// </summary>
    public static float InverseLerp(float a, float b, float value) =>
        Math.Abs(b - a) < 1e-12f ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>
    /// Lands exactly on target once within maxDelta: 9 towards 10 by 3 gives 10.
    /// </summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        Math.Abs(target - current) <= maxDelta ? target : current + (Math.Sign(target - current) * maxDelta);

    /// <summary>
    /// Tolerance grows with the larger magnitude: about 0.001 near 1000.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        Math.Abs(b - a) < Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), float.Epsilon * 8f);
}
