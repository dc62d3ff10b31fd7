namespace Headway.Platform;

/// <summary>What captures sound: the host's input devices.</summary>
public interface IMicrophoneBackend
{
    /// <summary>The input devices' names; empty when there are none.</summary>
    IReadOnlyList<string> DeviceNames { get; }

    /// <summary>Opens a device (null: the default input) for mono capture at the rate; null when it cannot.</summary>
    IMicrophoneCapture? Open(string? deviceName, int sampleRate);
}

/// <summary>An open input device; samples are pulled on the main loop.</summary>
public interface IMicrophoneCapture : IDisposable
{
    /// <summary>Copies up to <paramref name="into"/>'s length of the mono samples captured since the last read; returns how many.</summary>
    int Read(Span<float> into);
}
