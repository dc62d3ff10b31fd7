using System.Numerics;

namespace Headway.Game.Line;

/// <summary>
/// Where a station's passengers may walk, in world coordinates: the platform as area 0 and, where standing
/// trains' cars lie, boarding strips at platform height as area 4, which only boarding passengers cross.
/// </summary>
public sealed record StationNavigationInfo
{
    public const int PlatformArea = 0;

    public const int BoardingArea = 4;

    public IReadOnlyList<NavPolygonInfo> polygons { get; init; } = [];

    public IReadOnlyList<NavLinkInfo> links { get; init; } = [];
}

/// <summary>A convex walkable polygon: its corners in order, each at its own height, and its area id (0 to 31).</summary>
public sealed record NavPolygonInfo
{
    public required IReadOnlyList<Vector3> points { get; init; }

    public int area { get; init; }
}

/// <summary>A walk between two places the polygons do not join, such as a step; both ends lie on the polygons.</summary>
public sealed record NavLinkInfo
{
    public required Vector3 start { get; init; }

    public required Vector3 end { get; init; }

    public bool twoWay { get; init; } = true;
}
