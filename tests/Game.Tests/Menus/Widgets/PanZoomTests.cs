/*
 * Exercises zooming through simulated wheel, touch and mouse input on a view whose content is
 * twice its size. The constructor builds canvas, view and content and steps once, so the widget is
 * running before a test sends input. Zoom has two parts here: a target value, which changes in the
 * frame of the input, and the content's scale, which follows it over later frames. Tests therefore
 * read the target at once but run the clock on before judging scale or position.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Menus;

/// <summary>A scroll view that zooms: the wheel about the pointer, a pinch about the fingers, and a pinch that holds the content still.</summary>
public sealed class PanZoomTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly UiTestDriver ui;
    private readonly PanZoom zoom;

    public PanZoomTests()
    {
        Screen.SetSize(1920, 1080);
        var canvas = UiFactory.Canvas();
        var view = UiFactory.Image("Scheme", canvas.Transform, Color.White, size: new Vector2(800f, 600f));
        zoom = view.SceneObject.AddComponent<PanZoom>();
        var content = UiFactory.Image("Content", view.Transform, Color.Black, size: new Vector2(1600f, 1200f));
        zoom.Content = content.RectTransform;
        zoom.Viewport = view.RectTransform;
        // With free movement and no inertia, neither an edge limit nor leftover speed shifts the
        // content, so its position comes from the gestures alone.
        zoom.MovementType = ScrollMovement.Unrestricted;
        zoom.Inertia = false;
        ui = new UiTestDriver(run.Host);
        run.Host.Step();
    }

    public void Dispose() => run.Dispose();

    private RectTransform Content => zoom.Content!;

    private void Wheel(float axis)
    {
        // Off the middle of the screen (960, 540) but inside the view, so zooming about the
        // pointer differs from zooming about the centre.
        run.Host.Input.SetMousePosition(new Vector2(1000f, 600f));
        // The zoom takes a tenth of the raw scroll, so ten times the wanted axis is sent.
        run.Host.Input.AddScroll(new Vector2(0f, axis * 10f));
        run.Host.Step();
    }

    private void Touches(params (Vector2 At, TouchPhase Phase)[] fingers)
    {
        // A finger's id is its position in the argument list, so a finger must keep its place from
        // call to call. No arguments means that no finger is on the screen.
        run.Host.Input.SetTouches(fingers.Select((f, i) => new Touch(i, f.At, Vector2.Zero, f.Phase)));
        run.Host.Step();
    }

    [Theory]
    [InlineData(5f, 0.3f, 1f, 5f)]
    [InlineData(5f, -0.5f, 1f, 2.5f)]
    [InlineData(1f, -0.5f, 1f, 1f)]
    [InlineData(2f, 0.5f, 2f, 4f)]
    public void The_wheel_scales_the_zoom_within_its_bounds(float start, float axis, float sensitivity, float expected)
    {
        // Each notch multiplies the zoom by 1 + axis × sensitivity: 2 × (1 + 0.5 × 2) = 4 and 5 ×
        // 0.5 = 2.5. The bounds are 1 and 5, so 6.5 is held at 5 and 0.5 at 1.
        zoom._currentZoom = start;
        zoom._mouseWheelSensitivity = sensitivity;
        Wheel(axis);
        Assert.Equal(expected, zoom._currentZoom, 4);
    }

    [Fact]
    public void The_scale_follows_a_small_zoom_to_within_the_tolerance_about_the_pointer()
    {
        var pointer = new Vector2(1000f, 600f);
        var rect = Content.Rect;
        // The pointer's place as a fraction of the content. With the content centred its corner is
        // at (160, -60), giving (840 / 1600, 660 / 1200) = (0.525, 0.55); the same fraction must
        // lie under the pointer after zooming.
        var share = (pointer - rect.Min) / rect.Size;
        Wheel(0.9f);
        // Gives the scale time to follow the target from 1 to 1.9.
        run.Host.StepSeconds(2f);

        Assert.InRange(Content.Transform.LocalScale.X, 1.9f - PanZoom.FollowTolerance, 1.9f + PanZoom.FollowTolerance);
        rect = Content.Rect;
        var stays = rect.Min + (share * rect.Size);
        Assert.True(Vector2.Distance(pointer, stays) < 0.5f, $"{stays}");
    }

    [Fact]
    public void Moving_the_pivot_keeps_the_content_where_it_is_on_the_screen()
    {
        zoom._currentZoom = 2f;
        // Scale and target are set to the same value, so following changes nothing and only the
        // pivot could move the content.
        Content.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        run.Host.Step();
        var before = Content.Rect;
        // At scale 2 the content is 3200 wide, so a pivot change of 0.2 with no correction of the
        // position would shift it by 640.
        PanZoom.SetPivot(Content, new Vector2(0.3f, 0.8f));
        run.Host.Step();
        var after = Content.Rect;
        Assert.Equal(before.X, after.X, 2);
        Assert.Equal(before.Y, after.Y, 2);
        Assert.Equal(before.Width, after.Width, 2);
    }

    [Fact]
    public void A_pinch_zooms_by_the_fingers_spread()
    {
        Touches((new Vector2(900f, 500f), TouchPhase.Began), (new Vector2(1000f, 500f), TouchPhase.Began));
        // The spread grows from 100 to 200, and the zoom by the same ratio, from 1 to 2.
        Touches((new Vector2(850f, 500f), TouchPhase.Moved), (new Vector2(1050f, 500f), TouchPhase.Moved));
        Assert.Equal(2f, zoom._currentZoom, 3);
    }

    [Fact]
    public void Two_fingers_that_begin_at_one_point_change_nothing()
    {
        var at = new Vector2(960f, 540f);
        // The starting spread is zero, so a ratio against it would not be finite; the zoom and
        // scale must stay at 1 even as the fingers part to 160.
        Touches((at, TouchPhase.Began), (at, TouchPhase.Began));
        Touches((at - new Vector2(80f, 0f), TouchPhase.Moved), (at + new Vector2(80f, 0f), TouchPhase.Moved));
        run.Host.Step(10);

        Assert.Equal(1f, zoom._currentZoom);
        Assert.True(float.IsFinite(Content.Transform.LocalScale.X));
        Assert.Equal(1f, Content.Transform.LocalScale.X);
        Assert.Equal(0, run.Warnings(""));
    }

    [Fact]
    public void A_pinch_begun_during_a_drag_holds_the_content_until_every_finger_lifts()
    {
        var start = new Vector2(960f, 540f);
        ui.PointerDown(start);
        ui.MoveTo(start + new Vector2(40f, 0f), steps: 4);
        var dragged = Content.Rect.Center;
        Assert.NotEqual(new Vector2(960f, 540f), dragged);

        Touches((new Vector2(900f, 500f), TouchPhase.Began), (new Vector2(1000f, 500f), TouchPhase.Began));
        // A lifted finger is still listed in the frame of its end, so the hold must outlast it.
        // The pointer then travels 100 further and the content may not move at all.
        Touches((new Vector2(900f, 500f), TouchPhase.Ended));
        ui.MoveTo(start + new Vector2(140f, 0f), steps: 4);
        Assert.Equal(dragged, Content.Rect.Center);

        // With the touch list empty the same mouse drag, never released, takes hold of the content
        // again.
        Touches();
        ui.MoveTo(start + new Vector2(240f, 0f), steps: 4);
        ui.PointerUp();
        Assert.True(Content.Rect.Center.X > dragged.X + 50f);
    }
}
