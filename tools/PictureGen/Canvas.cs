namespace Headway.PictureGen;

/// <summary>
/// A square picture drawn as shapes on a unit square (x right, y down, 0 to 1), each pixel sampled 4 × 4
/// times, so edges come out smooth. Shapes are white on transparent; the game tints them.
/// </summary>
internal sealed class Canvas(int size) : IPicture
{
    private const int Samples = 4;

    private readonly List<Func<float, float, bool>> shapes = [];

    private readonly List<Func<float, float, bool>> holes = [];

    public int Width => size;

    public int Height => size;

    public Canvas Fill(Func<float, float, bool> inside)
    {
        shapes.Add(inside);
        return this;
    }

    /// <summary>Cuts a shape out of everything filled.</summary>
    public Canvas Cut(Func<float, float, bool> inside)
    {
        holes.Add(inside);
        return this;
    }

    public (byte R, byte G, byte B, byte A) Pixel(int x, int y)
    {
        var hits = 0;
        for (var sy = 0; sy < Samples; sy++)
        {
            for (var sx = 0; sx < Samples; sx++)
            {
                var u = (x + ((sx + 0.5f) / Samples)) / size;
                var v = (y + ((sy + 0.5f) / Samples)) / size;
                if (shapes.Any(s => s(u, v)) && !holes.Any(h => h(u, v)))
                {
                    hits++;
                }
            }
        }

        return (255, 255, 255, (byte)(hits * 255 / (Samples * Samples)));
    }
}
