using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// Finds window assets in the resources, per scene: the window <c>id</c> of the scene <c>menu</c> is at
/// "WindowAssets/menu/id". The path may hold a window asset or a window template, whose id is the path's last part.
/// </summary>
public class LoadWindowResource : Component, ILoadableWindow
{
    public const string Folder = "WindowAssets/";

    public static string PathOf(string sceneName, string idWindow) => Folder + sceneName + "/" + idWindow;

    /// <summary>The window asset of an id in a scene's folder, or null.</summary>
    public static WindowAsset? Find(string sceneName, string idWindow)
    {
        var path = PathOf(sceneName, idWindow);
        if (Resources.Load<WindowAsset>(path) is { } asset)
        {
            return asset;
        }

        return Resources.Load<SceneObject>(path)?.GetComponent<Window>() is { } window ? new WindowAsset(idWindow, window) : null;
    }

    public WindowAsset? GetWindowAsset(string idWindow) => Find(Run.Current.Scenes.ActiveScene.Name, idWindow);
}
