using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Menus;
using Headway.Game.Train;

/// <summary>
/// The top-left control scheme: it names the scheme in force, and a click or the K key steps the settings
/// panel to the next of the three levers.
/// </summary>
internal static class HudControlScheme
{
    public static readonly Vector2 Size = new(320f, 56f);

    public static void Build(Transform root)
    {
        var settings = UiFactory.Rect("Settings", root, Vector2.Zero).SceneObject.AddComponent<GameSettingPanel>();
        settings.SceneObject.AddComponent<SettingsPanelKey>();
        var button = DrivingHud.Corner(UiFactory.Button("Scheme", root, "", out var name, settings.NextSpeed), new Vector2(0f, 1f), Size);
        ((Image)button.TargetGraphic!).Color = HudStyle.Panel;
        name.Color = HudStyle.Label;
        name.FontSize = 22;
        name.Alignment = TextAnchor.MiddleLeft;
        name.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(24f, 0f), new Vector2(-72f, 0f));
        button.SceneObject.AddComponent<ControlsTypeView>().label = name;

        var badge = UiFactory.Image("Key", button.Transform, HudStyle.Track, size: new Vector2(36f, 36f));
        badge.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(36f, 36f));
        badge.RaycastTarget = false;
        DrivingHud.Label("Text", badge.Transform, "K", 20, HudStyle.Label);
    }
}
