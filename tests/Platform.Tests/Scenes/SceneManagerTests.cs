/*
 * Checks scene loading through the run's SceneManager: by name, alias or index, from a builder
 * passed in directly, and asynchronously. LoadScene only asks for the change, and the next host
 * step carries it out, so tests step before they look at the active scene. The constructor
 * registers two scenes whose builders record their name and create one root with a Marker, which
 * in turn shows when Awake and Start ran.
 */
namespace Headway.Platform.Tests.Scenes;

public sealed class SceneManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Names of the scenes whose builder has run, in order; an empty list shows that nothing was
    /// built yet.
    /// </summary>
    private readonly List<string> built = [];

    public SceneManagerTests()
    {
        // Registration order gives the build index: first is 0 and menu is 1.
        Scenes.Register("first", scene => Build(scene, "FirstRoot"));
        Scenes.Register("menu", scene => Build(scene, "MenuRoot"));
        Scenes.RegisterAlias("Menu", "menu");
    }

    private SceneManager Scenes => host.Run.Scenes;

    public void Dispose() => host.Dispose();

    private void Build(Scene scene, string root)
    {
        built.Add(scene.Name);
        new SceneObject(root).AddComponent<Marker>();
    }

    [Fact]
    public void Scenes_load_by_name_alias_and_index_at_the_end_of_the_frame()
    {
        Assert.True(Scenes.LoadScene("menu"));
        // The load was accepted, but the scene the run began with stays active until the frame
        // ends.
        Assert.Equal("Untitled", Scenes.ActiveScene.Name);
        host.Step();
        Assert.Equal(("menu", 1), (Scenes.ActiveScene.Name, Scenes.ActiveScene.BuildIndex));

        Scenes.LoadScene(0);
        host.Step();
        Assert.Equal("first", Scenes.ActiveScene.Name);

        Scenes.LoadScene("Menu");
        host.Step();
        Assert.Equal("menu", Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Loading_replaces_the_old_scene_but_keeps_persistent_objects()
    {
        // The host's own LoadScene leaves the scene ready to inspect, so no step follows it here.
        host.LoadScene("first");
        var firstRoot = Scenes.ActiveScene.RootObjects[0];
        var kept = new SceneObject("Kept");
        // Without this call the object would belong to the first scene and be destroyed with it.
        PlatformObject.DontDestroyOnLoad(kept);

        host.LoadScene("menu");

        Assert.False(firstRoot.IsAlive);
        Assert.True(kept.IsAlive);
        // The kept object is alive but is not among the new scene's roots.
        Assert.Equal(["MenuRoot"], Scenes.ActiveScene.RootObjects.Select(r => r.Name));
        Assert.NotNull(PlatformObject.FindObjectOfType<Marker>());
    }

    [Fact]
    public void A_scene_builder_finishes_before_any_object_is_created()
    {
        Marker? seen = null;
        Scenes.Register("wired", _ =>
        {
            var a = new SceneObject("A").AddComponent<Marker>();
            // While the builder runs, Awake is held back even for a component already added, so a
            // builder can wire objects to each other before any of them wakes.
            Assert.False(a.Awoken);
            seen = a;
        });

        host.LoadScene("wired");

        Assert.True(seen!.Awoken);
        Assert.True(seen.Started);
    }

    [Fact]
    public void A_scene_built_from_data_has_build_index_minus_one()
    {
        // The name was never registered, so there is no index to report and BuildIndex is -1.
        Scenes.LoadScene("game0", scene => new SceneObject("Line"));
        host.Step();

        Assert.Equal(("game0", -1), (Scenes.ActiveScene.Name, Scenes.ActiveScene.BuildIndex));
    }

    [Fact]
    public void An_async_load_climbs_to_nine_tenths_and_holds_there_until_allowed()
    {
        var operation = Scenes.LoadSceneAsync("menu")!;
        // Has to be set before the first step, or the load could complete by itself.
        operation.AllowSceneActivation = false;
        var loaded = new List<string>();
        Scenes.SceneLoaded += s => loaded.Add(s.Name);

        host.Step(5);
        Assert.Equal(0.9f, operation.Progress);
        Assert.False(operation.IsDone);
        // At 0.9 the builder has not run at all; the scene's objects are made only once activation
        // is allowed.
        Assert.Empty(built);

        operation.AllowSceneActivation = true;
        host.Step();
        Assert.True(operation.IsDone);
        Assert.Equal(1f, operation.Progress);
        Assert.Equal(["menu"], loaded);
    }

    [Fact]
    public void An_unknown_scene_is_refused_and_logged()
    {
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            Assert.False(Scenes.LoadScene("nowhere"));
            // Only indexes 0 and 1 are registered, and an unknown one gives null instead of an
            // operation.
            Assert.Null(Scenes.LoadSceneAsync(7));
            Assert.True(sink.Contains(LogLevel.Error, "nowhere"));
        }
        finally
        {
            // The log is static, so a sink left behind would go on receiving messages from later
            // tests.
            Log.RemoveSink(sink);
        }
    }

    /// <summary>
    /// Records which start-up calls have reached the component, for tests to read from outside.
    /// </summary>
    private sealed class Marker : Component
    {
        public bool Awoken;

        public bool Started;

        protected override void Awake() => Awoken = true;

        protected override void Start() => Started = true;
    }
}
