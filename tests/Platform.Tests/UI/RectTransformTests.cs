/*
 * Checks how anchors, pivot, canvas scale, parent and rotation determine a RectTransform's
 * rectangle in screen pixels. The tests place widgets in canvas units, change the window, position
 * or parent, and compare the result through AssertRect, which the offset tests also call. At the
 * default 1920 × 1080 one unit is one pixel; other screen sizes bring in a scale factor that the
 * expected values apply by hand.
 */
using System.Numerics;
using Headway.Platform.UI;

namespace Headway.Platform.Tests.UI;

public sealed class RectTransformTests
{
    /// <summary>
    /// At 960 × 540 the scale is 0.5. At 2560 × 1080 a match of 1 follows the height (1080 / 1080 =
    /// 1), giving x = 2560 - 20 - 200 = 2340, while 0 follows the width (2560 / 1920 = 4/3).
    /// </summary>
    public static TheoryData<int, int, float, Rect> CornerPanel => new()
    {
        // A 200 × 100 panel held 20 units from the upper-right corner of a 1920 × 1080 canvas.
        { 1920, 1080, 0.5f, new Rect(1700f, 960f, 200f, 100f) },
        { 960, 540, 0.5f, new Rect(850f, 480f, 100f, 50f) },
        { 2560, 1080, 1f, new Rect(2340f, 960f, 200f, 100f) },
        { 2560, 1080, 0f, new Rect(2560f - (220f * 4f / 3f), 1080f - (120f * 4f / 3f), 200f * 4f / 3f, 100f * 4f / 3f) },
    };

    [Theory]
    [MemberData(nameof(CornerPanel))]
    public void Anchors_and_the_reference_resolution_place_a_corner_panel(int width, int height, float match, Rect expected)
    {
        using var ui = new UiFixture(width, height);
        ui.Canvas.MatchWidthOrHeight = match;
        var panel = UiFactory.Rect("Panel", ui.Canvas.Transform);
        // With the pivot in the upper-right corner, the offset of -20 is the gap between that
        // corner and the canvas corner, whatever the panel's size.
        panel.Pivot = Vector2.One;
        panel.Place(Vector2.One, Vector2.One, new Vector2(-20f, -20f), new Vector2(200f, 100f));
        ui.Host.Step();

        AssertRect(expected, panel.Rect);
    }

    [Fact]
    public void A_stretched_bar_follows_a_window_resize()
    {
        using var ui = new UiFixture();
        var bar = UiFactory.Rect("Bar", ui.Canvas.Transform);
        bar.Pivot = new Vector2(0.5f, 0f);
        // On the stretched axis the size is added to the parent's: 1920 - 40 = 1880 wide, with 20
        // left free on either side.
        bar.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, 10f), new Vector2(-40f, 80f));
        var label = UiFactory.Rect("Label", bar.Transform, new Vector2(100f, 40f));
        // Anchored to the middle of the bar's right edge at (1900, 50), the label is centred on
        // (1850, 50) and so starts at (1800, 30).
        label.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-50f, 0f), new Vector2(100f, 40f));
        AssertRect(new Rect(20f, 10f, 1880f, 80f), bar.Rect);
        AssertRect(new Rect(1800f, 30f, 100f, 40f), label.Rect);

        // No Step follows, so the rectangles must already be right when they are read after the
        // resize.
        Screen.SetSize(1280, 720);

        var s = 1280f / 1920f;
        AssertRect(new Rect(20f * s, 10f * s, 1880f * s, 80f * s), bar.Rect);
        AssertRect(new Rect(1800f * s, 30f * s, 100f * s, 40f * s), label.Rect);
        Assert.Equal(new Vector3(1850f * s, 50f * s, 0f), label.Transform.Position, new Vector3Comparer(0.01f));
    }

    [Fact]
    public void The_transform_position_is_the_pivot_in_screen_pixels_and_moving_it_moves_the_rectangle()
    {
        using var ui = new UiFixture(960, 540);
        var item = ui.Box("Item", new Vector2(400f, 300f), new Vector2(100f, 100f));
        Assert.Equal(new Vector3(200f, 150f, 0f), item.Transform.Position, new Vector3Comparer(0.01f));

        item.Transform.Position = new Vector3(300f, 100f, 0f);

        // The scale is 0.5, so 300 and 100 pixels become 600 and 200 canvas units.
        Assert.Equal(new Vector2(600f, 200f), item.RectTransform.AnchoredPosition, new Vector2Comparer(0.01f));
        ui.Host.Step();
        AssertRect(new Rect(275f, 75f, 50f, 50f), item.RectTransform.Rect);
    }

    [Fact]
    public void Reparenting_with_the_world_position_kept_keeps_the_rectangle_where_it_was()
    {
        using var ui = new UiFixture();
        var item = ui.Box("Item", new Vector2(300f, 300f), new Vector2(80f, 80f));
        var slot = ui.Box("Slot", new Vector2(1000f, 500f), new Vector2(120f, 120f));
        var before = item.RectTransform.Rect;

        item.Transform.SetParent(slot.Transform, worldPositionStays: true);
        ui.Host.Step();

        AssertRect(before, item.RectTransform.Rect);
        // The slot's lower-left corner is at (940, 440), which makes the kept centre (300, 300)
        // equal to (-640, -140) inside it.
        Assert.Equal(new Vector2(300f - 1000f + 60f, 300f - 500f + 60f), item.RectTransform.AnchoredPosition, new Vector2Comparer(0.01f));
    }

    [Fact]
    public void World_corners_follow_scale_and_rotation()
    {
        using var ui = new UiFixture();
        var box = ui.Box("Box", new Vector2(500f, 500f), new Vector2(100f, 50f));
        box.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        box.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);

        var corners = box.RectTransform.GetWorldCorners();

        // Scaling gives 200 × 100 and the quarter turn swaps the sides, so the box spans x 450 to
        // 550 and y 400 to 600.
        AssertRect(new Rect(450f, 400f, 100f, 200f), Rect.Bounds(corners));
        Assert.True(box.RectTransform.ContainsScreenPoint(new Vector2(500f, 590f)));
        // This point would lie inside the scaled box before rotation, so it shows that the hit
        // test takes the turn into account.
        Assert.False(box.RectTransform.ContainsScreenPoint(new Vector2(590f, 500f)));
    }

    /// <summary>
    /// Compares to two decimals, since scaled and rotated rectangles carry float rounding.
    /// </summary>
    internal static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}
