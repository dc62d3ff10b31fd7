/*
 * Forwards messages and exceptions to the platform log while one shared switch is on, and drops
 * them otherwise.
 */
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>The store's logger: exceptions of shop and time requests, while logging is on.</summary>
public static class StoreLog
{
    public static bool isLogEnable = true;

    /// <summary>
    /// A run that switches logging off does not silence the next one.
    /// </summary>
    static StoreLog() => Run.RegisterStaticReset(static () => isLogEnable = true);

    public static void Log(string message)
    {
        if (isLogEnable)
        {
            // The full name is needed: inside this class, plain Log means the method above.
            Headway.Platform.Log.Info(message);
        }
    }

    public static void LogWarning(string message)
    {
        if (isLogEnable)
        {
            Headway.Platform.Log.Warning(message);
        }
    }

    public static void LogError(string message)
    {
        if (isLogEnable)
        {
            Headway.Platform.Log.Error(message);
        }
    }

    public static void LogException(Exception ex)
    {
        // Checked before the switch, so null throws even with logging off.
        ArgumentNullException.ThrowIfNull(ex);
        if (isLogEnable)
        {
            Headway.Platform.Log.Exception(ex, nameof(StoreLog));
        }
    }
}
