/*
 * Fires a chosen fail signal from outside the class that owns it, so that listeners can be tested
 * without playing out the fail. Raise maps the enum value to an owner type and field name, then
 * invokes the delegate found there.
 */
using System.Reflection;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>Raises the six fail signals as their owners do, for the listeners' tests.</summary>
public static class FailSignals
{
    public enum Fail
    {
        OverSpeed,
        MissStation,
        Doors,
        WrongStop,
        HardBreak,
        Depot,
    }

    public static void Raise(Fail fail)
    {
        var (owner, name) = fail switch
        {
            Fail.OverSpeed => (typeof(TrainSpeedLimits), nameof(TrainSpeedLimits.WrongSpeedLimitHandler)),
            Fail.MissStation => (typeof(TrainSpeedControlManager), nameof(TrainSpeedControlManager.WrongEventSpeedHandler)),
            Fail.Doors => (typeof(DoorsWait), nameof(DoorsWait.WrongDoorsHandler)),
            Fail.WrongStop => (typeof(StationStopTrain_MiniGame), nameof(StationStopTrain_MiniGame.WrongStopHandler)),
            Fail.HardBreak => (typeof(TrainPassangerMood), nameof(TrainPassangerMood.HardBreakHandler)),
            _ => (typeof(GameController), nameof(GameController.WrongPassangersHandler)),
        };
        // The field is static, hence the null instance. A renamed field or a null delegate throws
        // instead of passing silently.
        var signal = (Action)owner.GetField(name, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        signal();
    }
}
