using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Train;

/// <summary>
/// The driving screen's camera button: a camera drawn in plain shapes, with the key that presses it, at the
/// right end of the group it is given. It hides while the train pulls into a station.
/// </summary>
public static class CameraButtons
{
    public const string Name = "CameraButtons";

    public const string ButtonName = "CameraButton";

    /// <summary>The button is as tall as its group and this wide.</summary>
    private const float ButtonWidth = 80f;

    private static readonly Color ButtonColor = HudStyle.Panel;

    private static readonly Color IconColor = HudStyle.Label;

    /// <summary>Builds the camera button into <paramref name="group"/>, a rectangle of the driving screen.</summary>
    public static SwitcherCameraButtonView Build(Transform group)
    {
        var buttons = UiFactory.Rect(Name, group);
        buttons.FillParent();
        var switcher = buttons.SceneObject.AddComponent<SwitcherCameraButtonView>();

        var button = UiFactory.Button(ButtonName, buttons.Transform, "V", out var label);
        button.RectTransform.Pivot = new Vector2(1f, 0.5f);
        button.RectTransform.Place(new Vector2(1f, 0f), Vector2.One, Vector2.Zero, new Vector2(ButtonWidth, 0f));
        button.TargetGraphic!.Color = ButtonColor;
        KeyHint(label);
        Icon(button.Transform);
        button.SceneObject.AddComponent<CameraButton>();
        button.SceneObject.AddComponent<CameraKey>();
        switcher.CameraButton = button.SceneObject;
        return switcher;
    }

    /// <summary>The button's label is its key, small in the lower right corner.</summary>
    private static void KeyHint(Text label)
    {
        label.FontSize = 16;
        label.Color = IconColor;
        label.Alignment = TextAnchor.LowerRight;
        label.RectTransform.Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-10f, -6f));
    }

    private static void Icon(Transform button)
    {
        Shape("Body", button, new Vector2(0f, 2f), new Vector2(40f, 26f), IconColor);
        Shape("Finder", button, new Vector2(-9f, 18f), new Vector2(12f, 6f), IconColor);
        Shape("Lens", button, new Vector2(0f, 2f), new Vector2(16f, 16f), ButtonColor with { A = 1f });
        Shape("Glass", button, new Vector2(0f, 2f), new Vector2(8f, 8f), IconColor);
    }

    private static void Shape(string name, Transform parent, Vector2 centre, Vector2 size, Color color)
    {
        var image = UiFactory.Image(name, parent, color, size: size);
        image.RectTransform.AnchoredPosition = centre;
        image.RaycastTarget = false;
    }
}
