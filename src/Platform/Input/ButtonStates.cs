namespace Headway.Platform;

/// <summary>
/// Held, pressed and released state of a set of buttons (keys or mouse buttons), fed presses and releases in the
/// order they happened. A frame shows at most one press and one release of each button, so nothing is lost when
/// the hand is quicker than the frame: a press released within its frame is held for that frame and released in
/// the next, and any later change waits its turn the same way.
/// </summary>
internal sealed class ButtonStates(int count)
{
    private readonly bool[] held = new bool[count];

    private readonly bool[] pressed = new bool[count];

    private readonly bool[] released = new bool[count];

    private readonly bool[] blocked = new bool[count];

    private readonly List<(int Button, bool Down)> waiting = [];

    public bool Held(int button) => held[button];

    public bool Pressed(int button) => pressed[button];

    public bool Released(int button) => released[button];

    public void Set(int button, bool down)
    {
        if (IsWaiting(button) || !TryApply(button, down))
        {
            waiting.Add((button, down));
        }
    }

    /// <summary>Ends a frame: its presses and releases are over, and the changes that waited get their frame.</summary>
    public void EndFrame()
    {
        Array.Clear(pressed);
        Array.Clear(released);
        if (waiting.Count == 0)
        {
            return;
        }

        Array.Clear(blocked);
        var kept = 0;
        for (var i = 0; i < waiting.Count; i++)
        {
            var change = waiting[i];
            if (blocked[change.Button] || !TryApply(change.Button, change.Down))
            {
                blocked[change.Button] = true;
                waiting[kept++] = change;
            }
        }

        waiting.RemoveRange(kept, waiting.Count - kept);
    }

    private bool IsWaiting(int button)
    {
        foreach (var change in waiting)
        {
            if (change.Button == button)
            {
                return true;
            }
        }

        return false;
    }

    // False when the change must wait for the next frame: a release of a press made in this frame.
    private bool TryApply(int button, bool down)
    {
        if (down == held[button])
        {
            return true;
        }

        if (down)
        {
            held[button] = true;
            pressed[button] = true;
            return true;
        }

        if (pressed[button])
        {
            return false;
        }

        held[button] = false;
        released[button] = true;
        return true;
    }
}
