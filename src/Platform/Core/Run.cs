namespace Headway.Platform;

/// <summary>
/// One run of the game: the clock, scenes, resources, store, audio, input, physics and a seedable random.
/// Exactly one run is current; a host makes it and calls <see cref="Frame"/> once per frame.
/// </summary>
/// <remarks>
/// Game statics register a reset with <see cref="RegisterStaticReset"/>; every new run calls them all, so each
/// test boots a fresh game.
/// </remarks>
public sealed class Run : IDisposable
{
    private static readonly List<Action> StaticResets = [];

    private static Run? current;

    private readonly MainLoopSynchronizationContext mainLoop = new();

    public Run(RunOptions? options = null)
    {
        options ??= new RunOptions();
        current = this;
        Clock = new Clock();
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(Clock);
        NamedCalls = new NamedCalls(Clock);
        Scenes = new SceneManager(Lifecycle);
        Scenes.SceneLoaded += _ => Clock.MarkSceneLoaded();
        Resources = new ResourceLibrary(options.ResourcesRoot);
        AudioClipLoader.Register(Resources);
        Store = options.Store ?? new MemoryPreferenceStore();
        Random = options.RandomSeed is { } seed ? new Random(seed) : new Random();
        App = options.App ?? HeadlessApp(options.ResourcesRoot);
        foreach (var reset in StaticResets.ToArray())
        {
            reset();
        }
    }

    /// <summary>The run in progress.</summary>
    public static Run Current => current ?? throw new InvalidOperationException("No run has been started");

    public static bool HasCurrent => current is not null;

    public Clock Clock { get; }

    public SceneManager Scenes { get; }

    public ResourceLibrary Resources { get; }

    public IPreferenceStore Store { get; }

    public InputState Input { get; } = new();

    public AudioSystem Audio { get; } = new();

    public MicrophoneSystem Microphone { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public NavigationWorld Navigation { get; } = new();

    public Random Random { get; set; }

    public ApplicationInfo App { get; }

    /// <summary>Set when the game asked to quit; the host carries it out.</summary>
    public bool QuitRequested => App.QuitRequested;

    internal Lifecycle Lifecycle { get; }

    internal RoutineRunner Routines { get; }

    internal NamedCalls NamedCalls { get; }

    internal AnimationWorld Animation { get; } = new();

    /// <summary>Called by the host between the late steps and the end-of-frame routines.</summary>
    public event Action? Draw;

    /// <summary>Registers the reset of a game static; it runs whenever a new run starts.</summary>
    public static void RegisterStaticReset(Action reset)
    {
        lock (StaticResets)
        {
            StaticResets.Add(reset);
        }
    }

    public void RequestQuit() => App.Quit();

    private static ApplicationInfo HeadlessApp(string? resourcesRoot)
    {
        var data = Path.Combine(Path.GetTempPath(), "headway-headless");
        var content = resourcesRoot is null ? Path.Combine(AppContext.BaseDirectory, "content") : Path.GetDirectoryName(resourcesRoot)!;
        return new ApplicationInfo(new DataFolders(data, Path.Combine(data, "logs"), content), "headless-device", SystemLanguage.English);
    }

    /// <summary>
    /// One frame, in this order:
    /// <list type="number">
    /// <item>pending starts;</item>
    /// <item>the physics steps owed by the scaled time: components' physics steps, the pivots of figures on a link,
    /// routines waiting on a physics step, physics queries and triggers;</item>
    /// <item>the microphone fills its clips; the animators take their pivots (where each figure stands now);</item>
    /// <item>frame steps, frame routines, named calls;</item>
    /// <item>the navigation agents walk, on scaled time;</item>
    /// <item>the animators update and hand their root motion to their objects, on scaled time (neither happens
    /// while the scaled frame time is 0);</item>
    /// <item>late frame steps, audio, drawing, end-of-frame routines, destroys and scene loads.</item>
    /// </list>
    /// So a frame step's destination is walked in the same frame, and a late step sees where every figure ended.
    /// </summary>
    public void Frame(float realDeltaSeconds)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(mainLoop);
        try
        {
            current = this;
            Clock.InFrame = true;
            Clock.BeginFrame(realDeltaSeconds);
            Input.BeginFrame();
            ScreenLabels.BeginFrame();
            mainLoop.Pump();
            Lifecycle.RunPendingStarts();
            while (Clock.TryTakePhysicsStep())
            {
                Clock.InPhysicsStep = true;
                try
                {
                    Lifecycle.RunPendingStarts();
                    Lifecycle.RunFixedUpdate();
                    Animation.SampleLinkPivots();
                    Routines.Resume(RoutinePhase.PhysicsStep);
                    Physics.Step();
                }
                finally
                {
                    Clock.InPhysicsStep = false;
                }
            }

            Lifecycle.RunPendingStarts();
            Microphone.Update();
            Animation.SamplePivots();
            Lifecycle.RunUpdate();
            Routines.Resume(RoutinePhase.Frame);
            NamedCalls.Run();
            Navigation.StepAgents(Clock.FrameDeltaTime);
            Animation.Update(Clock.FrameDeltaTime);
            Lifecycle.RunLateUpdate();
            Audio.Update();
            RaiseDraw();
            Routines.Resume(RoutinePhase.EndOfFrame);
            Lifecycle.ProcessDestroys();
            Scenes.EndOfFrame();
            Input.EndFrame();
            Clock.EndFrame();
        }
        finally
        {
            Clock.InFrame = false;
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    /// <summary>The window gained or lost focus.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (Input.HasFocus == hasFocus)
        {
            return;
        }

        Input.SetFocus(hasFocus);
        Lifecycle.RunFocus(hasFocus);
    }

    private void RaiseDraw()
    {
        try
        {
            Draw?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e, "Drawing");
        }
    }

    public void Dispose()
    {
        Store.Dispose();
        if (ReferenceEquals(current, this))
        {
            current = null;
        }
    }
}
