using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// The run's navigation: the data sets added so far, joined into one graph of polygons and links, the path
/// queries over it, and the agents that walk on it.
/// </summary>
/// <remarks>
/// Adding or removing a set rebuilds the graph (it allocates, once); queries and agent steps after that reuse
/// their buffers and allocate nothing.
/// </remarks>
public sealed partial class NavigationWorld
{
    /// <summary>How far apart two edges may lie, across and in height, and still be one shared edge.</summary>
    private const float EdgeTolerance = 0.05f;

    private const float EdgeHeightTolerance = 0.5f;

    /// <summary>How far from the data a link end may lie and still join the polygon under it.</summary>
    private const float LinkReach = 1f;

    private readonly List<NavData> sets = [];

    private NavMeshPolygon[] polygons = [];

    private NavEdge[] edges = [];

    /// <summary>The polygons' bounds side by side, so a scan for the nearest runs through one array.</summary>
    private NavBounds[] bounds = [];

    private NavMeshLink[] links = [];

    private bool unplacedLogged;

    /// <summary>Grows by one at each change of the data, so agents know to find their polygon and path again.</summary>
    public int Version { get; private set; }

    public int PolygonCount => polygons.Length;

    public IReadOnlyList<NavData> DataSets => sets;

    public bool Contains(NavData data) => sets.Contains(data);

    public void Add(NavData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (sets.Contains(data))
        {
            return;
        }

        sets.Add(data);
        Rebuild();
    }

    public bool Remove(NavData data)
    {
        if (!sets.Remove(data))
        {
            return false;
        }

        Rebuild();
        return true;
    }

    public void Clear()
    {
        sets.Clear();
        Rebuild();
    }

    /// <summary>Said once per change of the data, so a line without navigation says so once, not per figure.</summary>
    internal void NoteUnplaced(NavAgent agent, Vector3 position)
    {
        if (unplacedLogged)
        {
            return;
        }

        unplacedLogged = true;
        Log.Warning(polygons.Length == 0
            ? $"No navigation data: {agent.Name} and the figures like it stay where they stand"
            : $"{agent.Name} at {position} is more than {NavAgent.PlacementReach} m from the navigation data and stays where it stands");
    }

    private void Rebuild()
    {
        var built = new List<NavMeshPolygon>();
        foreach (var set in sets)
        {
            foreach (var polygon in set.Polygons)
            {
                built.Add(new NavMeshPolygon(polygon, set));
            }
        }

        polygons = [.. built];
        bounds = [.. built.Select(p => new NavBounds(p.Min, p.Max, p.Area))];
        var meshLinks = new List<NavMeshLink>();
        foreach (var set in sets)
        {
            foreach (var link in set.Links)
            {
                var start = Locate(link.Start, LinkReach);
                var end = Locate(link.End, LinkReach);
                if (start >= 0 && end >= 0)
                {
                    meshLinks.Add(new NavMeshLink(set, link.Start, link.End, start, end, link.TwoWay, link.Area));
                }
            }
        }

        links = [.. meshLinks];
        var edgeList = new List<NavEdge>();
        for (var i = 0; i < polygons.Length; i++)
        {
            polygons[i].FirstEdge = edgeList.Count;
            AddSharedEdges(i, edgeList);
            for (var l = 0; l < links.Length; l++)
            {
                var link = links[l];
                if (link.StartPolygon == i)
                {
                    edgeList.Add(new NavEdge(i, link.EndPolygon, link.Start, link.End, l));
                }
                else if (link.TwoWay && link.EndPolygon == i)
                {
                    edgeList.Add(new NavEdge(i, link.StartPolygon, link.End, link.Start, l));
                }
            }

            polygons[i].EdgeCount = edgeList.Count - polygons[i].FirstEdge;
        }

        edges = [.. edgeList];
        PrepareSearch();
        unplacedLogged = false;
        Version++;
    }

    // Two edges lying on one line and overlapping join their polygons across the overlap, so sets laid out apart
    // (a platform and the strip beside it) join without sharing corners.
    private void AddSharedEdges(int index, List<NavEdge> edgeList)
    {
        var polygon = polygons[index];
        for (var j = 0; j < polygons.Length; j++)
        {
            var other = polygons[j];
            if (j == index || other.Min.X > polygon.Max.X + EdgeTolerance || other.Max.X < polygon.Min.X - EdgeTolerance
                || other.Min.Z > polygon.Max.Z + EdgeTolerance || other.Max.Z < polygon.Min.Z - EdgeTolerance)
            {
                continue;
            }

            for (var e = 0; e < polygon.Corners.Length; e++)
            {
                var a = polygon.Corners[e];
                var b = polygon.Corners[(e + 1) % polygon.Corners.Length];
                for (var f = 0; f < other.Corners.Length; f++)
                {
                    if (Overlap(a, b, other.Corners[f], other.Corners[(f + 1) % other.Corners.Length], out var right, out var left))
                    {
                        edgeList.Add(new NavEdge(index, j, left, right, -1));
                    }
                }
            }
        }
    }

    /// <summary>The part of edge a-b that edge c-d also covers, when they lie on one line; right is nearer a.</summary>
    private static bool Overlap(Vector3 a, Vector3 b, Vector3 c, Vector3 d, out Vector3 right, out Vector3 left)
    {
        right = left = default;
        var ab = b - a;
        var length = MathF.Sqrt((ab.X * ab.X) + (ab.Z * ab.Z));
        if (length < 1e-4f)
        {
            return false;
        }

        var offC = MathF.Abs(NavGeometry.Cross(ab, c - a)) / length;
        var offD = MathF.Abs(NavGeometry.Cross(ab, d - a)) / length;
        if (offC > EdgeTolerance || offD > EdgeTolerance)
        {
            return false;
        }

        var tc = (((c.X - a.X) * ab.X) + ((c.Z - a.Z) * ab.Z)) / (length * length);
        var td = (((d.X - a.X) * ab.X) + ((d.Z - a.Z) * ab.Z)) / (length * length);
        var t0 = Math.Max(0f, Math.Min(tc, td));
        var t1 = Math.Min(1f, Math.Max(tc, td));
        if ((t1 - t0) * length < 0.05f)
        {
            return false;
        }

        right = Vector3.Lerp(a, b, t0);
        left = Vector3.Lerp(a, b, t1);
        var otherRight = NavGeometry.ClosestOnSegment(c, d, right, out _);
        var otherLeft = NavGeometry.ClosestOnSegment(c, d, left, out _);
        return MathF.Abs(otherRight.Y - right.Y) <= EdgeHeightTolerance && MathF.Abs(otherLeft.Y - left.Y) <= EdgeHeightTolerance;
    }
}
