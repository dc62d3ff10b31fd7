namespace Headway.Platform.UI;

/// <summary>How a content size fitter sizes one axis.</summary>
public enum FitMode
{
    /// <summary>The axis keeps the size it was given.</summary>
    Unconstrained,

    /// <summary>The axis takes the content's preferred size (a layout group's or a text's).</summary>
    PreferredSize,
}
