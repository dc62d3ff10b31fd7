using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// Broadphase: the registered colliders sorted by where their boxes start along one axis. Between steps the order
/// barely changes, so an insertion sort keeps it in near-linear time, and a sweep finds the boxes that overlap.
/// </summary>
/// <remarks>
/// The sort and the sweep read a compact copy of each collider's box and pairing facts, not the colliders
/// themselves. The axis is the one the colliders are spread widest along (a line laid out along Z sweeps along Z),
/// reviewed every second of physics steps and whenever colliders join.
/// </remarks>
internal sealed class SweepAndPrune
{
    private const int AxisReviewSteps = 50;

    private Entry[] entries = new Entry[64];

    private int count;

    private int axis;

    private int stepsToAxisReview;

    public int Count => count;

    public Collider this[int index] => entries[index].Collider;

    public void Add(Collider collider)
    {
        if (count == entries.Length)
        {
            Array.Resize(ref entries, count * 2);
        }

        entries[count++] = new Entry { Collider = collider };
        stepsToAxisReview = 0;
    }

    public void Remove(Collider collider)
    {
        for (var i = 0; i < count; i++)
        {
            if (ReferenceEquals(entries[i].Collider, collider))
            {
                Array.Copy(entries, i + 1, entries, i, count - i - 1);
                entries[--count] = default;
                return;
            }
        }
    }

    /// <summary>The step's one pass over the colliders: each brings its box and body up to date, and we copy them.</summary>
    public void Refresh(int bodyVersion)
    {
        for (var i = 0; i < count; i++)
        {
            ref var e = ref entries[i];
            var c = e.Collider;
            c.Refresh(bodyVersion);
            e.Min = c.boundsMin;
            e.Max = c.boundsMax;
            e.Body = c.body;
            e.IsTrigger = c.IsTrigger;
        }

        LoadSweepKeys();
    }

    /// <summary>After <see cref="Refresh"/>: adds every pair whose world boxes overlap and that could raise trigger events.</summary>
    public void CollectOverlaps(List<(Collider A, Collider B)> pairs)
    {
        if (--stepsToAxisReview <= 0)
        {
            stepsToAxisReview = AxisReviewSteps;
            var widest = WidestAxis();
            if (widest != axis)
            {
                axis = widest;
                LoadSweepKeys();
            }
        }

        SortBySweepMin();
        for (var i = 0; i < count; i++)
        {
            ref var a = ref entries[i];
            for (var j = i + 1; j < count; j++)
            {
                ref var b = ref entries[j];
                if (b.SweepMin > a.SweepMax)
                {
                    break;
                }

                // A trigger on one side and a body on one side, not one body on both (no body is null on both).
                if ((a.IsTrigger || b.IsTrigger) && !ReferenceEquals(a.Body, b.Body)
                    && Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max))
                {
                    pairs.Add((a.Collider, b.Collider));
                }
            }
        }
    }

    private void LoadSweepKeys()
    {
        for (var i = 0; i < count; i++)
        {
            ref var e = ref entries[i];
            (e.SweepMin, e.SweepMax) = axis switch
            {
                0 => (e.Min.X, e.Max.X),
                1 => (e.Min.Y, e.Max.Y),
                _ => (e.Min.Z, e.Max.Z),
            };
        }
    }

    private void SortBySweepMin()
    {
        for (var i = 1; i < count; i++)
        {
            if (entries[i - 1].SweepMin <= entries[i].SweepMin)
            {
                continue;
            }

            var moving = entries[i];
            var j = i - 1;
            while (j >= 0 && entries[j].SweepMin > moving.SweepMin)
            {
                entries[j + 1] = entries[j];
                j--;
            }

            entries[j + 1] = moving;
        }
    }

    private int WidestAxis()
    {
        if (count < 2)
        {
            return axis;
        }

        // Measured from the first box, so a line far from the origin keeps its precision.
        var origin = (entries[0].Min + entries[0].Max) * 0.5f;
        var sum = Vector3.Zero;
        var squares = Vector3.Zero;
        for (var i = 0; i < count; i++)
        {
            var center = ((entries[i].Min + entries[i].Max) * 0.5f) - origin;
            sum += center;
            squares += center * center;
        }

        // Spread on each axis, times the count: sum of squares less count times the squared mean.
        var spread = squares - (sum * sum / count);
        return spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
    }

    private struct Entry
    {
        public float SweepMin;

        public float SweepMax;

        public Vector3 Min;

        public Vector3 Max;

        public bool IsTrigger;

        public Rigidbody? Body;

        public Collider Collider;
    }
}
