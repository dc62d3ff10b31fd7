using System.Diagnostics;
using System.Globalization;
using System.Text;
using Headway.Platform;

namespace Headway.Desktop.DevTools;

/// <summary>
/// Wall-clock time from one shown frame to the next, for <c>--frame-times</c>: the median and the 99th
/// percentile, printed when the window closes. The first frames upload meshes and textures, so they are left out.
/// From <see cref="SteadyFromFrame"/> on it also counts process CPU time and managed allocations per frame, and it
/// notes when each scene first shows, with the longest frame since the scene before.
/// </summary>
public sealed class FrameTimes
{
    public const int WarmUpFrames = 10;

    /// <summary>Where the CPU and allocation counts start: past loading and the first JIT tiers.</summary>
    public const int SteadyFromFrame = 120;

    // Room for the whole run from the start, so the count of allocations per frame is not its own growth.
    private readonly List<double> milliseconds;

    private readonly List<(string Scene, double AtMs, double LongestFrameMs)> sceneFirstFrames = [];

    private readonly Stopwatch clock = new();

    // Scenes are timed from the process's start, so the first menu frame's time counts the runtime's own start-up.
    private readonly DateTime processStart = Process.GetCurrentProcess().StartTime;

    // A scene is built at the end of a frame, after its draw: the frame after that is its first.
    private string? sceneBuilt;

    private string? sceneToNote;

    private double longestSinceLastScene;

    private int seen;

    private TimeSpan steadyCpu;

    private long steadyAllocated;

    public FrameTimes(int? frames = null) => milliseconds = new List<double>(frames ?? 100_000);

    public int Count => milliseconds.Count;

    /// <summary>Notes the first shown frame of every scene that <paramref name="scenes"/> loads from now on.</summary>
    public void WatchScenes(SceneManager scenes) => scenes.SceneLoaded += scene => sceneBuilt = scene.Name;

    /// <summary>Call once per shown frame (the host's frame-drawn event).</summary>
    public void OnFrame()
    {
        if (clock.IsRunning)
        {
            var frame = clock.Elapsed.TotalMilliseconds;
            longestSinceLastScene = Math.Max(longestSinceLastScene, frame);
            if (seen >= WarmUpFrames)
            {
                milliseconds.Add(frame);
            }
        }

        if (sceneToNote is { } scene)
        {
            sceneFirstFrames.Add((scene, (DateTime.Now - processStart).TotalMilliseconds, longestSinceLastScene));
            longestSinceLastScene = 0;
        }

        (sceneToNote, sceneBuilt) = (sceneBuilt, null);

        seen++;
        if (seen == SteadyFromFrame)
        {
            steadyCpu = Process.GetCurrentProcess().TotalProcessorTime;
            steadyAllocated = GC.GetTotalAllocatedBytes(precise: true);
        }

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
        var text = new StringBuilder(string.Create(CultureInfo.InvariantCulture,
            $"frame times over {Count} frames (first {WarmUpFrames} left out): median {median:0.00} ms ({(median > 0 ? 1000 / median : 0):0} fps), p99 {Percentile(0.99):0.00} ms"));
        var steadyFrames = seen - SteadyFromFrame;
        if (steadyFrames > 0)
        {
            var cpu = (Process.GetCurrentProcess().TotalProcessorTime - steadyCpu).TotalMilliseconds / steadyFrames;
            var allocated = (GC.GetTotalAllocatedBytes(precise: true) - steadyAllocated) / (double)steadyFrames;
            text.Append(CultureInfo.InvariantCulture,
                $"; from frame {SteadyFromFrame}: CPU {cpu:0.00} ms/frame, allocated {allocated:0} B/frame");
        }

        text.Append(CultureInfo.InvariantCulture,
            $"; managed heap {GC.GetTotalMemory(false) / 1048576.0:0.0} MiB, working set {Environment.WorkingSet / 1048576.0:0} MiB");
        foreach (var (scene, atMs, longestMs) in sceneFirstFrames)
        {
            text.Append(CultureInfo.InvariantCulture, $"; scene {scene} first shown at {atMs:0} ms (longest frame before {longestMs:0} ms)");
        }

        return text.ToString();
    }
}
