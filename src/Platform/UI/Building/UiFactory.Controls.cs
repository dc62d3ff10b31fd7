/*
 * Builds three ready-wired controls in code. Each method makes the control's root under the given
 * parent, adds child images placed by anchors, and hands those parts to the control component. The
 * starting value goes in last, through the setter that does not notify, once the parts it applies
 * to are assigned. Sizes are in canvas units, and a null size falls back to the control's default.
 */
using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>Toggles, sliders and bars.</summary>
public static partial class UiFactory
{
    /// <summary>A toggle row: a box ("Background") with a check mark ("Checkmark") on its left and a label ("Label").</summary>
    public static Toggle Toggle(string name, Transform parent, string label, bool isOn = false, Vector2? size = null)
    {
        var rect = Rect(name, parent, size ?? new Vector2(320f, 48f));
        // A clear image over the whole row makes the label clickable too.
        rect.SceneObject.AddComponent<Image>().Color = Color.Clear;
        var toggle = rect.SceneObject.AddComponent<Toggle>();
        var box = Image("Background", rect.Transform, ControlColor, size: new Vector2(40f, 40f));
        // Anchored to the middle of the left edge: a centre at 24 and a width of 40 make the box
        // span 4 to 44, whatever the row's width.
        box.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(40f, 40f));
        var check = Image("Checkmark", box.Transform, DarkColor, size: new Vector2(24f, 24f));
        check.RaycastTarget = false;
        var text = Text("Label", rect.Transform, label, alignment: TextAnchor.MiddleLeft);
        // Stretched with the row but 56 narrower and shifted right by half of that, so only the
        // left side is inset: in a 320 row the label runs from 56 to 320, clear of the box.
        text.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(28f, 0f), new Vector2(-56f, 0f));
        text.RaycastTarget = false;
        toggle.TargetGraphic = box;
        toggle.Graphic = check;
        toggle.SetIsOnWithoutNotify(isOn);
        check.Enabled = isOn;
        return toggle;
    }

    /// <summary>A horizontal slider: "Background", "Fill Area/Fill" and "Handle Slide Area/Handle".</summary>
    public static Slider Slider(string name, Transform parent, float min = 0f, float max = 1f, float value = 0f, Vector2? size = null)
    {
        var rect = Rect(name, parent, size ?? new Vector2(400f, 40f));
        var slider = rect.SceneObject.AddComponent<Slider>();
        var background = Image("Background", rect.Transform, ControlColor);
        // The track takes the middle half of the height, 20 of the default 40; the fill area uses
        // the same anchors so the two line up.
        background.RectTransform.Place(new Vector2(0f, 0.25f), new Vector2(1f, 0.75f), Vector2.Zero, Vector2.Zero);
        var fillArea = Rect("Fill Area", rect.Transform);
        fillArea.Place(new Vector2(0f, 0.25f), new Vector2(1f, 0.75f), Vector2.Zero, Vector2.Zero);
        var fill = Image("Fill", fillArea.Transform, new Color(0.35f, 0.6f, 0.9f));
        // Both anchors sit on the left edge with no size delta, so the fill starts with zero width
        // and full height.
        fill.RectTransform.Place(Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, Vector2.Zero);
        var handleArea = Rect("Handle Slide Area", rect.Transform);
        handleArea.FillParent();
        var handle = Image("Handle", handleArea.Transform, Color.White);
        // Centred on the left edge of its area, the 32-wide handle reaches 16 beyond it.
        handle.RectTransform.Place(Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, new Vector2(32f, 0f));
        slider.TargetGraphic = handle;
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        // The range is set before the value, so the value is never applied against another range.
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>A progress bar: a "Background" image and a "Foreground" image filled to the value.</summary>
    public static ProgressBar ProgressBar(string name, Transform parent, float value = 0f, Vector2? size = null)
    {
        // The background is also the root, so the bar's component sits on the same object as its
        // image.
        var background = Image(name, parent, ControlColor, size: size ?? new Vector2(400f, 24f));
        var bar = background.SceneObject.AddComponent<ProgressBar>();
        var foreground = Image("Foreground", background.Transform, new Color(0.35f, 0.6f, 0.9f));
        foreground.RectTransform.FillParent();
        foreground.RaycastTarget = false;
        bar.Background = background;
        bar.Foreground = foreground;
        bar.SetValueWithoutNotify(value);
        return bar;
    }
}
