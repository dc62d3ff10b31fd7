namespace Headway.Platform.UI;

/// <summary>Measures text in the interface font; the desktop backend installs one for its TTF.</summary>
public interface ITextMeasurer
{
    /// <summary>The advance width of a string at a font size, in the same units as the size.</summary>
    float MeasureWidth(string text, float fontSize);

    /// <summary>The same in the bold face; a measurer with one face measures both alike.</summary>
    float MeasureWidth(string text, float fontSize, bool bold) => MeasureWidth(text, fontSize);

    /// <summary>The distance from one line to the next at a font size.</summary>
    float LineHeight(float fontSize);
}
