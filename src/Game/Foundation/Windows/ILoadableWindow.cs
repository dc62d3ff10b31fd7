namespace Headway.Game.Foundation;

/// <summary>Finds the window asset of an id for the window manager; null when the scene has none.</summary>
public interface ILoadableWindow
{
    WindowAsset? GetWindowAsset(string idWindow);
}
