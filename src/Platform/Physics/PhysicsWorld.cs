namespace Headway.Platform;

/// <summary>The run's physics: colliders, kinematic bodies, queries and trigger events.</summary>
/// <remarks>
/// <para>Each physics step, after the components' physics steps: pending body moves are applied; world boxes
/// are rebuilt for colliders whose transform moved; a sweep-and-prune broadphase finds overlapping boxes; an
/// oriented-box test confirms them. A pair can raise events when at least one side is a trigger and at least one
/// side has a <see cref="Rigidbody"/> (two colliders carried by the same body never pair).</para>
/// <para>A pair raises OnTriggerEnter at the first step it overlaps, OnTriggerStay at each later step, and
/// OnTriggerExit when it ends. Each side hears the call with the other side's collider: every enabled component
/// of the collider's object, and of its body's object when the body sits on a parent.</para>
/// <para>A pair ends when its boxes separate or it stops qualifying (trigger flag cleared, body gone) — seen at
/// the next step — or at once when either collider is disabled, its object deactivated, or it is destroyed.
/// Every pair that was entered ends with exactly one exit, so a count of occupants (a block signal counting
/// trains) never keeps a ghost. The exit for a collider that went away is raised right then, on each side whose
/// object stays: active, in a running scene, and not being destroyed. So the remaining side always hears it, an
/// object that only switched its collider off hears it too, while an object that is deactivated or destroyed
/// hears nothing (it gets OnDisable and OnDestroy instead), and nothing is raised into a scene being unloaded.</para>
/// <para>An exception in a trigger handler is logged and ends that handler only. Queries see the transforms as
/// they stand when called. A step allocates nothing once its pools have grown.</para>
/// </remarks>
public sealed partial class PhysicsWorld
{
    private readonly SweepAndPrune sweep = new();

    private readonly List<Rigidbody> pendingMoves = [];

    private readonly List<Collider> departed = [];

    private readonly List<(Collider A, Collider B)> candidates = [];

    private int nextColliderId;

    private int bodyVersion;

    private int stepIndex;

    /// <summary>Runs after the components' physics steps: moves bodies and raises trigger events.</summary>
    internal void Step()
    {
        stepIndex++;
        ApplyPendingMoves();
        DropDeparted();
        sweep.Refresh(bodyVersion);
        sweep.CollectOverlaps(candidates);
        foreach (var (a, b) in candidates)
        {
            if (OrientedBox.Intersect(a.worldBox, b.worldBox))
            {
                MarkTouching(a, b);
            }
        }

        candidates.Clear();
        EndSeparatedPairs();
        Dispatch();
    }

    internal void Register(Collider collider)
    {
        if (collider.world is not null)
        {
            return;
        }

        collider.world = this;
        collider.id = ++nextColliderId;
        collider.MarkStale();
        sweep.Add(collider);
    }

    internal void Unregister(Collider collider)
    {
        if (!ReferenceEquals(collider.world, this))
        {
            return;
        }

        collider.world = null;
        sweep.Remove(collider);
        EndPairsOf(collider);
    }

    internal void BodiesChanged() => bodyVersion++;

    internal void QueueMove(Rigidbody body) => pendingMoves.Add(body);

    private void ApplyPendingMoves()
    {
        for (var i = 0; i < pendingMoves.Count; i++)
        {
            pendingMoves[i].ApplyPendingMove();
        }

        pendingMoves.Clear();
    }

    /// <summary>Drops colliders that went away without telling us (a subclass that skipped the base OnDisable).</summary>
    private void DropDeparted()
    {
        for (var i = 0; i < sweep.Count; i++)
        {
            if (!sweep[i].IsActiveAndEnabled)
            {
                departed.Add(sweep[i]);
            }
        }

        if (departed.Count == 0)
        {
            return;
        }

        foreach (var collider in departed)
        {
            Unregister(collider);
        }

        departed.Clear();
    }

    /// <summary>Brings every world box up to date for a query.</summary>
    private void RefreshBoxes()
    {
        for (var i = 0; i < sweep.Count; i++)
        {
            sweep[i].RefreshBox();
        }
    }
}
