using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>
/// Places the active children of its object every layout pass. Children it places are anchored to the group's
/// upper-left corner; a child with a <see cref="LayoutElement"/> that ignores layout is left alone.
/// </summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutChildrenController
{
    private Padding padding;

    private TextAnchor childAlignment = TextAnchor.UpperLeft;

    public Padding Padding
    {
        get => padding;
        set => Set(ref padding, value);
    }

    /// <summary>Where the children are packed when they do not fill the group.</summary>
    public TextAnchor ChildAlignment
    {
        get => childAlignment;
        set => Set(ref childAlignment, value);
    }

    /// <summary>The size the group needs for its children with their preferred sizes, padding included.</summary>
    public abstract Vector2 PreferredSize { get; }

    void ILayoutChildrenController.SetLayoutChildren(RectTransform rect) => Arrange(rect, Children());

    internal abstract void Arrange(RectTransform rect, List<RectTransform> children);

    // Filled anew by each layout pass; kept so a pass allocates nothing.
    private List<RectTransform> placedChildren = [];

    /// <summary>The children this group places, in order (the same list each time, refilled).</summary>
    protected List<RectTransform> Children()
    {
        var children = placedChildren;
        children.Clear();
        foreach (var child in Transform.Children)
        {
            var obj = child.SceneObject;
            if (obj.ActiveInHierarchy && obj.GetComponent<RectTransform>() is { } rect
                && obj.GetComponent<LayoutElement>() is not { IsActiveAndEnabled: true, IgnoreLayout: true })
            {
                children.Add(rect);
            }
        }

        return children;
    }

    /// <summary>Places a child by its upper-left corner, measured right and down from the group's upper-left corner.</summary>
    protected static void Place(RectTransform child, float x, float yDown, float width, float height)
    {
        var pivot = child.Pivot;
        child.Place(
            new Vector2(0f, 1f),
            new Vector2(0f, 1f),
            new Vector2(x + (pivot.X * width), -(yDown + ((1f - pivot.Y) * height))),
            new Vector2(width, height));
    }
}
