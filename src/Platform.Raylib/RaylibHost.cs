using System.Numerics;
using Headway.Platform.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Headway.Platform.Raylib;

/// <summary>
/// The desktop window: runs one <see cref="Run.Frame"/> per displayed frame, feeds it the keyboard, mouse and
/// focus, draws the 3D scene for every camera, then the overlay passes (interface, debug labels) on top.
/// Escape belongs to the game, never closes the window; Alt+Enter toggles full screen.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    /// <summary>Raylib's own console messages from this level up.</summary>
    internal const TraceLogLevel TraceLevel = TraceLogLevel.Warning;

    private readonly List<Action> drawPasses = [];

    private readonly RaylibHostOptions options;

    private readonly SceneRenderer renderer;

    private readonly RaylibAudioBackend? audio;

    private readonly ITextMeasurer headlessMeasurer;

    private bool disposed;

    // A size asked for in full screen waits until the window is a window again.
    private (int Width, int Height)? pendingWindowSize;

    // The frame rate changes about once a second; its text is made only then.
    private int shownFps;

    private string? fpsText;

    public RaylibHost(Run run, RaylibHostOptions? options = null)
    {
        Run = run;
        this.options = options ?? new RaylibHostOptions();
        ShowFps = this.options.ShowFps;
        SetTraceLogLevel(TraceLevel);
        OpenWindow(this.options.MultisampleSamples > 0);
        RendererName = GlRenderer.Name();
        IsSoftwareRenderer = RenderingQuality.IsSoftwareRenderer(RendererName);
        Quality = QualityAt(this.options.QualityLevel);
        if (Quality.Multisampling && this.options.MultisampleSamples is null)
        {
            // The renderer is known only once a window stands; a graphics card makes the second one in a blink.
            CloseWindow();
            OpenWindow(multisampling: true);
        }

        Multisampling = Quality.Multisampling;
        Log.Info($"Renderer {RendererName ?? "unknown"}: {(Multisampling ? $"{RenderingQuality.MultisampleCount}x multisampling" : "no multisampling")}, light and fog {Quality.Shading}");
        SetExitKey(KeyboardKey.Null);
        SetWindowMinSize(320, 240);
        RaylibText.Load();
        headlessMeasurer = TextMeasuring.Measurer;
        TextMeasuring.Measurer = new RaylibTextMeasurer();
        renderer = new SceneRenderer(Textures, Quality.Shading);
        AddDrawPass(new UiRenderer(Textures).Draw);
        audio = this.options.Audio ? RaylibAudioBackend.TryOpen() : null;
        if (audio is not null)
        {
            Run.Audio.Backend = audio;
        }

        Run.Microphone.Backend = this.options.Audio ? OpenAlMicrophone.TryOpen() : null;
        Run.Draw += DrawFrame;
        Run.App.WindowSizeRequested += ResizeWindow;
    }

    public Run Run { get; }

    public bool ShowFps { get; set; }

    /// <summary>The OpenGL renderer string; null when the GL library did not say.</summary>
    public string? RendererName { get; }

    /// <summary>True when the renderer runs on the processor (llvmpipe, softpipe and the like).</summary>
    public bool IsSoftwareRenderer { get; }

    /// <summary>What the current quality level asks of the backend.</summary>
    public RenderingQuality Quality { get; private set; }

    /// <summary>Whether the window was made with multisampling; it stays so until the window is made again.</summary>
    public bool Multisampling { get; }

    /// <summary>
    /// The sprites' GPU textures, shared by everything that draws in this window (the scene, the interface),
    /// so each sprite is uploaded once.
    /// </summary>
    internal GpuTextures Textures { get; } = new();

    /// <summary>Frames run so far.</summary>
    public int FrameCount { get; private set; }

    /// <summary>
    /// Raised after a frame is drawn and before it is shown, with the number of frames run so far:
    /// the moment to take a screenshot or to drive a scripted check.
    /// </summary>
    public event Action<int>? FrameDrawn;

    /// <summary>
    /// Follows a new graphics quality level: the shading path changes at once, multisampling when the window is
    /// next made.
    /// </summary>
    public void SetQualityLevel(int level)
    {
        Quality = QualityAt(level);
        renderer.Shading = Quality.Shading;
        if (Quality.Multisampling != Multisampling)
        {
            Log.Info($"Multisampling {(Quality.Multisampling ? "comes on" : "goes off")} when the game next starts");
        }
    }

    /// <summary>Adds an overlay drawn after the 3D scene each frame, in the order added (the interface hooks in here).</summary>
    public void AddDrawPass(Action pass) => drawPasses.Add(pass);

    public void RemoveDrawPass(Action pass) => drawPasses.Remove(pass);

    /// <summary>Runs frames until the window closes, the game quits, or the frame limit is reached.</summary>
    public void RunUntilClosed()
    {
        while (!WindowShouldClose() && !Run.QuitRequested)
        {
            HandleWindowKeys();
            Screen.SetSize(GetScreenWidth(), GetScreenHeight());
            RaylibInput.Apply(Run.Input);
            UiInput.Apply();
            Run.SetFocus(IsWindowFocused());
            BeginDrawing();
            Run.Frame(GetFrameTime());
            FrameCount++;
            FrameDrawn?.Invoke(FrameCount);
            var last = options.MaxFrames is { } max && FrameCount >= max;
            if (last && options.ScreenshotPath is { } path)
            {
                SaveScreenshot(path);
            }

            EndDrawing();
            if (last)
            {
                break;
            }
        }
    }

    /// <summary>Writes what has been drawn this frame as a PNG; call it from <see cref="FrameDrawn"/> or a draw pass.</summary>
    public static bool SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            var written = ExportImage(image, path);
            Log.Info(written ? $"Screenshot written to {path}" : $"Screenshot could not be written to {path}");
            return written;
        }
        finally
        {
            UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        Run.Draw -= DrawFrame;
        Run.App.WindowSizeRequested -= ResizeWindow;
        if (audio is not null)
        {
            // Handing the voices to a silent backend stops them on ours before its device closes.
            Run.Audio.Backend = new SilentAudioBackend();
            audio.Dispose();
        }

        renderer.Dispose();
        Textures.Dispose();
        TextMeasuring.Measurer = headlessMeasurer;
        RaylibText.Unload();
        CloseWindow();
    }

    private void OpenWindow(bool multisampling)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        SetConfigFlags(multisampling ? flags | ConfigFlags.Msaa4xHint : flags);
        InitWindow(options.Width, options.Height, options.Title);
        if (!IsWindowReady())
        {
            throw new InvalidOperationException("The window could not be opened (no display?)");
        }
    }

    private RenderingQuality QualityAt(int level) =>
        RenderingQuality.For(level, options.QualityLevelCount, IsSoftwareRenderer, options.MultisampleSamples);

    private void HandleWindowKeys()
    {
        var alt = IsKeyDown(KeyboardKey.LeftAlt) || IsKeyDown(KeyboardKey.RightAlt);
        if (alt && IsKeyPressed(KeyboardKey.Enter))
        {
            ToggleBorderlessWindowed();
            if (!IsFullScreen() && pendingWindowSize is { } size)
            {
                ResizeWindow(size.Width, size.Height);
            }
        }
    }

    private static bool IsFullScreen() => IsWindowFullscreen() || IsWindowState(ConfigFlags.BorderlessWindowMode);

    private void ResizeWindow(int width, int height)
    {
        if (IsFullScreen())
        {
            pendingWindowSize = (width, height);
            return;
        }

        pendingWindowSize = null;
        SetWindowSize(width, height);
    }

    private void DrawFrame()
    {
        renderer.Draw();
        // By index, so a pass may add or remove passes while it draws.
        for (var i = 0; i < drawPasses.Count; i++)
        {
            try
            {
                drawPasses[i]();
            }
            catch (Exception e)
            {
                Log.Exception(e, "Overlay drawing");
            }
        }

        DrawScreenLabels();
        if (ShowFps)
        {
            var fps = GetFPS();
            if (fps != shownFps || fpsText is null)
            {
                (shownFps, fpsText) = (fps, $"{fps} fps");
            }

            var size = RaylibText.Measure(fpsText, 18f);
            RaylibText.Draw(fpsText, new Vector2(GetScreenWidth() - size.X - 8f, 6f), 18f, Color.White);
        }
    }

    // Over every canvas: the components' immediate-mode labels of this frame.
    private static void DrawScreenLabels()
    {
        var labels = ScreenLabels.Current;
        for (var i = 0; i < labels.Count; i++)
        {
            var label = labels[i];
            RaylibText.Draw(label.Text, new Vector2(label.Rect.X, label.Rect.Y), label.FontSize, label.Color, label.Bold);
        }
    }
}
