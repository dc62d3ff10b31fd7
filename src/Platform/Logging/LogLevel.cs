/*
 * Severity of a log line, which sinks print by name.
 */
namespace Headway.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
