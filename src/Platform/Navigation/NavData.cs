namespace Headway.Platform;

/// <summary>
/// A set of walkable polygons and links, added to the run's navigation as a whole and removed as a whole.
/// Edges that two polygons share, in one set or across sets, join them.
/// </summary>
public sealed class NavData
{
    public NavData(IEnumerable<NavPolygon> polygons, IEnumerable<NavLink>? links = null, string name = "navigation data")
    {
        ArgumentNullException.ThrowIfNull(polygons);
        Polygons = [.. polygons];
        Links = links is null ? [] : [.. links];
        Name = name;
        foreach (var link in Links)
        {
            if (link.Area is < 0 or > NavPolygon.MaxArea)
            {
                throw new ArgumentException($"{name}: link area {link.Area} is outside 0 to {NavPolygon.MaxArea}", nameof(links));
            }
        }
    }

    public string Name { get; }

    public IReadOnlyList<NavPolygon> Polygons { get; }

    public IReadOnlyList<NavLink> Links { get; }
}
