using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

/// <summary>
/// The face across one end of a zone, where the tubes come in: a wall between a lower and an upper outline,
/// with an opening the size of a tube at each track that crosses it. It faces into the zone.
/// </summary>
internal static class ZoneEndWall
{
    /// <summary>
    /// The wall at the zone's front end (or its back), between <paramref name="bottom"/> and <paramref name="top"/>:
    /// (across, height) points from left to right.
    /// </summary>
    public static void Build(ISceneryFaces mesh, SceneryZone zone, bool atFront, IReadOnlyList<Vector2> bottom, IReadOnlyList<Vector2> top, Color color)
    {
        var along = atFront ? zone.HalfLengthM : -zone.HalfLengthM;
        var facing = atFront ? -zone.Axes.Forward : zone.Axes.Forward;
        var openings = Openings(atFront ? zone.OpeningsAtFront : zone.OpeningsAtBack);
        var (left, right) = (Math.Max(bottom[0].X, top[0].X), Math.Min(bottom[^1].X, top[^1].X));
        var cuts = bottom.Select(p => p.X).Concat(top.Select(p => p.X))
            .Concat(openings.SelectMany(o => new[] { o.Left, o.Right }))
            .Where(x => x >= left && x <= right)
            .Append(left).Append(right)
            .Order().Distinct().ToList();
        for (var i = 0; i + 1 < cuts.Count; i++)
        {
            var (x0, x1) = (cuts[i], cuts[i + 1]);
            if (x1 - x0 < 1e-3f)
            {
                continue;
            }

            var inOpening = openings.Any(o => (x0 + x1) / 2f > o.Left && (x0 + x1) / 2f < o.Right);
            // Read the outlines just inside the column, so a sheer step in them belongs to the right column.
            var (inner0, inner1) = (x0 + 1e-3f, x1 - 1e-3f);
            var (b0, b1) = inOpening ? (TunnelProfile.RoofM, TunnelProfile.RoofM) : (At(bottom, inner0), At(bottom, inner1));
            var (t0, t1) = (At(top, inner0), At(top, inner1));
            if (t0 <= b0 && t1 <= b1)
            {
                continue;
            }

            mesh.Quad(zone.ToWorld(x0, b0, along), zone.ToWorld(x0, t0, along), zone.ToWorld(x1, t1, along), zone.ToWorld(x1, b1, along), facing, color);
        }
    }

    /// <summary>The outline's height at <paramref name="x"/>, straight between its points.</summary>
    public static float At(IReadOnlyList<Vector2> outline, float x)
    {
        if (x <= outline[0].X)
        {
            return outline[0].Y;
        }

        for (var i = 0; i + 1 < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[i + 1]);
            if (x <= b.X)
            {
                return b.X - a.X < 1e-6f ? b.Y : a.Y + ((b.Y - a.Y) * (x - a.X) / (b.X - a.X));
            }
        }

        return outline[^1].Y;
    }

    // Tubes that cross an end side by side (a junction) share one opening.
    private static List<(float Left, float Right)> Openings(IEnumerable<float> crossings)
    {
        var merged = new List<(float Left, float Right)>();
        foreach (var x in crossings.Order())
        {
            var (left, right) = (x - TunnelProfile.HalfWidthM, x + TunnelProfile.HalfWidthM);
            if (merged.Count > 0 && left <= merged[^1].Right)
            {
                merged[^1] = (merged[^1].Left, Math.Max(merged[^1].Right, right));
            }
            else
            {
                merged.Add((left, right));
            }
        }

        return merged;
    }
}
