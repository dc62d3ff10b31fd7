/*
 * Checks how pointer input, simulated through the fixture's driver or fed in as touches, turns
 * into press, drag, drop, click and hover callbacks. Each test builds its own UiFixture, places
 * widgets in it, moves the pointer and then reads the outcome from a PointerProbe journal, a click
 * counter, a log sink or the moved widget. Several probes can write to one list, which makes the
 * order of events across objects testable. The two small components at the end act as handlers
 * that move their object or throw.
 */
using System.Numerics;
using Headway.Platform.UI;

namespace Headway.Platform.Tests.UI;

public sealed class PointerEventTests
{
    [Fact]
    public void A_drag_upwards_raises_down_begin_drag_drag_up_and_end_drag_with_y_up_positions()
    {
        using var ui = new UiFixture();
        var probe = ui.Box("Item", new Vector2(500f, 300f), new Vector2(100f, 100f)).SceneObject.AddComponent<PointerProbe>();

        ui.Driver.Drag(new Vector2(500f, 300f), new Vector2(500f, 500f), steps: 4);

        // Enter and exit are left out because the pointer also crosses the item's edge: it is 100
        // high around y 300, while the drag ends at y 500.
        var kinds = probe.Journal.Where(e => !e.EndsWith("Enter") && !e.EndsWith("Exit")).ToList();
        Assert.Equal(["Item:Down", "Item:BeginDrag", "Item:Drag", "Item:Drag", "Item:Drag", "Item:Drag", "Item:Up", "Item:EndDrag"], kinds);
        // The index works for both lists because this probe keeps its own journal, and Note adds
        // one entry to each list per event.
        var drags = probe.Events.Where((_, i) => probe.Journal[i] == "Item:Drag").ToList();
        // 200 pixels in 4 steps give 50 per drag event, positive because y grows upwards.
        Assert.All(drags, e => Assert.Equal(new Vector2(0f, 50f), e.Delta));
        Assert.Equal(new Vector2(500f, 500f), drags[^1].Position);
        Assert.Equal(new Vector2(500f, 300f), drags[^1].PressPosition);
    }

    [Fact]
    public void An_item_that_follows_the_pointer_by_its_transform_ends_under_the_pointer()
    {
        using var ui = new UiFixture(960, 540);
        var item = ui.Box("Item", new Vector2(400f, 400f), new Vector2(100f, 100f));
        item.SceneObject.AddComponent<FollowPointer>();

        ui.Driver.Drag(item.SceneObject, new Vector2(100f, 80f), steps: 5);

        Assert.Equal(new Vector3(100f, 80f, 0f), item.Transform.Position, new Vector3Comparer(0.01f));
        // The 960 × 540 screen halves the item to 50 × 50 pixels, so its lower-left corner lies 25
        // below and left of the pointer: 100 - 25 and 80 - 25.
        Assert.Equal(new Vector2(75f, 55f), item.RectTransform.Rect.Min, new Vector2Comparer(0.01f));
        Assert.Same(item.SceneObject, UiEvents.RaycastTop(new Vector2(100f, 80f)));
    }

    [Theory]
    [InlineData(9f, true)]
    [InlineData(40f, false)]
    public void A_press_and_release_is_a_click_unless_the_pointer_moved_past_the_drag_threshold(float moved, bool clicked)
    {
        using var ui = new UiFixture();
        var probe = ui.Box("Item", new Vector2(500f, 500f), new Vector2(200f, 200f)).SceneObject.AddComponent<PointerProbe>();

        // The item spans x 400 to 600, so even the 40 pixel move ends inside it. The lost click
        // therefore comes from the distance moved, not from leaving the item.
        ui.Driver.Drag(new Vector2(500f, 500f), new Vector2(500f + moved, 500f), steps: 1);

        Assert.Equal(clicked, probe.Journal.Contains("Item:Click"));
        Assert.Equal(!clicked, probe.Journal.Contains("Item:BeginDrag"));
    }

    [Fact]
    public void Events_bubble_to_the_nearest_parent_with_a_handler_and_a_drop_reaches_the_object_under_the_pointer()
    {
        using var ui = new UiFixture();
        var journal = new List<string>();
        var card = ui.Box("Card", new Vector2(300f, 300f), new Vector2(200f, 200f));
        card.SceneObject.AddComponent<PointerProbe>().Journal = journal;
        // Child positions count from the parent's lower-left corner, here (200, 200), which puts
        // the icon's centre at (300, 300), right where the drag starts. It has no probe, so the
        // card has to receive the events.
        var icon = ui.Box("Icon", new Vector2(100f, 100f), new Vector2(50f, 50f), card.Transform);
        _ = icon;
        var slot = ui.Box("Slot", new Vector2(900f, 300f), new Vector2(200f, 200f));
        slot.SceneObject.AddComponent<PointerProbe>().Journal = journal;

        ui.Driver.Drag(new Vector2(300f, 300f), new Vector2(900f, 300f), steps: 3);

        Assert.Contains("Card:Down", journal);
        Assert.Contains("Slot:Drop", journal);
        Assert.True(journal.IndexOf("Card:Up") < journal.IndexOf("Slot:Drop"));
        // IndexOf gives -1 for a missing entry, so this also fails when EndDrag was never raised.
        Assert.True(journal.IndexOf("Slot:Drop") < journal.IndexOf("Card:EndDrag"));
        Assert.DoesNotContain("Card:Click", journal);
    }

    [Fact]
    public void Enter_and_exit_follow_the_mouse_over_an_object_and_its_children()
    {
        using var ui = new UiFixture();
        var journal = new List<string>();
        var panel = ui.Box("Panel", new Vector2(500f, 500f), new Vector2(400f, 400f));
        panel.SceneObject.AddComponent<PointerProbe>().Journal = journal;
        var child = ui.Box("Child", new Vector2(200f, 200f), new Vector2(100f, 100f), panel.Transform);
        child.SceneObject.AddComponent<PointerProbe>().Journal = journal;

        // The panel covers 300 to 700 and the child 450 to 550 on both axes. The path runs panel,
        // child, panel, outside, and the panel must neither exit nor enter again while the pointer
        // is over its child.
        ui.Driver.MoveTo(new Vector2(350f, 350f));
        ui.Driver.MoveTo(new Vector2(500f, 500f));
        ui.Driver.MoveTo(new Vector2(350f, 350f));
        ui.Driver.MoveTo(new Vector2(1500f, 900f));

        Assert.Equal(["Panel:Enter", "Child:Enter", "Child:Exit", "Panel:Exit"], journal);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_pointer_goes_on_working()
    {
        using var ui = new UiFixture();
        var log = new MemoryLogSink();
        // The log is static, so the sink has to be removed in the finally block or it would go on
        // collecting after this test.
        Log.AddSink(log);
        try
        {
            ui.Box("Broken", new Vector2(300f, 300f), new Vector2(100f, 100f)).SceneObject.AddComponent<ThrowOnDown>();
            var clicks = 0;
            UiFactory.Button("Fine", ui.Canvas.Transform, "Fine", () => clicks++);

            ui.Driver.ClickAt(new Vector2(300f, 300f));
            ui.Driver.Click("Canvas/Fine");

            Assert.True(log.Contains(LogLevel.Error, "IPointerDownHandler of Broken"));
            Assert.Equal(1, clicks);
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void A_touch_presses_and_clicks_like_the_mouse()
    {
        using var ui = new UiFixture();
        var clicks = 0;
        UiFactory.Button("Tap", ui.Canvas.Transform, "Tap", () => clicks++);
        var centre = new Vector2(960f, 540f);

        // Each touch state needs its own Step to be processed; setting Began and Ended without one
        // between them would overwrite the press.
        ui.Host.Input.SetTouches([new Touch(0, centre, Vector2.Zero, TouchPhase.Began)]);
        ui.Host.Step();
        ui.Host.Input.SetTouches([new Touch(0, centre, Vector2.Zero, TouchPhase.Ended)]);
        ui.Host.Step();
        ui.Host.Input.SetTouches([]);
        ui.Host.Step();

        Assert.Equal(1, clicks);
    }

    private sealed class FollowPointer : Component, IDragHandler
    {
        /// <summary>
        /// Works without conversion because a UI transform's position is its pivot in screen
        /// pixels, the same space as the pointer position.
        /// </summary>
        public void OnDrag(PointerEventData eventData) => Transform.Position = new Vector3(eventData.Position, 0f);
    }

    private sealed class ThrowOnDown : Component, IPointerDownHandler
    {
        public void OnPointerDown(PointerEventData eventData) => throw new InvalidOperationException("broken handler");
    }
}
