namespace Headway.Game.Shift;

using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>Hears each kind of fail the shift knows; a wrong stop and a doors-and-waiting fail both count as a wrong stop.</summary>
public interface IFailListener
{
    void OnOverSpeed();

    void OnMissStation();

    void OnWrongStop();

    void OnHardBreak();

    void OnDepoWithPass();
}

/// <summary>Where the fail signals come from, so every listener hears the same set.</summary>
public static class FailSignals
{
    public static void Listen(IFailListener listener)
    {
        GameController.WrongPassangersHandler += listener.OnDepoWithPass;
        TrainPassangerMood.HardBreakHandler += listener.OnHardBreak;
        DoorsWait.WrongDoorsHandler += listener.OnWrongStop;
        StationStopTrain_MiniGame.WrongStopHandler += listener.OnWrongStop;
        TrainSpeedControlManager.WrongEventSpeedHandler += listener.OnMissStation;
        TrainSpeedLimits.WrongSpeedLimitHandler += listener.OnOverSpeed;
    }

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
