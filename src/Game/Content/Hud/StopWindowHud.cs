/*
 * Builds two stacked panels for a station stop and hands their changing parts to one
 * StationStopView. Build creates that view first, then passes it to BuildWindow and BuildResult,
 * which each lay out a panel, store the widgets the view drives in its fields and leave the panel
 * inactive. The code here only sets sizes, colours and starting state; the distance, grade and
 * coin texts start empty. A widget that is rebuilt or replaced must also be assigned to its view
 * field again.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>
/// The stop-accuracy game at the top centre, under the route progress: the metres to the stop board, a
/// slider whose handle runs to the stop mark at its right end over the second half of the platform with the
/// best band marked in green, and below it the result with the grade's colour and the coins.
/// </summary>
internal static class StopWindowHud
{
    public const string WindowName = "StopWindow";

    public const string ResultName = "StopResult";

    public const string BoardDistanceName = "BoardDistance";

    public const string BestBandName = "BestBand";

    public static readonly Vector2 WindowSize = new(420f, 68f);

    public static readonly Vector2 ResultSize = new(420f, 72f);

    /// <summary>
    /// Measured from the top centre, with negative Y going down: the window starts 12 units below
    /// the height of the route line. BuildResult derives its own offset from this one, so moving
    /// the window moves both panels.
    /// </summary>
    private static readonly Vector2 WindowOffset = new(0f, -(HudRouteLine.Size.Y + 12f));

    public static void Build(Transform root)
    {
        // The view gets its own object beside the panels, so switching either panel off does not
        // switch off the view that has to show it again.
        var view = UiFactory.Rect(nameof(StationStopView), root, Vector2.Zero).SceneObject.AddComponent<StationStopView>();
        BuildWindow(root, view);
        BuildResult(root, view);
    }

    private static void BuildWindow(Transform root, StationStopView view)
    {
        var window = DrivingHud.Corner(UiFactory.Image(WindowName, root, HudStyle.Panel), new Vector2(0.5f, 1f), WindowSize, WindowOffset);
        window.RaycastTarget = false;
        var title = DrivingHud.Label("Title", window.Transform, Localizator.GetString("hud_stop_window"), 18, HudStyle.Dim, TextAnchor.MiddleLeft);
        // Anchored across the full width, so the size is relative: 420 - 40 leaves 380 units, a
        // 20-unit margin on each side and the same width as the slider.
        title.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -13f), new Vector2(-40f, 22f));
        var metres = DrivingHud.Label(BoardDistanceName, window.Transform, "", 20, HudStyle.Label, TextAnchor.MiddleRight);
        metres.RectTransform.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-70f, -13f), new Vector2(100f, 24f));

        // The value falls from 1 at half a platform to 0 at the mark, so the bar runs right to left.
        var slider = UiFactory.Slider("Progress", window.Transform, 0f, 1f, 1f, new Vector2(WindowSize.X - 40f, 28f));
        slider.RectTransform.AnchoredPosition = new Vector2(0f, -11f);
        // With this direction a value of 0.25 puts the handle three quarters of the way from the
        // left end to the right.
        slider.Direction = SliderDirection.RightToLeft;
        // The slider is display only: the player cannot drag it, and its value comes from code.
        slider.Interactable = false;
        Recolour(slider.Transform, "Background", HudStyle.Track);
        Recolour(slider.Transform, "Fill Area/Fill", HudStyle.PanelEdge);

        // The best band goes over the fill and under the handle; the view places it for each platform.
        var band = UiFactory.Image(BestBandName, slider.Transform.Find("Fill Area")!, HudStyle.Traction);
        // The anchors are fractions of the fill area: 0.9 to 0.95 gives 5% of its width, plus 4
        // units, and -0.3 to 1.3 makes the band 1.6 times its height, so it sticks out above and
        // below the bar.
        band.RectTransform.Place(new Vector2(0.9f, -0.3f), new Vector2(0.95f, 1.3f), Vector2.Zero, new Vector2(4f, 0f));
        band.RaycastTarget = false;
        var mark = UiFactory.Image("Mark", slider.Transform, HudStyle.Label, size: new Vector2(4f, 34f));
        mark.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(4f, 34f));
        mark.RaycastTarget = false;
        var handle = slider.HandleRect!.SceneObject;
        var pulse = handle.AddComponent<TweenColorCanvas>();
        pulse.Style = TweenStyle.PingPong;
        pulse.Duration = 0.6f;
        view.StationStopWindow = window.SceneObject;
        view.trainViewProgress = slider;
        view.boardDistance = metres;
        view.bestBand = band.RectTransform;
        view.trainHandleColor = pulse;
        window.SceneObject.SetActive(false);
    }

    private static void BuildResult(Transform root, StationStopView view)
    {
        // The window's height of 68 plus a gap of 10 puts the result 78 units below the window's
        // own offset, so the two do not overlap when both are visible.
        var offset = WindowOffset - new Vector2(0f, WindowSize.Y + 10f);
        var result = DrivingHud.Corner(UiFactory.Image(ResultName, root, HudStyle.Panel), new Vector2(0.5f, 1f), ResultSize, offset);
        result.RaycastTarget = false;
        var icon = UiFactory.Image("Icon", result.Transform, Color.White, size: new Vector2(48f, 48f));
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(42f, 0f), new Vector2(48f, 48f));
        icon.RaycastTarget = false;
        var tint = icon.SceneObject.AddComponent<TweenColorCanvas>();
        tint.Duration = 0.5f;
        // Starts disabled, so the icon stays white until the tween is enabled through the view's
        // icnTrain.
        tint.Enabled = false;
        var text = DrivingHud.Label("Description", result.Transform, "", 20, HudStyle.Label, TextAnchor.MiddleLeft);
        // Stretched with a relative size: 420 - 200 leaves 220 units, centred 20 right of the
        // middle, which starts the text at 120, clear of the icon that ends at 66.
        text.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(20f, 0f), new Vector2(-200f, -12f));
        var coins = DrivingHud.Label("Coins", result.Transform, "", 26, new Color(0.85f, 0.88f, 0.92f), TextAnchor.MiddleRight);
        coins.RectTransform.Place(new Vector2(1f, 0f), Vector2.One, new Vector2(-60f, 0f), new Vector2(100f, 0f));
        result.SceneObject.AddComponent<HudAutoHide>();
        view.ResultPopUp = result.SceneObject;
        view.icnTrain = tint;
        view.description = text;
        view.coins = coins;
        result.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Colours a slider part found by its path below the slider and stops it catching clicks. A
    /// path that matches nothing, or a part without an Image, is skipped silently, so a renamed
    /// part would just keep its default colour.
    /// </summary>
    private static void Recolour(Transform slider, string path, Color color)
    {
        if (slider.Find(path)?.SceneObject.GetComponent<Image>() is { } image)
        {
            image.Color = color;
            image.RaycastTarget = false;
        }
    }
}
