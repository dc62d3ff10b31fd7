using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Where the pre-load window goes: the line's loading scene, unless a menu button chose "menu".</summary>
public static class NextSceneName
{
    public static string NameScene = "loadingAsset";

    static NextSceneName() => Run.RegisterStaticReset(static () => NameScene = "loadingAsset");
}
