namespace Headway.Platform.UI;

/// <summary>What a child tells the layout group it sits in: leave me out, or my preferred size (negative: none given).</summary>
public sealed class LayoutElement : Component
{
    public bool IgnoreLayout { get; set; }

    public float PreferredWidth { get; set; } = -1f;

    public float PreferredHeight { get; set; } = -1f;
}
