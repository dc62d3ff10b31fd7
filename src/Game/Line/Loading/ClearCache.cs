using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;

/// <summary>A button's action that empties the whole line bundle cache.</summary>
public class ClearCache : Component
{
    public void ClearCacheAssetBundles()
    {
        BundleCache.ClearCache();
        SoundPlayer.Instance?.PlayClick();
    }
}
