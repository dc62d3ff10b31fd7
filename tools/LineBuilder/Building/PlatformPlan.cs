namespace Headway.LineBuilder;

/// <summary>
/// Where a platform lies on one track (<see cref="Low"/> to <see cref="High"/> along the route) and where its
/// boundaries, stop positions and stop marks go for both directions of travel.
/// </summary>
internal sealed record PlatformPlan(StationDescription Station, PlatformTrack Track, double Low, double High)
{
    /// <summary>The boundary at the low-index end: arrival for forward travel.</summary>
    public double EnterTrueU => Low - (Track.Forward ? Station.ArrivalMarginM : Station.LeavingMarginM);

    /// <summary>The boundary at the high-index end: arrival for backward travel.</summary>
    public double EnterFalseU => High + (Track.Forward ? Station.LeavingMarginM : Station.ArrivalMarginM);

    public double FrontForwardU => High - Station.FrontMarginM;

    public double MarkForwardU => FrontForwardU + LineRules.StopMarkBeyondFrontM;

    public double FrontBackwardU => Low + Station.FrontMarginM;

    public double MarkBackwardU => FrontBackwardU - LineRules.StopMarkBeyondFrontM;

    /// <summary>The stop board for forward arrival, <paramref name="beforeMarkM"/> short of the forward mark.</summary>
    public double BoardForwardU(double beforeMarkM) => MarkForwardU - beforeMarkM;

    public double BoardBackwardU(double beforeMarkM) => MarkBackwardU + beforeMarkM;

    /// <summary>Where a train running this track's way stops with its front.</summary>
    public double StopU => Track.Forward ? FrontForwardU : FrontBackwardU;

    public double ArrivalToMarkM => Track.Forward ? MarkForwardU - EnterTrueU : EnterFalseU - MarkBackwardU;
}
