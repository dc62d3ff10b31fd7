using System.Diagnostics;
using Headway.Game.Foundation;
using Headway.Game.Train;
using Headway.Platform;

namespace Headway.Bench;

/// <summary>
/// game0 headless with traffic 3: six computer trains on their autopilots run the line end to end, with
/// stations, doors, signals and cab changes, for the length of a round trip.
/// </summary>
internal static class RoundTripBenchmark
{
    /// <summary>A round trip A→D, cab change, D→A takes a computer train a little under four minutes.</summary>
    private const float TripSeconds = 240f;

    public static void Run()
    {
        using var host = Game0Bench.Open("round trip", traffic: 3, () => Stats.GameTrainName = "81-717.5");
        if (host is null)
        {
            return;
        }

        // The computer trains arrive a second after the scene starts and take their autopilots once the cab shows.
        host.StepSeconds(5f);
        var bots = PlatformObject.FindObjectsOfType<MainTrain>().Count(t => !t.isPlayer);

        GC.Collect();
        var clock = host.Run.Clock;
        var stepsBefore = clock.PhysicsStepCount;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var wall = Stopwatch.StartNew();
        host.StepSeconds(TripSeconds);
        wall.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var steps = clock.PhysicsStepCount - stepsBefore;
        Console.WriteLine(
            $"round trip: game0, traffic 3, {bots} computer trains, {TripSeconds:F0} s simulated at 60 frames/s: " +
            $"{TripSeconds / wall.Elapsed.TotalSeconds:F0} simulated s per wall s, {(double)allocated / steps:F1} B/physics step");
    }
}
