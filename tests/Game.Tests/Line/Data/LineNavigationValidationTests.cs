/*
 * Checks the validator's rules for the polygons, links, exit points and crowd areas of a station.
 * With gives the fixture's station a platform and a boarding strip that lie side by side, then
 * lets a row spoil the navigation data, the station or neither. The valid pair must pass, and a
 * spoiled one must give the row's message under the file and station 'S'.
 */
using System.Numerics;

namespace Headway.Game.Tests;

using Headway.Game.Line;

/// <summary>A station's walkable data: refused when wrong, naming the file and the station.</summary>
public sealed class LineNavigationValidationTests
{
    /// <summary>
    /// Spans x from -8 to -1.5 in area 0, the area on which exits and crowds must stand.
    /// </summary>
    private static readonly NavPolygonInfo Platform = Quad(-8f, -1.5f, 0);

    /// <summary>
    /// Shares the edge x = -1.5 with the platform but has area 4, so a point at x = 0 is on the
    /// navigation data and still not on the platform.
    /// </summary>
    private static readonly NavPolygonInfo Strip = Quad(-1.5f, 1.5f, 4);

    /// <summary>
    /// The first function changes the navigation data, the second the station; the unused one
    /// returns its input. The bad link ends at z = 200, 50 m past the polygons' edge at z = 150.
    /// The bad crowd area covers x from -1 to 1, wholly on the strip.
    /// </summary>
    public static TheoryData<string, Func<StationNavigationInfo, StationNavigationInfo>, Func<StationInfo, StationInfo>, string> Broken => new()
    {
        { "a polygon of two corners", n => n with { polygons = [Platform, new NavPolygonInfo { points = [new(0f, 1.1f, 70f), new(1f, 1.1f, 70f)] }] }, s => s, "navigation polygon 1: a polygon needs at least 3 corners" },
        { "an area id above 31", n => n with { polygons = [Platform, Strip with { area = 32 }] }, s => s, "navigation polygon 1: area 32 is outside 0 to 31" },
        { "a link end off the data", n => n with { links = [new NavLinkInfo { start = new(-4f, 1.1f, 100f), end = new(-4f, 1.1f, 200f) }] }, s => s, "navigation link 0: its end lies off the navigation data" },
        { "an exit on the boarding strip", n => n, s => s with { exitPoint = [new Vector3(0f, 1.1f, 80f)] }, "exit point 0 does not lie on the platform's navigation area 0" },
        { "a crowd area off the platform", n => n, s => s with { PassSpawnReverse = new BoxInfo { center = new Vector3(0f, 1.2f, 110f), size = new Vector3(2f, 0.2f, 60f) } }, "the crowd area PassSpawnReverse does not lie on the platform's navigation area 0" },
        { "too many polygons", n => n with { polygons = [.. Enumerable.Repeat(Platform, LineLimits.MaxNavPolygonsPerStation + 1)] }, s => s, "more than MaxNavPolygonsPerStation" },
        { "a corner far from its station", n => n with { polygons = [Platform, Quad(-1.5f, 1.5f, 4, z: 5_000f)] }, s => s, "more than MaxStationReachM" },
    };

    [Fact]
    public void A_platform_with_its_boarding_strip_and_a_line_without_navigation_data_both_pass()
    {
        Assert.Empty(LineValidator.Validate(With(n => n, s => s), LineFixture.File));
        Assert.Empty(LineValidator.Validate(LineFixture.Valid(), LineFixture.File));
    }

    [Theory]
    [MemberData(nameof(Broken))]
    public void Wrong_navigation_data_is_refused_naming_the_file_and_the_station(string fault, Func<StationNavigationInfo, StationNavigationInfo> navigation, Func<StationInfo, StationInfo> station, string message)
    {
        var errors = LineValidator.Validate(With(navigation, station), LineFixture.File);

        var matching = errors.Where(e => e.Message.Contains(message, StringComparison.Ordinal)).ToList();
        // Needed before Assert.All, which passes on an empty list.
        Assert.True(matching.Count > 0, fault);
        Assert.All(matching, e => Assert.Equal((LineFixture.File, "S"), (e.File, e.Id)));
    }

    private static LineFile With(Func<StationNavigationInfo, StationNavigationInfo> navigation, Func<StationInfo, StationInfo> station)
    {
        var line = LineFixture.Valid();
        var platform = new StationNavigationInfo { polygons = [Platform, Strip] };
        // The navigation change runs first, so the station change receives a station that already
        // has its navigation data.
        return line with { stations = [station(line.stations[0] with { navigation = navigation(platform) })] };
    }

    /// <summary>
    /// Lists the corners in order round the outline, 40 m either side of z; the default of 110
    /// gives 70 to 150.
    /// </summary>
    private static NavPolygonInfo Quad(float left, float right, int area, float z = 110f) => new()
    {
        points = [new(left, 1.1f, z - 40f), new(left, 1.1f, z + 40f), new(right, 1.1f, z + 40f), new(right, 1.1f, z - 40f)],
        area = area,
    };
}
