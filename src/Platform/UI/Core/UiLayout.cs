namespace Headway.Platform.UI;

/// <summary>
/// Lays out the canvases top-down: each rectangle first sizes itself (fitters), then takes its place, then
/// arranges its children (layout groups), and so on down the tree. Only marked rectangles are laid out, and
/// only marked branches walked, so a still interface costs a look at each canvas.
/// </summary>
internal static class UiLayout
{
    /// <summary>Rectangles laid out since the run began; tests read it to see what a change lays out.</summary>
    public static int LaidOut(UiRun ui) => ui.laidOutCount;

    public static void RefreshAll(UiRun ui)
    {
        foreach (var canvas in ui.RootCanvases())
        {
            canvas.PlaceOnScreen();
            if (canvas.RectTransform.subtreeDirty)
            {
                Visit(ui, canvas.Transform);
            }
        }
    }

    /// <summary>Marks every rectangle of every canvas, so the next pass lays out the whole interface.</summary>
    public static void MarkAll(UiRun ui)
    {
        foreach (var canvas in ui.RootCanvases())
        {
            MarkBelow(canvas.Transform);
        }
    }

    private static void MarkBelow(Transform transform)
    {
        if (RectTransform.Of(transform) is { } rect)
        {
            rect.layoutDirty = true;
            rect.subtreeDirty = true;
        }

        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            MarkBelow(children[i]);
        }
    }

    private static void Visit(UiRun ui, Transform transform)
    {
        var obj = transform.SceneObject;
        if (!obj.ActiveInHierarchy)
        {
            // Its marks stay; it marks its way again when it comes back.
            return;
        }

        if (RectTransform.Of(transform) is { } rect)
        {
            if (!rect.subtreeDirty)
            {
                return;
            }

            // Cleared first: what this rectangle's own steps change (a group's child telling it of a new size)
            // marks it again for the next pass, as a whole layout would take it up then.
            rect.subtreeDirty = false;
            if (rect.layoutDirty)
            {
                rect.layoutDirty = false;
                LayOut(ui, rect);
            }
        }

        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(ui, children[i]);
        }
    }

    private static void LayOut(UiRun ui, RectTransform rect)
    {
        ui.laidOutCount++;
        var obj = rect.SceneObject;
        foreach (var component in obj.Components)
        {
            if (component is ILayoutSelfController self && component.IsActiveAndEnabled)
            {
                self.SetLayoutSelf(rect);
            }
        }

        rect.Sync();
        foreach (var component in obj.Components)
        {
            if (component is ILayoutChildrenController group && component.IsActiveAndEnabled)
            {
                group.SetLayoutChildren(rect);
            }
        }
    }
}
