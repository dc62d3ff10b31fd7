namespace Headway.Platform.UI;

/// <summary>Which way a slider or progress bar grows as its value rises.</summary>
public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
