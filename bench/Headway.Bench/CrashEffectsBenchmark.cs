using System.Diagnostics;
using Headway.Game.Content;
using Headway.Game.Line;
using Headway.Game.Train;
using Headway.Platform;

namespace Headway.Bench;

/// <summary>
/// Frames of game0 with two wrecked trains, the player's and a computer train, each showing all six crash
/// effects at full rate: the median and 99th-percentile frame time and the bytes allocated per frame.
/// </summary>
internal static class CrashEffectsBenchmark
{
    private const int FrameCount = 3000;

    public static void Run()
    {
        RunAlone();
        RunInGame0();
    }

    // The two wrecks' effects alone, so the figure is theirs.
    private static void RunAlone()
    {
        using var host = new HeadlessHost(new RunOptions { RandomSeed = 7 });
        var wrecks = new List<CrashTrain>();
        for (var i = 0; i < 2; i++)
        {
            var head = new SceneObject("Wreck" + i);
            head.Transform.Position = new System.Numerics.Vector3(i * 4f, 0f, 0f);
            wrecks.Add(CrashEffects.Build(head, isPlayer: i == 0, frontM: 10f));
        }

        host.Step();
        Wreck(host, wrecks);
        var (median, p99, bytes) = Frames(host);
        Console.WriteLine($"crash: two wrecks alone, {Live(wrecks)}: median {median:F1} µs, p99 {p99:F1} µs, {bytes:F1} B/frame");
    }

    private static void RunInGame0()
    {
        using var host = Game0Bench.Open("crash", traffic: 2);
        if (host is null)
        {
            return;
        }

        host.StepSeconds(1.5f);
        var (calmMedian, calmP99, calmBytes) = Frames(host);
        Console.WriteLine($"crash: game0, no wreck: median {calmMedian:F1} µs, p99 {calmP99:F1} µs, {calmBytes:F1} B/frame");
        var wrecks = PlatformObject.FindObjectsOfType<MainTrain>().OrderByDescending(t => t.isPlayer).Take(2).Select(t => t.crashTrain!).ToList();
        Wreck(host, wrecks);
        var (median, p99, bytes) = Frames(host);
        Console.WriteLine($"crash: game0, two wrecks, {Live(wrecks)}: median {median:F1} µs, p99 {p99:F1} µs, {bytes:F1} B/frame");
    }

    /// <summary>A heavy crash for each, with the light smoke shown too, then long enough for every emitter to fill.</summary>
    private static void Wreck(HeadlessHost host, List<CrashTrain> wrecks)
    {
        foreach (var wreck in wrecks)
        {
            wreck.Crash(20f);
            wreck.smallSmokeParticle!.SetActive(true);
        }

        host.StepSeconds(10f);
    }

    private static string Live(List<CrashTrain> wrecks)
    {
        var emitters = wrecks.SelectMany(w => w.GetComponentsInChildren<ParticleEmitter>()).ToList();
        return $"{emitters.Count(e => e.IsActiveAndEnabled)} effects, {emitters.Sum(e => e.Count)} particles";
    }

    private static (double MedianMicroseconds, double P99Microseconds, double BytesPerFrame) Frames(HeadlessHost host)
    {
        var times = new double[FrameCount];
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < FrameCount; i++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Run.Frame(1f / 60f);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }

        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)FrameCount;
        Array.Sort(times);
        return (times[FrameCount / 2], times[(int)(FrameCount * 0.99)], bytes);
    }
}
