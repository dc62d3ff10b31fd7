using System.Collections;
using System.Diagnostics;
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;

/// <summary>
/// Opens the chosen line in "loadingAsset": game0 from its bundle in the read-only data folder, any other line
/// from the content server by version through the bundle cache. Its scene then replaces the loading scene; any
/// error is shown, and the loading screen goes back to the menu.
/// </summary>
public partial class LoaderBundle : Component
{
    public const string LocalLineName = Stats.LocalLevelAsset;
    public const string AppBuildError = "App Build Error";
    public const string LastVersionKey = "LastVersion_";
    /// <summary>How long a loading frame may spend on the line's scene ahead of its build; the screen must keep moving.</summary>
    public const double PrepareMsPerFrame = 20.0;

    public const string NoContainerError = "Потеряно хранилище для бандла.";

    /// <summary>The loading screen's words, before the details, when the line itself is refused: damaged, or asking too much.</summary>
    public const string LineRefusedKey = "bundle_line_refused";

    /// <summary>The loading screen's words, before the details, when the server's answer is no usable download.</summary>
    public const string DownloadFailedKey = "bundle_download_failed";

    /// <summary>The bundle version of this platform, chosen when the version is initialised.</summary>
    public static string? currentPlatformBundle;

    /// <summary>Why the line about to open was already refused elsewhere; shown on the loading screen in place of opening it.</summary>
    public static string? PendingRefusal;

    /// <summary>The line to open, read from the profile.</summary>
    public string nameBundle = "";

    /// <summary>The platform's folder on the server: "iOS" or "Android".</summary>
    public string platformUrl = "";

    public string urlGetVersion = "";

    /// <summary>The server's version number once it is known.</summary>
    public int versionFromServer = 1;

    /// <summary>The running bundle fetch; released after an error.</summary>
    public BundleRequest? request;

    public bool errorsFound;

    static LoaderBundle() => Run.RegisterStaticReset(static () =>
    {
        currentPlatformBundle = null;
        PendingRefusal = null;
        DownloadProgress = delegate { };
        ShowError = delegate { };
        CheckConnection = delegate { };
    });

    /// <summary>Download progress, 0 to 1.</summary>
    public static event Action<float> DownloadProgress = delegate { };

    /// <summary>An error text for the loading screen.</summary>
    public static event Action<string> ShowError = delegate { };

    /// <summary>Raised once when a download starts.</summary>
    public static event Action CheckConnection = delegate { };

    /// <summary>The bundle version of the Android build (and of every platform but the iPhone and Windows).</summary>
    public static string AndroidVersionBundle => GameSettings.Current.AndroidVersionBundle;

    /// <summary>The bundle version of the iPhone and Windows builds.</summary>
    public static string iOSVersionBundle => GameSettings.Current.iOSVersionBundle;

    /// <summary>The server folder of this platform and bundle version, e.g. "/Karvelin/files/Android/3".</summary>
    public string BundleFolder => "/Karvelin/files/" + platformUrl + "/" + currentPlatformBundle;

    /// <summary>The iPhone and the Windows desktop build share the "iOS" folder; every other platform has "Android".</summary>
    public static bool UsesIOSFolder(string platform) => platform is "Windows" or "iOS" or "IPhonePlayer";

    protected override void Start()
    {
        nameBundle = Stats.LevelAsset;
        if (PendingRefusal is { } refused)
        {
            PendingRefusal = null;
            Fail(LineRefusedKey, refused);
            return;
        }

        if (AndroidVersionBundle.Length == 0 || iOSVersionBundle.Length == 0)
        {
            ShowError(AppBuildError);
            return;
        }

        // The name becomes a file name in the cache and a part of the address: refuse anything but a plain name.
        if (!LocalLines.IsLineName(nameBundle))
        {
            Fail(LineRefusedKey, $"The line bundle name \"{(nameBundle.Length <= LineLimits.MaxNameLength ? nameBundle : nameBundle[..LineLimits.MaxNameLength] + "…")}\" is refused: only letters, digits, '-' and '_' may name a line");
            return;
        }

        InitVersion();
        if (nameBundle == LocalLineName)
        {
            LoadLocal();
            return;
        }

        StartRoutine(GetServerVersion());
    }

    private void InitVersion()
    {
        var iOS = UsesIOSFolder(Run.Current.App.Platform);
        platformUrl = iOS ? "iOS" : "Android";
        currentPlatformBundle = iOS ? iOSVersionBundle : AndroidVersionBundle;
        var key = LastVersionKey + currentPlatformBundle;
        // Until the server has answered for this bundle version, nothing cached can be trusted.
        if (!PlayerPrefsHelper.HasKey(key))
        {
            BundleCache.ClearCache();
        }

        versionFromServer = PlayerPrefsHelper.GetInt(key, 1);
        urlGetVersion = GameSettings.Current.ContentServerUrl(BundleFolder + "/Version/CurrentVersion.txt");
    }

    private void LoadLocal()
    {
        var path = LocalLines.PathOf(Run.Current.App.DataFolders.ContentPath, nameBundle);
        StartRoutine(OpenLocal(path));
    }

    // Opening and checking a bundle takes a good part of a second on a cold start: a worker does it (or has done
    // it already, see LocalLineAhead), and the loading screen keeps moving meanwhile.
    private IEnumerator OpenLocal(string path)
    {
        var opening = LocalLineAhead.Take(path) ?? Task.Run(() => LocalLineAhead.Open(path, prepare: false));
        while (!opening.IsCompleted)
        {
            yield return null;
        }

        if (opening.Exception is { } failed)
        {
            Fail(LineRefusedKey, $"The line bundle {nameBundle} does not open: {failed.GetBaseException().Message}");
            yield break;
        }

        var (bundle, errors, prepared) = opening.Result;
        if (bundle is null)
        {
            Fail(LineRefusedKey, $"The line bundle {nameBundle} does not open: {errors[0]}");
            yield break;
        }

        if (BundleContainer.Instance != null)
        {
            BundleContainer.Instance.AssetScene = bundle;
        }
        else
        {
            Log.Error(NoContainerError);
        }

        LoadScene(bundle, bundle.SceneName, prepared);
    }

    /// <summary>
    /// Works out what the line's scene can have made ahead (unless <paramref name="prepared"/>), spread over the
    /// loading screen's frames, then loads the bundle's scene in place of every open scene; it closes the bundle when it goes.
    /// </summary>
    private void LoadScene(LineAssetBundle bundle, string sceneName, bool prepared = false) =>
        StartRoutine(PrepareAndLoad(bundle, sceneName, prepared));

    private static IEnumerator PrepareAndLoad(LineAssetBundle bundle, string sceneName, bool prepared)
    {
        var line = bundle.Line!;
        var frame = Stopwatch.StartNew();
        foreach (var _ in prepared ? [] : LineSceneRegistry.Prepare(line))
        {
            if (frame.Elapsed.TotalMilliseconds >= PrepareMsPerFrame)
            {
                yield return null;
                frame.Restart();
            }
        }

        Run.Current.Scenes.LoadScene(sceneName, scene =>
        {
            LineSceneRegistry.Build(line);
            new SceneObject(nameof(UnloadAsset)).AddComponent<UnloadAsset>();
            bundle.TrackLoaded(scene.RootObjects);
        });
    }

    // The player reads what kind of failure it is in their language; the details, as logged, follow.
    private static void Fail(string key, string detail)
    {
        Log.Error(detail);
        ShowError(Localizator.GetString(key) + "\n" + detail);
    }
}
