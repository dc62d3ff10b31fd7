/*
 * Ties the static events of the train and the line to the methods of an IFailListener. Listen and
 * Stop must stay mirror images, or a destroyed listener would still be called.
 */
namespace Headway.Game.Shift;

using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>Where the fail signals come from, so every listener hears the same set.</summary>
public static class FailSignals
{
    public static void Listen(IFailListener listener)
    {
        GameController.WrongPassangersHandler += listener.OnDepoWithPass;
        TrainPassangerMood.HardBreakHandler += listener.OnHardBreak;
        DoorsWait.WrongDoorsHandler += listener.OnWrongStop;
        StationStopTrain_MiniGame.WrongStopHandler += listener.OnWrongStop;
        // Despite its name this event means a passed station; speeding comes from
        // WrongSpeedLimitHandler below.
        TrainSpeedControlManager.WrongEventSpeedHandler += listener.OnMissStation;
        TrainSpeedLimits.WrongSpeedLimitHandler += listener.OnOverSpeed;
    }

    /// <summary>
    /// Delegates compare by target and method, so passing the same listener object is enough to
    /// remove what Listen added.
    /// </summary>
    public static void Stop(IFailListener listener)
    {
        GameController.WrongPassangersHandler -= listener.OnDepoWithPass;
        TrainPassangerMood.HardBreakHandler -= listener.OnHardBreak;
        DoorsWait.WrongDoorsHandler -= listener.OnWrongStop;
        StationStopTrain_MiniGame.WrongStopHandler -= listener.OnWrongStop;
        TrainSpeedControlManager.WrongEventSpeedHandler -= listener.OnMissStation;
        TrainSpeedLimits.WrongSpeedLimitHandler -= listener.OnOverSpeed;
    }
}
