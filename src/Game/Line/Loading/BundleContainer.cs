using Headway.Platform;

namespace Headway.Game.Line;

/// <summary>Holds the open bundle of the current line across the scene change into it; kept for the whole run.</summary>
public class BundleContainer : Component
{
    public static BundleContainer? Instance;

    /// <summary>The open bundle of the current line; none when no line is open.</summary>
    public LineAssetBundle? AssetScene;

    static BundleContainer() => Run.RegisterStaticReset(static () => Instance = null);

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }

        Instance = this;
        DontDestroyOnLoad(SceneObject);
    }
}
