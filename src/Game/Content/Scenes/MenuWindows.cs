using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>
/// The menu's window manager, its canvas above the menu's panels. It starts on an empty window that takes no
/// clicks; the menu's windows register here as they come.
/// </summary>
public static class MenuWindows
{
    public const string InterfaceName = "Interface";

    /// <summary>The empty window at the bottom of the history, which is never closed.</summary>
    public const string MenuWindow = "MenuInterface";

    public const int SortOrder = 20;

    public static WindowAgregator Build()
    {
        var resources = Run.Current.Resources;
        WindowAssets.Register(resources, GameScenes.Menu, MenuWindow, BuildMenuWindow);
        MenuGoalWindows.Register(resources);
        WindowAssets.Register(resources, GameScenes.Menu, ShiftParamsWindow.Id, ShiftParamsWindow.Build);
        WindowAssets.Register(resources, GameScenes.Menu, PreGameWindowLook.Id, PreGameWindowLook.Build);
        MapsWindow.Register(resources);
        WindowAssets.Register(resources, GameScenes.Menu, DailyBonusWindow.Id, DailyBonusWindow.Build);
        WindowAssets.Register(resources, GameScenes.Menu, RouletteWindow.Id, RouletteWindow.Build);
        PrizeTemplates.Register(resources);
        WindowAssets.Register(resources, GameScenes.Menu, ProfileWindow.Id, ProfileWindow.Build);
        WindowAssets.Register(resources, GameScenes.Menu, LeaderboardWindow.Id, LeaderboardWindow.Build);

        var manager = new SceneObject(InterfaceName).AddComponent<WindowAgregator>();
        var canvas = SceneObject.NewTemplate("Canvas").AddComponent<Canvas>();
        canvas.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        canvas.ReferenceResolution = MenuScene.Layout;
        canvas.MatchWidthOrHeight = 1f;
        canvas.SortOrder = SortOrder;
        manager.Canvas = canvas;
        manager.StartWindow = LoadWindowResource.Find(GameScenes.Menu, MenuWindow);
        return manager;
    }

    private static Window BuildMenuWindow()
    {
        var root = SceneObject.NewTemplate(MenuWindow);
        root.AddComponent<RectTransform>().Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        return root.AddComponent<Window>();
    }
}
