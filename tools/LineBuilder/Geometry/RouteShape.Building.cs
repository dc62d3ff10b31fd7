/*
 * Turns a route's pieces into the sampled track line that the rest of the class measures on. Build
 * hands each piece in order to LayAlong or LayCarry, which append to shared lists of poses,
 * chainages, curved flags and break indices. The lists must stay in step, with one flag fewer than
 * poses, so adjoining pieces share their joint sample. Reversal waits until all pieces are laid,
 * and break indices become distances last. A gap between pieces or too tight a curve throws.
 */
using System.Globalization;

namespace Headway.LineBuilder;

public sealed partial class RouteShape
{
    /// <summary>
    /// Lays the pieces one after another along <paramref name="centre"/>. With <paramref name="reverseIndex"/>
    /// the route's first waypoint is where the last piece ends.
    /// </summary>
    public static RouteShape Build(string id, TrackPath centre, IReadOnlyList<RoutePiece> pieces, bool reverseIndex, double minRadiusM)
    {
        var poses = new List<TrackPose>();
        var chainage = new List<double>();
        var curved = new List<bool>();
        var breakSamples = new List<int>();
        foreach (var piece in pieces)
        {
            if (poses.Count > 0)
            {
                // The last sample so far is also the next piece's first, so its index marks the
                // joint between them.
                breakSamples.Add(poses.Count - 1);
            }

            switch (piece)
            {
                case AlongCentre along:
                    LayAlong(id, centre, along, poses, chainage, curved, breakSamples, minRadiusM);
                    break;
                case Carry carry when poses.Count > 0:
                    LayCarry(id, poses[^1], carry, poses, chainage, curved, breakSamples, minRadiusM);
                    break;
                default:
                    throw new InvalidOperationException($"route {id}: a route must start along the centre-line");
            }
        }

        if (reverseIndex)
        {
            // All the lists turn round together. Flag i then still covers samples i to i + 1, and
            // a break at sample 1 of 5 moves to sample 3.
            poses = poses.Select(p => p.Reversed()).Reverse().ToList();
            chainage.Reverse();
            curved.Reverse();
            breakSamples = breakSamples.Select(i => poses.Count - 1 - i).ToList();
        }

        var shape = new RouteShape(id, poses, chainage, curved, []);
        // Distances exist only once the constructor has summed them, so breaks are looked up here.
        // Those at either end of the route are dropped.
        shape.breaks.AddRange(breakSamples.Distinct().Select(i => shape.along[i]).Where(u => u > 0 && u < shape.Length).Order());
        return shape;
    }

    private static void LayAlong(string id, TrackPath centre, AlongCentre piece, List<TrackPose> poses, List<double> chainage,
        List<bool> curved, List<int> breakSamples, double minRadiusM)
    {
        var (from, to) = (piece.FromChainage, piece.ToChainage);
        var backward = to < from;
        var joints = centre.Joints().Where(j => j > Math.Min(from, to) && j < Math.Max(from, to)).ToHashSet();
        var stations = Stations(from, to, joints);
        foreach (var c in stations)
        {
            CheckRadius(id, centre, piece, c, minRadiusM);
        }

        for (var k = 0; k < stations.Count; k++)
        {
            // The offset is taken before the pose is turned round, so it stays on the
            // centre-line's own side whichever way the piece runs.
            var pose = centre.At(stations[k]).Offset(piece.OffsetM);
            Add(id, poses, chainage, backward ? pose.Reversed() : pose, stations[k], first: k == 0);
            if (k + 1 < stations.Count)
            {
                // The midpoint lies clear of any joint at the stretch's ends, so the flag doesn't
                // depend on which segment owns the joint.
                curved.Add(centre.IsCurveAt((stations[k] + stations[k + 1]) / 2));
            }

            if (joints.Contains(stations[k]))
            {
                breakSamples.Add(poses.Count - 1);
            }
        }
    }

    private static void LayCarry(string id, TrackPose start, Carry piece, List<TrackPose> poses, List<double> chainage,
        List<bool> curved, List<int> breakSamples, double minRadiusM)
    {
        var path = new TrackPath(start, piece.Segments);
        foreach (var arc in piece.Segments.OfType<Arc>().Where(a => a.RadiusM < minRadiusM))
        {
            throw new InvalidOperationException(string.Create(CultureInfo.InvariantCulture, $"route {id}: an arc of {arc.RadiusM} m is tighter than {minRadiusM} m"));
        }

        var joints = path.Joints().ToHashSet();
        var stations = Stations(0, path.Length, joints);
        for (var k = 0; k < stations.Count; k++)
        {
            // NaN marks a sample without a chainage; UOfChainage skips stretches touching one, so
            // a carried stretch is reached only by distance.
            Add(id, poses, chainage, path.At(stations[k]), double.NaN, first: k == 0);
            if (k + 1 < stations.Count)
            {
                curved.Add(path.IsCurveAt((stations[k] + stations[k + 1]) / 2));
            }

            if (joints.Contains(stations[k]))
            {
                breakSamples.Add(poses.Count - 1);
            }
        }
    }

    // Sample positions from one chainage to another every half metre, always including both ends and every joint.
    private static List<double> Stations(double from, double to, IReadOnlySet<double> joints)
    {
        // Rounding up keeps the spacing at half a metre or less: 1.2 m gives 3 stretches of 0.4 m.
        // The minimum of one keeps a zero length from dividing by zero.
        var count = Math.Max(1, (int)Math.Ceiling(Math.Abs(to - from) / Step));
        var values = Enumerable.Range(0, count + 1).Select(k => from + ((to - from) * k / count)).Concat(joints);
        var kept = new List<double>();
        foreach (var value in to >= from ? values.Order() : values.OrderDescending())
        {
            if (kept.Count > 0 && Math.Abs(value - kept[^1]) < 1e-6)
            {
                // A joint that falls on a sample replaces it, so the joint is found again by its exact value.
                kept[^1] = joints.Contains(value) ? value : kept[^1];
                continue;
            }

            kept.Add(value);
        }

        return kept;
    }

    private static void Add(string id, List<TrackPose> poses, List<double> chainage, TrackPose pose, double c, bool first)
    {
        if (first && poses.Count > 0)
        {
            // A piece starts where the last one ended: keep that sample once.
            if (Distance(poses[^1], pose) > 1e-3)
            {
                throw new InvalidOperationException($"route {id}: a piece does not start where the one before it ends");
            }

            // A carry's NaN gives way to a real chainage when a centre-line piece follows;
            // otherwise the earlier value stays.
            chainage[^1] = double.IsNaN(chainage[^1]) ? c : chainage[^1];
            return;
        }

        poses.Add(pose);
        chainage.Add(c);
    }

    private static void CheckRadius(string id, TrackPath centre, AlongCentre piece, double c, double minRadiusM)
    {
        var arc = LocateArc(centre, c);
        if (arc is null)
        {
            return;
        }

        // Shifting a track towards the inside of a curve tightens it by the shift.
        var radius = arc.RadiusM - (Math.Sign(arc.AngleDeg) * piece.OffsetM);
        // With a 7 m offset on a 400 m arc, a right turn gives 393 m and a left one 407 m.
        if (radius < minRadiusM)
        {
            throw new InvalidOperationException(string.Create(CultureInfo.InvariantCulture, $"route {id}: at chainage {c:0.##} the track curves at {radius:0.##} m, tighter than {minRadiusM} m"));
        }
    }

    private static Arc? LocateArc(TrackPath centre, double c)
    {
        var at = 0.0;
        foreach (var segment in centre.Segments)
        {
            // A chainage on a joint belongs to the segment after it. A straight gives null through
            // the cast, as does the path's very end.
            if (c >= at && c < at + segment.Length)
            {
                return segment as Arc;
            }

            at += segment.Length;
        }

        return null;
    }
}
