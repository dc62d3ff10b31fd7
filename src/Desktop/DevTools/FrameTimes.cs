using System.Diagnostics;
using System.Globalization;

namespace Headway.Desktop.DevTools;

/// <summary>
/// Wall-clock time from one shown frame to the next, for <c>--frame-times</c>: the median and the 99th
/// percentile, printed when the window closes. The first frames upload meshes and textures, so they are left out.
/// </summary>
public sealed class FrameTimes
{
    public const int WarmUpFrames = 10;

    private readonly List<double> milliseconds = [];

    private readonly Stopwatch clock = new();

    private int seen;

    public int Count => milliseconds.Count;

    /// <summary>Call once per shown frame (the host's frame-drawn event).</summary>
    public void OnFrame()
    {
        if (clock.IsRunning && seen >= WarmUpFrames)
        {
            milliseconds.Add(clock.Elapsed.TotalMilliseconds);
        }

        seen++;
        clock.Restart();
    }

    /// <summary>The time that <paramref name="share"/> of the frames stay within (nearest rank); 0 with no frames.</summary>
    public double Percentile(double share)
    {
        if (milliseconds.Count == 0)
        {
            return 0;
        }

        var sorted = milliseconds.Order().ToList();
        var rank = (int)Math.Ceiling(share * sorted.Count);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Count - 1)];
    }

    public string Summary()
    {
        var median = Percentile(0.5);
        return string.Create(CultureInfo.InvariantCulture,
            $"frame times over {Count} frames (first {WarmUpFrames} left out): median {median:0.00} ms ({(median > 0 ? 1000 / median : 0):0} fps), p99 {Percentile(0.99):0.00} ms");
    }
}
