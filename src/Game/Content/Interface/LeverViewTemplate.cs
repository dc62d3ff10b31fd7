/*
 * Builds the lever panel that the lever templates share. Build lays out the template root, its
 * show tween, the caption and the slider, and returns the view with its tween and slider fields
 * filled in. Mark then adds ticks and labels beside the track; it reaches them through the
 * slider's handle, so it can only be called on a view whose slider is already built.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Train;

/// <summary>
/// A lever view template: a panel that fills the interface's lever spot, a vertical slider from 0 at the bottom to
/// 1 at the top with a wide grip, and a show animation that unfolds it upwards.
/// </summary>
internal static class LeverViewTemplate
{
    public const float HandleHeight = 44f;

    /// <summary>How far the grip's travel is inset from the panel's top and bottom.</summary>
    public const float TrackInset = 36f;

    /// <summary>
    /// The optional callback gets the slider's object once its rectangle is placed but before the
    /// Slider component is added, so whatever it adds comes ahead of the slider among the object's
    /// components.
    /// </summary>
    public static TrainSliderView Build(string name, string title, Action<SceneObject>? beforeSlider = null)
    {
        var root = SceneObject.NewTemplate(name);
        var rect = root.AddComponent<RectTransform>();
        rect.FillParent();
        // Zero height matches the tween's From below. The tween is added disabled, so the panel
        // stays flat until something runs it.
        root.Transform.LocalScale = new Vector3(1f, 0f, 1f);
        root.AddComponent<Image>().Color = HudStyle.Panel;
        var view = root.AddComponent<TrainSliderView>();
        var tween = root.AddComponent<TweenScale>();
        tween.From = new Vector3(1f, 0f, 1f);
        tween.To = Vector3.One;
        tween.Duration = 0.25f;
        tween.Method = Ease.QuadOut;
        tween.Enabled = false;
        view.tween = tween;

        var caption = UiFactory.Text("Title", root.Transform, title, 18, TextAnchor.MiddleCenter, new Vector2(160f, 28f));
        caption.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -16f), new Vector2(0f, 28f));
        caption.Color = HudStyle.Dim;
        caption.RaycastTarget = false;

        var sliderObject = new SceneObject("Slider", root.Transform);
        // Sizes are relative to the stretched anchors: 44 narrower than the panel and 56 shorter
        // (36 + 20).
        sliderObject.AddComponent<RectTransform>().Place(Vector2.Zero, Vector2.One, new Vector2(18f, -10f), new Vector2(-44f, -(TrackInset + 20f)));
        beforeSlider?.Invoke(sliderObject);
        view.slider = Slider(sliderObject);
        return view;
    }

    /// <summary>A label beside the track at a lever position.</summary>
    public static void Mark(TrainSliderView view, float at, string label, Color color)
    {
        // The handle's parent spans the grip's travel, so anchoring at the same fraction lines a
        // mark up with that lever value: 0.5 lands half way up.
        var area = view.slider!.HandleRect!.ParentRect!;
        var tick = UiFactory.Image("Mark " + label, area.Transform, color, size: new Vector2(14f, 3f));
        tick.RectTransform.Place(new Vector2(0f, at), new Vector2(0f, at), new Vector2(-4f, 0f), new Vector2(14f, 3f));
        // Ticks and labels ignore presses, so they don't block the lever beneath them.
        tick.RaycastTarget = false;
        var text = UiFactory.Text("Label " + label, area.Transform, label, 16, TextAnchor.MiddleRight, new Vector2(40f, 22f));
        text.RectTransform.Place(new Vector2(0f, at), new Vector2(0f, at), new Vector2(-34f, 0f), new Vector2(40f, 22f));
        text.Color = color;
        text.RaycastTarget = false;
    }

    private static Slider Slider(SceneObject obj)
    {
        // A clear image over the whole track lets a press anywhere on it move the lever.
        obj.AddComponent<Image>().Color = Color.Clear;
        var slider = obj.AddComponent<Slider>();
        slider.Direction = SliderDirection.BottomToTop;
        var track = UiFactory.Image("Background", obj.Transform, HudStyle.Track);
        track.RectTransform.Place(new Vector2(0.42f, 0f), new Vector2(0.58f, 1f), Vector2.Zero, new Vector2(0f, -TrackInset));
        track.RaycastTarget = false;
        var fillArea = UiFactory.Rect("Fill Area", obj.Transform);
        fillArea.Place(new Vector2(0.42f, 0f), new Vector2(0.58f, 1f), Vector2.Zero, new Vector2(0f, -TrackInset));
        var fill = UiFactory.Image("Fill", fillArea.Transform, HudStyle.Traction);
        fill.RectTransform.Place(Vector2.Zero, new Vector2(1f, 0f), Vector2.Zero, Vector2.Zero);
        fill.RaycastTarget = false;
        var handleArea = UiFactory.Rect("Handle Slide Area", obj.Transform);
        // The track, the fill area and this area take the same TrackInset; change one alone and
        // the grip or fill no longer ends where the track does.
        handleArea.Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(0f, -TrackInset));
        var handle = UiFactory.Image("Handle", handleArea.Transform, HudStyle.Handle);
        // Both anchors sit at the bottom edge, so the height comes wholly from HandleHeight, while
        // the width follows the area less 16.
        handle.RectTransform.Place(Vector2.Zero, new Vector2(1f, 0f), Vector2.Zero, new Vector2(-16f, HandleHeight));
        var grip = UiFactory.Image("Grip", handle.Transform, HudStyle.Braking, size: new Vector2(0f, 6f));
        grip.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(-12f, 6f));
        grip.RaycastTarget = false;
        slider.TargetGraphic = handle;
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        // Set last, once the fill and handle rectangles are assigned, and without raising a change
        // event.
        slider.SetValueWithoutNotify(0f);
        return slider;
    }
}
