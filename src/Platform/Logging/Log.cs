namespace Headway.Platform;

/// <summary>
/// The log written in every build. Sinks are added by the host (console, log file) and by tests (memory).
/// </summary>
public static class Log
{
    private static ILogSink[] sinks = [new ConsoleLogSink()];

    /// <summary>True in development builds; the game's debug channel writes only then.</summary>
    public static bool IsDevelopmentBuild { get; set; } =
#if DEBUG
        true;
#else
        false;
#endif

    public static void AddSink(ILogSink sink) => sinks = [.. sinks, sink];

    public static void RemoveSink(ILogSink sink) => sinks = [.. sinks.Where(s => !ReferenceEquals(s, sink))];

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, string where) =>
        Write(LogLevel.Error, $"{where}: {exception}");

    public static void Write(LogLevel level, string message)
    {
        foreach (var sink in sinks)
        {
            try
            {
                sink.Write(level, message);
            }
            catch (IOException)
            {
                // A full disk or a closed console must never take the game down with it.
            }
        }
    }
}
