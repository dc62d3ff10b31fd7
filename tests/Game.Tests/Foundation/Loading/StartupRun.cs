using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;

/// <summary>
/// A headless run of the real start-up: the game's build list, the shipped content, a store the test reads,
/// a temporary persistent data folder (where the bundle cache lives) and a log the test reads.
/// </summary>
internal sealed class StartupRun : IDisposable
{
    public StartupRun(SystemLanguage language = SystemLanguage.English, GameSettings? settings = null, string? content = null)
    {
        Directory.CreateDirectory(Data);
        Log.AddSink(Logged);
        var contentPath = content ?? ShippedContent;
        var folders = new DataFolders(Data, Path.Combine(Data, "logs"), contentPath);
        Host = new HeadlessHost(new RunOptions
        {
            Store = Store,
            ResourcesRoot = Path.Combine(ShippedContent, "Resources"),
            App = new ApplicationInfo(folders, "startup-device", language, urlOpener: _ => { }),
        });
        GameSettings.Current = settings ?? Settings("");
        GameScenes.Register(Host.Run);
        Host.Run.Scenes.SceneLoaded += scene => Loaded.Add(scene.Name);
    }

    public static string ShippedContent => Path.Combine(AppContext.BaseDirectory, "content");

    public string Data { get; } = Path.Combine(Path.GetTempPath(), "headway-startup-" + Guid.NewGuid().ToString("N"));

    public HeadlessHost Host { get; }

    public MemoryPreferenceStore Store { get; } = new();

    public MemoryLogSink Logged { get; } = new();

    /// <summary>Every scene loaded, in order.</summary>
    public List<string> Loaded { get; } = [];

    public Scene Active => Host.Run.Scenes.ActiveScene;

    public IEnumerable<string> Errors => Logged.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    /// <summary>Settings with both bundle versions "1", a download time-out and the given content server.</summary>
    public static GameSettings Settings(string contentServer, double timeoutSeconds = 5, string android = "1", string iOS = "1") => new()
    {
        ContentServer = contentServer,
        AndroidVersionBundle = android,
        iOSVersionBundle = iOS,
        DownloadTimeout = TimeSpan.FromSeconds(timeoutSeconds),
    };

    /// <summary>Starts at the first scene and steps until the menu shows.</summary>
    public void StartToMenu()
    {
        Host.Run.Scenes.LoadScene(0);
        StepUntilScene(GameScenes.Menu);
    }

    /// <summary>Play, the train screen's way on, the map's Start, then the shift window's start, as the player opens game0 from the menu.</summary>
    public void PressPlayThenStart()
    {
        var ui = new Headway.Platform.UI.UiTestDriver(Host);
        OpenShiftWindow(ui);
        ui.Click(ShiftParamsWindow.StartPath);
    }

    /// <summary>Play, on to the map, and the map's Start on the line it opens with, until the shift window shows.</summary>
    public void OpenShiftWindow(Headway.Platform.UI.UiTestDriver ui)
    {
        OpenMap(ui);
        ui.Click(MapsWindow.StartPath);
        StepUntil(() => ui.TryFind(ShiftParamsWindow.StartPath) is { ActiveInHierarchy: true }, "the shift window");
    }

    /// <summary>From the train screen on: the map's Start on its first line, then the shift window's start.</summary>
    public void PressPlayThenStartFromTrains(Headway.Platform.UI.UiTestDriver ui)
    {
        ui.Click(MenuTrainScreen.NextPath);
        StepUntil(() => ui.TryFind(MapsWindow.StartPath) is { ActiveInHierarchy: true }, "the line map");
        Host.Step(10);
        ui.Click(MapsWindow.StartPath);
        StepUntil(() => ui.TryFind(ShiftParamsWindow.StartPath) is { ActiveInHierarchy: true }, "the shift window");
        ui.Click(ShiftParamsWindow.StartPath);
    }

    /// <summary>Play and the train screen's way on, until the map has drawn its first line.</summary>
    public void OpenMap(Headway.Platform.UI.UiTestDriver ui)
    {
        ui.Click(MenuScene.TemplateWidgetPath + "PlayButton");
        ui.Click(MenuTrainScreen.NextPath);
        StepUntil(() => ui.TryFind(MapsWindow.StartPath) is { ActiveInHierarchy: true }, "the line map");
        Host.Step(10);
    }

    public void StepUntilScene(string name) => StepUntil(() => Active.Name == name && Active.IsRunning, "the scene " + name);

    /// <summary>Steps frames until <paramref name="done"/> holds; fails after 20 s of real time.</summary>
    public void StepUntil(Func<bool> done, string what)
    {
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, $"Still waiting for {what}; scenes so far: {string.Join(", ", Loaded)}");
            Host.Step();
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        Log.RemoveSink(Logged);
        if (Directory.Exists(Data))
        {
            Directory.Delete(Data, recursive: true);
        }
    }
}
