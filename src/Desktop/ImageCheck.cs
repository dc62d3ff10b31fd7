using Headway.Platform.Raylib;

namespace Headway.Desktop;

/// <summary>The smoke test's look at a screenshot: a file that is a picture, not one flat colour.</summary>
internal static class ImageCheck
{
    /// <summary>A drawn scene has far more colours than this; a blank or failed frame has one or two.</summary>
    private const int MinimumColors = 16;

    public static int Run(string path)
    {
        var image = ScreenshotImage.Load(path);
        if (image is null)
        {
            Console.Error.WriteLine($"FAIL {path}: missing or not an image");
            return 1;
        }

        var colors = image.SampledColorCount();
        if (colors < MinimumColors)
        {
            Console.Error.WriteLine($"FAIL {path}: only {colors} colours in a {image.Width}x{image.Height} picture");
            return 1;
        }

        Console.WriteLine($"ok {path}: {image.Width}x{image.Height}, {colors} sampled colours");
        return 0;
    }
}
