/*
 * Run calls an operation untimed, then times each further call separately, and its result goes to
 * Report for printing as one console line.
 */
using System.Diagnostics;

namespace Headway.Bench;

/// <summary>Times one operation many times and reports the median and the bytes allocated per call.</summary>
internal static class Measure
{
    public static (double MedianMicroseconds, double BytesPerCall) Run(Action operation, int warmup = 500, int samples = 2000)
    {
        // Untimed calls take first-call costs such as JIT compilation out of the figures.
        for (var i = 0; i < warmup; i++)
        {
            operation();
        }

        var times = new double[samples];
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Counts this thread's allocations only; the times array already exists, so it is left
        // out.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < samples; i++)
        {
            var start = Stopwatch.GetTimestamp();
            operation();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        // Needs at least one sample; with 2000, the median is sorted index 1000, the upper middle.
        return (times[samples / 2], (double)allocated / samples);
    }

    public static void Report(string name, (double MedianMicroseconds, double BytesPerCall) result) =>
        Console.WriteLine($"{name}: median {result.MedianMicroseconds:F1} µs, {result.BytesPerCall:F1} B/call");
}
