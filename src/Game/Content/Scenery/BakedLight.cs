using Headway.Platform;

namespace Headway.Game.Content;

/// <summary>
/// Light painted into the vertex colours: the shader only knows the sun and the ambient light, so the pools
/// under the tunnel lamps are baked in when the line is built.
/// </summary>
internal static class BakedLight
{
    /// <summary>What a tunnel surface gets between lamps, as a share of full light.</summary>
    private const float TunnelDark = 0.2f;

    private const float PoolWidthM = 4.5f;

    /// <summary>
    /// The share of light at <paramref name="distanceM"/> along a tube, for a surface that gets
    /// <paramref name="exposure"/> of a lamp's light (1 for the wall it hangs on, less across the tube).
    /// </summary>
    public static float Tunnel(float distanceM, float exposure)
    {
        var fromLamp = distanceM - LampAt(distanceM);
        var pool = MathF.Exp(-(fromLamp / PoolWidthM) * (fromLamp / PoolWidthM));
        return TunnelDark + ((1f - TunnelDark) * pool * exposure);
    }

    /// <summary>How much of a lamp's light reaches a wall at <paramref name="heightM"/> above the rail: most at the lamp's own height.</summary>
    public static float HeightShare(float heightM) =>
        0.45f + (0.55f * (1f - Math.Min(1f, MathF.Abs(heightM - TunnelProfile.LampHeightM) / TunnelProfile.LampHeightM)));

    /// <summary>The distance along the tube of the lamp nearest to <paramref name="distanceM"/>.</summary>
    public static float LampAt(float distanceM)
    {
        var spacing = TunnelProfile.LampSpacingM;
        return (MathF.Round((distanceM - (spacing / 2f)) / spacing) * spacing) + (spacing / 2f);
    }

    public static Color Lit(Color color, float light) => new(color.R * light, color.G * light, color.B * light, color.A);
}
