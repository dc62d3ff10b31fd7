namespace Headway.Platform.UI;

/// <summary>What a child tells the layout group it sits in: leave me out, or my preferred size (negative: none given).</summary>
public sealed class LayoutElement : LayoutComponent
{
    private bool ignoreLayout;

    private float preferredWidth = -1f;

    private float preferredHeight = -1f;

    public bool IgnoreLayout
    {
        get => ignoreLayout;
        set => Set(ref ignoreLayout, value);
    }

    public float PreferredWidth
    {
        get => preferredWidth;
        set => Set(ref preferredWidth, value);
    }

    public float PreferredHeight
    {
        get => preferredHeight;
        set => Set(ref preferredHeight, value);
    }
}
