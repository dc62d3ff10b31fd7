using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Menus;

/// <summary>
/// "MapsWindow": the line map. The board and its camera fill the left of the screen; the panel on the right
/// names the selected line with its figures, the arrows move round the lines, and Start (for an open line)
/// records it and opens the shift's parameters; a locked line shows the level it opens at.
/// </summary>
public static class MapsWindow
{
    public const string Id = "MapsWindow";

    public const string StartName = "StartButton";

    public const string LockName = "LockButton";

    public const string WindowPath = MenuWindows.InterfaceName + "/Canvas(Clone)/" + Id;

    public const string PanelPath = WindowPath + "/Panel/";

    /// <summary>The map's start, for clicks by path.</summary>
    public const string StartPath = PanelPath + StartName;

    /// <summary>The share of the screen's width the map's camera draws in.</summary>
    public const float MapWidth = 0.68f;

    private const float PanelWidth = 1280f * (1f - MapWidth);

    public static void Register(ResourceLibrary resources)
    {
        MetroMap.Register(resources);
        var rig = MapRig.Build();
        WindowAssets.Register(resources, GameScenes.Menu, Id, () => Build(rig));
    }

    private static Window Build(MapRig.Parts rig)
    {
        var root = SceneObject.NewTemplate(Id);
        root.AddComponent<RectTransform>().Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        // Clear, so the map's camera shows through, but it takes the clicks meant for the menu beneath.
        root.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0f);
        var window = root.AddComponent<Window>();
        root.AddComponent<MenuWindowBackKey>();
        root.AddComponent<MapScreen>().rig = [rig.Camera.SceneObject, rig.Board.SceneObject];

        var view = UiFactory.Rect("MapView", root.Transform);
        view.FillParent();
        var controller = view.SceneObject.AddComponent<ViewMapController>();
        controller.pointTransform = rig.Board;

        var panel = UiFactory.Image("Panel", root.Transform, MenuLook.PanelColor);
        panel.RectTransform.Place(new Vector2(MapWidth, 0f), Vector2.One, Vector2.Zero, Vector2.Zero);
        MapsWindowPanel.Fill(panel.Transform, view.Transform, controller);
        MapsWindowTools.Add(root.Transform, rig);
        Close(root.Transform);
        return window;
    }

    private static void Close(Transform root)
    {
        var size = new Vector2(56f, 56f);
        var close = UiFactory.Button("Close", root, "X", size: size);
        close.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(44f, -44f), size);
        close.SceneObject.AddComponent<ButtonClose>();
    }

    /// <summary>Start: records the selected line, then the shift's parameters come before it loads.</summary>
    internal static Button StartButton(Transform parent, float y)
    {
        var start = MenuLook.MainButton(parent, StartName, "menu_start", static () => { }, y, 72f, 300f);
        start.SceneObject.AddComponent<LoadGameView>();
        // The map stays open beneath, without the focus, so the back key closes the parameters first.
        start.SceneObject.AddComponent<ButtonTransition>().id = ShiftParamsWindow.Id;
        return start;
    }
}
