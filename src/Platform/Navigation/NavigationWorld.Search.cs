/*
 * Finds paths in two stages: A* picks a chain of polygons, then the funnel in NavPortals turns the
 * chain's edges into corners. Plan drives both, Visit records a way into a polygon, and
 * BuildCorners walks the records back from the goal. The arrays are indexed by polygon, except
 * corridor, and shared by all searches, so searches must not overlap. PrepareSearch has to run
 * after each change of polygons or edges.
 */
using System.Numerics;

namespace Headway.Platform;

public sealed partial class NavigationWorld
{
    /// <summary>
    /// Cost, cameBy and entry mean something only where seen equals searchStamp; other slots are
    /// left over from earlier searches.
    /// </summary>
    private float[] cost = [];

    /// <summary>
    /// Index of the edge a polygon was entered by, or -1 for the start.
    /// </summary>
    private int[] cameBy = [];

    private int[] seen = [];

    private int[] closed = [];

    /// <summary>
    /// Point where the polygon was entered, from which the cost of its next edge is measured.
    /// </summary>
    private Vector3[] entry = [];

    private int[] corridor = [];

    private readonly NavOpenList open = new();

    private readonly NavPortals portals = new();

    private int searchStamp;

    /// <summary>
    /// A path from <paramref name="from"/> (within a metre of the data) towards <paramref name="to"/> over the polygons
    /// the mask lets through. A point that cannot be reached gives a partial path to the nearest point that can.
    /// </summary>
    public bool CalculatePath(Vector3 from, Vector3 to, int areaMask, NavPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        // The start is looked up on all areas, so a path may begin on a polygon outside the mask
        // and lead off it.
        var start = Nearest(from, NavAgent.PlacementReach, AllAreas, out var startPosition, out _);
        if (start < 0)
        {
            path.Clear();
            return false;
        }

        return Plan(start, startPosition, to, areaMask, path, 0f);
    }

    private void PrepareSearch()
    {
        var count = polygons.Length;
        cost = new float[count];
        cameBy = new int[count];
        seen = new int[count];
        closed = new int[count];
        entry = new Vector3[count];
        corridor = new int[count];
        // A search expands each polygon once and so pushes at most once per edge, plus the start;
        // this capacity means the heap does not grow in mid-search.
        open.Reserve(edges.Length + count);
        // The new arrays hold zeros and Plan raises the stamp before use, so zero reads as not
        // visited.
        searchStamp = 0;
    }

    /// <summary>
    /// A* over polygons from entry point to entry point, then the corridor pulled straight through its portals,
    /// each narrowed by <paramref name="clearance"/> at both ends so a figure turns round a corner, not through it.
    /// </summary>
    internal bool Plan(int start, Vector3 startPosition, Vector3 to, int areaMask, NavPath path, float clearance)
    {
        path.Clear();
        var goal = Nearest(to, float.PositiveInfinity, areaMask, out var goalPosition, out _);
        // With no polygon in the mask, the path stays within the start polygon and ends at its
        // point nearest to the target.
        if (goal < 0)
        {
            goal = start;
            goalPosition = polygons[start].ClosestPoint(to);
        }

        // Raising the stamp invalidates all earlier marks at once, with no arrays to clear.
        searchStamp++;
        open.Clear();
        Visit(start, -1, 0f, startPosition, goalPosition);
        var reached = false;
        while (open.TryPop(out var current))
        {
            // A polygon reached again more cheaply is queued twice; the dearer entry surfaces
            // later and is dropped here.
            if (closed[current] == searchStamp)
            {
                continue;
            }

            closed[current] = searchStamp;
            // The goal counts as reached when popped, not when first seen, so a cheaper way in can
            // still replace the first.
            if (current == goal)
            {
                reached = true;
                break;
            }

            var polygon = polygons[current];
            for (var e = polygon.FirstEdge; e < polygon.FirstEdge + polygon.EdgeCount; e++)
            {
                var edge = edges[e];
                var area = edge.IsLink ? links[edge.Link].Area : polygons[edge.To].Area;
                // A link needs both its own area and that of the polygon it leads to in the mask.
                if (closed[edge.To] == searchStamp || !InMask(area, areaMask) || !InMask(polygons[edge.To].Area, areaMask))
                {
                    continue;
                }

                var through = edge.IsLink ? edge.Right : edge.Middle;
                // A link costs the walk to its start plus its own length; a shared edge is crossed
                // at its middle. Costs are therefore estimates, and the funnel shortens the route
                // only within the chosen chain.
                var step = edge.IsLink
                    ? Vector3.Distance(entry[current], edge.Left) + Vector3.Distance(edge.Left, edge.Right)
                    : Vector3.Distance(entry[current], through);
                Visit(edge.To, e, cost[current] + step, through, goalPosition);
            }
        }

        if (!reached)
        {
            // The open list has run dry, so each polygon that could be reached is closed, and the
            // nearest of them becomes the new goal.
            goal = NearestReached(start, goalPosition);
            goalPosition = polygons[goal].ClosestPoint(goalPosition);
        }

        BuildCorners(start, startPosition, goal, goalPosition, path, clearance);
        path.Status = reached ? NavPathStatus.Complete : NavPathStatus.Partial;
        return true;
    }

    /// <summary>Of the polygons the search reached, the one that comes nearest to the goal.</summary>
    private int NearestReached(int start, Vector3 goalPosition)
    {
        // The start is always closed by now, so there is a valid answer even when nothing else was
        // reached.
        var best = start;
        var bestDistance = float.PositiveInfinity;
        for (var i = 0; i < polygons.Length; i++)
        {
            if (closed[i] != searchStamp || bounds[i].DistanceSquared(goalPosition) >= bestDistance)
            {
                continue;
            }

            var distance = Vector3.DistanceSquared(polygons[i].ClosestPoint(goalPosition), goalPosition);
            if (distance < bestDistance)
            {
                best = i;
                bestDistance = distance;
            }
        }

        return best;
    }

    private void Visit(int polygon, int edge, float reachedCost, Vector3 at, Vector3 goalPosition)
    {
        // An equal cost does not replace the earlier way in, which avoids a useless second entry
        // in the heap.
        if (seen[polygon] == searchStamp && cost[polygon] <= reachedCost)
        {
            return;
        }

        seen[polygon] = searchStamp;
        cost[polygon] = reachedCost;
        cameBy[polygon] = edge;
        entry[polygon] = at;
        // The key adds the straight distance to the goal, which does not exceed the remaining walk
        // from this point.
        open.Push(polygon, reachedCost + Vector3.Distance(at, goalPosition));
    }

    private void BuildCorners(int start, Vector3 startPosition, int goal, Vector3 goalPosition, NavPath path, float clearance)
    {
        var length = 0;
        // The edges come out from goal to start, hence the reversal below. Each polygon appears at
        // most once, so corridor needs no more slots than there are polygons.
        for (var p = goal; p != start && cameBy[p] >= 0; p = edges[cameBy[p]].From)
        {
            corridor[length++] = cameBy[p];
        }

        Array.Reverse(corridor, 0, length);
        path.Add(startPosition);
        portals.Clear();
        var segmentStart = startPosition;
        for (var i = 0; i < length; i++)
        {
            var edge = edges[corridor[i]];
            if (!edge.IsLink)
            {
                var width = Vector3.Distance(edge.Left, edge.Right);
                // The inset is a fraction of the width. Clearance 0.3 on a width of 2 gives 0.15
                // at each end; on a width of 0.5 the cap gives 0.45, leaving a gap of 0.05 so the
                // ends never swap sides.
                var inset = width > 1e-4f ? Math.Min(clearance, width * 0.45f) / width : 0f;
                portals.Add(Vector3.Lerp(edge.Left, edge.Right, inset), Vector3.Lerp(edge.Right, edge.Left, inset));
                continue;
            }

            // A link must be met exactly at its start, so the funnel is closed there and a new one
            // opens at its far end. The link's index and the LinkEnd marker also keep NavPath.Add
            // from merging these two corners.
            portals.Pull(segmentStart, edge.Left, path);
            path.Add(edge.Left, edge.Link);
            path.Add(edge.Right, NavPath.LinkEnd);
            portals.Clear();
            segmentStart = edge.Right;
        }

        // Pull leaves out both its ends, so the goal is added separately.
        portals.Pull(segmentStart, goalPosition, path);
        path.Add(goalPosition);
    }
}
