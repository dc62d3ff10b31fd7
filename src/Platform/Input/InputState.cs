using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// Keys, mouse, wheel, axes and touches as the game sees them in one frame. The host (or a test) reports each
/// press and release; "down" and "up" mean it changed in this frame. Positions are screen pixels
/// with y growing upwards from the bottom-left corner.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly ButtonStates keys = new(KeyCount);

    private readonly ButtonStates mouseButtons = new(3);

    private readonly List<Touch> touches = [];

    private Vector2 mousePosition;

    private Vector2 mousePositionLastFrame;

    private Vector2 pendingScroll;

    public Vector2 MousePosition => mousePosition;

    public Vector2 MouseDelta { get; private set; }

    /// <summary>Wheel movement this frame; y is positive when scrolling up.</summary>
    public Vector2 MouseScrollDelta { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Every finger while multi-touch is on; only the first one while it is off.</summary>
    public IReadOnlyList<Touch> Touches => MultiTouchEnabled || touches.Count < 2 ? touches : touches.GetRange(0, 1);

    public int TouchCount => MultiTouchEnabled ? touches.Count : Math.Min(1, touches.Count);

    /// <summary>Whether more than one finger is seen at a time.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    /// <summary>True while the window has a pointer (the desktop always does).</summary>
    public bool MousePresent { get; set; } = true;

    public bool GetKey(Key key) => keys.Held((int)key);

    public bool GetKeyDown(Key key) => keys.Pressed((int)key);

    public bool GetKeyUp(Key key) => keys.Released((int)key);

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

    public bool GetMouseButton(MouseButton button) => mouseButtons.Held((int)button);

    public bool GetMouseButtonDown(MouseButton button) => mouseButtons.Pressed((int)button);

    public bool GetMouseButtonUp(MouseButton button) => mouseButtons.Released((int)button);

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

    /// <summary>
    /// A key went down or up. Call it for every change, in order: a key pressed and released before the frame
    /// runs is down and held in that frame and up in the next.
    /// </summary>
    public void SetKey(Key key, bool down) => keys.Set((int)key, down);

    /// <summary>Presses and releases within one frame: pressed this frame, released in the next.</summary>
    public void TapKey(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }

    /// <summary>
    /// For a backend that counts presses: the key was pressed this many times since the last frame and is
    /// <paramref name="down"/> now. A key held from before that was pressed again was released first.
    /// </summary>
    public void SetKeyPresses(Key key, int presses, bool down)
    {
        if (presses == 0)
        {
            SetKey(key, down);
            return;
        }

        SetKey(key, false);
        for (var i = 0; i < presses; i++)
        {
            SetKey(key, true);
            if (i < presses - 1 || !down)
            {
                SetKey(key, false);
            }
        }
    }

    /// <summary>A mouse button went down or up; like <see cref="SetKey"/>, every change counts.</summary>
    public void SetMouseButton(MouseButton button, bool down) => mouseButtons.Set((int)button, down);

    public void TapMouseButton(MouseButton button)
    {
        SetMouseButton(button, true);
        SetMouseButton(button, false);
    }

    public void SetMousePosition(Vector2 position) => mousePosition = position;

    public void AddScroll(Vector2 delta) => pendingScroll += delta;

    public void SetTouches(IEnumerable<Touch> current)
    {
        touches.Clear();
        touches.AddRange(current);
    }

    public void SetFocus(bool focus) => HasFocus = focus;

    /// <summary>Called by the run after each frame: this frame's presses and releases are over.</summary>
    internal void EndFrame()
    {
        keys.EndFrame();
        mouseButtons.EndFrame();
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
