using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlMouseButton = Raylib_cs.MouseButton;

namespace Headway.Platform.Raylib;

/// <summary>
/// Copies the window's keyboard, mouse and wheel into the run's input before each frame, every press and release
/// since the last frame in order, so a tap quicker than a frame still counts.
/// </summary>
internal static class RaylibInput
{
    private static readonly (MouseButton Button, RlMouseButton Raylib)[] MouseButtons =
    [
        (MouseButton.Left, RlMouseButton.Left),
        (MouseButton.Right, RlMouseButton.Right),
        (MouseButton.Middle, RlMouseButton.Middle),
    ];

    private static readonly int[] KeyPresses = new int[Enum.GetValues<Key>().Length];

    private static readonly bool[] ButtonChanged = new bool[MouseButtons.Length];

    private static readonly SyntheticPinch Pinch = new();

    public static void Apply(InputState input)
    {
        ApplyKeys(input);
        ApplyMouseButtons(input);

        // Raylib counts pixels down from the top; the game counts them up from the bottom.
        var mouse = GetMousePosition();
        input.SetMousePosition(new Vector2(mouse.X, GetScreenHeight() - mouse.Y));
        var ctrl = input.GetKey(Key.LeftControl) || input.GetKey(Key.RightControl);
        input.SetTouches(Pinch.Step(ctrl, input.GetMouseButton(MouseButton.Left), input.MousePosition).ToArray());

        var wheel = GetMouseWheelMoveV();
        if (wheel != Vector2.Zero)
        {
            input.AddScroll(wheel);
        }
    }

    // Raylib queues every key press of the last poll but keeps only each key's latest state: the count of
    // presses and the state now tell the whole story, a quick tap included.
    private static void ApplyKeys(InputState input)
    {
        Array.Clear(KeyPresses);
        for (var code = GetKeyPressed(); code != 0; code = GetKeyPressed())
        {
            if (RaylibKeyMap.KeyOf((KeyboardKey)code) is { } key)
            {
                KeyPresses[(int)key]++;
            }
        }

        // By index: a foreach over the list's interface would box its enumerator every frame.
        var pairs = RaylibKeyMap.Pairs;
        for (var i = 0; i < pairs.Count; i++)
        {
            var (key, raylibKey) = pairs[i];
            input.SetKeyPresses(key, KeyPresses[(int)key], IsKeyDown(raylibKey));
        }
    }

    private static void ApplyMouseButtons(InputState input)
    {
        GlfwMouseButtons.Listen();
        Array.Clear(ButtonChanged);
        foreach (var (button, down) in GlfwMouseButtons.Recorded)
        {
            if (button >= 0 && button < MouseButtons.Length)
            {
                input.SetMouseButton(MouseButtons[button].Button, down);
                ButtonChanged[button] = true;
            }
        }

        GlfwMouseButtons.Recorded.Clear();

        // Without recorded changes (or without the listener) Raylib's state is the truth.
        for (var i = 0; i < MouseButtons.Length; i++)
        {
            if (!ButtonChanged[i])
            {
                input.SetMouseButton(MouseButtons[i].Button, IsMouseButtonDown(MouseButtons[i].Raylib));
            }
        }
    }
}
