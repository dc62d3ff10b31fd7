/*
 * Checks the touches that SyntheticPinch makes from the mouse, and how InputState hides all but
 * the first of them. Each Step call stands for one frame: it takes the Ctrl state, the left button
 * and the cursor, and returns that frame's touches. The order of calls in a test is therefore the
 * gesture itself.
 */
using System.Numerics;

namespace Headway.Platform.Tests.Input;

/// <summary>Ctrl and a left drag make two mirrored fingers; a plain drag makes none.</summary>
public sealed class SyntheticPinchTests
{
    private static readonly Vector2 Press = new(500f, 400f);

    [Fact]
    public void Ctrl_drag_gives_two_fingers_120_apart_moving_mirrored_and_the_release_ends_both()
    {
        var pinch = new SyntheticPinch();
        Assert.True(pinch.Step(ctrl: false, leftDown: false, Press).IsEmpty);

        var began = pinch.Step(ctrl: true, leftDown: true, Press).ToArray();
        // The fingers start 60 to either side of the cursor: 500 - 60 = 440 and 500 + 60 = 560.
        Assert.Equal([new(440f, 400f), new(560f, 400f)], began.Select(t => t.Position));
        Assert.All(began, t => Assert.Equal(TouchPhase.Began, t.Phase));
        Assert.Equal([0, 1], began.Select(t => t.FingerId));

        var moved = pinch.Step(ctrl: true, leftDown: true, Press + new Vector2(30f, 10f)).ToArray();
        // The second finger follows the cursor and the first mirrors it, so a move of (30, 10)
        // gives (560 + 30, 400 + 10) and (440 - 30, 400 - 10).
        Assert.Equal([new(410f, 390f), new(590f, 410f)], moved.Select(t => t.Position));
        Assert.All(moved, t => Assert.Equal(TouchPhase.Moved, t.Phase));
        Assert.Equal(new Vector2(-30f, -10f), moved[0].DeltaPosition);

        // Ctrl may be let go during the drag; the mouse button ends the pinch.
        var held = pinch.Step(ctrl: false, leftDown: true, Press + new Vector2(30f, 10f)).ToArray();
        Assert.All(held, t => Assert.Equal(TouchPhase.Stationary, t.Phase));

        var ended = pinch.Step(ctrl: false, leftDown: false, Press).ToArray();
        // The button is released with the cursor back at Press, yet both touches end where they
        // last were.
        Assert.Equal(moved.Select(t => t.Position), ended.Select(t => t.Position));
        Assert.All(ended, t => Assert.Equal(TouchPhase.Ended, t.Phase));
        Assert.True(pinch.Step(ctrl: false, leftDown: false, Press).IsEmpty);
    }

    [Fact]
    public void A_plain_drag_is_no_touch()
    {
        var pinch = new SyntheticPinch();
        Assert.True(pinch.Step(ctrl: false, leftDown: true, Press).IsEmpty);
        // Ctrl has to be down when the button goes down; adding it during a drag starts nothing.
        Assert.True(pinch.Step(ctrl: true, leftDown: true, Press + Vector2.One).IsEmpty);
    }

    [Fact]
    public void With_multi_touch_off_only_the_first_finger_is_seen()
    {
        var input = new InputState();
        input.SetTouches([new Touch(0, Press, Vector2.Zero, TouchPhase.Began), new Touch(1, Press, Vector2.Zero, TouchPhase.Began)]);
        Assert.Equal(2, input.TouchCount);
        // The switch acts on touches already set: the count falls from 2 to 1 without another
        // SetTouches.
        input.MultiTouchEnabled = false;
        Assert.Equal(1, input.TouchCount);
        Assert.Equal(0, Assert.Single(input.Touches).FingerId);
    }
}
