using Headway.Game.Line;

namespace Headway.LineBuilder;

public sealed partial class LineFileBuilder
{
    /// <summary>A boarding strip reaches this far past its track's centre, over the whole width of a car.</summary>
    private const double StripBeyondTrackM = 2;

    // The platform as area 0, and beside it for each track a boarding strip at platform height out over the
    // cars' floor as area 4. The strip shares the platform's edge, so the two join.
    private StationNavigationInfo Navigation(StationDescription station, TrackPose centre, List<PlatformPlan> platforms)
    {
        var half = station.PlatformWidthM / 2;
        var length = station.PlatformLengthM / 2;
        var polygons = new List<NavPolygonInfo> { Quad(station, centre, -half, half, length, StationNavigationInfo.PlatformArea) };
        foreach (var plan in platforms)
        {
            var track = TravelPose(plan, (plan.Low + plan.High) / 2);
            var across = ((track.X - centre.X) * centre.Right.X) + ((track.Z - centre.Z) * centre.Right.Z);
            var side = Math.Sign(across);
            var far = across + (side * StripBeyondTrackM);
            polygons.Add(Quad(station, centre, side > 0 ? half : far, side > 0 ? far : -half, length, StationNavigationInfo.BoardingArea));
        }

        return new StationNavigationInfo { polygons = polygons };
    }

    // The corners in order round the quad: left back, left front, right front, right back.
    private static NavPolygonInfo Quad(StationDescription station, TrackPose centre, double left, double right, double halfLength, int area) => new()
    {
        points =
        [
            Local(centre, left, station.PlatformHeightM, -halfLength),
            Local(centre, left, station.PlatformHeightM, halfLength),
            Local(centre, right, station.PlatformHeightM, halfLength),
            Local(centre, right, station.PlatformHeightM, -halfLength),
        ],
        area = area,
    };
}
