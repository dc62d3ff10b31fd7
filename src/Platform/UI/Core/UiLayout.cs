namespace Headway.Platform.UI;

/// <summary>
/// Lays out the canvases top-down: each rectangle first sizes itself (fitters), then takes its place, then
/// arranges its children (layout groups), and so on down the tree.
/// </summary>
internal static class UiLayout
{
    public static void RefreshAll(UiRun ui)
    {
        foreach (var canvas in ui.RootCanvases())
        {
            canvas.PlaceOnScreen();
            Visit(canvas.Transform);
        }
    }

    private static void Visit(Transform transform)
    {
        var obj = transform.SceneObject;
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        if (obj.GetComponent<RectTransform>() is { } rect)
        {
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

        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i]);
        }
    }
}
