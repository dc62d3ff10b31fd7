using System.Diagnostics;
using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Train;
using Headway.Platform;

namespace Headway.Bench;

/// <summary>
/// Frames of game0 seen from the player's cab while the train runs and every cab loop, the horn and the music
/// play: the median and 99th-percentile frame time and the bytes allocated per frame, with the cab's room
/// (lights, gauges, sway, wipers) and its sounds on, then switched off, so the difference is theirs.
/// </summary>
internal static class CabBenchmark
{
    private const int FrameCount = 3000;

    public static void Run()
    {
        using var host = Game0Bench.Open("cab", traffic: 2);
        if (host is null)
        {
            return;
        }

        UserSettings.soundEnabled = true;
        UserSettings.soundVolume = 1f;
        host.StepSeconds(2f);
        var player = Train.player!;
        player.trainController!.speed = player.trainController.maxSpeed * 0.5f;
        Horn.Instance?.PlayClip();
        host.StepSeconds(1f);
        var (median, p99, bytes) = Frames(host);
        Console.WriteLine($"cab: game0 from the cab, every loop playing: median {median:F1} µs, p99 {p99:F1} µs, {bytes:F1} B/frame");

        foreach (var part in player.GetComponentsInChildren<Component>(includeInactive: true).Where(IsCabPart))
        {
            part.Enabled = false;
        }

        var (offMedian, offP99, offBytes) = Frames(host);
        Console.WriteLine($"cab: game0 from the cab, room and sounds off: median {offMedian:F1} µs, p99 {offP99:F1} µs, {offBytes:F1} B/frame");
    }

    private static bool IsCabPart(Component c) => c is CabineInside or CabineVoltage or CabineInteractive or ScreenFill or FOVSpeed or QuakeSpeed
        or QuakeTrainItem or WipesTrain or LerpLightsPlayer or TrainLights or TrainSound or KnockTrainSound or EngineLoop or Horn;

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
