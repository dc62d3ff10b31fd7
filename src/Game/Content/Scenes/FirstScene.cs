using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>
/// The first scene: the platform start makes every start-up service, then the game moves on to the menu
/// through the loading scene.
/// </summary>
public static class FirstScene
{
    public static void Build()
    {
        var canvas = SceneLook.Screen();
        SceneLook.Label(canvas.Transform, "Title", "Headway", 96, 40f);

        var services = StartupServices.Templates();
        var init = new SceneObject(nameof(InitPlatform)).AddComponent<InitPlatform>();
        init.desktopList = services;
        init.mobileList = services;
        new SceneObject("Start").AddComponent<StartupSceneExit>();

        // The developer's log panel keeps to the log file for players.
        new SceneObject(nameof(VisualLogger)).AddComponent<VisualLogger>().VisualDebug = false;
        // The chosen graphics last: the stored level is in force from the first scene, and the stored window size asked for.
        QualitySettings.SetQualityLevel(Quality.StoredLevel(), applyExpensiveChanges: false);
        StoredResolution.ApplyStored(SettingsPages.Widths, SettingsPages.Heights);
    }
}
