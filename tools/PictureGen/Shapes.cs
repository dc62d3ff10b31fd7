namespace Headway.PictureGen;

/// <summary>Point-in-shape tests on the unit square.</summary>
internal static class Shapes
{
    public static Func<float, float, bool> Box(float left, float top, float right, float bottom) =>
        (x, y) => x >= left && x <= right && y >= top && y <= bottom;

    public static Func<float, float, bool> Circle(float cx, float cy, float r) =>
        (x, y) => ((x - cx) * (x - cx)) + ((y - cy) * (y - cy)) <= r * r;

    /// <summary>A ring of the given radius and thickness, only where <paramref name="keep"/> holds.</summary>
    public static Func<float, float, bool> Arc(float cx, float cy, float r, float thickness, Func<float, float, bool> keep) =>
        (x, y) =>
        {
            var d = MathF.Sqrt(((x - cx) * (x - cx)) + ((y - cy) * (y - cy)));
            return MathF.Abs(d - r) <= thickness / 2f && keep(x - cx, y - cy);
        };

    /// <summary>A quadrilateral given clockwise (in picture space, y down).</summary>
    public static Func<float, float, bool> Quad((float X, float Y) a, (float X, float Y) b, (float X, float Y) c, (float X, float Y) d) =>
        (x, y) => Side(a, b, x, y) && Side(b, c, x, y) && Side(c, d, x, y) && Side(d, a, x, y);

    /// <summary>A straight stroke from one point to another.</summary>
    public static Func<float, float, bool> Stroke(float x0, float y0, float x1, float y1, float width) =>
        (x, y) =>
        {
            var (dx, dy) = (x1 - x0, y1 - y0);
            var t = Math.Clamp((((x - x0) * dx) + ((y - y0) * dy)) / ((dx * dx) + (dy * dy)), 0f, 1f);
            var (px, py) = (x0 + (t * dx) - x, y0 + (t * dy) - y);
            return (px * px) + (py * py) <= width * width / 4f;
        };

    private static bool Side((float X, float Y) a, (float X, float Y) b, float x, float y) =>
        ((b.X - a.X) * (y - a.Y)) - ((b.Y - a.Y) * (x - a.X)) >= 0f;
}
