using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// A path's corners from its start to its end, kept in a buffer that is reused by every query given it, so
/// planning again costs no allocation once the buffer is large enough.
/// </summary>
public sealed class NavPath
{
    /// <summary>No link at this corner.</summary>
    internal const int NoLink = -1;

    /// <summary>This corner is the far end of the link that the previous corner starts.</summary>
    internal const int LinkEnd = -2;

    private Vector3[] corners = new Vector3[16];

    private int[] links = new int[16];

    public NavPathStatus Status { get; internal set; } = NavPathStatus.Invalid;

    public int CornerCount { get; private set; }

    public ReadOnlySpan<Vector3> Corners => corners.AsSpan(0, CornerCount);

    public Vector3 GetCorner(int index) => index >= 0 && index < CornerCount ? corners[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>The length along the corners.</summary>
    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < CornerCount; i++)
            {
                length += Vector3.Distance(corners[i - 1], corners[i]);
            }

            return length;
        }
    }

    /// <summary>The index into the world's links of the link this corner starts, or a marker.</summary>
    internal int LinkAt(int index) => links[index];

    internal void Clear()
    {
        CornerCount = 0;
        Status = NavPathStatus.Invalid;
    }

    internal void Add(Vector3 corner, int link = NoLink)
    {
        if (CornerCount > 0 && link == NoLink && links[CornerCount - 1] == NoLink && Vector3.DistanceSquared(corners[CornerCount - 1], corner) < 1e-8f)
        {
            return;
        }

        if (CornerCount == corners.Length)
        {
            Array.Resize(ref corners, corners.Length * 2);
            Array.Resize(ref links, links.Length * 2);
        }

        corners[CornerCount] = corner;
        links[CornerCount] = link;
        CornerCount++;
    }

    internal void CopyFrom(NavPath other)
    {
        Clear();
        for (var i = 0; i < other.CornerCount; i++)
        {
            Add(other.corners[i], other.links[i]);
        }

        Status = other.Status;
    }
}
