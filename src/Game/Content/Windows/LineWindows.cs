using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Menus;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// The window manager of a line's scene and the windows it opens by id: the route choice, the two end
/// windows, the fail window, the excuse note, the pause window and the timed run's result. It starts on an empty window that covers the screen and takes no clicks, so the driving
/// interface beneath stays in use until a window opens over it.
/// </summary>
public static class LineWindows
{
    public const string InterfaceName = "Interface";

    /// <summary>The empty window at the bottom of the history, which is never closed.</summary>
    public const string GameWindow = "GameInterface";

    /// <summary>Above the driving interface.</summary>
    public const int SortOrder = 20;

    /// <summary>Registers the line's windows and builds its window manager into the scene being built.</summary>
    public static WindowAgregator Build(LineFile line)
    {
        var resources = Run.Current.Resources;
        WindowAssets.Register(resources, line.name, GameWindow, BuildGameWindow);
        WindowAssets.Register(resources, line.name, ItemChooseWay.SelectRouteWindow, SelectRouteWindow.Build);
        WindowAssets.Register(resources, line.name, ItemChangeCabine.EndGameWindow, () => EndWindows.BuildEndGame(line));
        WindowAssets.Register(resources, line.name, ItemChangeCabine.EndGameChooseWindow, () => EndWindows.BuildEndGameChoose(line));
        WindowAssets.Register(resources, line.name, EndTicketsHandler.FailWindow, () => FailWindow.Build(line));
        WindowAssets.Register(resources, line.name, ExplanatoryWindow.Id, ExplanatoryWindow.Build);
        ScheduleWindows.Register(resources, line.name);
        WindowAssets.Register(resources, line.name, ButtonMenu.PreLoadWindow, PreLoadWindow.Build);
        WindowAssets.Register(resources, line.name, PauseWindow.Id, PauseWindow.Build);
        WindowAssets.Register(resources, line.name, EndTimeController.ResultWindow, ResultWindow.Build);

        // Losing the focus while the game runs opens the pause window.
        var focus = new SceneObject(nameof(PauseWindowActivator));
        focus.AddComponent<ApplicationFocusMonitor>();
        focus.AddComponent<PauseWindowActivator>().id = PauseWindow.Id;

        var manager = new SceneObject(InterfaceName).AddComponent<WindowAgregator>();
        var canvas = SceneObject.NewTemplate("Canvas").AddComponent<Canvas>();
        canvas.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        canvas.ReferenceResolution = DrivingHud.ReferenceScreen;
        canvas.MatchWidthOrHeight = 0.5f;
        canvas.SortOrder = SortOrder;
        manager.Canvas = canvas;
        manager.StartWindow = LoadWindowResource.Find(line.name, GameWindow);
        return manager;
    }

    private static Window BuildGameWindow()
    {
        var root = SceneObject.NewTemplate(GameWindow);
        root.AddComponent<RectTransform>().Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        return root.AddComponent<Window>();
    }
}
