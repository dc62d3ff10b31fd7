/*
 * Carries a pose along its unchanged heading and lifts it by the grade: 200 m at 5 per mille
 * climbs 1 m.
 */
namespace Headway.LineBuilder;

public sealed record Straight(double LengthM, double GradePermille = 0) : TrackSegment(GradePermille)
{
    public override double Length => LengthM;

    public override bool IsCurve => false;

    public override TrackPose Advance(TrackPose start, double t) => start.Offset(0, t, GradePermille * t / 1000.0);
}
