using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>
/// The windows of the interface demo scene: a menu that opens settings and a station list, and an about box
/// opened from the settings. All of them fade in and out; closing one returns to the one beneath.
/// </summary>
public static class DemoWindows
{
    public const string SceneName = "WindowDemo";

    public const string MenuId = "DemoMenu";

    public const string SettingsId = "DemoSettings";

    public const string StationsId = "DemoStations";

    public const string AboutId = "DemoAbout";

    public static void Register(ResourceLibrary resources)
    {
        WindowAssets.Register(resources, SceneName, MenuId, DemoMenuWindow.Build);
        WindowAssets.Register(resources, SceneName, SettingsId, DemoSettingsWindow.Build);
        WindowAssets.Register(resources, SceneName, StationsId, DemoStationsWindow.Build);
        WindowAssets.Register(resources, SceneName, AboutId, DemoAboutWindow.Build);
    }

    /// <summary>The scene's window manager, starting on the menu; called from the demo scene's builder.</summary>
    public static WindowAgregator BuildInterface()
    {
        var manager = new SceneObject("Interface").AddComponent<WindowAgregator>();
        manager.Canvas = SceneObject.NewTemplate("Canvas").AddComponent<Canvas>();
        manager.StartWindow = LoadWindowResource.Find(SceneName, MenuId);
        return manager;
    }
}
