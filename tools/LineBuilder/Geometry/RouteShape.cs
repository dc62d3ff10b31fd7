using System.Globalization;
using System.Numerics;

namespace Headway.LineBuilder;

/// <summary>
/// A route's exact track line sampled finely: positions at rail height, headings in the index direction,
/// which stretches are curved, where the geometry changes, and the centre-line chainage where it has one.
/// Distance along the shape (u) runs from the route's first waypoint.
/// </summary>
public sealed partial class RouteShape
{
    private const double Step = 0.5;

    private readonly List<TrackPose> poses;
    private readonly List<double> along;
    private readonly List<double> chainage;

    // curved[i] tells whether the stretch from sample i to sample i + 1 is on an arc.
    private readonly List<bool> curved;
    private readonly List<double> breaks;

    private RouteShape(string id, List<TrackPose> poses, List<double> chainage, List<bool> curved, List<double> breaks)
    {
        Id = id;
        this.poses = poses;
        this.chainage = chainage;
        this.curved = curved;
        along = [0.0];
        for (var i = 1; i < poses.Count; i++)
        {
            along.Add(along[i - 1] + Distance(poses[i - 1], poses[i]));
        }

        this.breaks = breaks;
    }

    public string Id { get; }

    public double Length => along[^1];

    /// <summary>Where a straight meets an arc, or one arc another: waypoints always stand there.</summary>
    public IReadOnlyList<double> Breaks => breaks;

    public TrackPose At(double u)
    {
        var (i, t) = Find(u);
        if (t <= 0)
        {
            return poses[i];
        }

        var (a, b) = (poses[i], poses[i + 1]);
        var turn = ((b.HeadingDeg - a.HeadingDeg + 540.0) % 360.0) - 180.0;
        return new TrackPose(Lerp(a.X, b.X, t), Lerp(a.Y, b.Y, t), Lerp(a.Z, b.Z, t), TrackPose.Wrap(a.HeadingDeg + (turn * t)));
    }

    /// <summary>Whether the track just after <paramref name="u"/> is curved.</summary>
    public bool IsCurveAt(double u) => curved[Math.Min(Find(u).Index, curved.Count - 1)];

    /// <summary>The rail height at <paramref name="u"/>.</summary>
    public double RailHeightAt(double u) => At(u).Y;

    public double Resolve(Spot spot)
    {
        var u = spot.Kind switch
        {
            SpotKind.Chainage => UOfChainage(spot.Value),
            SpotKind.FromStart => spot.Value,
            _ => Length - spot.Value,
        };
        if (u < -1e-6 || u > Length + 1e-6)
        {
            throw new InvalidOperationException(string.Create(CultureInfo.InvariantCulture, $"route {Id}: {spot} lies off the route, which is {Length:0.##} m long"));
        }

        return Math.Clamp(u, 0, Length);
    }

    public double UOfChainage(double c)
    {
        for (var i = 0; i + 1 < poses.Count; i++)
        {
            var (a, b) = (chainage[i], chainage[i + 1]);
            if (!double.IsNaN(a) && !double.IsNaN(b) && a != b && (c - a) * (c - b) <= 0)
            {
                return Lerp(along[i], along[i + 1], (c - a) / (b - a));
            }
        }

        throw new InvalidOperationException(string.Create(CultureInfo.InvariantCulture, $"route {Id}: chainage {c:0.##} is not on the route"));
    }

    /// <summary>The distance along the shape of the point of the track nearest to <paramref name="point"/>.</summary>
    public double Project(Vector3 point)
    {
        var (best, bestU) = (double.MaxValue, 0.0);
        for (var i = 0; i + 1 < poses.Count; i++)
        {
            var (a, b) = (poses[i], poses[i + 1]);
            var (dx, dy, dz) = (b.X - a.X, b.Y - a.Y, b.Z - a.Z);
            var length2 = (dx * dx) + (dy * dy) + (dz * dz);
            var t = length2 > 0 ? Math.Clamp((((point.X - a.X) * dx) + ((point.Y - a.Y) * dy) + ((point.Z - a.Z) * dz)) / length2, 0, 1) : 0;
            var (ex, ey, ez) = (point.X - (a.X + (dx * t)), point.Y - (a.Y + (dy * t)), point.Z - (a.Z + (dz * t)));
            var distance = (ex * ex) + (ey * ey) + (ez * ez);
            if (distance < best)
            {
                (best, bestU) = (distance, Lerp(along[i], along[i + 1], t));
            }
        }

        return bestU;
    }

    private (int Index, double T) Find(double u)
    {
        u = Math.Clamp(u, 0, Length);
        var i = along.BinarySearch(u);
        if (i >= 0)
        {
            return (Math.Min(i, poses.Count - 2), i == poses.Count - 1 ? 1 : 0);
        }

        i = Math.Max(0, ~i - 1);
        return (i, (u - along[i]) / (along[i + 1] - along[i]));
    }

    private static double Distance(TrackPose a, TrackPose b) =>
        Math.Sqrt(((b.X - a.X) * (b.X - a.X)) + ((b.Y - a.Y) * (b.Y - a.Y)) + ((b.Z - a.Z) * (b.Z - a.Z)));

    private static double Lerp(double a, double b, double t) => a + ((b - a) * t);
}
