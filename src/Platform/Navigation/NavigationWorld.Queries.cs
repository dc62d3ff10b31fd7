/*
 * Answers where a point lies on the data: nearest polygon, polygon underneath, or nearest spot
 * around a known polygon. Entry i of bounds describes polygon i, so scans test the compact boxes
 * first and touch a polygon only when its box may qualify. Agents and the path search work with
 * the polygon indices returned here, which hold only until the data is rebuilt.
 */
using System.Numerics;

namespace Headway.Platform;

public sealed partial class NavigationWorld
{
    /// <summary>Every area: the mask that lets all polygons through.</summary>
    public const int AllAreas = -1;

    /// <summary>The point of the data nearest to <paramref name="point"/> within <paramref name="maxDistance"/>, on a polygon the mask lets through.</summary>
    public bool SamplePosition(Vector3 point, out NavHit hit, float maxDistance, int areaMask = AllAreas)
    {
        var index = Nearest(point, maxDistance, areaMask, out var position, out var distance);
        hit = index < 0 ? default : new NavHit(position, distance, polygons[index].Area);
        return index >= 0;
    }

    /// <summary>
    /// Area 3 passes when bit 3 is set, so mask 8 lets it through; AllAreas is -1, which has all 32
    /// bits set.
    /// </summary>
    internal static bool InMask(int area, int areaMask) => ((areaMask >> area) & 1) != 0;

    /// <summary>The polygon nearest to the point within reach, on any area.</summary>
    internal int Locate(Vector3 point, float reach) => Nearest(point, reach, AllAreas, out _, out _);

    /// <summary>
    /// Scans the boxes with a shrinking limit. It starts at the reach squared, so with a reach of 2
    /// the limit is 4, and a hit at 1.5 lowers it to 2.25 for the rest. On a miss it returns -1,
    /// the point unchanged and an infinite distance.
    /// </summary>
    internal int Nearest(Vector3 point, float maxDistance, int areaMask, out Vector3 position, out float distance)
    {
        var best = -1;
        position = point;
        distance = float.PositiveInfinity;
        var bestSquared = float.IsPositiveInfinity(maxDistance) ? float.PositiveInfinity : maxDistance * maxDistance;
        var boxes = bounds;
        for (var i = 0; i < boxes.Length; i++)
        {
            ref readonly var box = ref boxes[i];
            if (box.DistanceSquared(point) > bestSquared || !InMask(box.Area, areaMask))
            {
                continue;
            }

            var candidate = polygons[i].ClosestPoint(point);
            var squared = Vector3.DistanceSquared(candidate, point);
            // The comparison admits a point exactly at the reach, and of two equally near polygons
            // the later one wins.
            if (squared <= bestSquared)
            {
                best = i;
                bestSquared = squared;
                position = candidate;
            }
        }

        if (best >= 0)
        {
            distance = MathF.Sqrt(bestSquared);
        }

        return best;
    }

    /// <summary>The polygon under a point on the ground, preferring the one nearest in height; -1 when none.</summary>
    internal int PolygonUnder(Vector3 point, float maxHeight, int hint)
    {
        // The hint, typically the polygon last stood on, is accepted as soon as it holds the point
        // within maxHeight, even if another polygon is nearer in height. An index outside the
        // array is ignored.
        if (hint >= 0 && hint < polygons.Length && polygons[hint].ContainsFlat(point) && MathF.Abs(polygons[hint].HeightAt(point.X, point.Z) - point.Y) <= maxHeight)
        {
            return hint;
        }

        if (hint >= 0 && hint < polygons.Length)
        {
            var polygon = polygons[hint];
            for (var e = polygon.FirstEdge; e < polygon.FirstEdge + polygon.EdgeCount; e++)
            {
                var to = edges[e].To;
                // Next come the polygons across shared edges, the usual case after a small move.
                // Links are left out because their far end is not adjoining ground.
                if (!edges[e].IsLink && polygons[to].ContainsFlat(point) && MathF.Abs(polygons[to].HeightAt(point.X, point.Z) - point.Y) <= maxHeight)
                {
                    return to;
                }
            }
        }

        // Only this full scan compares heights, which picks the right level where polygons lie
        // above one another.
        var best = -1;
        var bestHeight = maxHeight;
        var boxes = bounds;
        for (var i = 0; i < boxes.Length; i++)
        {
            var polygon = polygons[i];
            if (!boxes[i].HoldsFlat(point) || !polygon.ContainsFlat(point))
            {
                continue;
            }

            var height = MathF.Abs(polygon.HeightAt(point.X, point.Z) - point.Y);
            if (height <= bestHeight)
            {
                best = i;
                bestHeight = height;
            }
        }

        return best;
    }

    /// <summary>The point nearest to <paramref name="point"/> on a polygon or on one that shares an edge with it.</summary>
    internal Vector3 ClosestAround(int index, Vector3 point, out int onto)
    {
        onto = index;
        var polygon = polygons[index];
        var best = polygon.ClosestPoint(point);
        var bestSquared = NavGeometry.FlatDistanceSquared(best, point);
        for (var e = polygon.FirstEdge; e < polygon.FirstEdge + polygon.EdgeCount; e++)
        {
            if (edges[e].IsLink)
            {
                continue;
            }

            var candidate = polygons[edges[e].To].ClosestPoint(point);
            var squared = NavGeometry.FlatDistanceSquared(candidate, point);
            // A tie keeps the current polygon, so a point on a shared edge does not switch
            // polygons.
            if (squared < bestSquared)
            {
                best = candidate;
                bestSquared = squared;
                onto = edges[e].To;
            }
        }

        return best;
    }

    internal NavMeshPolygon Polygon(int index) => polygons[index];

    internal NavMeshLink Link(int index) => links[index];
}
