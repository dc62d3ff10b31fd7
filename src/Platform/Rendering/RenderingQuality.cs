namespace Headway.Platform;

/// <summary>
/// What the backend draws at a graphics quality level: multisampling at the upper levels on a graphics card, and
/// light and fog per vertex at the lowest level or on a software renderer, where pixel fill is what the frame waits for.
/// </summary>
public readonly record struct RenderingQuality(bool Multisampling, ShadingPath Shading)
{
    /// <summary>The samples per pixel when multisampling is on (the only count the window offers).</summary>
    public const int MultisampleCount = 4;

    /// <summary>How many of the top levels are multisampled on a graphics card: of six levels, Medium and up.</summary>
    public const int MultisampledLevels = 4;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "GDI Generic", "SwiftShader"];

    /// <summary>
    /// The choice for <paramref name="level"/> out of <paramref name="levelCount"/> levels (lowest first).
    /// <paramref name="samplesAsked"/> (0 or <see cref="MultisampleCount"/>, from the command line) overrides multisampling.
    /// </summary>
    public static RenderingQuality For(int level, int levelCount, bool softwareRenderer, int? samplesAsked = null)
    {
        var top = Math.Max(0, levelCount - 1);
        var clamped = Math.Clamp(level, 0, top);
        var multisampling = samplesAsked is { } samples
            ? samples > 0
            : !softwareRenderer && clamped > top - MultisampledLevels;
        var shading = softwareRenderer || (clamped == 0 && top > 0) ? ShadingPath.PerVertex : ShadingPath.PerPixel;
        return new RenderingQuality(multisampling, shading);
    }

    /// <summary>
    /// True when the OpenGL renderer string names a rasteriser that runs on the processor (Mesa's llvmpipe,
    /// softpipe and swrast, Windows' GDI fallback, SwiftShader).
    /// </summary>
    public static bool IsSoftwareRenderer(string? rendererName) =>
        rendererName is not null && Array.Exists(SoftwareRenderers, name => rendererName.Contains(name, StringComparison.OrdinalIgnoreCase));
}
