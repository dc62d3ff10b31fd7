namespace Headway.LineBuilder;

/// <summary>One piece of a track path: a straight or an arc, with a constant grade in per mille.</summary>
public abstract record TrackSegment(double GradePermille)
{
    public abstract double Length { get; }

    public abstract bool IsCurve { get; }

    /// <summary>The pose <paramref name="t"/> metres along this piece from <paramref name="start"/>.</summary>
    public abstract TrackPose Advance(TrackPose start, double t);
}
