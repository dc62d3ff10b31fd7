namespace Headway.Platform.UI;

/// <summary>The measurer every text lays itself out with: fixed-width headless, the real font on the desktop.</summary>
public static class TextMeasuring
{
    public static ITextMeasurer Measurer { get; set; } = new FixedWidthTextMeasurer();
}
