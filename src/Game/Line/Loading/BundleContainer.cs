using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;

/// <summary>Holds the open bundle of the current line across the scene change into it; kept for the whole run.</summary>
public class BundleContainer : Component
{
    public static BundleContainer? Instance;

    /// <summary>The open bundle of the current line; none when no line is open.</summary>
    public LineAssetBundle? AssetScene;

    static BundleContainer() => Run.RegisterStaticReset(static () => Instance = null);

    protected override void Awake()
    {
        if (KeepAcrossScenes.Claim(this, Instance))
        {
            Instance = this;
        }
    }
}
