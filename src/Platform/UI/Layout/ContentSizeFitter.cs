using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>Sizes its rectangle to its content every layout pass: a list that grows with its rows, a label that grows with its text.</summary>
public sealed class ContentSizeFitter : LayoutComponent, ILayoutSelfController
{
    private FitMode horizontalFit;

    private FitMode verticalFit;

    public FitMode HorizontalFit
    {
        get => horizontalFit;
        set => Set(ref horizontalFit, value);
    }

    public FitMode VerticalFit
    {
        get => verticalFit;
        set => Set(ref verticalFit, value);
    }

    void ILayoutSelfController.SetLayoutSelf(RectTransform rect)
    {
        if (HorizontalFit == FitMode.Unconstrained && VerticalFit == FitMode.Unconstrained)
        {
            return;
        }

        var size = rect.Size;
        var preferred = LayoutSizes.Preferred(rect);
        var wanted = new Vector2(
            HorizontalFit == FitMode.PreferredSize ? preferred.X : size.X,
            VerticalFit == FitMode.PreferredSize ? preferred.Y : size.Y);
        if (wanted != size)
        {
            rect.Size = wanted;
        }
    }
}
