using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// A platform boundary: arrival for forward travel when <see cref="enter"/> is true, for backward travel
/// when it is false, and leaving in the other direction.
/// </summary>
public class StationEnter : Component
{
    public bool enter;

    public Station? station;

    /// <summary>The stop mark for the arriving direction.</summary>
    public Transform? Target;

    /// <summary>The start of the platform for the arriving direction.</summary>
    public Transform? StartTarget;

    /// <summary>The stop board for the arriving direction, turned along the travel; none where the line has none.</summary>
    public Transform? StopBoard;

    private static bool WalkingPassenger => Stats.CharacterMode != 0;

    /// <summary>A train's head car reached this boundary: it arrives at the platform or leaves it.</summary>
    public void StationFunction(MainTrain train)
    {
        if (station == null)
        {
            return;
        }

        var forward = train.routeFollower != null && train.routeFollower.forward;
        if (enter == forward)
        {
            Arrive(train, forward);
        }
        else
        {
            Leave(train);
        }
    }

    private void Arrive(MainTrain train, bool forward)
    {
        var platform = station!;
        if (train.isPlayer)
        {
            StationsCounter.StationsPerSession++;
            platform.SpawnPassangerSimply();
            if (!WalkingPassenger && StationStopTrain_MiniGame.Instance != null)
            {
                StationStopTrain_MiniGame.Instance.SetTransform(StartTarget, Target, train, StopBoard);
                GameController.Instance.activateHelp = false;
                GameController.Instance.speedHelp = false;
            }
        }

        // Only the entering train's own announcer hears of its arrival: another train's must not move it on.
        var lineEnds = forward ? platform.EndStationForward : platform.EndStationBackward;
        if (lineEnds)
        {
            if (train.InformatorTrain != null)
            {
                train.InformatorTrain.State = AutoInformator.StatusInfo.LastStation;
            }
        }
        else
        {
            if (train.InformatorTrain != null)
            {
                train.InformatorTrain.OnStation();
            }

            EventAgregator.Invoke(EventNames.EnterInformatorStation);
        }

        platform.OnStationEnter(train);
        if (train.GetComponent<AutopilotController>() is { } autopilot)
        {
            autopilot.stationStopPoint = Target;
        }
    }

    private void Leave(MainTrain train)
    {
        var platform = station!;
        if (train.isPlayer)
        {
            // Leaving straight from the entry state: the doors were never opened here.
            if (train.trainState != null && train.trainState.curentState == TrainState.State.onStationEnter
                && TrainSpeedControlManager.Instance != null)
            {
                TrainSpeedControlManager.Instance.TicketForOutStation(train);
            }

            platform.KillAllPassangers();
            if (!WalkingPassenger && StationStopTrain_MiniGame.Instance != null)
            {
                StationStopTrain_MiniGame.Instance.LeaveStation();
            }

            GameController.Instance.activateHelp = true;
            GameController.Instance.speedHelp = true;
        }

        if (train.InformatorTrain != null && train.InformatorTrain.State != AutoInformator.StatusInfo.ToDepo)
        {
            train.InformatorTrain.State = AutoInformator.StatusInfo.BeforeStation;
        }

        if (platform.itemTablo != null)
        {
            platform.itemTablo.ResetTimer();
        }

        platform.OnStationExit(train);
    }
}
