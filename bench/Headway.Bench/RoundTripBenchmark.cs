using System.Diagnostics;
using Headway.Game.Foundation;
using Headway.Game.Train;
using Headway.Platform;

namespace Headway.Bench;

/// <summary>
/// game0 headless with traffic 3: six computer trains on their autopilots run the line end to end, with
/// stations, doors, signals and cab changes, for the length of a round trip. It runs in a process of its own,
/// started cold with the desktop program's JIT settings, so its figure is what a cold <c>--headless</c> run
/// gives: the scene build and the JIT's warm-up included.
/// </summary>
internal static class RoundTripBenchmark
{
    public const string Argument = "--round-trip";

    /// <summary>A round trip A→D, cab change, D→A takes a computer train a little under four minutes.</summary>
    private const float TripSeconds = 240f;

    /// <summary>Starts the fresh process and passes on what it prints.</summary>
    public static void Run()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
        {
            start.ArgumentList.Add(typeof(RoundTripBenchmark).Assembly.Location);
        }

        start.ArgumentList.Add(Argument);

        // As the desktop program's runtime configuration sets it.
        start.Environment["DOTNET_TieredPGO"] = "0";
        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        foreach (var line in output.Split('\n'))
        {
            if (line.StartsWith("round trip", StringComparison.Ordinal))
            {
                Console.WriteLine(line);
            }
        }
    }

    /// <summary>The round trip itself, in the fresh process.</summary>
    public static void RunHere()
    {
        var wall = Stopwatch.StartNew();
        using var host = Game0Bench.Open("round trip", traffic: 3, () => Stats.GameTrainName = "81-717.5");
        if (host is null)
        {
            return;
        }

        // The computer trains arrive a second after the scene starts and take their autopilots once the cab shows.
        host.StepSeconds(5f);
        var bots = PlatformObject.FindObjectsOfType<MainTrain>().Count(t => !t.isPlayer);
        var opened = wall.Elapsed.TotalSeconds;

        var clock = host.Run.Clock;
        var stepsBefore = clock.PhysicsStepCount;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var trip = Stopwatch.StartNew();
        host.StepSeconds(TripSeconds);
        trip.Stop();
        wall.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var steps = clock.PhysicsStepCount - stepsBefore;
        Console.WriteLine(
            $"round trip (fresh process): game0, traffic 3, {bots} computer trains, {TripSeconds:F0} s simulated at 60 frames/s: " +
            $"{wall.Elapsed.TotalSeconds:F2} s in all ({opened:F2} s to open and settle), " +
            $"{TripSeconds / trip.Elapsed.TotalSeconds:F0} simulated s per wall s, {(double)allocated / steps:F1} B/physics step");
    }
}
