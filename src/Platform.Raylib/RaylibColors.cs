/*
 * Converts the game's float colours for Raylib, either to bytes, with each channel clamped first,
 * or to a vector scaled by an intensity, which is not clamped and may exceed 1.
 */
using RlColor = Raylib_cs.Color;

namespace Headway.Platform.Raylib;

/// <summary>Our colours (channels in [0, 1]) as Raylib's bytes.</summary>
internal static class RaylibColors
{
    public static RlColor ToRaylib(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static System.Numerics.Vector3 ToVector(Color color, float intensity = 1f) =>
        new(color.R * intensity, color.G * intensity, color.B * intensity);

    /// <summary>
    /// Clamping comes first because a byte cannot hold a result outside 0 to 255: 1.2 gives 255,
    /// and 0.2 gives 51.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
