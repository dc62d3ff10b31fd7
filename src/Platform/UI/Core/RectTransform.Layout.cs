namespace Headway.Platform.UI;

/// <summary>
/// What the layout pass has to do again for this rectangle. A change marks the rectangle, and the path up to
/// its canvas, so the pass walks only the marked branches and lays out only the marked rectangles.
/// </summary>
/// <remarks>
/// A new size lays out everything below (their anchors stand in this rectangle). A change of what the
/// rectangle would like to be (its text, its size, its children) also lays out each layout group above it
/// that sizes it, as far up as the groups go.
/// </remarks>
public sealed partial class RectTransform : ITransformListener
{
    /// <summary>This rectangle's own layout is out of date.</summary>
    internal bool layoutDirty = true;

    /// <summary>This rectangle or one below it is out of date; the pass walks no branch without it.</summary>
    internal bool subtreeDirty = true;

    /// <summary>The canvas on this rectangle's object, if any; a root one places the rectangle itself.</summary>
    internal Canvas? ownCanvas;

    /// <summary>The rectangle of a transform, if it has one that is not destroyed.</summary>
    internal static RectTransform? Of(Transform transform) =>
        transform.listener is RectTransform { destroyed: false } rect ? rect : null;

    /// <summary>Marks this rectangle's own layout out of date.</summary>
    internal void MarkLayout()
    {
        layoutDirty = true;
        MarkPath();
    }

    /// <summary>
    /// What this rectangle would like to be may have changed: it is laid out again, and so is each group above
    /// that places it by that.
    /// </summary>
    internal void MarkContent()
    {
        MarkLayout();
        for (var parent = ParentRect; parent is not null && HasLayoutGroup(parent); parent = parent.ParentRect)
        {
            parent.MarkLayout();
        }
    }

    /// <summary>The canvas on this object covers a window of another size.</summary>
    internal void ScreenResized()
    {
        InterfaceVersion.Note();
        ApplyChildren();
        MarkLayout();
    }

    void ITransformListener.OnLocalPoseChanged()
    {
        InterfaceVersion.Note();
        var local = Transform.LocalPosition;
        if (hasWritten && (local.X != written.X || local.Y != written.Y))
        {
            // Moved from code: the pass takes the new place as the anchored position.
            MarkLayout();
        }
    }

    void ITransformListener.OnParentChanged()
    {
        InterfaceVersion.Note();
        ApplyChildren();
        MarkContent();
    }

    void ITransformListener.OnChildrenChanged()
    {
        InterfaceVersion.Note();
        MarkContent();
    }

    internal override void OnAttached()
    {
        layoutDirty = true;
        subtreeDirty = true;
        Transform.listener = this;
        ownCanvas = SceneObject.GetComponent<Canvas>();
    }

    internal override void EnabledStateChanged()
    {
        InterfaceVersion.Note();
        MarkContent();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Transform.listener, this))
        {
            Transform.listener = null;
        }
    }

    /// <summary>
    /// A new size: everything below is placed again, and the groups above hear of it, even the group that gave
    /// the size, since a text's height follows its width.
    /// </summary>
    private void Resized()
    {
        ApplyChildren();
        MarkContent();
    }

    /// <summary>Marks the way down from the canvas; it stops at a rectangle already marked, whose way is marked.</summary>
    private void MarkPath()
    {
        subtreeDirty = true;
        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            if (Of(t) is not { } rect)
            {
                continue;
            }

            if (rect.subtreeDirty)
            {
                return;
            }

            rect.subtreeDirty = true;
        }
    }

    private static bool HasLayoutGroup(RectTransform rect)
    {
        foreach (var component in rect.SceneObject.Components)
        {
            if (component is ILayoutChildrenController && component.IsActiveAndEnabled)
            {
                return true;
            }
        }

        return false;
    }
}
