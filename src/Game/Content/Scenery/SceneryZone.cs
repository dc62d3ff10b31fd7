using System.Numerics;

namespace Headway.Game.Content;

/// <summary>
/// A stretch where the single-track tubes give way to something wider: a station hall, the open air or a
/// depot shed. An upright box in the ground plan, with its own right and forward; its two ends are where
/// the tubes come in.
/// </summary>
internal sealed class SceneryZone
{
    public SceneryZone(string id, SceneryZoneKind kind, Vector3 center, Vector3 forward, float halfWidthM, float halfLengthM)
    {
        Id = id;
        Kind = kind;
        Center = center;
        Axes = BoxAxes.Facing(forward);
        HalfWidthM = halfWidthM;
        HalfLengthM = halfLengthM;
    }

    public string Id { get; }

    public SceneryZoneKind Kind { get; }

    /// <summary>The share of light the track gets in here: halls are lit throughout, the open air most of all.</summary>
    public float TrackLight => Kind switch
    {
        SceneryZoneKind.OpenAir => 1f,
        SceneryZoneKind.StationHall => 0.9f,
        _ => 0.75f,
    };

    /// <summary>The middle of the zone at rail height.</summary>
    public Vector3 Center { get; }

    public BoxAxes Axes { get; }

    public float HalfWidthM { get; }

    public float HalfLengthM { get; }

    /// <summary>Where the tracks cross each end, across the zone; the ends build their openings there.</summary>
    public List<float> OpeningsAtBack { get; } = [];

    public List<float> OpeningsAtFront { get; } = [];

    /// <summary>The zone's own coordinates of a world point: across, up, along.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        var d = world - Center;
        return new Vector3(Vector3.Dot(d, Axes.Right), d.Y, Vector3.Dot(d, Axes.Forward));
    }

    public Vector3 ToWorld(float across, float up, float along) =>
        Center + (Axes.Right * across) + (Vector3.UnitY * up) + (Axes.Forward * along);

    public bool Contains(Vector3 world)
    {
        var local = ToLocal(world);
        return MathF.Abs(local.X) <= HalfWidthM && MathF.Abs(local.Z) <= HalfLengthM;
    }

    /// <summary>
    /// The fractions along the segment <paramref name="a"/>–<paramref name="b"/> where it crosses the zone's
    /// outline; a crossing of an end is noted as an opening there.
    /// </summary>
    public List<float> Crossings(Vector3 a, Vector3 b)
    {
        var crossings = new List<float>();
        var (la, lb) = (ToLocal(a), ToLocal(b));
        foreach (var (axisA, axisB, limit, otherA, otherB, otherLimit, isEnd) in new[]
        {
            (la.Z, lb.Z, HalfLengthM, la.X, lb.X, HalfWidthM, true),
            (la.X, lb.X, HalfWidthM, la.Z, lb.Z, HalfLengthM, false),
        })
        {
            foreach (var side in new[] { -1f, 1f })
            {
                var edge = side * limit;
                if ((axisA - edge) * (axisB - edge) > 0f || axisA == axisB)
                {
                    continue;
                }

                var t = (edge - axisA) / (axisB - axisA);
                var other = otherA + ((otherB - otherA) * t);
                if (t < 0f || t > 1f || MathF.Abs(other) > otherLimit)
                {
                    continue;
                }

                if (isEnd)
                {
                    NoteOpening(side > 0f ? OpeningsAtFront : OpeningsAtBack, other);
                }

                crossings.Add(t);
            }
        }

        return crossings;
    }

    // A track met twice at one end (a slice boundary on the edge) is still one opening.
    private static void NoteOpening(List<float> openings, float across)
    {
        foreach (var known in openings)
        {
            if (MathF.Abs(known - across) < TunnelProfile.SameTrackM)
            {
                return;
            }
        }

        openings.Add(across);
    }
}
