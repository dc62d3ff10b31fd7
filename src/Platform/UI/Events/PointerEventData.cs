using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>
/// One pointer as the interface sees it: the mouse (ids −1, −2, −3 for the left, right and middle buttons) or a
/// finger (its finger id). Positions are screen pixels with y growing upwards.
/// </summary>
public sealed class PointerEventData
{
    internal readonly List<SceneObject> hovered = [];

    internal bool isDown;

    internal SceneObject? lastClicked;

    public int PointerId { get; set; }

    public MouseButton Button { get; set; }

    public Vector2 Position { get; set; }

    /// <summary>The movement since the previous frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>The wheel's turn this frame; y is positive when turned away from the user.</summary>
    public Vector2 ScrollDelta { get; set; }

    /// <summary>The object under the pointer now (the topmost that blocks it).</summary>
    public SceneObject? PointerCurrentRaycast { get; set; }

    /// <summary>The object the pointer is over, for enter and exit.</summary>
    public SceneObject? PointerEnter { get; set; }

    /// <summary>The object that took the press (it gets the release and, maybe, the click).</summary>
    public SceneObject? PointerPress { get; set; }

    /// <summary>The object under the pointer when it went down.</summary>
    public SceneObject? RawPointerPress { get; set; }

    /// <summary>The object that takes the drag, if any.</summary>
    public SceneObject? PointerDrag { get; set; }

    public bool Dragging { get; set; }

    /// <summary>Still a click if released over the pressed object now: no drag has begun since the press.</summary>
    public bool EligibleForClick { get; set; }

    /// <summary>1 for a single click, 2 for a double click, and so on.</summary>
    public int ClickCount { get; set; }

    /// <summary>Real time of the last click, for counting double clicks.</summary>
    public float ClickTime { get; set; }

    /// <summary>Set by a handler that took the event.</summary>
    public bool Used { get; private set; }

    public bool IsPointerMoving => Delta.LengthSquared() > 0f;

    public void Use() => Used = true;

    internal void ResetUsed() => Used = false;
}
