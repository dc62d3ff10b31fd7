using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game;

/// <summary>
/// The driving screen's camera button, in the top right corner: a camera drawn in plain shapes, with the
/// key that presses it. It hides while the train pulls into a station.
/// </summary>
public static class CameraButtons
{
    public const string Name = "CameraButtons";

    public const string ButtonName = "CameraButton";

    private static readonly Vector2 ButtonSize = new(88f, 64f);

    /// <summary>From the top right corner of the screen, clear of the frame-rate counter.</summary>
    private static readonly Vector2 CornerOffset = new(-16f, -40f);

    private static readonly Color ButtonColor = new(0.1f, 0.12f, 0.15f, 0.75f);

    private static readonly Color IconColor = new(0.9f, 0.92f, 0.95f);

    /// <summary>Builds the camera button under the driving screen's canvas (or any full-screen rectangle).</summary>
    public static SwitcherCameraButtonView Build(Transform hud)
    {
        var corner = UiFactory.Rect(Name, hud, ButtonSize);
        corner.Pivot = Vector2.One;
        corner.Place(Vector2.One, Vector2.One, CornerOffset, ButtonSize);
        var switcher = corner.SceneObject.AddComponent<SwitcherCameraButtonView>();

        var button = UiFactory.Button(ButtonName, corner.Transform, "V", size: ButtonSize);
        button.RectTransform.FillParent();
        button.TargetGraphic!.Color = ButtonColor;
        KeyHint(button);
        Icon(button.Transform);
        button.SceneObject.AddComponent<CameraButton>();
        button.SceneObject.AddComponent<CameraKey>();
        switcher.CameraButton = button.SceneObject;
        return switcher;
    }

    /// <summary>The button's label is its key, small in the lower right corner.</summary>
    private static void KeyHint(Button button)
    {
        var label = button.Transform.Find("Text")!.SceneObject.GetComponent<Text>()!;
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
