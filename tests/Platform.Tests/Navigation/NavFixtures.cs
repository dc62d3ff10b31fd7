namespace Headway.Platform.Tests.Navigation;

/// <summary>Small walkable layouts: rectangles on the ground, a ring round a hole, a platform with a strip beside it.</summary>
internal static class NavFixtures
{
    public static NavPolygon Rect(float x0, float z0, float x1, float z1, int area = 0, float y = 0f) =>
        new([new(x0, y, z0), new(x1, y, z0), new(x1, y, z1), new(x0, y, z1)], area);

    public static NavData Floor() => new([Rect(0, 0, 10, 4)], name: "floor");

    /// <summary>Eight 4 m squares round an empty middle one, from (0, 0) to (12, 12).</summary>
    public static NavData Ring()
    {
        var cells = new List<NavPolygon>();
        for (var x = 0; x < 3; x++)
        {
            for (var z = 0; z < 3; z++)
            {
                if (x != 1 || z != 1)
                {
                    cells.Add(Rect(x * 4, z * 4, (x * 4) + 4, (z * 4) + 4));
                }
            }
        }

        return new NavData(cells, name: "ring");
    }

    /// <summary>A platform (area 0, z 0 to 4), the boarding strip beside it (area 4, z 4 to 6) and a car floor beyond (area 0).</summary>
    public static NavData PlatformWithStrip() =>
        new([Rect(0, 0, 10, 4), Rect(0, 4, 10, 6, area: 4), Rect(0, 6, 10, 8)], name: "platform");

    /// <summary>The strip of <see cref="PlatformWithStrip"/> in two pieces of its own set, meeting the platform's edge without its corners.</summary>
    public static NavData[] PlatformAndStripApart() =>
    [
        new([Rect(0, 0, 10, 4)], name: "platform"),
        new([Rect(-1, 4, 4, 6, area: 4), Rect(4, 4, 11, 6, area: 4), Rect(-1, 6, 11, 8)], name: "strip"),
    ];

    /// <summary>Two floors 2 m apart, joined by a link, and a third floor that nothing joins.</summary>
    public static NavData Islands(bool linked = true) => new(
        [Rect(0, 0, 4, 4), Rect(6, 0, 10, 4), Rect(20, 0, 24, 4)],
        linked ? [new NavLink(new(4, 0, 2), new(6, 0, 2), TwoWay: false)] : [],
        "islands");
}
