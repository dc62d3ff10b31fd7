using Headway.Platform;

namespace Headway.PictureGen;

/// <summary>
/// A picture of any size painted in colours: shapes on the unit rectangle (x right, y down, 0 to 1), each
/// over the ones before it, sampled 4 × 4 times per pixel. The train cards show it as it is, untinted.
/// </summary>
internal sealed class PaintedCanvas(int width, int height) : IPicture
{
    private const int Samples = 4;

    private readonly List<(Func<float, float, bool> Inside, Color Color)> layers = [];

    public int Width => width;

    public int Height => height;

    public PaintedCanvas Paint(Func<float, float, bool> inside, Color color)
    {
        layers.Add((inside, color));
        return this;
    }

    public (byte R, byte G, byte B, byte A) Pixel(int x, int y)
    {
        var (r, g, b, a) = (0f, 0f, 0f, 0);
        for (var sy = 0; sy < Samples; sy++)
        {
            for (var sx = 0; sx < Samples; sx++)
            {
                var u = (x + ((sx + 0.5f) / Samples)) / width;
                var v = (y + ((sy + 0.5f) / Samples)) / height;
                var top = layers.FindLastIndex(layer => layer.Inside(u, v));
                if (top >= 0)
                {
                    var color = layers[top].Color;
                    (r, g, b, a) = (r + color.R, g + color.G, b + color.B, a + 1);
                }
            }
        }

        if (a == 0)
        {
            return (0, 0, 0, 0);
        }

        static byte Channel(float sum, int count) => (byte)Math.Clamp(MathF.Round(sum / count * 255f), 0f, 255f);
        return (Channel(r, a), Channel(g, a), Channel(b, a), (byte)(a * 255 / (Samples * Samples)));
    }
}
