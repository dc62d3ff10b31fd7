using Headway.Game.Foundation;
using Headway.Game.Train;

namespace Headway.Bench;

/// <summary>
/// The speed's road on game0: one write of the player's speed, reported to every display that follows it (the
/// interface's and the cab's numbers, the speedometer, the needle), with the shown numbers unchanged.
/// </summary>
internal static class SpeedReportBenchmark
{
    // 0.12 m/s apart: more than the report step, and both show 36 km/h and 10 m/s.
    private const float LowMps = 10f;

    private const float HighMps = 10.12f;

    public static void Run()
    {
        using var host = Game0Bench.Open("speed report", traffic: 0, () => Stats.GameTrainName = "81-717.5");
        if (host is null)
        {
            return;
        }

        host.StepSeconds(3f);
        var engine = Train.player != null ? Train.player.trainController : null;
        if (engine == null)
        {
            Console.WriteLine("speed report: no player's train on game0");
            return;
        }

        var high = false;
        Measure.Report("speed report: player's speed to its displays", Measure.Run(() =>
        {
            high = !high;
            engine.speed = high ? HighMps : LowMps;
        }));
        Measure.Report("speed unit multiplier", Measure.Run(() => Stats.GetSpeedMultiplier()));
    }
}
