using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>
/// Drives the interface in a headless test the way a player would: finds objects by their path in the object
/// tree and presses, releases, drags and scrolls the real mouse of the run, one frame per step, so every click
/// goes through the real hit testing.
/// </summary>
public sealed class UiTestDriver(HeadlessHost host)
{
    public HeadlessHost Host { get; } = host;

    private InputState Input => Host.Run.Input;

    /// <summary>An object by its path from a root object, such as "Canvas/Window/OkButton"; inactive ones too.</summary>
    public SceneObject Find(string path) =>
        TryFind(path) ?? throw new InvalidOperationException($"No object at path {path}");

    public T Find<T>(string path)
        where T : class =>
        Find(path).GetComponent<T>() ?? throw new InvalidOperationException($"The object at {path} has no {typeof(T).Name}");

    public SceneObject? TryFind(string path)
    {
        var parts = path.Split('/');
        foreach (var scene in Host.Run.Scenes.LoadedScenes)
        {
            foreach (var root in scene.RootObjects)
            {
                if (root.IsAlive && root.Name == parts[0] && Descend(root, parts, 1) is { } found)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>Follows the path by object names (a renamed object is found by its new name).</summary>
    private static SceneObject? Descend(SceneObject from, string[] parts, int index)
    {
        if (index == parts.Length)
        {
            return from;
        }

        foreach (var child in from.Transform.Children)
        {
            if (child.SceneObject.IsAlive && child.SceneObject.Name == parts[index] && Descend(child.SceneObject, parts, index + 1) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The centre of an object's rectangle on the screen, in pixels with y up.</summary>
    public Vector2 CenterOf(SceneObject obj)
    {
        Canvas.ForceUpdateCanvases();
        var rect = obj.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"{obj.Name} has no rectangle");
        return rect.Rect.Center;
    }

    /// <summary>True when a click at the object's centre would reach it (or one of its children) first.</summary>
    public bool IsHittable(SceneObject obj)
    {
        var top = UiEvents.RaycastTop(CenterOf(obj));
        return top is not null && top.Transform.IsChildOf(obj.Transform);
    }

    public void Click(string path) => Click(Find(path));

    public void Click(SceneObject obj) => ClickAt(CenterOf(obj));

    /// <summary>Moves the mouse there, presses and releases the button: three frames.</summary>
    public void ClickAt(Vector2 position, MouseButton button = MouseButton.Left)
    {
        MoveTo(position);
        PointerDown(position, button);
        PointerUp(button);
    }

    public void Tap(string path, int times = 1) => Tap(Find(path), times);

    /// <summary>
    /// Moves the mouse there, then presses and releases the button <paramref name="times"/> times before one frame,
    /// as a touchpad tap or a click quicker than a frame does, and runs frames until the last release is seen.
    /// </summary>
    public void Tap(SceneObject obj, int times = 1, MouseButton button = MouseButton.Left)
    {
        MoveTo(CenterOf(obj));
        for (var i = 0; i < times; i++)
        {
            Input.TapMouseButton(button);
        }

        Host.Step(times + 1);
    }

    /// <summary>Moves the mouse in a straight line, one frame per step.</summary>
    public void MoveTo(Vector2 position, int steps = 1)
    {
        Input.MousePresent = true;
        var from = Input.MousePosition;
        for (var i = 1; i <= Math.Max(1, steps); i++)
        {
            Input.SetMousePosition(Vector2.Lerp(from, position, i / (float)Math.Max(1, steps)));
            Host.Step();
        }
    }

    public void PointerDown(Vector2 position, MouseButton button = MouseButton.Left)
    {
        Input.MousePresent = true;
        Input.SetMousePosition(position);
        Input.SetMouseButton(button, true);
        Host.Step();
    }

    public void PointerUp(MouseButton button = MouseButton.Left)
    {
        Input.SetMouseButton(button, false);
        Host.Step();
    }

    /// <summary>Presses at one point, moves to another in steps and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        MoveTo(from);
        PointerDown(from);
        MoveTo(to, steps);
        PointerUp();
    }

    /// <summary>Drags an object from its centre to a screen point.</summary>
    public void Drag(SceneObject obj, Vector2 to, int steps = 10) => Drag(CenterOf(obj), to, steps);

    public void Drag(string path, Vector2 to, int steps = 10) => Drag(Find(path), to, steps);

    /// <summary>Turns the wheel over an object by a number of notches (positive: away from the user).</summary>
    public void Scroll(SceneObject obj, float notches)
    {
        MoveTo(CenterOf(obj));
        Input.AddScroll(new Vector2(0f, notches));
        Host.Step();
    }

    /// <summary>Types text into whatever input field has the keyboard.</summary>
    public void Type(string text)
    {
        UiEvents.QueueText(text);
        Host.Step();
    }

    public void PressKey(Key key)
    {
        Input.TapKey(key);
        Host.Step();
    }
}
