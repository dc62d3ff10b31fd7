using Headway.Platform;

namespace Headway.Game.Foundation;

public static partial class Localizator
{
    /// <summary>Each element's text followed by "; ".</summary>
    public static string GetArrayString<T>(T[] array) =>
        string.Concat(array.Select(item => item + "; "));

    /// <summary>"[", each element's text in double quotes followed by "; ", then "]".</summary>
    public static string WriteArray<T>(T[] array) =>
        "[" + string.Concat(array.Select(item => "\"" + item + "\"; ")) + "]";

    /// <summary>One log line per element, after a prefix, while in debug mode.</summary>
    public static void WriteArrayToLog<T>(string prefix, T[] array)
    {
        foreach (var item in array)
        {
            LogInfo(prefix + " " + item);
        }
    }

    // Diagnostics go to the log only in debug mode, which is on from the start.
    private static void LogInfo(string message)
    {
        if (DebugMode)
        {
            Log.Info(message);
        }
    }

    private static void LogError(string message)
    {
        if (DebugMode)
        {
            Log.Error(message);
        }
    }
}
