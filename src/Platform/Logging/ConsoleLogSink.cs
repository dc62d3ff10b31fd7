/*
 * Prints log lines to the console, Info on standard output and other levels on standard error,
 * unless switched off.
 */
namespace Headway.Platform;

public sealed class ConsoleLogSink : ILogSink
{
    public bool Enabled { get; set; } = true;

    public void Write(LogLevel level, string message)
    {
        if (!Enabled)
        {
            return;
        }

        var writer = level == LogLevel.Info ? Console.Out : Console.Error;
        writer.WriteLine($"[{level}] {message}");
    }
}
