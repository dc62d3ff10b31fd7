using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Headway.Platform;

/// <summary>The touching pairs and the trigger calls they raise.</summary>
public sealed partial class PhysicsWorld
{
    private readonly Dictionary<ColliderPairKey, TouchingPair> touching = [];

    private readonly List<TriggerEvent> events = [];

    private readonly List<ColliderPairKey> endedPairs = [];

    private bool dispatching;

    /// <summary>Counts pairs ended by a departure, so a queued stay can tell whether its pair is still there.</summary>
    private int departures;

    internal int TouchingPairCount => touching.Count;

    private void MarkTouching(Collider a, Collider b)
    {
        var key = ColliderPairKey.Of(a, b);
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(touching, key, out var existed);
        if (!existed)
        {
            pair.A = a;
            pair.B = b;
        }

        pair.LastStep = stepIndex;
        events.Add(new TriggerEvent(existed ? TriggerPhase.Stay : TriggerPhase.Enter, pair.A, pair.B, key, Departure: false));
    }

    private void EndSeparatedPairs()
    {
        foreach (var (key, pair) in touching)
        {
            if (pair.LastStep != stepIndex)
            {
                endedPairs.Add(key);
                if (pair.Announced)
                {
                    events.Add(new TriggerEvent(TriggerPhase.Exit, pair.A, pair.B, key, Departure: false));
                }
            }
        }

        RemoveEndedPairs();
    }

    /// <summary>Ends at once every pair of a collider that went away, and raises their exits.</summary>
    private void EndPairsOf(Collider collider)
    {
        foreach (var (key, pair) in touching)
        {
            if (key.Involves(collider.id))
            {
                endedPairs.Add(key);
                if (pair.Announced)
                {
                    events.Add(new TriggerEvent(TriggerPhase.Exit, pair.A, pair.B, key, Departure: true));
                }
            }
        }

        if (endedPairs.Count == 0)
        {
            return;
        }

        departures++;
        RemoveEndedPairs();
        Dispatch();
    }

    private void RemoveEndedPairs()
    {
        foreach (var key in endedPairs)
        {
            touching.Remove(key);
        }

        endedPairs.Clear();
    }

    /// <summary>
    /// Raises the queued calls. A handler that disables a collider queues more exits; they are raised in the
    /// same pass. A queued enter or stay whose pair has ended in the meantime is dropped.
    /// </summary>
    private void Dispatch()
    {
        if (dispatching)
        {
            return;
        }

        dispatching = true;
        var departuresAtStart = departures;
        try
        {
            for (var i = 0; i < events.Count; i++)
            {
                var e = events[i];
                if (e.Phase == TriggerPhase.Enter)
                {
                    ref var pair = ref CollectionsMarshal.GetValueRefOrNullRef(touching, e.Key);
                    if (Unsafe.IsNullRef(ref pair))
                    {
                        continue;
                    }

                    pair.Announced = true;
                }
                else if (e.Phase == TriggerPhase.Stay && departures != departuresAtStart && !touching.ContainsKey(e.Key))
                {
                    continue;
                }

                RaiseOnSide(e.A, e.B, e.Phase, e.Departure);
                RaiseOnSide(e.B, e.A, e.Phase, e.Departure);
            }
        }
        finally
        {
            events.Clear();
            dispatching = false;
        }
    }

    private static void RaiseOnSide(Collider self, Collider other, TriggerPhase phase, bool departure)
    {
        var owner = self.SceneObject;
        if (!departure || Stays(owner))
        {
            (self.ownListeners ??= new()).Raise(owner, other, phase);
        }

        var body = self.body;
        if (body is not null && !ReferenceEquals(body.SceneObject, owner) && (!departure || Stays(body.SceneObject)))
        {
            (self.bodyListeners ??= new()).Raise(body.SceneObject, other, phase);
        }
    }

    /// <summary>Whether an object stays in the game: active, in a running scene, and neither it nor a parent being destroyed.</summary>
    private static bool Stays(SceneObject target)
    {
        if (!target.ActiveInHierarchy || target.Scene is not { IsRunning: true })
        {
            return false;
        }

        for (var t = target.Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject.destroyQueued || t.SceneObject.destroyed)
            {
                return false;
            }
        }

        return true;
    }
}
