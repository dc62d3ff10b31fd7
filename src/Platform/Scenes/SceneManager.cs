namespace Headway.Platform;

/// <summary>
/// The build list and the loaded scenes: the active scene plus the scene of objects kept across scene changes.
/// </summary>
/// <remarks>
/// A load replaces the active scene at the end of the frame: the old scene's objects are destroyed, the builder
/// runs with the lifecycle held, and then every object of the new scene is created and enabled, before the
/// scene-loaded event. Starts come at the beginning of the next frame.
/// </remarks>
public sealed class SceneManager
{
    private const float AsyncProgressPerFrame = 0.45f;

    private readonly List<SceneRequest> buildList = [];

    private readonly Dictionary<string, string> aliases = new(StringComparer.Ordinal);

    private readonly List<SceneLoadOperation> loading = [];

    private readonly Lifecycle lifecycle;

    private SceneRequest? pendingLoad;

    private Scene? building;

    internal SceneManager(Lifecycle lifecycle)
    {
        this.lifecycle = lifecycle;
        ActiveScene = new Scene("Untitled", -1) { IsLoaded = true, IsRunning = true };
        PersistentScene = new Scene("DontDestroyOnLoad", -1) { IsLoaded = true, IsRunning = true };
    }

    public Scene ActiveScene { get; private set; }

    public Scene PersistentScene { get; }

    public IEnumerable<Scene> LoadedScenes
    {
        get
        {
            yield return ActiveScene;
            yield return PersistentScene;
        }
    }

    public int BuildListCount => buildList.Count;

    /// <summary>Raised after a new scene's objects were created and enabled.</summary>
    public event Action<Scene>? SceneLoaded;

    internal Scene SceneForNewObjects => building ?? ActiveScene;

    /// <summary>Adds a scene to the build list; its index is its place in the list.</summary>
    public int Register(string name, Action<Scene> builder)
    {
        if (IndexOf(name) >= 0)
        {
            throw new ArgumentException($"Scene {name} is already in the build list", nameof(name));
        }

        buildList.Add(new SceneRequest(name, buildList.Count, builder));
        return buildList.Count - 1;
    }

    /// <summary>Lets a second name reach a scene of the build list.</summary>
    public void RegisterAlias(string alias, string sceneName) => aliases[alias] = sceneName;

    public int IndexOf(string name)
    {
        var resolved = aliases.GetValueOrDefault(name, name);
        return buildList.FindIndex(r => r.Name == resolved);
    }

    public bool IsInBuildList(string name) => IndexOf(name) >= 0;

    public string? NameAt(int buildIndex) =>
        buildIndex >= 0 && buildIndex < buildList.Count ? buildList[buildIndex].Name : null;

    /// <summary>Loads a build-list scene at the end of this frame. An unknown name is logged and nothing changes.</summary>
    public bool LoadScene(string name) => Queue(Find(name, -1));

    public bool LoadScene(int buildIndex) => Queue(Find(null, buildIndex));

    /// <summary>Loads a named scene built from data outside the build list (build index −1).</summary>
    public void LoadScene(string name, Action<Scene> builder) => Queue(new SceneRequest(name, -1, builder));

    public SceneLoadOperation? LoadSceneAsync(string name) => StartAsync(Find(name, -1));

    public SceneLoadOperation? LoadSceneAsync(int buildIndex) => StartAsync(Find(null, buildIndex));

    public SceneLoadOperation LoadSceneAsync(string name, Action<Scene> builder) =>
        StartAsync(new SceneRequest(name, -1, builder))!;

    internal void MoveToPersistent(SceneObject root)
    {
        if (ReferenceEquals(root.scene, PersistentScene) || root.scene is null)
        {
            return;
        }

        root.scene.RemoveRoot(root);
        root.Transform.SetSceneRecursive(PersistentScene);
        PersistentScene.AddRoot(root);
    }

    /// <summary>End of frame: advances asynchronous loads and carries out a pending load.</summary>
    internal void EndOfFrame()
    {
        for (var i = 0; i < loading.Count; i++)
        {
            var operation = loading[i];
            operation.Progress = Math.Min(0.9f, operation.Progress + AsyncProgressPerFrame);
            if (operation.Progress >= 0.9f && operation.AllowSceneActivation && pendingLoad is null)
            {
                loading.RemoveAt(i);
                Build(operation.Request);
                operation.Complete();
                return;
            }
        }

        if (pendingLoad is { } request)
        {
            pendingLoad = null;
            Build(request);
        }
    }

    private SceneRequest? Find(string? name, int buildIndex)
    {
        var index = name is null ? buildIndex : IndexOf(name);
        if (index < 0 || index >= buildList.Count)
        {
            Log.Error(name is null
                ? $"Scene with build index {buildIndex} is not in the build list"
                : $"Scene '{name}' is not in the build list");
            return null;
        }

        return buildList[index];
    }

    private bool Queue(SceneRequest? request)
    {
        if (request is null)
        {
            return false;
        }

        pendingLoad = request;
        return true;
    }

    private SceneLoadOperation? StartAsync(SceneRequest? request)
    {
        if (request is null)
        {
            return null;
        }

        var operation = new SceneLoadOperation(request);
        loading.Add(operation);
        return operation;
    }

    private void Build(SceneRequest request)
    {
        var old = ActiveScene;
        old.IsRunning = false;
        foreach (var root in old.RootObjects.ToArray())
        {
            lifecycle.DestroyNow(root);
        }

        old.IsLoaded = false;
        var scene = new Scene(request.Name, request.BuildIndex);
        ActiveScene = scene;
        building = scene;
        try
        {
            request.Builder(scene);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Building scene {request.Name}");
        }
        finally
        {
            building = null;
        }

        scene.IsLoaded = true;
        scene.IsRunning = true;
        Log.Info($"Loaded scene {request.Name}");
        foreach (var root in scene.RootObjects.ToArray())
        {
            root.RefreshActiveInHierarchy();
        }

        try
        {
            SceneLoaded?.Invoke(scene);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Scene loaded handler of {request.Name}");
        }
    }
}
