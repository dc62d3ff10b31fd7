using System.Diagnostics;
using Headway.Game;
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
        var content = FindContent();
        var opened = LocalLines.Open(content, "game0");
        if (!opened.Succeeded)
        {
            Console.WriteLine("round trip: game0 did not open: " + string.Join("; ", opened.Errors));
            return;
        }

        using var host = new HeadlessHost(new RunOptions { ResourcesRoot = Path.Combine(content, "Resources"), RandomSeed = 7 });
        TrainTemplates.Register(host.Run.Resources);
        Stats.GameTrainName = "81-717.5";
        Stats.SetTraffic(3);
        host.Run.Scenes.LoadScene("game0", _ => LineSceneBuilder.Build(opened.Line!));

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

    private static string FindContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "Lines")))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException("content/ not found above " + AppContext.BaseDirectory);
    }
}
