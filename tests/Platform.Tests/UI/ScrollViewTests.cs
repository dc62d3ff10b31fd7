/*
 * Checks scrolling by drag, inertia, wheel and ScrollTo on a list taller than its view. List
 * builds the scroll view with ten buttons and runs one frame so that the layout is done before a
 * test reads any size. Content moves up, with a growing anchored y, to reveal later rows, while
 * the normalized position falls from 1 at the top to 0 at the bottom.
 */
using System.Numerics;
using Headway.Platform.UI;

namespace Headway.Platform.Tests.UI;

public sealed class ScrollViewTests
{
    private const int Rows = 10;

    [Fact]
    public void The_content_grows_with_its_rows_and_a_clamped_drag_stops_at_the_last_row()
    {
        using var ui = new UiFixture();
        var (scroll, rows) = List(ui, ScrollMovement.Clamped);
        // Ten rows of 100 with nine gaps of 8 make 1072.
        Assert.Equal((Rows * 100f) + ((Rows - 1) * 8f), scroll.Content!.Size.Y, 2);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        var centre = scroll.RectTransform().Rect.Center;
        // 2000 pixels is far more than the content can travel, so only clamping can leave the last
        // row resting on the view's lower edge.
        ui.Driver.Drag(centre, centre + new Vector2(0f, 2000f), steps: 5);
        ui.Host.Step(30);

        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
        var view = scroll.Viewport.Rect;
        Assert.Equal(view.Y, rows[^1].RectTransform.Rect.Y, 2);
    }

    [Fact]
    public void After_a_fast_drag_the_content_glides_on_in_real_time_and_slows_to_a_stop()
    {
        using var ui = new UiFixture();
        var (scroll, _) = List(ui, ScrollMovement.Elastic);
        // With game time stopped, the glide can advance only on unscaled time.
        Time.TimeScale = 0f;
        var centre = scroll.RectTransform().Rect.Center;

        ui.Driver.Drag(centre, centre + new Vector2(0f, 150f), steps: 3);
        var released = scroll.Content!.AnchoredPosition.Y;
        var speed = scroll.Velocity.Y;
        ui.Host.Step(10);
        var later = scroll.Content.AnchoredPosition.Y;
        ui.Host.Step(600);

        Assert.True(speed > 500f, $"speed {speed}");
        Assert.True(later > released + 100f, $"{released} then {later}");
        // Exact zero shows that the velocity is cut off at some point and does not just keep
        // shrinking.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(scroll.VerticalNormalizedPosition, 0f, 1f);
    }

    [Fact]
    public void The_wheel_moves_the_content_by_the_sensitivity_and_stops_at_the_top()
    {
        using var ui = new UiFixture();
        var (scroll, rows) = List(ui, ScrollMovement.Clamped);

        ui.Driver.Scroll(rows[2].SceneObject, -2f);
        var down = scroll.Content!.AnchoredPosition.Y;
        // Two notches moved the content by 80, so five would move it back by 200; clamping stops
        // it at 0.
        ui.Driver.Scroll(rows[2].SceneObject, 5f);

        Assert.Equal(80f, down, 2);
        Assert.Equal(0f, scroll.Content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void Scroll_to_brings_a_row_into_view_and_a_drag_started_on_a_row_scrolls_without_clicking_it()
    {
        using var ui = new UiFixture();
        var (scroll, rows) = List(ui, ScrollMovement.Clamped);
        var clicks = new List<string>();
        foreach (var row in rows)
        {
            row.OnClick.AddListener(() => clicks.Add(row.Name));
        }

        scroll.ScrollTo(rows[6].RectTransform);
        ui.Host.Step();
        // Both rectangles are read before the drag, which moves the row away from the edge that
        // ScrollTo aligned it with.
        var view = scroll.Viewport.Rect;
        var target = rows[6].RectTransform.Rect;
        ui.Driver.Drag(rows[6].SceneObject, target.Center + new Vector2(0f, -60f), steps: 3);
        // Counted before the click below, so a click raised by the drag cannot be mistaken for it.
        var afterDrag = clicks.Count;
        ui.Driver.Click(rows[5].SceneObject);

        Assert.Equal(view.Y, target.Y, 2);
        Assert.Equal(0, afterDrag);
        Assert.Equal(["Row 5"], clicks);
    }

    private static (ScrollView Scroll, List<Button> Rows) List(UiFixture ui, ScrollMovement movement)
    {
        var scroll = UiFactory.ScrollView("Scroll", ui.Canvas.Transform, new Vector2(400f, 300f));
        scroll.MovementType = movement;
        var rows = new List<Button>();
        for (var i = 0; i < Rows; i++)
        {
            rows.Add(UiFactory.Button($"Row {i}", scroll.Content!.Transform, $"Row {i}", size: new Vector2(100f, 100f)));
        }

        // The content's size and the row positions come from layout, which needs this frame.
        ui.Host.Step();
        return (scroll, rows);
    }
}

internal static class ScrollViewExtensions
{
    /// <summary>
    /// The null-forgiving operator checks nothing: without the component the caller gets null.
    /// </summary>
    public static RectTransform RectTransform(this ScrollView scroll) => scroll.SceneObject.GetComponent<RectTransform>()!;
}
