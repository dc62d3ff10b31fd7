namespace Headway.Platform;

/// <summary>
/// Lighting and sky for the whole run: the ambient light every surface gets, the default fog and the sky
/// gradient of skybox cameras. Every new run starts from the defaults.
/// </summary>
public static class RenderSettings
{
    static RenderSettings()
    {
        Run.RegisterStaticReset(Reset);
        Reset();
    }

    /// <summary>Light that reaches every surface, whatever way it faces.</summary>
    public static Color AmbientColor { get; set; }

    /// <summary>Fog for cameras that have none of their own.</summary>
    public static FogSettings Fog { get; set; }

    /// <summary>Top of the sky gradient drawn by skybox cameras.</summary>
    public static Color SkyColor { get; set; }

    /// <summary>Bottom of the sky gradient.</summary>
    public static Color HorizonColor { get; set; }

    private static void Reset()
    {
        AmbientColor = new Color(0.4f, 0.42f, 0.45f);
        Fog = FogSettings.None;
        SkyColor = new Color(0.32f, 0.52f, 0.8f);
        HorizonColor = new Color(0.78f, 0.85f, 0.92f);
    }
}
