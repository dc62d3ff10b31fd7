namespace Headway.Platform;

/// <summary>A microphone for tests: named devices that hand out the samples queued on them, a batch a frame.</summary>
public sealed class ScriptedMicrophone(params string[] deviceNames) : IMicrophoneBackend
{
    private readonly Queue<float> pending = new();

    private readonly List<string?> opened = [];

    public IReadOnlyList<string> DeviceNames { get; } = deviceNames;

    /// <summary>The devices opened, in order; null for the default input.</summary>
    public IReadOnlyList<string?> Opened => opened;

    public int OpenCaptures { get; private set; }

    /// <summary>Samples the next reads hand out.</summary>
    public void Say(params float[] samples)
    {
        foreach (var sample in samples)
        {
            pending.Enqueue(sample);
        }
    }

    public IMicrophoneCapture? Open(string? deviceName, int sampleRate)
    {
        if (DeviceNames.Count == 0 || (deviceName is not null && !DeviceNames.Contains(deviceName)))
        {
            return null;
        }

        opened.Add(deviceName);
        OpenCaptures++;
        return new Capture(this);
    }

    private sealed class Capture(ScriptedMicrophone owner) : IMicrophoneCapture
    {
        private bool disposed;

        public int Read(Span<float> into)
        {
            var count = 0;
            while (!disposed && count < into.Length && owner.pending.TryDequeue(out var sample))
            {
                into[count++] = sample;
            }

            return count;
        }

        public void Dispose()
        {
            if (!disposed)
            {
                disposed = true;
                owner.OpenCaptures--;
            }
        }
    }
}
