namespace Headway.Platform;

/// <summary>
/// Work that finishes over several frames (a scene load, an HTTP request). Polled by routines once a frame.
/// </summary>
public interface IAsyncOperation
{
    bool IsDone { get; }

    /// <summary>0 to 1.</summary>
    float Progress { get; }
}
