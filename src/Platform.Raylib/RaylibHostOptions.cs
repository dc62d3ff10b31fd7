namespace Headway.Platform.Raylib;

/// <summary>How the desktop window opens and how long it runs.</summary>
public sealed record RaylibHostOptions
{
    public string Title { get; init; } = "Headway";

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>Stop after this many frames (smoke runs); run until closed when null.</summary>
    public int? MaxFrames { get; init; }

    /// <summary>A PNG of the last frame is written here before the window closes.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Open the sound device; without one (or with this off) the run stays silent.</summary>
    public bool Audio { get; init; } = true;

    /// <summary>The graphics quality level the window is made at, out of <see cref="QualityLevelCount"/> (lowest first).</summary>
    public int QualityLevel { get; init; }

    public int QualityLevelCount { get; init; } = 1;

    /// <summary>
    /// Samples per pixel asked for on the command line (0 or <see cref="RenderingQuality.MultisampleCount"/>); null
    /// leaves multisampling to the quality level and the renderer.
    /// </summary>
    public int? MultisampleSamples { get; init; }

    /// <summary>Show the frame rate in the top-right corner.</summary>
    public bool ShowFps { get; init; }
}
