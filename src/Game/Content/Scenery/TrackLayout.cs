using System.Numerics;

namespace Headway.Game.Content;

/// <summary>
/// The line's tracks and wide zones together: where each route is cut into slices, which slices lie in a
/// zone (no tube there), which repeat another route's track, and where two tubes meet at a junction.
/// </summary>
internal sealed class TrackLayout
{
    public TrackLayout(IReadOnlyList<TrackCentreLine> lines, IReadOnlyList<SceneryZone> zones)
    {
        Lines = lines;
        Zones = zones;
    }

    public IReadOnlyList<TrackCentreLine> Lines { get; }

    public IReadOnlyList<SceneryZone> Zones { get; }

    /// <summary>
    /// The distances along <paramref name="line"/> where its slices start and end: every waypoint, every zone
    /// edge it crosses, and enough between them that no slice is longer than <see cref="TunnelProfile.SliceM"/>.
    /// </summary>
    public List<float> Cuts(TrackCentreLine line)
    {
        var cuts = new List<float>();
        var (points, distances) = (line.Points, line.Distances);
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var (from, to) = (distances[i], distances[i + 1]);
            var marks = new List<float> { from };
            foreach (var zone in Zones)
            {
                marks.AddRange(zone.Crossings(points[i], points[i + 1]).Select(t => from + ((to - from) * t)));
            }

            marks.Add(to);
            marks.Sort();
            for (var m = 0; m + 1 < marks.Count; m++)
            {
                var span = marks[m + 1] - marks[m];
                var pieces = Math.Max(1, (int)MathF.Ceiling(span / TunnelProfile.SliceM));
                for (var p = 0; p < pieces; p++)
                {
                    cuts.Add(marks[m] + (span * p / pieces));
                }
            }
        }

        cuts.Add(line.LengthM);
        return cuts;
    }

    public SceneryZone? ZoneAt(Vector3 point)
    {
        foreach (var zone in Zones)
        {
            if (zone.Contains(point))
            {
                return zone;
            }
        }

        return null;
    }

    /// <summary>True when an earlier route lies within <paramref name="withinM"/> here: its track is drawn already.</summary>
    public bool RepeatsEarlierTrack(TrackCentreLine line, Vector3 point, float withinM)
    {
        foreach (var other in Lines)
        {
            if (ReferenceEquals(other, line))
            {
                return false;
            }

            if (other.DistanceTo(point, out _) < withinM)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>True when some other route passes within <paramref name="withinM"/> of the point.</summary>
    public bool AnyOtherTrackNear(TrackCentreLine line, Vector3 point, float withinM) =>
        Lines.Any(other => !ReferenceEquals(other, line) && other.DistanceTo(point, out _) < withinM);

    /// <summary>The tube's cross-section here, opened on a side where another track's tube overlaps it.</summary>
    public TubeSample Sample(TrackCentreLine line, TrackSection section)
    {
        var sample = TubeSample.Closed(section);
        foreach (var other in Lines)
        {
            if (ReferenceEquals(other, line))
            {
                continue;
            }

            var distance = other.DistanceTo(section.Center, out var nearest);
            if (distance < TunnelProfile.SameTrackM || distance >= TunnelProfile.MergeDistanceM)
            {
                continue;
            }

            // The two tubes share the chamber; each builds its half of the floor and roof, up to the middle.
            var reach = distance / 2f;
            if (Vector3.Dot(nearest - section.Center, section.Right) >= 0f)
            {
                sample = sample with { RightReachM = MathF.Min(sample.RightReachM, reach), RightOpen = true };
            }
            else
            {
                sample = sample with { LeftReachM = MathF.Min(sample.LeftReachM, reach), LeftOpen = true };
            }
        }

        return sample;
    }
}
