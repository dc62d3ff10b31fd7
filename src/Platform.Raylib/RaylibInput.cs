using System.Numerics;
using static Raylib_cs.Raylib;
using RlMouseButton = Raylib_cs.MouseButton;

namespace Headway.Platform.Raylib;

/// <summary>Copies the window's keyboard, mouse and wheel into the run's input before each frame.</summary>
internal static class RaylibInput
{
    private static readonly (MouseButton Button, RlMouseButton Raylib)[] MouseButtons =
    [
        (MouseButton.Left, RlMouseButton.Left),
        (MouseButton.Right, RlMouseButton.Right),
        (MouseButton.Middle, RlMouseButton.Middle),
    ];

    public static void Apply(InputState input)
    {
        foreach (var (key, raylibKey) in RaylibKeyMap.Pairs)
        {
            var down = IsKeyDown(raylibKey);

            // A key pressed and released between two frames still counts as pressed in this one.
            if (!down && IsKeyPressed(raylibKey))
            {
                input.TapKey(key);
            }
            else
            {
                input.SetKey(key, down);
            }
        }

        foreach (var (button, raylibButton) in MouseButtons)
        {
            var down = IsMouseButtonDown(raylibButton);
            input.SetMouseButton(button, down || IsMouseButtonPressed(raylibButton));
        }

        // Raylib counts pixels down from the top; the game counts them up from the bottom.
        var mouse = GetMousePosition();
        input.SetMousePosition(new Vector2(mouse.X, GetScreenHeight() - mouse.Y));
        var wheel = GetMouseWheelMoveV();
        if (wheel != Vector2.Zero)
        {
            input.AddScroll(wheel);
        }
    }
}
