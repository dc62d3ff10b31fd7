using Headway.Platform;

namespace Headway.Game;

/// <summary>A button's action that empties the whole line bundle cache.</summary>
public class ClearCache : Component
{
    public void ClearCacheAssetBundles()
    {
        BundleCache.ClearCache();
        SoundPlayer.Instance?.PlayClick();
    }
}
