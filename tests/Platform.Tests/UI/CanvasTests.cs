/*
 * Tests how canvases relate to the screen size, the pointer and their place in the hierarchy. The
 * tests build small scenes through UiFactory, step the host to lay them out, drive the pointer in
 * screen pixels and read back rectangles, raycasts or draw commands. Screen is static state shared
 * by all hosts, so each test disposes of its host through using.
 */
using System.Numerics;
using Headway.Platform.UI;

namespace Headway.Platform.Tests.UI;

public sealed class CanvasTests
{
    [Fact]
    public void Each_run_starts_with_a_full_hd_screen_whatever_the_last_run_set()
    {
        // The block disposes of the 800 by 600 fixture before the next host starts. A using
        // declaration would keep both alive to the end of the method, and the reset would go
        // untested.
        using (new UiFixture(800, 600))
        {
            Assert.Equal(800, Screen.Width);
        }

        using var next = new HeadlessHost();

        Assert.Equal((1920, 1080), (Screen.Width, Screen.Height));
    }

    [Fact]
    public void A_destroyed_or_disabled_canvas_is_neither_drawn_nor_hit()
    {
        using var ui = new UiFixture();
        var other = UiFactory.Canvas("Other", sortOrder: 3);
        var clicks = 0;
        UiFactory.Button("OnOther", other.Transform, "x", () => clicks++);
        UiFactory.Panel("Below", ui.Canvas.Transform, Color.White);
        ui.Host.Step();

        other.Enabled = false;
        ui.Driver.ClickAt(new Vector2(960f, 540f));
        var hitWhileDisabled = UiEvents.RaycastTop(new Vector2(960f, 540f))!.Name;
        // Enabled goes back on before the destroy, so the missing OnOther draw command comes from
        // the destruction and not from the flag.
        other.Enabled = true;
        PlatformObject.Destroy(other.SceneObject);
        ui.Host.Step();

        Assert.Equal(0, clicks);
        Assert.Equal("Below", hitWhileDisabled);
        Assert.DoesNotContain(UiDrawList.Collect().Commands, c => c.Source?.Name == "OnOther");
    }

    [Fact]
    public void A_canvas_under_a_plain_object_still_covers_the_screen_and_a_nested_canvas_is_laid_out_by_its_parent()
    {
        using var ui = new UiFixture();
        var host = new SceneObject("Interface");
        // The offset of a plain parent must not shift the root canvas.
        host.Transform.Position = new Vector3(5f, 7f, 9f);
        var canvas = UiFactory.Canvas("Canvas", host.Transform);
        var panel = UiFactory.Rect("Panel", canvas.Transform, new Vector2(400f, 300f));
        var nested = UiFactory.Canvas("Nested", panel.Transform);
        nested.RectTransform.FillParent();

        ui.Host.Step();

        RectTransformTests.AssertRect(new Rect(0f, 0f, 1920f, 1080f), canvas.RectTransform.Rect);
        Assert.True(canvas.IsRootCanvas);
        Assert.False(nested.IsRootCanvas);
        // The 400 by 300 panel is centred on the screen, so its corner is at 960 - 200 = 760 and
        // 540 - 150 = 390, and the nested canvas fills it.
        RectTransformTests.AssertRect(new Rect(760f, 390f, 400f, 300f), nested.RectTransform.Rect);
    }

    [Fact]
    public void A_pointer_trigger_hands_press_and_release_to_bound_methods_and_lets_drags_through()
    {
        using var ui = new UiFixture();
        var scroll = UiFactory.ScrollView("List", ui.Canvas.Transform, new Vector2(400f, 300f));
        for (var i = 0; i < 10; i++)
        {
            UiFactory.Button($"Row {i}", scroll.Content!.Transform, "Row", size: new Vector2(100f, 100f));
        }

        var first = scroll.Content!.Transform.GetChild(0).SceneObject;
        var trigger = first.AddComponent<PointerTrigger>();
        var journal = new List<string>();
        trigger.OnDown.Bind(_ => journal.Add("down"));
        trigger.OnUp.Bind(_ => journal.Add("up"));
        ui.Host.Step();

        ui.Driver.Click(first);
        // The drag starts on the row that carries the trigger: the trigger notes a second press
        // and release, while the scroll view above it still moves its content.
        ui.Driver.Drag(first, ui.Driver.CenterOf(first) + new Vector2(0f, 120f), steps: 4);

        Assert.Equal(["down", "up", "down", "up"], journal);
        Assert.True(scroll.Content.AnchoredPosition.Y > 0f);
    }
}
