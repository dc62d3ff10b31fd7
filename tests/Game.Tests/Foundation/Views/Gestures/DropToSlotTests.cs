/*
 * Checks where an item goes when it is released: into the nearest active slot within reach, or
 * nowhere. Slots are made first, then a SlotsContainer, then the item, and a frame runs before any
 * input. The release starts a glide on DropToSlotLerp, which runs in game time and ends with the
 * item parented to its slot.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class DropToSlotTests
{
    private static readonly Vector2 Release = new(900f, 500f);

    /// <summary>Two slots to the right of the release point, at distances in screen pixels; the second may be switched off after the scene starts.</summary>
    [Theory]
    [InlineData(249f, 100f, true, "Far")]
    [InlineData(249f, 100f, false, "Near")]
    [InlineData(100f, 100f, true, "Near")]
    [InlineData(250f, 300f, true, null)]
    public void A_released_item_glides_into_the_nearest_active_slot_within_reach(float near, float far, bool farActive, string? expected)
    {
        using var ui = new UiScene();
        // The names do not give the order of distance: in the first case Near is 249 away and Far
        // 100, so Far wins. At 100 each, the slot made first wins. 250 is already out of reach
        // while 249 is not.
        var slotNear = Slot(ui, "Near", Release + new Vector2(near, 0f));
        // The offset is on y, so this slot's distance from the release point is exactly the given
        // number.
        var slotFar = Slot(ui, "Far", Release + new Vector2(0f, far));
        new SceneObject("Slots").AddComponent<SlotsContainer>();
        var item = Item(ui, Release);
        ui.Host.Step();
        slotFar.SceneObject.SetActive(farActive);

        // A click is far shorter than the hold a drag needs, so the item is still at the release
        // point when its glide starts.
        ui.Driver.ClickAt(Release);
        ui.Host.StepSeconds(1.2f);

        var parent = item.Transform.Parent!.SceneObject.Name;
        Assert.Equal(expected ?? "Canvas", parent);
        var landed = expected switch { "Near" => slotNear.Transform.Position, "Far" => slotFar.Transform.Position, _ => new Vector3(Release, 0f) };
        Assert.True(Vector3.Distance(landed, item.Transform.Position) < 0.5f, $"item at {item.Transform.Position}, slot at {landed}");
    }

    [Fact]
    public void A_glide_waits_while_the_game_is_stopped()
    {
        using var ui = new UiScene();
        var slot = Slot(ui, "Slot", Release + new Vector2(120f, 0f));
        new SceneObject("Slots").AddComponent<SlotsContainer>();
        var item = Item(ui, Release);
        ui.Host.Step();
        Time.TimeScale = 0f;

        ui.Driver.ClickAt(Release);
        ui.Host.StepSeconds(2f);

        Assert.Equal(new Vector3(Release, 0f), item.Transform.Position);
        // The release has been taken and the glide is under way; only its progress waits for game
        // time.
        Assert.True(item.GetComponent<DropToSlotLerp>()!.IsLerping);

        Time.TimeScale = 1f;
        ui.Host.StepSeconds(1.2f);

        Assert.Same(slot.Transform, item.Transform.Parent);
    }

    [Fact]
    public void An_item_held_for_a_second_is_dragged_to_the_pointer_and_dropped_into_the_nearest_slot()
    {
        using var ui = new UiScene();
        // Both slots are about 538.5 pixels from where the item starts, so the start cannot decide
        // the result. From the drop point, Right is about 128 away and Left about 904.
        Slot(ui, "Left", new Vector2(400f, 300f));
        var right = Slot(ui, "Right", new Vector2(1400f, 300f));
        new SceneObject("Slots").AddComponent<SlotsContainer>();
        var item = Item(ui, Release);
        ui.Host.Step();

        ui.Driver.MoveTo(Release);
        ui.Driver.PointerDown(Release);
        ui.Host.StepSeconds(1f);
        ui.Driver.MoveTo(new Vector2(1300f, 380f), steps: 5);
        Assert.Equal(new Vector3(1300f, 380f, 0f), item.Transform.Position);
        ui.Driver.PointerUp();
        ui.Host.StepSeconds(1.2f);

        Assert.Same(right.Transform, item.Transform.Parent);
        Assert.True(Vector3.Distance(right.Transform.Position, item.Transform.Position) < 0.5f);
    }

    /// <summary>
    /// Slots do not take raycasts, so they cannot catch a press meant for the item.
    /// </summary>
    private static RectSlot Slot(UiScene ui, string name, Vector2 center) =>
        ui.Box(name, center, blocks: false).SceneObject.AddComponent<RectSlot>();

    private static Image Item(UiScene ui, Vector2 center)
    {
        var item = ui.Box("Item", center);
        item.SceneObject.AddComponent<DragDropItem>();
        item.SceneObject.AddComponent<DropToSlotLerp>();
        return item;
    }
}
