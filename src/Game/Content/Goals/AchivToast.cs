/*
 * Builds the achievement toast once, hidden, and returns the view that holds its name text, icon
 * and slide tween. Build places a panel at the top centre of its own canvas, adds the icon and two
 * text lines, then sets up a single tween that covers both the way in and the way out. Panel,
 * tween and view share one scene object, which is left inactive.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Goals;

/// <summary>
/// The unlock toast on its own canvas above every scene: it slides down from the top, stays a moment and
/// slides back, in three seconds.
/// </summary>
public static class AchivToast
{
    public const string CanvasName = "AchivToast";

    public const float SlideSeconds = 3f;

    /// <summary>Above the scenes' windows, below the no-connection alert.</summary>
    public const int SortOrder = 90;

    private static readonly Vector2 Size = new(620f, 110f);

    public static AchivNotificationView Build(Transform parent)
    {
        var canvas = UiFactory.Canvas(CanvasName, parent, sortOrder: SortOrder);
        canvas.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        canvas.ReferenceResolution = MenuScene.Layout;
        // Matching on height alone scales the toast with the window's height, whatever its width.
        canvas.MatchWidthOrHeight = 1f;
        var panel = UiFactory.Image("Toast", canvas.Transform, new Color(0.12f, 0.15f, 0.21f, 0.95f), size: Size);
        // The panel, icon and texts take no raycasts, so the toast does not block clicks meant for
        // what lies under it.
        panel.RaycastTarget = false;
        var hidden = new Vector2(0f, Size.Y);
        // Offsets are from the top edge to the panel's centre: 110 hides it above the screen, and
        // -24 - 55 = -79 leaves a 24 unit gap over it.
        var shown = new Vector2(0f, -24f - (Size.Y / 2f));
        panel.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), hidden, Size);
        var icon = UiFactory.Image("Icon", panel.Transform, SceneLook.Accent, size: new Vector2(80f, 80f));
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(80f, 80f));
        icon.RaycastTarget = false;
        Line(panel.Transform, "Title", Localizator.GetString("achiv_unlocked"), 22, 22f, SceneLook.Dim);
        var name = Line(panel.Transform, "Name", "", 32, -18f, SceneLook.TextColor);

        var slide = panel.SceneObject.AddComponent<ToastSlide>();
        slide.From = hidden;
        slide.To = shown;
        slide.Duration = SlideSeconds;
        // The curve runs over the three seconds: down by 0.45 s, held until 2.55 s, back up at 3
        // s. It ends at 0, so the panel finishes at From.
        slide.Curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.15f, 1f), new Keyframe(0.85f, 1f), new Keyframe(1f, 0f));
        slide.Enabled = false;

        var view = panel.SceneObject.AddComponent<AchivNotificationView>();
        view.achivName = name;
        view.achivIcon = icon;
        view.tween = slide;
        panel.SceneObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// Text starts 120 units from the panel's left edge, clear of the icon that ends at 100; the
    /// added 240 is half the 480 width, as the position is the centre's.
    /// </summary>
    private static Text Line(Transform panel, string name, string content, int fontSize, float y, Color color)
    {
        var text = UiFactory.Text(name, panel, content, fontSize, TextAnchor.MiddleLeft, new Vector2(480f, fontSize * 1.6f));
        text.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(120f + 240f, y), new Vector2(480f, fontSize * 1.6f));
        text.Color = color;
        text.RaycastTarget = false;
        return text;
    }
}
