using System.Diagnostics;
using Headway.Game.Shift;
using Headway.Platform;

namespace Headway.Bench;

/// <summary>
/// game0 headless with every train on the throttle, the player's too, so it rides through the curve zones and
/// past the stations: once with an empty train, once with passengers aboard, which switches the mood on and
/// makes the hard-braking watcher check each step. Allocations are given over the whole run and in steady
/// state, the median of its stretches, since a ticket, a station or a fail window allocates when it comes.
/// </summary>
internal static class ShiftRulesBenchmark
{
    private const int Stretches = 20;

    private const int StretchSteps = 250;

    public static void Run()
    {
        Run(riders: false);
        Run(riders: true);
    }

    private static void Run(bool riders)
    {
        var name = riders ? "shift, passengers aboard" : "shift, empty train";
        using var host = Game0Bench.Open(name, traffic: 3, () =>
            new SceneObject("Bench throttle").AddComponent<LineBenchmark.AllTrainsThrottle>().releasePlayerLever = true);
        if (host is null)
        {
            return;
        }

        host.StepSeconds(3f);
        var throttle = PlatformObject.FindObjectOfType<LineBenchmark.AllTrainsThrottle>()!;
        throttle.Refresh();
        if (riders)
        {
            PassangersCountController.RaiseTrainEmpty(false);
        }

        host.StepPhysics(1500);
        if (riders && MoodManager.Instance?.MoodState != MoodManager.State.Activated)
        {
            Console.WriteLine($"{name}: the mood did not switch on");
            return;
        }

        var perStep = new double[Stretches];
        var elapsed = TimeSpan.Zero;
        long allocated = 0;
        GC.Collect();
        for (var i = 0; i < Stretches; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var clock = Stopwatch.StartNew();
            host.StepPhysics(StretchSteps);
            elapsed += clock.Elapsed;
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            allocated += bytes;
            perStep[i] = (double)bytes / StretchSteps;
        }

        Array.Sort(perStep);
        const int steps = Stretches * StretchSteps;
        Console.WriteLine(
            $"{name}: game0 with {throttle.Count} trains on the throttle: {steps / elapsed.TotalSeconds:F0} physics steps/s " +
            $"(one frame per step), {(double)allocated / steps:F1} B/step over the run, {perStep[Stretches / 2]:F1} B/step steady");
    }
}
