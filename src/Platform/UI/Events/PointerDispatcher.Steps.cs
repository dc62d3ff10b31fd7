/*
 * Carries one pointer through hover, press, drag and release, in the order Step calls them each
 * frame. The methods share no state but the PointerEventData passed along: Press records the
 * targets, Drag may cancel the click, and Release sends the closing events and clears the press.
 * Hover is tracked separately, by comparing chains of objects from the hit up to its root.
 */
namespace Headway.Platform.UI;

/// <summary>The steps of one pointer: hover, press, drag and release.</summary>
internal sealed partial class PointerDispatcher
{
    private readonly List<SceneObject> newChain = [];

    private void Press(PointerEventData data, SceneObject? hit)
    {
        data.isDown = true;
        data.EligibleForClick = true;
        data.Dragging = false;
        data.PressPosition = data.Position;
        data.RawPointerPress = hit;
        if (ui.Focused is { } focused && (hit is null || !hit.Transform.IsChildOf(focused.Transform)))
        {
            focused.DeactivateInputField();
        }

        // With no down handler, the press falls to the click handler, so a control that only
        // handles clicks still works.
        var press = UiEventRouting.ExecuteHierarchy<IPointerDownHandler>(hit, data, static (h, e) => h.OnPointerDown(e))
            ?? UiEventRouting.GetEventHandler<IPointerClickHandler>(hit);
        var now = ui.Run.Clock.RealTimeSinceStartup;
        // Timed from the last click's release to this press: a click at 1.0 s and a press at 1.2 s
        // on the same object count 2, a press at 1.4 s counts 1.
        data.ClickCount = press is not null && press == data.lastClicked && now - data.ClickTime < DoubleClickSeconds ? data.ClickCount + 1 : 1;
        data.PointerPress = press;
        data.PointerDrag = UiEventRouting.GetEventHandler<IDragHandler>(hit);
    }

    private void Drag(PointerEventData data)
    {
        if (!data.isDown || data.PointerDrag is null)
        {
            return;
        }

        // Measured from the press position, not per frame: at a threshold of 10, an offset of (6,
        // 8) begins the drag.
        if (!data.Dragging && (data.Position - data.PressPosition).Length() >= ui.DragThreshold)
        {
            UiEventRouting.Execute<IBeginDragHandler>(data.PointerDrag, data, static (h, e) => h.OnBeginDrag(e));
            data.Dragging = true;
            data.EligibleForClick = false;
            if (data.PointerPress is { } pressed && pressed != data.PointerDrag)
            {
                // The drag takes the pointer from a control pressed inside what is dragged (a button in a list).
                UiEventRouting.Execute<IPointerUpHandler>(pressed, data, static (h, e) => h.OnPointerUp(e));
                // Cleared so that Release sends it no second up.
                data.PointerPress = null;
            }
        }

        // Not an else: the frame that begins a drag also sends its first OnDrag if the pointer
        // moved.
        if (data.Dragging && data.IsPointerMoving)
        {
            UiEventRouting.Execute<IDragHandler>(data.PointerDrag, data, static (h, e) => h.OnDrag(e));
        }
    }

    private void Release(PointerEventData data, SceneObject? hit)
    {
        UiEventRouting.Execute<IPointerUpHandler>(data.PointerPress, data, static (h, e) => h.OnPointerUp(e));
        var clickTarget = UiEventRouting.GetEventHandler<IPointerClickHandler>(hit);
        if (data.PointerPress is { } pressed && pressed == clickTarget && data.EligibleForClick)
        {
            data.ClickTime = ui.Run.Clock.RealTimeSinceStartup;
            data.lastClicked = pressed;
            UiEventRouting.Execute<IPointerClickHandler>(pressed, data, static (h, e) => h.OnPointerClick(e));
        }
        else if (data.Dragging)
        {
            UiEventRouting.ExecuteHierarchy<IDropHandler>(hit, data, static (h, e) => h.OnDrop(e));
        }

        // Sent after any drop, while PointerDrag is still set.
        if (data.Dragging)
        {
            UiEventRouting.Execute<IEndDragHandler>(data.PointerDrag, data, static (h, e) => h.OnEndDrag(e));
        }

        data.isDown = false;
        data.EligibleForClick = false;
        data.Dragging = false;
        data.RawPointerPress = null;
        data.PointerDrag = null;
        data.PointerPress = null;
    }

    /// <summary>Exit for what the pointer left, then enter for what it came over, each object of the chains once.</summary>
    private void UpdateHover(PointerEventData data, SceneObject? hit)
    {
        // A null or dead hit goes on, so the old chain still gets its exits.
        if (ReferenceEquals(hit, data.PointerEnter) && hit is not null && hit.IsAlive)
        {
            return;
        }

        newChain.Clear();
        for (var t = hit?.Transform; t is not null; t = t.Parent)
        {
            newChain.Add(t.SceneObject);
        }

        foreach (var old in data.hovered)
        {
            if (!newChain.Contains(old))
            {
                UiEventRouting.Execute<IPointerExitHandler>(old, data, static (h, e) => h.OnPointerExit(e));
            }
        }

        foreach (var obj in newChain)
        {
            if (!data.hovered.Contains(obj))
            {
                UiEventRouting.Execute<IPointerEnterHandler>(obj, data, static (h, e) => h.OnPointerEnter(e));
            }
        }

        // Replaced only after the handlers ran, since both loops compare against the old chain.
        data.hovered.Clear();
        data.hovered.AddRange(newChain);
        data.PointerEnter = hit;
    }

    private void ExitAll(PointerEventData data) => UpdateHover(data, null);
}
