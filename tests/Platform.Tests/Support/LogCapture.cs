namespace Headway.Platform.Tests;

/// <summary>Collects what is logged while a test runs, and unhooks itself afterwards.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly MemoryLogSink sink = new();

    public LogCapture() => Log.AddSink(sink);

    public IReadOnlyList<(LogLevel Level, string Message)> Entries => sink.Entries;

    public bool Contains(LogLevel level, string fragment) => sink.Contains(level, fragment);

    public void Dispose() => Log.RemoveSink(sink);
}
