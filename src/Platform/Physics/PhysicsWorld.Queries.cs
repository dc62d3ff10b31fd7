/*
 * Answers ray and box queries on demand by testing the colliders held in the sweep list one by
 * one. Each query that runs first calls RefreshBoxes, so moves made since the last physics step
 * count. The single-hit Raycast keeps only the best hit as it goes, while the other queries gather
 * into a scratch list shared across calls, then copy the results out and empty it. Nothing here
 * changes the touching pairs or raises trigger calls.
 */
using System.Numerics;

namespace Headway.Platform;

/// <summary>Ray and box queries against the enabled colliders, as their transforms stand now.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// List.Sort is not stable, so hits at equal distances come out in no promised order.
    /// </summary>
    private static readonly Comparison<RaycastHit> NearestFirst = static (a, b) => a.Distance.CompareTo(b.Distance);

    private readonly List<RaycastHit> hitScratch = [];

    /// <summary>
    /// Emptied after each query as well as before, so the world does not keep references to
    /// colliders between calls.
    /// </summary>
    private readonly List<Collider> overlapScratch = [];

    /// <summary>The nearest collider along a ray. A ray that starts inside a box does not hit that box.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, bool hitTriggers = true)
    {
        hit = default;
        var ray = new Ray(origin, direction);
        // Written as a negated comparison so that NaN is refused along with negative distances;
        // zero and infinity pass.
        if (ray.Direction == Vector3.Zero || !(maxDistance >= 0f))
        {
            return false;
        }

        RefreshBoxes();
        var found = false;
        // Visits every collider, because the sweep order and its copied bounds date from the last
        // step and cannot justify stopping early.
        for (var i = 0; i < sweep.Count; i++)
        {
            var collider = sweep[i];
            if (Queryable(collider, hitTriggers) && collider.RaycastBox(ray.Origin, ray.Direction, maxDistance, out var candidate))
            {
                hit = candidate;
                // Each hit shortens the ray for the colliders still to come: after a hit at 12,
                // the next is tested only up to 12, so the last hit accepted is the one to return.
                maxDistance = candidate.Distance;
                found = true;
            }
        }

        return found;
    }

    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, bool hitTriggers = true) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, hitTriggers);

    /// <summary>Every collider along a ray, nearest first.</summary>
    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, bool hitTriggers = true)
    {
        CollectHits(origin, direction, maxDistance, hitTriggers);
        var result = hitScratch.ToArray();
        hitScratch.Clear();
        return result;
    }

    public RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, bool hitTriggers = true) =>
        RaycastAll(ray.Origin, ray.Direction, maxDistance, hitTriggers);

    /// <summary>Fills <paramref name="results"/> with the nearest hits, nearest first, and returns how many; allocates nothing.</summary>
    public int RaycastNonAlloc(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity, bool hitTriggers = true)
    {
        CollectHits(origin, direction, maxDistance, hitTriggers);
        // The list is already sorted, so with five hits and room for two the caller gets the two
        // nearest. Slots past the returned count keep their old contents.
        var count = Math.Min(results.Length, hitScratch.Count);
        hitScratch.CopyTo(0, results, 0, count);
        hitScratch.Clear();
        return count;
    }

    /// <summary>Every collider that overlaps or touches an oriented box given by its centre and half size.</summary>
    public Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, bool hitTriggers = true)
    {
        CollectOverlaps(center, halfExtents, orientation, hitTriggers);
        var result = overlapScratch.ToArray();
        overlapScratch.Clear();
        return result;
    }

    public Collider[] OverlapBox(Vector3 center, Vector3 halfExtents) => OverlapBox(center, halfExtents, Quaternion.Identity);

    /// <summary>Fills <paramref name="results"/> with colliders overlapping the box and returns how many; allocates nothing.</summary>
    public int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Collider[] results, Quaternion orientation, bool hitTriggers = true)
    {
        CollectOverlaps(center, halfExtents, orientation, hitTriggers);
        // Overlaps are in sweep order, not by distance, so a short array cuts off arbitrary
        // colliders.
        var count = Math.Min(results.Length, overlapScratch.Count);
        overlapScratch.CopyTo(0, results, 0, count);
        overlapScratch.Clear();
        return count;
    }

    /// <summary>
    /// The enabled check matters because a collider that skipped the base OnDisable stays in the
    /// sweep until the next step drops it.
    /// </summary>
    private static bool Queryable(Collider collider, bool hitTriggers) =>
        collider.IsActiveAndEnabled && (hitTriggers || !collider.IsTrigger);

    private void CollectHits(Vector3 origin, Vector3 direction, float maxDistance, bool hitTriggers)
    {
        hitScratch.Clear();
        var ray = new Ray(origin, direction);
        if (ray.Direction == Vector3.Zero || !(maxDistance >= 0f))
        {
            return;
        }

        RefreshBoxes();
        for (var i = 0; i < sweep.Count; i++)
        {
            var collider = sweep[i];
            if (Queryable(collider, hitTriggers) && collider.RaycastBox(ray.Origin, ray.Direction, maxDistance, out var hit))
            {
                hitScratch.Add(hit);
            }
        }

        hitScratch.Sort(NearestFirst);
    }

    private void CollectOverlaps(Vector3 center, Vector3 halfExtents, Quaternion orientation, bool hitTriggers)
    {
        overlapScratch.Clear();
        RefreshBoxes();
        var query = OrientedBox.From(center, halfExtents, Quaternion.Normalize(orientation));
        // The upright box around the query gives a cheap rejection before the oriented test. With
        // centre 10 and reach 2 on an axis it spans 8 to 12, and a collider starting at exactly 12
        // still passes because the comparisons are inclusive.
        var reach = query.AxisAlignedExtents;
        var min = center - reach;
        var max = center + reach;
        for (var i = 0; i < sweep.Count; i++)
        {
            var collider = sweep[i];
            if (Queryable(collider, hitTriggers)
                && Vector3.LessThanOrEqualAll(collider.boundsMin, max)
                && Vector3.LessThanOrEqualAll(min, collider.boundsMax)
                && OrientedBox.Intersect(query, collider.worldBox))
            {
                overlapScratch.Add(collider);
            }
        }
    }
}
