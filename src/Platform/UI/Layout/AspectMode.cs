namespace Headway.Platform.UI;

/// <summary>How an aspect ratio fitter keeps its rectangle's proportions.</summary>
public enum AspectMode
{
    /// <summary>Free: the rectangle is left as it is.</summary>
    None,

    /// <summary>Width-based: the height follows the width.</summary>
    WidthControlsHeight,

    /// <summary>Height-based: the width follows the height.</summary>
    HeightControlsWidth,

    /// <summary>As large as fits inside the parent, centred.</summary>
    FitInParent,

    /// <summary>As small as covers the whole parent, centred.</summary>
    EnvelopeParent,
}
