using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;

/// <summary>In a line's scene: when the scene goes, the line's bundle closes with everything loaded from it.</summary>
public class UnloadAsset : Component
{
    /// <summary>Opens the same line again.</summary>
    public void RestartAsset() => CustomLevelLoader.LoadLevel(LoadingAssetSceneName);

    protected override void OnDestroy()
    {
        var container = BundleContainer.Instance;
        if (container != null && container.AssetScene is { } bundle)
        {
            bundle.Unload(true);
            container.AssetScene = null;
        }

        Resources.UnloadUnusedAssets();
    }

    private const string LoadingAssetSceneName = "loadingAsset";
}
