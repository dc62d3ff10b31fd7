/*
 * Flattens a canvas into a list of its active graphics, filled by recursing from the canvas's own
 * transform. Each object hands its children the group state and clip it worked out, by value, so
 * one branch never affects its siblings. Entries are appended; the list is not cleared here.
 */
namespace Headway.Platform.UI;

/// <summary>
/// Walks a canvas in drawing order (parents before children, earlier siblings first) and notes each enabled
/// graphic with the alpha, pointer blocking and clipping that the canvas groups and masks above it give it.
/// </summary>
internal static class UiWalker
{
    public static void Walk(Canvas canvas, List<UiElementVisit> into) =>
        Walk(canvas.Transform, GroupState.Open, null, into);

    private static void Walk(Transform transform, GroupState state, Rect? clip, List<UiElementVisit> into)
    {
        var obj = transform.SceneObject;
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        var components = obj.Components;
        // Groups are applied before any graphic is noted, so a group covers the graphics on its
        // own object whatever the component order.
        foreach (var component in components)
        {
            if (component is CanvasGroup group && group.IsActiveAndEnabled)
            {
                state = state.Under(group);
            }
        }

        // Kept apart from clip because a mask cuts only what is below it, not graphics on its own
        // object.
        var childClip = clip;
        foreach (var component in components)
        {
            if (component is Graphic graphic && graphic.IsActiveAndEnabled)
            {
                into.Add(new UiElementVisit(graphic, clip, state.Alpha, state.BlocksRaycasts, state.Interactable));
            }
            else if (component is RectMask mask && mask.IsActiveAndEnabled)
            {
                var rect = mask.RectTransform.Rect;
                childClip = childClip is { } outer ? outer.Intersect(rect) : rect;
            }
        }

        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Walk(children[i], state, childClip, into);
        }
    }

    private readonly record struct GroupState(float Alpha, bool Interactable, bool BlocksRaycasts)
    {
        public static GroupState Open => new(1f, true, true);

        /// <summary>
        /// Alphas multiply: 0.5 under 0.5 gives 0.25. A group that ignores its parents starts
        /// afresh.
        /// </summary>
        public GroupState Under(CanvasGroup group) => group.IgnoreParentGroups
            ? new GroupState(group.Alpha, group.Interactable, group.BlocksRaycasts)
            : new GroupState(Alpha * group.Alpha, Interactable && group.Interactable, BlocksRaycasts && group.BlocksRaycasts);
    }
}
