/*
 * Start runs a routine up to its first wait and lists it only if unfinished; Resume then advances
 * it whenever its wait is over in the phase being run. Stopping only marks a routine done, and the
 * sweep ending Resume drops it, so a routine may stop others without shifting the indexes being
 * walked.
 */
using System.Collections;

namespace Headway.Platform;

/// <summary>Owns every step routine of a run and resumes them in their phase of the frame.</summary>
internal sealed class RoutineRunner(Clock clock)
{
    private readonly List<Routine> routines = [];

    /// <summary>
    /// Includes stopped routines until the next Resume sweeps them out.
    /// </summary>
    public int Count => routines.Count;

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (owner.destroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"Routine not started: {owner} is inactive");
            routine.Stop();
            return routine;
        }

        routine.Advance(clock);
        if (!routine.IsDone)
        {
            routines.Add(routine);
        }

        return routine;
    }

    /// <summary>Resumes the routines whose wait is over in this phase; routines started during the pass wait for the next one.</summary>
    public void Resume(RoutinePhase phase)
    {
        // Indexing up to a fixed count lets a resumed routine append new ones, which would break a
        // foreach.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = routines[i];
            bool ready;
            try
            {
                // A wait's own check may throw; that ends its routine only.
                ready = routine.IsReady(clock, phase);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Routine wait of {routine.Owner}");
                routine.Stop();
                continue;
            }

            if (ready)
            {
                routine.Advance(clock);
            }
        }

        routines.RemoveAll(static r => r.IsDone);
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in routines)
        {
            if (ReferenceEquals(routine.Owner, owner))
            {
                routine.Stop();
            }
        }
    }

    public void StopAllOf(SceneObject obj)
    {
        foreach (var routine in routines)
        {
            // Children's routines are not matched; Lifecycle calls this again for each child it
            // destroys.
            if (ReferenceEquals(routine.Owner.SceneObject, obj))
            {
                routine.Stop();
            }
        }
    }
}
