using Headway.Platform.UI;

namespace Headway.Platform.Raylib;

/// <summary>Lets the interface lay out its texts with the real font the window draws them in.</summary>
internal sealed class RaylibTextMeasurer : ITextMeasurer
{
    public float MeasureWidth(string text, float fontSize) => RaylibText.Measure(text, fontSize).X;

    public float MeasureWidth(string text, float fontSize, bool bold) => RaylibText.Measure(text, fontSize, bold).X;

    public float LineHeight(float fontSize) => fontSize;
}
