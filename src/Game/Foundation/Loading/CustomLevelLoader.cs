using System.Collections;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// The main scene change: <see cref="LoadLevel(string)"/> records the target and opens "loading", whose loader
/// then loads the target asynchronously and publishes its progress in <see cref="Progress"/>. The outgoing scene
/// is gone before the target loads, and the player sees the loading screen meanwhile.
/// </summary>
/// <remarks>
/// The loader's own start never starts its run (<see cref="firstTime"/> stays set); the loading scene starts
/// <see cref="DoRoutine"/> once the loader has worked out its target.
/// </remarks>
public partial class CustomLevelLoader : Component
{
    public const string LoadingSceneName = "loading";

    public static CustomLevelLoader? Instance;

    /// <summary>The target is the scene that was active when the load was asked for.</summary>
    public static bool IsSameScene;

    /// <summary>The gate of <see cref="Do"/>; nothing lowers it.</summary>
    public static bool firstTime = true;

    /// <summary>The target when none was asked for.</summary>
    public string StartScene = MenuSceneName;

    public string SceneName = "";

    public int SceneIndex = -1;

    /// <summary>The running asynchronous load.</summary>
    public SceneLoadOperation? levelAsync;

    public bool isLoading;

    private const string MenuSceneName = "menu";

    /// <summary>Loads a scene by name through the loading scene.</summary>
    public static void LoadLevel(string scene_name)
    {
        SceneNameToLoad = scene_name;
        SceneIndexToLoad = -1;
        LoadStatic();
    }

    /// <summary>Loads a scene by build index through the loading scene.</summary>
    public static void LoadLevel(int index)
    {
        SceneNameToLoad = "";
        SceneIndexToLoad = index;
        LoadStatic();
    }

    /// <summary>Starts the run unless the gate is set, which it always is: the loading scene starts the run itself.</summary>
    public void Do()
    {
        if (!firstTime)
        {
            StartRoutine(DoRoutine());
        }
    }

    /// <summary>
    /// The run: localisation made ready for the target, unreferenced assets released (unless the target is the
    /// scene just left), a full collection, then the asynchronous load.
    /// </summary>
    public IEnumerator DoRoutine()
    {
        if (!Localizator.isInited)
        {
            Localizator.Init();
        }

        if (!IsSameScene)
        {
            Resources.UnloadUnusedAssets();
        }

        GC.Collect();
        yield return LoadLevelAsync();
    }

    /// <summary>Loads the target at once, replacing the loading scene.</summary>
    public void LoadNormal()
    {
        if (SceneName != "")
        {
            Run.Current.Scenes.LoadScene(SceneName);
        }
        else
        {
            Run.Current.Scenes.LoadScene(SceneIndex);
        }
    }

    /// <summary>The asynchronous load; a second one on the same loader ends at once.</summary>
    public IEnumerator LoadLevelAsync()
    {
        if (isLoading)
        {
            yield break;
        }

        isLoading = true;
        yield return null;
        var scenes = Run.Current.Scenes;
        levelAsync = SceneName != "" ? scenes.LoadSceneAsync(SceneName) : scenes.LoadSceneAsync(SceneIndex);
        if (levelAsync is null)
        {
            // The scene manager has logged the unknown target; the loading screen stays.
            isLoading = false;
            yield break;
        }

        while (!levelAsync.IsDone)
        {
            Progress = levelAsync.Progress;
            yield return null;
        }

        isLoading = false;
    }

    protected override void Start()
    {
        Instance = this;
        NeedPause = false;
        AppPause = false;
        Progress = 0f;
        if (SceneNameToLoad == "" && SceneIndexToLoad == -1)
        {
            SceneName = StartScene;
        }
        else if (SceneNameToLoad != "")
        {
            SceneName = SceneNameToLoad;
        }
        else
        {
            SceneIndex = SceneIndexToLoad;
        }

        // The scene left behind may have been paused.
        Time.TimeScale = 1f;
        Do();
    }

    private static void LoadStatic()
    {
        var scenes = Run.Current.Scenes;
        var active = scenes.ActiveScene;
        // A load by name carries the index −1, so it also matches a scene from a line bundle, which has no index.
        IsSameScene = active.Name == SceneNameToLoad || active.BuildIndex == SceneIndexToLoad;
        scenes.LoadScene(LoadingSceneName);
    }
}
