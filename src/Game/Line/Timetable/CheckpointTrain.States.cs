/*
 * Turns the train's state changes into timetable reports. A stop gives a zone report on arrival
 * and a station report on exit; a platform passed without stopping gives both once the train is
 * back in the tunnel. Each report reads curIndex and SecondsRemain, so it has to run before
 * TrySetNextInterval moves them on.
 */
namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;

public partial class CheckpointTrain
{
    public void OnTrainStateChange(TrainState.State newState)
    {
        if (!Working)
        {
            return;
        }

        switch (newState)
        {
            case TrainState.State.onStationStay:
                stationStayed = true;
                ZoneReport();
                // The countdown now measures the stop, so the zone report above must already have
                // used the travel seconds.
                SecondsRemain = CheckPoints[curIndex].StationStopSeconds;
                break;
            case TrainState.State.onStationExit:
                stationStayed = true;
                StationReport(true);
                TrySetNextInterval();
                break;
            // This guarded case has to precede the plain inTunnel case, or each normal departure
            // would also count as a passed platform.
            case TrainState.State.inTunnel when stationStayed:
                // A normal departure, already counted at the doors.
                stationStayed = false;
                break;
            case TrainState.State.inTunnel:
                // Back in the tunnel with no stop since the interval changed: the platform was passed.
                ZoneReport();
                StationReport(false);
                TrySetNextInterval();
                break;
        }
    }

    public void TrySetNextInterval()
    {
        curIndex++;
        if (curIndex < CheckPoints.Count)
        {
            SecondsRemain = SecondsTo(CheckPoints[curIndex]);
            return;
        }

        // One last tick sends the timer text before the repeating call is cancelled; curIndex now
        // equals the checkpoint count, and clearing Working keeps later state changes from
        // indexing with it.
        TickTime();
        CancelInvoke(TickTimeName);
        IntervalsRectChange.SetWindowHandler(false);
        Working = false;
    }

    private void ZoneReport()
    {
        var clock = GameTimer.Instance != null ? GameTimer.Instance.GetTextGameTime() : TimeText.Clock(Clock());
        CheckpointInterface.ZoneCheckpointHandler(clock, curIndex, SecondsRemain);
        // Time used is plan minus remainder: 120 s planned with 15 left gives 105, and 10 s late
        // gives 120 + 10 = 130.
        ResultSheludeWindow.ZoneCheckpointHandler(curIndex, Math.Abs(CheckPoints[curIndex].TimeRemain - SecondsRemain), SecondsRemain);
    }

    private void StationReport(bool stayed)
    {
        var stood = stayed ? TimeText.Duration(Math.Abs(CheckPoints[curIndex].StationStopSeconds - SecondsRemain)) : TimeText.Duration(0);
        CheckpointInterface.StationCheckPointHandler(stood, curIndex, SecondsRemain, stayed);
        ResultSheludeWindow.StationCheckPointHandler(stood, curIndex, SecondsRemain, stayed);
    }
}
