/*
 * Recomputes one rectangle's size on each SetLayoutSelf call, from its own width or height or, in
 * the two parent modes, from the parent's size. The setters go through LayoutComponent.Set, so
 * only a changed value marks the layout. Both writing paths compare first and leave a rectangle
 * that already fits untouched.
 */
using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>Keeps its rectangle at a width-to-height ratio every layout pass, in the way its mode says.</summary>
public sealed class AspectRatioFitter : LayoutComponent, ILayoutSelfController
{
    private AspectMode aspectMode;

    private float aspectRatio = 1f;

    public AspectMode AspectMode
    {
        get => aspectMode;
        set => Set(ref aspectMode, value);
    }

    /// <summary>Width divided by height.</summary>
    public float AspectRatio
    {
        get => aspectRatio;
        // NaN, infinity and anything up to 0.001 are stored as 0.001, so the divisions by the
        // ratio never meet zero.
        set => Set(ref aspectRatio, float.IsFinite(value) && value > 0.001f ? value : 0.001f);
    }

    void ILayoutSelfController.SetLayoutSelf(RectTransform rect)
    {
        var size = rect.Size;
        switch (AspectMode)
        {
            case AspectMode.WidthControlsHeight:
                Resize(rect, new Vector2(size.X, size.X / aspectRatio));
                break;
            case AspectMode.HeightControlsWidth:
                Resize(rect, new Vector2(size.Y * aspectRatio, size.Y));
                break;
            case AspectMode.FitInParent or AspectMode.EnvelopeParent:
                FitParent(rect);
                break;
        }
    }

    private void FitParent(RectTransform rect)
    {
        var parent = rect.ParentRect?.Size ?? Vector2.Zero;
        // A missing parent counts as zero size and stops here too, before the division by its
        // height.
        if (parent.X <= 0f || parent.Y <= 0f)
        {
            return;
        }

        var wider = parent.X / parent.Y > aspectRatio;
        // Fitting takes the tighter side, enveloping the looser: for a 200 by 100 parent and ratio
        // 1, 100 by 100 against 200 by 200.
        var byHeight = AspectMode == AspectMode.FitInParent ? wider : !wider;
        var size = byHeight ? new Vector2(parent.Y * aspectRatio, parent.Y) : new Vector2(parent.X, parent.X / aspectRatio);
        var delta = size - parent;
        if (rect.AnchorMin != Vector2.Zero || rect.AnchorMax != Vector2.One || rect.AnchoredPosition != Vector2.Zero || rect.SizeDelta != delta)
        {
            rect.Place(Vector2.Zero, Vector2.One, Vector2.Zero, delta);
        }
    }

    private static void Resize(RectTransform rect, Vector2 size)
    {
        if (rect.Size != size)
        {
            rect.Size = size;
        }
    }
}
