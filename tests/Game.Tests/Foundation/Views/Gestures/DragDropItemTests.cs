/*
 * Checks how long a DragDropItem must be held before it follows the pointer, and that the hold
 * still counts while game time is stopped. Each test builds a UiScene, puts the component on a
 * box, and alternates driver input with host frames, since the hold time grows as frames pass.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class DragDropItemTests
{
    private static readonly Vector2 Home = new(600f, 400f);

    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(1.0f, true)]
    [InlineData(1.5f, true)]
    public void An_item_follows_a_drag_only_after_being_held_for_a_second(float heldSeconds, bool follows)
    {
        using var ui = new UiScene(frameSeconds: 1f / 64f);
        var item = ui.Box("Item", Home).SceneObject.AddComponent<DragDropItem>();
        var to = new Vector2(900f, 700f);

        ui.Driver.MoveTo(Home);
        ui.Driver.PointerDown(Home);
        // With frames of 1/64 s, which floats hold exactly, the 1.0 case waits 63/64 s here; the
        // missing frame is left to the driver calls around the wait.
        ui.Host.StepSeconds(heldSeconds - ui.Host.FrameSeconds);
        ui.Driver.MoveTo(to);
        ui.Driver.PointerUp();

        Assert.Equal(follows ? new Vector3(to, 0f) : new Vector3(Home, 0f), item.Transform.Position);
        Assert.False(item.pressed);
        Assert.Equal(0f, item.timeHold);
    }

    [Fact]
    public void The_hold_is_timed_in_real_time_while_the_game_is_stopped()
    {
        using var ui = new UiScene();
        var item = ui.Box("Item", Home).SceneObject.AddComponent<DragDropItem>();
        Time.TimeScale = 0f;

        ui.Driver.PointerDown(Home);
        ui.Host.StepSeconds(1f);

        Assert.True(item.timeHold >= DragDropItem.MIN_TIME_TO_DRAG);
    }
}
