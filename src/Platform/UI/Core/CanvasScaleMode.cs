namespace Headway.Platform.UI;

public enum CanvasScaleMode
{
    /// <summary>One canvas unit is <see cref="Canvas.ScaleFactor"/> pixels, whatever the window size.</summary>
    ConstantPixelSize,

    /// <summary>The canvas is scaled from its reference resolution to the window.</summary>
    ScaleWithScreenSize,
}
