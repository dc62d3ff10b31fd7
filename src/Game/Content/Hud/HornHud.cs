using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>The horn button at the top left, beside the autopilot button: it sounds while held, as does its key.</summary>
public static class HornHud
{
    public const string Name = "Horn";

    public static readonly Key HornKey = Key.H;

    public static readonly Vector2 Size = new(100f, 48f);

    /// <summary>Beside the autopilot button, below the control scheme's name.</summary>
    public static readonly Vector2 Offset = new(AutopilotHud.ButtonSize.X + 12f, -(HudControlScheme.Size.Y + 12f));

    public static SceneObject Build(Transform root)
    {
        var button = UiFactory.Button(Name, root, Localizator.GetString("hud_horn"), out var label);
        DrivingHud.Corner(button, new Vector2(0f, 1f), Size, Offset);
        ((Image)button.TargetGraphic!).Color = HudStyle.Panel;
        label.Color = HudStyle.Label;
        var hint = DrivingHud.Label("Key", button.Transform, HornKey.ToString(), 13, HudStyle.Dim, TextAnchor.LowerRight);
        hint.RectTransform.Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-10f, -4f));
        button.SceneObject.AddComponent<HornButton>().key = HornKey;
        return button.SceneObject;
    }
}
