using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Finds window assets in a list the scene sets, by their names; two assets of one name are a fault of the scene.</summary>
public class LoadWindowInspector : Component, ILoadableWindow
{
    public List<WindowAsset> WindowsForScene = [];

    public WindowAsset? GetWindowAsset(string idWindow) => WindowsForScene.SingleOrDefault(a => a?.Name == idWindow);
}
