/*
 * Gives an arc its length and the pose reached t metres into it; Advance turns the heading first,
 * then derives the position from the two headings.
 */
namespace Headway.LineBuilder;

/// <summary>An arc of <paramref name="RadiusM"/>; a positive angle turns right, a negative one left.</summary>
public sealed record Arc(double RadiusM, double AngleDeg, double GradePermille = 0) : TrackSegment(GradePermille)
{
    public override double Length => RadiusM * Math.Abs(AngleDeg) * Math.PI / 180.0;

    public override bool IsCurve => true;

    public override TrackPose Advance(TrackPose start, double t)
    {
        // Signed, in radians per metre: 1/500 for a right arc of 500 m, so 100 m turn the heading
        // by 0.2.
        var curvature = Math.Sign(AngleDeg) / RadiusM;
        var from = start.HeadingDeg * Math.PI / 180.0;
        var to = from + (curvature * t);
        return new TrackPose(
            start.X + ((Math.Cos(from) - Math.Cos(to)) / curvature),
            start.Y + (GradePermille * t / 1000.0),
            start.Z + ((Math.Sin(to) - Math.Sin(from)) / curvature),
            TrackPose.Wrap(to * 180.0 / Math.PI));
    }
}
