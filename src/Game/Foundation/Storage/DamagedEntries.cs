/*
 * Logs a warning the first time a stored key proves unusable. Both methods share one set of key
 * names, so a key reported by either stays silent in both until the static reset clears the set.
 */
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Remembers which damaged or out-of-range stored entries were already reported this run, so each warns once.</summary>
internal static class DamagedEntries
{
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);

    static DamagedEntries() => Run.RegisterStaticReset(Reported.Clear);

    public static void Warn(string key, Type asked)
    {
        if (Reported.Add(key))
        {
            Log.Warning($"Stored entry \"{key}\" is damaged or not a {asked.Name}; its default is used and the entry is left as it is");
        }
    }

    /// <summary>
    /// Value and bounds arrive as text, which lets int and float ranges share this method.
    /// </summary>
    public static void OutOfRange(string key, string value, string min, string max)
    {
        if (Reported.Add(key))
        {
            Log.Warning($"Stored entry \"{key}\" holds {value}, outside {min} to {max}; its default is used and the entry is left as it is");
        }
    }
}
