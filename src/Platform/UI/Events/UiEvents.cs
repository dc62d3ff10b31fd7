using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>
/// The interface's pointer and keyboard routing for the current run: what lies under a point, what the mouse
/// hovers, which input field has the keyboard, and typed text from the host.
/// </summary>
public static class UiEvents
{
    /// <summary>How far, in pixels, a pressed pointer moves before it starts a drag (10 by default).</summary>
    public static float DragThreshold
    {
        get => UiRun.Current.DragThreshold;
        set => UiRun.Current.DragThreshold = Math.Max(0f, value);
    }

    /// <summary>The input field that takes typed text, if any.</summary>
    public static InputField? Focused => UiRun.Current.Focused is { } f && f.IsActiveAndEnabled ? f : null;

    /// <summary>The object the mouse is over, as of this frame's interface step.</summary>
    public static SceneObject? Hovered => UiRun.Current.Dispatcher.Mouse.PointerEnter;

    /// <summary>True when the mouse (or any pressed finger) is over a graphic that blocks the pointer.</summary>
    public static bool IsPointerOverUi()
    {
        var ui = UiRun.Current;
        if (RaycastTop(Run.Current.Input.MousePosition) is not null)
        {
            return true;
        }

        return Run.Current.Input.Touches.Any(t => UiRaycaster.RaycastTop(ui, t.Position) is not null);
    }

    /// <summary>The topmost object under a screen point that blocks the pointer, or null.</summary>
    public static SceneObject? RaycastTop(Vector2 screenPoint) => UiRaycaster.RaycastTop(UiRun.Current, screenPoint);

    /// <summary>Every graphic under a screen point that would catch the pointer, topmost first.</summary>
    public static List<Graphic> RaycastAll(Vector2 screenPoint)
    {
        var hits = new List<Graphic>();
        UiRaycaster.RaycastAll(UiRun.Current, screenPoint, hits);
        return hits;
    }

    /// <summary>Text typed on the keyboard, for the focused input field; the host calls it before each frame.</summary>
    public static void QueueText(string text) => UiRun.Current.QueueText(text);

    /// <summary>The object, or the nearest one above it, that has an enabled handler of type T.</summary>
    public static SceneObject? GetEventHandler<T>(SceneObject? obj)
        where T : class => UiEventRouting.GetEventHandler<T>(obj);
}
