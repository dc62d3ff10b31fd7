namespace Headway.Platform;

/// <summary>
/// Broadphase: the registered colliders sorted by where their boxes start along one axis. Between steps the order
/// barely changes, so an insertion sort keeps it in near-linear time, and a sweep finds the boxes that overlap.
/// </summary>
/// <remarks>
/// The axis is the one the colliders are spread widest along (a line laid out along Z sweeps along Z), reviewed
/// every second of physics steps and whenever colliders join.
/// </remarks>
internal sealed class SweepAndPrune
{
    private const int AxisReviewSteps = 50;

    private Collider[] items = new Collider[64];

    private int count;

    private int axis;

    private int stepsToAxisReview;

    public int Count => count;

    public Collider this[int index] => items[index];

    public void Add(Collider collider)
    {
        if (count == items.Length)
        {
            Array.Resize(ref items, count * 2);
        }

        items[count++] = collider;
        stepsToAxisReview = 0;
    }

    public void Remove(Collider collider)
    {
        var index = Array.IndexOf(items, collider, 0, count);
        if (index < 0)
        {
            return;
        }

        Array.Copy(items, index + 1, items, index, count - index - 1);
        items[--count] = null!;
    }

    /// <summary>Adds every pair whose world boxes overlap and that could raise trigger events.</summary>
    public void CollectOverlaps(List<(Collider A, Collider B)> pairs)
    {
        if (--stepsToAxisReview <= 0)
        {
            axis = WidestAxis();
            stepsToAxisReview = AxisReviewSteps;
        }

        LoadSweepKeys();
        SortBySweepMin();
        for (var i = 0; i < count; i++)
        {
            var a = items[i];
            var reach = a.sweepMax;
            for (var j = i + 1; j < count; j++)
            {
                var b = items[j];
                if (b.sweepMin > reach)
                {
                    break;
                }

                if (PhysicsWorld.MayTouch(a, b) && BoxesOverlap(a, b))
                {
                    pairs.Add((a, b));
                }
            }
        }
    }

    private static bool BoxesOverlap(Collider a, Collider b) =>
        a.boundsMin.X <= b.boundsMax.X && b.boundsMin.X <= a.boundsMax.X
        && a.boundsMin.Y <= b.boundsMax.Y && b.boundsMin.Y <= a.boundsMax.Y
        && a.boundsMin.Z <= b.boundsMax.Z && b.boundsMin.Z <= a.boundsMax.Z;

    private void LoadSweepKeys()
    {
        for (var i = 0; i < count; i++)
        {
            var c = items[i];
            (c.sweepMin, c.sweepMax) = axis switch
            {
                0 => (c.boundsMin.X, c.boundsMax.X),
                1 => (c.boundsMin.Y, c.boundsMax.Y),
                _ => (c.boundsMin.Z, c.boundsMax.Z),
            };
        }
    }

    private void SortBySweepMin()
    {
        for (var i = 1; i < count; i++)
        {
            var moving = items[i];
            var key = moving.sweepMin;
            var j = i - 1;
            while (j >= 0 && items[j].sweepMin > key)
            {
                items[j + 1] = items[j];
                j--;
            }

            items[j + 1] = moving;
        }
    }

    private int WidestAxis()
    {
        if (count < 2)
        {
            return axis;
        }

        double sx = 0, sy = 0, sz = 0, qx = 0, qy = 0, qz = 0;
        for (var i = 0; i < count; i++)
        {
            var c = (items[i].boundsMin + items[i].boundsMax) * 0.5f;
            sx += c.X;
            sy += c.Y;
            sz += c.Z;
            qx += (double)c.X * c.X;
            qy += (double)c.Y * c.Y;
            qz += (double)c.Z * c.Z;
        }

        // Spread (times count) on each axis: sum of squares less count times the squared mean.
        var vx = qx - (sx * sx / count);
        var vy = qy - (sy * sy / count);
        var vz = qz - (sz * sz / count);
        return vx >= vy && vx >= vz ? 0 : vy >= vz ? 1 : 2;
    }
}
