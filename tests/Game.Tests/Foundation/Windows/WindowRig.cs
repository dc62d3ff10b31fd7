/*
 * Builds a headless scene with a window manager and gives tests short ways to open, click and
 * inspect its windows. The constructor hooks up the log, registers a builder for each window id
 * and then loads the scene, whose own builder creates the manager. Open goes through the manager's
 * static handler and Click through the UI driver, while History, Pool and the indexer read the
 * live manager. A test must dispose the rig, which ends the host and detaches the log sink.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;

/// <summary>
/// A scene named "menu" whose window manager starts on "Main", with window builders registered where the manager
/// loads them: Main on the left (buttons Settings, Shop with needClose, Count), Settings on the right (About,
/// Close), About and Shop in the middle (Close). The screen is 1920 × 1080, one canvas unit per pixel.
/// </summary>
internal sealed class WindowRig : IDisposable
{
    public const string Scene = "menu";

    public const string CanvasPath = "Interface/Canvas(Clone)";

    public WindowRig(bool fade = false, Action<WindowAgregator>? configure = null, bool start = true)
    {
        // Host and Logged are set by property initialisers, so both exist here. The sink goes in
        // before the scene loads, so errors logged while the manager starts are caught too.
        Log.AddSink(Logged);
        Driver = new UiTestDriver(Host);
        Screen.SetSize(1920, 1080);
        Fade = fade;
        Register("Main", () => Main(fade));
        Register("Settings", () => Settings(fade));
        Register("About", () => Small("About", fade));
        Register("Shop", () => Small("Shop", fade));
        Host.Run.Scenes.Register(Scene, _ =>
        {
            var manager = new SceneObject("Interface").AddComponent<WindowAgregator>();
            manager.Canvas = SceneObject.NewTemplate("Canvas").AddComponent<Canvas>();
            manager.StartWindow = LoadWindowResource.Find(Scene, "Main");
            // Runs last, so a test can replace the start window set above or add components beside
            // the manager.
            configure?.Invoke(manager);
        });
        if (start)
        {
            Host.LoadScene(Scene);
        }
    }

    public HeadlessHost Host { get; } = new();

    public UiTestDriver Driver { get; }

    public MemoryLogSink Logged { get; } = new();

    public bool Fade { get; }

    /// <summary>Clicks of Main's Count button that got through.</summary>
    public int Counted { get; private set; }

    /// <summary>
    /// Looked up on each call, so it follows a scene change. It needs a loaded scene: with start
    /// set to false, History, Pool and AllWindows have no manager to read until the test loads one.
    /// </summary>
    public WindowAgregator Manager => PlatformObject.FindObjectOfType<WindowAgregator>()!;

    public string[] History => [.. Manager.WindowsInHistory.Select(w => w.IdWindow)];

    public string[] Pool => [.. Manager.WindowsPool.Select(w => w.IdWindow)];

    /// <summary>Every window object under the canvas, open or pooled.</summary>
    public List<Window> AllWindows => Manager.Canvas!.SceneObject.GetComponentsInChildren<Window>(includeInactive: true);

    /// <summary>
    /// Single throws when no window has the id and also when two do, so a lookup also proves there
    /// is one copy, open or pooled.
    /// </summary>
    public Window this[string id] => AllWindows.Single(w => w.IdWindow == id);

    public void Register(string id, Func<Window> build) => WindowAssets.Register(Host.Run.Resources, Scene, id, build);

    public void Open(string id)
    {
        // The request is followed by one host step, so callers read the state after a frame has
        // run.
        WindowAgregator.SetWindowHandler(id);
        Host.Step();
    }

    public void Click(string windowAndButton) => Driver.Click(CanvasPath + "/" + windowAndButton);

    public bool Logs(LogLevel level, string fragment) => Logged.Contains(level, fragment);

    public void Dispose()
    {
        // The host goes first, so messages logged during its teardown still reach the sink.
        Host.Dispose();
        Log.RemoveSink(Logged);
    }

    private Window Main(bool fade)
    {
        var window = WindowFrame.Create("Main", "Main", new Vector2(600f, 800f), fade);
        // On the 1920 wide screen Main is placed at 320 and Settings at 1920 - 320 = 1600. They
        // are 1280 apart and 600 wide, so neither covers the other's buttons.
        Anchor(window, new Vector2(0f, 0.5f), new Vector2(320f, 0f));
        WindowFrame.TransitionButton(window, "Settings", "Settings", "Settings", 0);
        WindowFrame.TransitionButton(window, "Shop", "Shop", "Shop", 1, needClose: true);
        WindowFrame.ActionButton(window, "Count", "Count", () => Counted++, 2);
        return window;
    }

    private static Window Settings(bool fade)
    {
        var window = WindowFrame.Create("Settings", "Settings", new Vector2(600f, 600f), fade);
        Anchor(window, new Vector2(1f, 0.5f), new Vector2(-320f, 0f));
        WindowFrame.TransitionButton(window, "About", "About", "About", 0);
        WindowFrame.CloseButton(window, 1);
        return window;
    }

    private static Window Small(string id, bool fade)
    {
        var window = WindowFrame.Create(id, id, new Vector2(400f, 360f), fade);
        WindowFrame.CloseButton(window, 0);
        return window;
    }

    private static void Anchor(Window window, Vector2 anchor, Vector2 offset)
    {
        var rect = window.SceneObject.GetComponent<RectTransform>()!;
        // One point serves as both anchors, so the window keeps a fixed size, and passing
        // SizeDelta back preserves the size given to WindowFrame.Create.
        rect.Place(anchor, anchor, offset, rect.SizeDelta);
    }
}
