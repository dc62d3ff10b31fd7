using System.Collections;
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Line;
using Headway.Game.Train;

public partial class PassangerController
{
    /// <summary>Where the passenger stood when it set off for the exit; the watchdog measures from here.</summary>
    public Vector3 previosPos;

    private Routine? stuckRoutine;

    /// <summary>Switches the navigation agent off, for the ride.</summary>
    public void Disable() => SetAgentEnabled(false);

    /// <summary>Off the train and to the station's nearest exit.</summary>
    public void GoAway(Station? at)
    {
        state = PState.goExit;
        SetPriority(1);
        station = at;
        if (at != null)
        {
            Transform.SetParent(at.Transform);
        }

        SetAgentEnabled(true);
        SetSit(false);
        if (at != null && at.exitPoint.Count > 0)
        {
            var here = Transform.Position;
            at.exitPoint.RemoveAll(e => e == null);
            at.exitPoint.Sort((a, b) => Vector3.DistanceSquared(a.Position, here).CompareTo(Vector3.DistanceSquared(b.Position, here)));
            GoTo(at.exitPoint[0].Position);
        }
        else if (at != null && at.passangerSpawnCollder != null)
        {
            GoTo(Foundation.Utils.GetRandomPositionInsideCollider(at.passangerSpawnCollder!));
        }

        canGoToTrain = false;
        previosPos = Transform.Position;
        if (curentTrain is MainTrain main && main.isPlayer)
        {
            StopRoutine(stuckRoutine);
            stuckRoutine = StartRoutine(DontStopCostil());
        }
    }

    // The ridden train's state: alight at the target, or as soon as the target no longer lies ahead.
    private void WaitExit(TrainState.State trainState)
    {
        if (this == null || curentTrain == null)
        {
            return;
        }

        if (trainState == TrainState.State.onStationExit)
        {
            StopRoutine(stuckRoutine);
            stuckRoutine = null;
            return;
        }

        if (trainState != TrainState.State.onStationStay)
        {
            return;
        }

        var at = curentTrain.currentStation;
        if (at != null && at != targetStation && targetStation != null && Ahead(curentTrain, at!).Contains(targetStation!))
        {
            return;
        }

        SetAnimatorEnabled(true);
        station = at;
        GoAway(at);
        UnsubscribeExit();
    }

    // The stuck watchdog of the player's train: an alighting passenger that stays put is taken out of the game.
    private IEnumerator DontStopCostil()
    {
        var t = 0f;
        while (Vector3.Distance(Transform.Position, previosPos) < 1f)
        {
            t += Time.DeltaTime;
            if (t > StuckSeconds)
            {
                if (station != null)
                {
                    station.DeletePassanger(this);
                }

                if (countedAboard)
                {
                    countedAboard = false;
                    PassangersCountController.CountOut();
                }

                Destroy(SceneObject);
                yield break;
            }

            yield return null;
        }
    }
}
