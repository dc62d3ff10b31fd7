using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;
using Headway.Platform;

namespace Headway.Bench;

/// <summary>
/// The clocks of a game0 shift: one platform clock's second, the cab lettering following a speed change, and a
/// whole headless frame with every clock and the lettering, and with the timed run's countdown as well.
/// </summary>
internal static class ClocksBenchmark
{
    public static void Run()
    {
        using (var host = Shift(timed: false))
        {
            if (host is null)
            {
                return;
            }

            var clocks = StationsManager.Instance!.stations.Select(s => s.itemTablo).OfType<TimerItem>().ToList();
            var engine = Train.player != null ? Train.player.trainController : null;
            if (clocks.Count == 0 || engine == null)
            {
                Console.WriteLine($"clocks: game0 shows {clocks.Count} platform clocks and {(engine == null ? "no" : "a")} player's train");
                return;
            }

            Measure.Report($"clocks: a platform clock's second (of {clocks.Count})", Measure.Run(clocks[0].checkTime));

            // 10 and 11 m/s show different numbers in either unit, so the lettering is rewritten each time.
            var fast = false;
            Measure.Report("clocks: the cab lettering after a speed change", Measure.Run(() =>
            {
                fast = !fast;
                engine.speed = fast ? 11f : 10f;
            }));
            Measure.Report("clocks: a game0 frame with every platform clock and the lettering", Measure.Run(() => host.Step(), warmup: 600, samples: 3000));
        }

        using var timed = Shift(timed: true);
        if (timed is not null)
        {
            Measure.Report("clocks: the same frame in a timed run, the countdown and its best time too", Measure.Run(() => timed.Step(), warmup: 600, samples: 3000));
        }
    }

    private static HeadlessHost? Shift(bool timed)
    {
        var host = Game0Bench.Open("clocks", traffic: 0, () => Stats.GameTrainName = "81-717.5");
        if (host is not null)
        {
            // The mode is read when the scene starts, at the frame after this one.
            if (timed)
            {
                GameMode.CurrentModeId = GameMode.TIME_ATTACK_MODE;
            }

            host.StepSeconds(3f);
        }

        return host;
    }
}
