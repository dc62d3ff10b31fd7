using static Raylib_cs.Raylib;

namespace Headway.Platform.Raylib;

/// <summary>
/// A PNG read back for the smoke checks: average colours of regions and a rough count of colours.
/// Reading an image needs no window, so the checks run after the window has closed.
/// </summary>
public sealed class ScreenshotImage
{
    private readonly Color[] pixels;

    private ScreenshotImage(int width, int height, Color[] pixels)
    {
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The image, or null when the file is missing or not an image.</summary>
    public static unsafe ScreenshotImage? Load(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        var image = LoadImage(path);
        try
        {
            if (image.Width <= 0 || image.Height <= 0)
            {
                return null;
            }

            var pixels = new Color[image.Width * image.Height];
            var colors = LoadImageColors(image);
            try
            {
                for (var i = 0; i < pixels.Length; i++)
                {
                    var c = colors[i];
                    pixels[i] = new Color(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);
                }
            }
            finally
            {
                UnloadImageColors(colors);
            }

            return new ScreenshotImage(image.Width, image.Height, pixels);
        }
        finally
        {
            UnloadImage(image);
        }
    }

    /// <summary>The pixel at (x, y), counted from the top-left corner as the file stores it.</summary>
    public Color At(int x, int y) => pixels[(y * Width) + x];

    /// <summary>Mean colour of a region given in fractions of the image, from the top-left corner.</summary>
    public Color Average(float left, float top, float right, float bottom)
    {
        var (x0, x1) = ((int)(left * Width), Math.Max((int)(left * Width) + 1, (int)(right * Width)));
        var (y0, y1) = ((int)(top * Height), Math.Max((int)(top * Height) + 1, (int)(bottom * Height)));
        double r = 0, g = 0, b = 0;
        var count = 0;
        for (var y = y0; y < Math.Min(y1, Height); y++)
        {
            for (var x = x0; x < Math.Min(x1, Width); x++)
            {
                var c = At(x, y);
                (r, g, b) = (r + c.R, g + c.G, b + c.B);
                count++;
            }
        }

        return count == 0 ? Color.Black : new Color((float)(r / count), (float)(g / count), (float)(b / count));
    }

    /// <summary>How many different colours a grid of up to 64×64 samples finds.</summary>
    public int SampledColorCount()
    {
        var seen = new HashSet<Color>();
        var stepX = Math.Max(1, Width / 64);
        var stepY = Math.Max(1, Height / 64);
        for (var y = 0; y < Height; y += stepY)
        {
            for (var x = 0; x < Width; x += stepX)
            {
                seen.Add(At(x, y));
            }
        }

        return seen.Count;
    }
}
