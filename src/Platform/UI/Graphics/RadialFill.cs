using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>
/// The triangles of a radial fill: a fan from the centre to the rectangle's edge, from the start edge's middle,
/// through each corner swept over, to the end of the sweep.
/// </summary>
internal static class RadialFill
{
    public static void Add(Image image, UiDrawList list, Color color, Rect rect)
    {
        var start = (image.FillOrigin & 3) switch
        {
            1 => 0f,
            2 => MathF.PI / 2f,
            3 => MathF.PI,
            _ => -MathF.PI / 2f,
        };
        var direction = image.FillClockwise ? -1f : 1f;
        var sweep = image.FillAmount * MathF.Tau;

        Span<float> offsets = stackalloc float[6];
        var count = 0;
        offsets[count++] = 0f;
        Span<float> cornerOffsets = stackalloc float[4];
        for (var k = 0; k < 4; k++)
        {
            var corner = (MathF.PI / 4f) + (k * MathF.PI / 2f);
            var offset = ((corner - start) * direction) % MathF.Tau;
            cornerOffsets[k] = offset < 0f ? offset + MathF.Tau : offset;
        }

        cornerOffsets.Sort();
        foreach (var offset in cornerOffsets)
        {
            if (offset > 0f && offset < sweep)
            {
                offsets[count++] = offset;
            }
        }

        offsets[count++] = sweep;

        var centre = new UiVertex(image.LocalToScreen(rect.Center), new Vector2(0.5f));
        Span<UiVertex> triangles = stackalloc UiVertex[(count - 1) * 3];
        var previous = EdgeVertex(image, rect, start);
        for (var i = 1; i < count; i++)
        {
            var next = EdgeVertex(image, rect, start + (direction * offsets[i]));
            triangles[((i - 1) * 3) + 0] = centre;
            triangles[((i - 1) * 3) + 1] = previous;
            triangles[((i - 1) * 3) + 2] = next;
            previous = next;
        }

        list.AddTriangles(image.Sprite, color, triangles);
    }

    /// <summary>Where a ray from the centre at an angle meets the rectangle's edge, measured as if it were square.</summary>
    private static UiVertex EdgeVertex(Image image, Rect rect, float angle)
    {
        var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var square = d / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        var uv = (square + Vector2.One) / 2f;
        var local = rect.Min + (rect.Size * uv);
        return new UiVertex(image.LocalToScreen(local), uv);
    }
}
