using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// Lines for seeing what the game computes (rays, paths, sensor ranges). A line lasts its duration in scaled
/// seconds, so it stays while the time scale is 0; a line with no duration is drawn in the frame it was
/// added only. Development aids: the backend draws them, headless runs only keep them.
/// </summary>
public static class DebugLines
{
    private const int MinimumPruneCount = 64;

    private static readonly List<Entry> Entries = [];

    private static readonly List<DebugLine> VisibleLines = [];

    private static int pruneAtCount = MinimumPruneCount;

    static DebugLines()
    {
        Run.RegisterStaticReset(Reset);
    }

    /// <summary>Every line still alive this frame, in the order they were added.</summary>
    public static IReadOnlyList<DebugLine> Visible
    {
        get
        {
            Prune();
            VisibleLines.Clear();
            foreach (var entry in Entries)
            {
                VisibleLines.Add(entry.Line);
            }

            return VisibleLines;
        }
    }

    public static void Draw(Vector3 start, Vector3 end, Color color, float durationSeconds = 0f, bool depthTest = true)
    {
        var clock = Run.Current.Clock;
        var duration = float.IsFinite(durationSeconds) ? Math.Max(0f, durationSeconds) : 0f;
        Entries.Add(new Entry(new DebugLine(start, end, color, depthTest), clock.TimeAsDouble + duration, clock.FrameCount));

        // Without a backend nobody reads the lines; dropping dead ones now and then keeps the list bounded.
        if (Entries.Count >= pruneAtCount)
        {
            Prune();
            pruneAtCount = Math.Max(MinimumPruneCount, Entries.Count * 2);
        }
    }

    /// <summary>A line from <paramref name="start"/> along <paramref name="direction"/>, as long as the direction.</summary>
    public static void Ray(Vector3 start, Vector3 direction, Color color, float durationSeconds = 0f, bool depthTest = true) =>
        Draw(start, start + direction, color, durationSeconds, depthTest);

    private static void Prune()
    {
        if (!Run.HasCurrent)
        {
            Entries.Clear();
            return;
        }

        var clock = Run.Current.Clock;
        var time = clock.TimeAsDouble;
        var frame = clock.FrameCount;
        var kept = 0;
        for (var i = 0; i < Entries.Count; i++)
        {
            var entry = Entries[i];
            if (entry.Frame == frame || time < entry.ExpiresAt)
            {
                Entries[kept++] = entry;
            }
        }

        Entries.RemoveRange(kept, Entries.Count - kept);
    }

    private static void Reset()
    {
        Entries.Clear();
        VisibleLines.Clear();
        pruneAtCount = MinimumPruneCount;
    }

    private readonly record struct Entry(DebugLine Line, double ExpiresAt, int Frame);
}
