using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// The autopilot on the driving screen: its button under the control scheme (lit while the autopilot
/// drives) and its console at the top right under the camera buttons, hidden until an autopilot on the player's train shows it.
/// </summary>
internal static class AutopilotHud
{
    public const string ConsoleName = "AutopilotConsole";

    public const string ButtonName = "Autopilot";

    /// <summary>The height of the camera buttons' group at the top right.</summary>
    private const float CamerasHeightPx = 56f;

    public static readonly Vector2 ButtonSize = new(200f, 48f);

    public static readonly Vector2 ConsoleSize = new(390f, 44f);

    public static void Build(Transform root)
    {
        BuildButton(root);
        BuildConsole(root);
    }

    private static void BuildButton(Transform root)
    {
        var below = new Vector2(0f, -(HudControlScheme.Size.Y + 12f));
        var button = DrivingHud.Corner(UiFactory.Button(ButtonName, root, "", out var caption), new Vector2(0f, 1f), ButtonSize, below);
        var image = (Image)button.TargetGraphic!;
        image.Color = Color.White;
        caption.Content = Localizator.GetString("hud_autopilot");
        caption.Color = HudStyle.Label;
        caption.FontSize = 20;

        var on = Sprite.Solid("AutopilotOn", HudStyle.Traction);
        var off = Sprite.Solid("AutopilotOff", HudStyle.Panel);
        image.Sprite = off;
        var autopilot = button.SceneObject.AddComponent<AutopilotBtn>();
        (autopilot.autopilotEnable, autopilot.autopilotDisable) = (on, off);
        (autopilot.autopilotEnableRu, autopilot.autopilotDisableRu) = (on, off);
        button.OnClick.Bind(autopilot.Click);
    }

    private static void BuildConsole(Transform root)
    {
        var below = new Vector2(0f, -(CamerasHeightPx + 12f));
        var holder = DrivingHud.Corner(UiFactory.Rect(ConsoleName, root), new Vector2(1f, 1f), ConsoleSize, below);
        var view = holder.SceneObject.AddComponent<AutopilotView>();
        var window = UiFactory.Panel("Window", holder.Transform, HudStyle.Panel);
        window.RectTransform.Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var line = DrivingHud.Label("Command", window.Transform, "", 20, HudStyle.Traction, TextAnchor.MiddleLeft);
        line.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(16f, 0f), new Vector2(-32f, 0f));
        view.windowHolder = window.SceneObject;
        view.CommandText = line.SceneObject;
        window.SceneObject.SetActive(false);
    }
}
