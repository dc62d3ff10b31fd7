namespace Headway.Platform.UI;

/// <summary>Headless measuring: every character is half the font size wide and a line is the font size high.</summary>
public sealed class FixedWidthTextMeasurer : ITextMeasurer
{
    public float MeasureWidth(string text, float fontSize) => text.Length * fontSize * 0.5f;

    public float LineHeight(float fontSize) => fontSize;
}
