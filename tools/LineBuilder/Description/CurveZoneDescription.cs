namespace Headway.LineBuilder;

/// <summary>
/// A sharp curve: a volume spanning a stretch of a route, or of the centre-line when the route is none, from
/// <paramref name="BottomM"/> above the rails, and the speed it suits.
/// </summary>
public sealed record CurveZoneDescription(string Id, string? Route, Spot From, Spot To, double WidthM, double BottomM, double HeightM, float SpeedLimitKmh);
