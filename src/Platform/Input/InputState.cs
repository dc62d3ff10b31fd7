using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// Keys, mouse, wheel, axes and touches as the game sees them in one frame. The host (or a test) sets
/// what is held; "down" and "up" mean it changed since the previous frame. Positions are screen pixels
/// with y growing upwards from the bottom-left corner.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] held = new bool[KeyCount];

    private readonly bool[] heldLastFrame = new bool[KeyCount];

    private readonly bool[] pressedThisFrame = new bool[KeyCount];

    private readonly bool[] mouseHeld = new bool[3];

    private readonly bool[] mouseHeldLastFrame = new bool[3];

    private readonly bool[] mousePressedThisFrame = new bool[3];

    private readonly List<Touch> touches = [];

    private Vector2 mousePosition;

    private Vector2 mousePositionLastFrame;

    private Vector2 pendingScroll;

    public Vector2 MousePosition => mousePosition;

    public Vector2 MouseDelta { get; private set; }

    /// <summary>Wheel movement this frame; y is positive when scrolling up.</summary>
    public Vector2 MouseScrollDelta { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public IReadOnlyList<Touch> Touches => touches;

    public int TouchCount => touches.Count;

    /// <summary>True while the window has a pointer (the desktop always does).</summary>
    public bool MousePresent { get; set; } = true;

    public bool GetKey(Key key) => held[(int)key];

    public bool GetKeyDown(Key key) => pressedThisFrame[(int)key] || (held[(int)key] && !heldLastFrame[(int)key]);

    public bool GetKeyUp(Key key) => !held[(int)key] && heldLastFrame[(int)key];

    public bool AnyKeyDown
    {
        get
        {
            for (var i = 1; i < KeyCount; i++)
            {
                if (GetKeyDown((Key)i))
                {
                    return true;
                }
            }

            return false;
        }
    }

    public bool GetMouseButton(MouseButton button) => mouseHeld[(int)button];

    public bool GetMouseButtonDown(MouseButton button) =>
        mousePressedThisFrame[(int)button] || (mouseHeld[(int)button] && !mouseHeldLastFrame[(int)button]);

    public bool GetMouseButtonUp(MouseButton button) => !mouseHeld[(int)button] && mouseHeldLastFrame[(int)button];

    /// <summary>The back key of a phone: Escape on the desktop.</summary>
    public bool BackPressed => GetKeyDown(Key.Escape);

    /// <summary>
    /// Named axes: "Vertical" (W/S and up/down arrows), "Horizontal" (A/D and left/right arrows), each −1, 0 or 1;
    /// "Mouse X" and "Mouse Y" (pointer movement this frame in pixels, scaled by 0.1); "Mouse ScrollWheel".
    /// </summary>
    public float GetAxis(string name) => name switch
    {
        "Vertical" => Pair(Key.W, Key.UpArrow) - Pair(Key.S, Key.DownArrow),
        "Horizontal" => Pair(Key.D, Key.RightArrow) - Pair(Key.A, Key.LeftArrow),
        "Mouse X" => MouseDelta.X * 0.1f,
        "Mouse Y" => MouseDelta.Y * 0.1f,
        "Mouse ScrollWheel" => MouseScrollDelta.Y * 0.1f,
        _ => 0f,
    };

    private float Pair(Key a, Key b) => GetKey(a) || GetKey(b) ? 1f : 0f;

    public void SetKey(Key key, bool down)
    {
        if (down && !held[(int)key])
        {
            pressedThisFrame[(int)key] = true;
        }

        held[(int)key] = down;
    }

    /// <summary>Presses and releases within one frame: the game still sees it as pressed this frame.</summary>
    public void TapKey(Key key)
    {
        pressedThisFrame[(int)key] = true;
        held[(int)key] = false;
    }

    public void SetMouseButton(MouseButton button, bool down)
    {
        if (down && !mouseHeld[(int)button])
        {
            mousePressedThisFrame[(int)button] = true;
        }

        mouseHeld[(int)button] = down;
    }

    public void SetMousePosition(Vector2 position) => mousePosition = position;

    public void AddScroll(Vector2 delta) => pendingScroll += delta;

    public void SetTouches(IEnumerable<Touch> current)
    {
        touches.Clear();
        touches.AddRange(current);
    }

    public void SetFocus(bool focus) => HasFocus = focus;

    /// <summary>Called by the run after each frame: what was held becomes last frame's state.</summary>
    internal void EndFrame()
    {
        Array.Copy(held, heldLastFrame, KeyCount);
        Array.Clear(pressedThisFrame);
        Array.Copy(mouseHeld, mouseHeldLastFrame, mouseHeld.Length);
        Array.Clear(mousePressedThisFrame);
        mousePositionLastFrame = mousePosition;
    }

    /// <summary>Called by the run before each frame: pointer movement and wheel of this frame.</summary>
    internal void BeginFrame()
    {
        MouseDelta = mousePosition - mousePositionLastFrame;
        MouseScrollDelta = pendingScroll;
        pendingScroll = Vector2.Zero;
    }
}
