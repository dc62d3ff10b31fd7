using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>
/// Turns the run's mouse and touches into pointer events each frame: enter and exit, down, up, click, the drag
/// events (begin past the threshold, drag, drop, end) and the wheel. While any finger touches the screen the touches
/// are the pointers; otherwise the mouse is, one pointer per button.
/// </summary>
internal sealed partial class PointerDispatcher
{
    private const float DoubleClickSeconds = 0.3f;

    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    private readonly UiRun ui;

    private readonly Dictionary<int, PointerEventData> pointers = [];

    private readonly List<int> ended = [];

    private bool hasMouseFrame;

    private Vector2 lastMousePosition;

    private int lastInterfaceVersion;

    public PointerDispatcher(UiRun ui) => this.ui = ui;

    /// <summary>The mouse's own pointer (the left button), which also tracks what the mouse hovers.</summary>
    public PointerEventData Mouse => Pointer(-1, MouseButton.Left);

    public IEnumerable<PointerEventData> Pointers => pointers.Values;

    public void Process(InputState input)
    {
        if (input.TouchCount > 0 || HasFingerPointers())
        {
            ProcessTouches(input);
            return;
        }

        if (!input.MousePresent)
        {
            return;
        }

        var position = input.MousePosition;
        if (MouseIsStill(input, position))
        {
            return;
        }

        var hit = UiRaycaster.RaycastTop(ui, position);
        for (var b = 0; b < Buttons.Length; b++)
        {
            var button = Buttons[b];
            var data = Pointer(-1 - b, button);
            if (data.isDown && input.GetMouseButtonUp(button) && input.GetMouseButtonDown(button))
            {
                // Released and pressed again within one frame: the first press ends (and clicks) before the next.
                Step(data, position, hit, pressed: false, released: true, hover: b == 0);
            }

            var pressedNow = input.GetMouseButtonDown(button) && !data.isDown;
            var releasedNow = (pressedNow || data.isDown) && !input.GetMouseButton(button);
            Step(data, position, hit, pressedNow, releasedNow, hover: b == 0);
        }

        if (input.MouseScrollDelta != Vector2.Zero)
        {
            var mouse = Mouse;
            mouse.ScrollDelta = input.MouseScrollDelta;
            UiEventRouting.ExecuteHierarchy<IScrollHandler>(hit, mouse, static (h, e) => h.OnScroll(e));
            mouse.ScrollDelta = Vector2.Zero;
        }
    }

    /// <summary>
    /// True when nothing the mouse pointers would act on changed since the last frame: the same place, no button
    /// pressed, released or held differently, no wheel, and the same interface under it.
    /// </summary>
    private bool MouseIsStill(InputState input, Vector2 position)
    {
        var version = InterfaceVersion.Current;
        var still = hasMouseFrame && position == lastMousePosition && version == lastInterfaceVersion
            && input.MouseScrollDelta == Vector2.Zero;
        for (var b = 0; still && b < Buttons.Length; b++)
        {
            var button = Buttons[b];
            still = !input.GetMouseButtonDown(button) && !input.GetMouseButtonUp(button)
                && input.GetMouseButton(button) == Pointer(-1 - b, button).isDown;
        }

        hasMouseFrame = true;
        lastMousePosition = position;
        lastInterfaceVersion = version;
        if (still)
        {
            // A still pointer moved by nothing since the frame it was last stepped.
            for (var b = 0; b < Buttons.Length; b++)
            {
                Pointer(-1 - b, Buttons[b]).Delta = Vector2.Zero;
            }
        }

        return still;
    }

    // A plain walk over the keys: this runs every frame, and LINQ over a key collection allocates.
    private bool HasFingerPointers()
    {
        foreach (var id in pointers.Keys)
        {
            if (id >= 0)
            {
                return true;
            }
        }

        return false;
    }

    private void ProcessTouches(InputState input)
    {
        ended.Clear();
        ended.AddRange(pointers.Keys.Where(static id => id >= 0));
        foreach (var touch in input.Touches)
        {
            ended.Remove(touch.FingerId);
            var data = Pointer(touch.FingerId, MouseButton.Left, touch.Position);
            var hit = UiRaycaster.RaycastTop(ui, touch.Position);
            var began = !data.isDown && (touch.Phase == TouchPhase.Began || touch.Phase != TouchPhase.Ended);
            Step(data, touch.Position, hit, began, touch.Phase == TouchPhase.Ended, hover: true);
            if (touch.Phase == TouchPhase.Ended)
            {
                ExitAll(data);
                pointers.Remove(touch.FingerId);
            }
        }

        // A finger that vanished without an end is released where it was last seen.
        foreach (var id in ended)
        {
            var data = pointers[id];
            Step(data, data.Position, UiRaycaster.RaycastTop(ui, data.Position), false, true, hover: true);
            ExitAll(data);
            pointers.Remove(id);
        }
    }

    private PointerEventData Pointer(int id, MouseButton button, Vector2 position = default)
    {
        if (!pointers.TryGetValue(id, out var data))
        {
            data = new PointerEventData { PointerId = id, Button = button, Position = position };
            pointers[id] = data;
        }

        return data;
    }

    private void Step(PointerEventData data, Vector2 position, SceneObject? hit, bool pressed, bool released, bool hover)
    {
        data.ResetUsed();
        data.Delta = position - data.Position;
        data.Position = position;
        data.PointerCurrentRaycast = hit;
        if (hover)
        {
            UpdateHover(data, hit);
        }

        if (pressed)
        {
            Press(data, hit);
        }

        Drag(data);
        if (released && data.isDown)
        {
            Release(data, hit);
        }
    }
}
