using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// Ctrl and a left drag stand in for a two-finger pinch on the desktop: two fingers mirrored around the press
/// point, 120 pixels apart at the press so the pinch never starts at distance 0. Without Ctrl the mouse is no touch.
/// </summary>
internal sealed class SyntheticPinch
{
    /// <summary>Half the fingers' distance at the press.</summary>
    public const float HalfSpread = 60f;

    private readonly Touch[] fingers = new Touch[2];

    private bool active;

    private bool wasDown;

    private Vector2 press;

    /// <summary>The two fingers this frame, none while no pinch is held; a release ends both in the frame it happens.</summary>
    public ReadOnlySpan<Touch> Step(bool ctrl, bool leftDown, Vector2 mouse)
    {
        var pressed = leftDown && !wasDown;
        wasDown = leftDown;
        if (!active)
        {
            // Only a press with Ctrl held pinches; Ctrl pressed during a plain drag leaves it a drag.
            if (!ctrl || !pressed)
            {
                return [];
            }

            active = true;
            press = mouse;
            Place(mouse, TouchPhase.Began);
            return fingers;
        }

        if (!leftDown)
        {
            active = false;
            fingers[0] = fingers[0] with { DeltaPosition = Vector2.Zero, Phase = TouchPhase.Ended };
            fingers[1] = fingers[1] with { DeltaPosition = Vector2.Zero, Phase = TouchPhase.Ended };
            return fingers;
        }

        Place(mouse, TouchPhase.Moved);
        return fingers;
    }

    private void Place(Vector2 mouse, TouchPhase moved)
    {
        var reach = new Vector2(HalfSpread, 0f) + (mouse - press);
        var left = press - reach;
        var right = press + reach;
        var began = moved == TouchPhase.Began;
        var stillLeft = !began && left == fingers[0].Position;
        fingers[0] = new Touch(0, left, began ? Vector2.Zero : left - fingers[0].Position, stillLeft ? TouchPhase.Stationary : moved);
        fingers[1] = new Touch(1, right, began ? Vector2.Zero : right - fingers[1].Position, stillLeft ? TouchPhase.Stationary : moved);
    }
}
