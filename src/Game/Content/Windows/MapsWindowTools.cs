using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>The tools over the map: zoom in and out, and the computer trains' switch.</summary>
internal static class MapsWindowTools
{
    public const string TrafficName = "TrafficToggle";

    public static void Add(Transform root, MapRig.Parts rig)
    {
        // The zoom is a field of view: a narrower one brings the map closer.
        Button(root, "ZoomIn", "+", 60f, () => rig.Zoom.Zoom(false));
        Button(root, "ZoomOut", "-", 140f, () => rig.Zoom.Zoom(true));
        var size = new Vector2(300f, 48f);
        var toggle = UiFactory.Toggle(TrafficName, root, Localizator.GetString("map_traffic"), size: size);
        toggle.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(360f, 56f), size);
        toggle.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!.Color = SceneLook.TextColor;
        toggle.SceneObject.AddComponent<ToggleTrafficView>();
    }

    private static void Button(Transform root, string name, string label, float x, Action onClick)
    {
        var size = new Vector2(64f, 64f);
        var button = UiFactory.Button(name, root, label, out var caption, onClick, size);
        button.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(x, 56f), size);
        ((Image)button.TargetGraphic!).Color = SceneLook.BarBack;
        caption.Color = SceneLook.TextColor;
        caption.FontSize = 36;
    }
}
