/*
 * Lays out rows and columns with the same code: MainAxis picks the vector component that runs
 * along the line, and 1 - MainAxis the one across it. PreferredSize and Arrange both take child
 * sizes from SizeOf, but only Arrange lets it stretch them across the line. Arrange then hands out
 * the room left along the line and places the children one after another.
 */
using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>
/// Puts children in a row or a column with spacing between them. With child control on an axis the group sizes
/// the children on it (force-expand: equal shares of the room, else their preferred sizes); with it off they keep
/// their own sizes, and force-expand spreads them over the room instead.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float spacing;

    private bool childControlWidth;

    private bool childControlHeight;

    private bool childForceExpandWidth;

    private bool childForceExpandHeight;

    public float Spacing
    {
        get => spacing;
        set => Set(ref spacing, value);
    }

    public bool ChildControlWidth
    {
        get => childControlWidth;
        set => Set(ref childControlWidth, value);
    }

    public bool ChildControlHeight
    {
        get => childControlHeight;
        set => Set(ref childControlHeight, value);
    }

    public bool ChildForceExpandWidth
    {
        get => childForceExpandWidth;
        set => Set(ref childForceExpandWidth, value);
    }

    public bool ChildForceExpandHeight
    {
        get => childForceExpandHeight;
        set => Set(ref childForceExpandHeight, value);
    }

    /// <summary>0 for a row (horizontal), 1 for a column (vertical).</summary>
    protected abstract int MainAxis { get; }

    /// <summary>
    /// Sizes add up along the line, while the largest one counts across it. A row of 50 by 20 and
    /// 70 by 30, with spacing 10 and padding 5 on each side, needs 140 by 40.
    /// </summary>
    public override Vector2 PreferredSize
    {
        get
        {
            var children = Children();
            var main = MainAxis;
            var total = Vector2.Zero;
            foreach (var child in children)
            {
                var size = SizeOf(child, false, 0f);
                total[main] += size[main];
                total[1 - main] = MathF.Max(total[1 - main], size[1 - main]);
            }

            total[main] += Spacing * Math.Max(0, children.Count - 1);
            return total + new Vector2(Padding.Horizontal, Padding.Vertical);
        }
    }

    internal override void Arrange(RectTransform rect, List<RectTransform> children)
    {
        if (children.Count == 0)
        {
            return;
        }

        var main = MainAxis;
        var cross = 1 - main;
        var inner = rect.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        // The list fixes every size before the first child is placed, so the sum and the loop
        // below work from the same numbers.
        var sizes = children.Select(c => SizeOf(c, true, inner[cross])).ToList();
        var used = sizes.Sum(s => s[main]) + (Spacing * (children.Count - 1));
        // When the children need more than there is, room is 0: they keep their sizes and run past
        // the end instead of shrinking.
        var room = MathF.Max(0f, inner[main] - used);
        var expand = main == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        var control = main == 0 ? ChildControlWidth : ChildControlHeight;
        // Only the leftover is shared equally, so controlled children need not end up equal: 60
        // and 100 in 300 without spacing leave 140 and become 130 and 170. Uncontrolled children
        // keep their sizes and get slots 70 longer instead, in which the alignment places them.
        var grow = expand && control ? room / children.Count : 0f;
        var slotExtra = expand && !control ? room / children.Count : 0f;
        // The vertical fraction is flipped because offsets here are measured down from the top.
        var alignMain = main == 0 ? TextAnchors.Horizontal(ChildAlignment) : 1f - TextAnchors.Vertical(ChildAlignment);
        var alignCross = main == 0 ? 1f - TextAnchors.Vertical(ChildAlignment) : TextAnchors.Horizontal(ChildAlignment);
        var start = new Vector2(Padding.Left, Padding.Top);
        // Under force-expand the leftover already sits in the children or their slots; shifting
        // the start as well would count it twice.
        var along = start[main] + (expand ? 0f : room * alignMain);
        for (var i = 0; i < children.Count; i++)
        {
            var size = sizes[i];
            size[main] += grow;
            var at = Vector2.Zero;
            at[main] = along + (slotExtra * alignMain);
            at[cross] = start[cross] + ((inner[cross] - size[cross]) * alignCross);
            Place(children[i], at.X, at.Y, size.X, size.Y);
            along += size[main] + slotExtra + Spacing;
        }
    }

    /// <summary>A child's size as this group gives it: preferred where the group controls, its own elsewhere.</summary>
    private Vector2 SizeOf(RectTransform child, bool arranging, float crossRoom)
    {
        var own = child.Size;
        var preferred = LayoutSizes.Preferred(child);
        var size = new Vector2(ChildControlWidth ? preferred.X : own.X, ChildControlHeight ? preferred.Y : own.Y);
        var cross = 1 - MainAxis;
        var controlCross = cross == 0 ? ChildControlWidth : ChildControlHeight;
        var expandCross = cross == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        // Stretching across the line needs both child control and force-expand on that axis;
        // force-expand alone does nothing there. It is limited to arranging so that PreferredSize
        // does not depend on the room the group currently has.
        if (arranging && controlCross && expandCross)
        {
            size[cross] = crossRoom;
        }

        return size;
    }
}
