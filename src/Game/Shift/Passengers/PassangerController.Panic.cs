/*
 * Handles a crash with two chained routines: the first waits, sends a passenger outside the cars
 * fleeing, then starts the endless panic sound loop.
 */
using System.Collections;
using Headway.Platform;

namespace Headway.Game.Shift;

public partial class PassangerController
{
    /// <summary>The crash: three seconds later the passenger panics.</summary>
    public void CrashPanic() => StartRoutine(CrashRoutine(3f));

    private IEnumerator CrashRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        canSit = false;
        speed = maxSpeed;
        // Riders stay put, as GoAway would move them under the station.
        if (state != PState.inside)
        {
            GoAway(station);
        }

        StartRoutine(PanikaSound());
    }

    private IEnumerator PanikaSound()
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            var pool = PassangersManager.Instance;
            // The sound source is shared, so one already playing isn't restarted.
            if (pool != null && pool.panikaSound != null && !pool.panikaSound.IsPlaying)
            {
                pool.panikaSound.Play();
            }
        }
    }
}
