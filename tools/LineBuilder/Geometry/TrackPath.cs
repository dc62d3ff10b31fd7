/*
 * Builds a centre-line as a chain of segments and reads a pose or the curve flag from it by
 * chainage. Straight and Arc leave the path they are called on unchanged and return a longer one,
 * so the result must be kept. At and IsCurveAt share Locate, which walks the segments from Start
 * and hands the one it finds to a callback.
 */
namespace Headway.LineBuilder;

/// <summary>
/// A track centre-line: a start pose and straights and arcs laid one after another.
/// Distance along it is its chainage.
/// </summary>
public sealed record TrackPath(TrackPose Start, IReadOnlyList<TrackSegment> Segments)
{
    public static TrackPath From(double x, double y, double z, double headingDeg) => new(new TrackPose(x, y, z, headingDeg), []);

    public double Length => Segments.Sum(s => s.Length);

    public TrackPath Straight(double lengthM, double gradePermille = 0) => this with { Segments = [.. Segments, new Straight(lengthM, gradePermille)] };

    public TrackPath Arc(double radiusM, double angleDeg, double gradePermille = 0) => this with { Segments = [.. Segments, new Arc(radiusM, angleDeg, gradePermille)] };

    /// <summary>The chainages where one segment ends and the next begins.</summary>
    public IEnumerable<double> Joints()
    {
        var at = 0.0;
        // The last segment's end is the path's end, not a joint: lengths 100, 50 and 30 yield 100
        // and 150.
        foreach (var segment in Segments.SkipLast(1))
        {
            at += segment.Length;
            yield return at;
        }
    }

    public TrackPose At(double chainage) => Locate(chainage, (segment, start, t) => segment.Advance(start, t));

    public bool IsCurveAt(double chainage) => Locate(chainage, (segment, _, _) => segment.IsCurve);

    private T Locate<T>(double chainage, Func<TrackSegment, TrackPose, double, T> read)
    {
        if (Segments.Count == 0)
        {
            throw new InvalidOperationException("a track path needs at least one segment");
        }

        var start = Start;
        var remaining = Math.Clamp(chainage, 0, Length);
        for (var i = 0; i < Segments.Count; i++)
        {
            var segment = Segments[i];
            // A chainage exactly on a joint reads the earlier segment, and the last segment takes
            // any rounding remainder. With lengths 100 and 50, chainage 120 reads the second at
            // 20.
            if (remaining <= segment.Length || i == Segments.Count - 1)
            {
                return read(segment, start, Math.Min(remaining, segment.Length));
            }

            start = segment.Advance(start, segment.Length);
            remaining -= segment.Length;
        }

        throw new InvalidOperationException("unreachable");
    }
}
