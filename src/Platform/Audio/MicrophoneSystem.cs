namespace Headway.Platform;

/// <summary>
/// The run's microphone: recordings into clips that fill on the main loop, once a frame. Without a backend or
/// a device a recording still runs, on a silent clip, so the game's timings stay the same; that is logged once.
/// </summary>
public sealed class MicrophoneSystem
{
    public const int MaxSeconds = 3600;

    public const int MaxFrequency = 192000;

    private readonly Dictionary<string, Recording> recordings = [];

    private float[] scratch = new float[4096];

    private bool toldNoMicrophone;

    /// <summary>The host's capture; null (as headless and on machines without capture) means no microphone.</summary>
    public IMicrophoneBackend? Backend { get; set; }

    public IReadOnlyList<string> Devices
    {
        get
        {
            try
            {
                return Backend?.DeviceNames ?? [];
            }
            catch (Exception e)
            {
                Log.Exception(e, "Listing microphones");
                return [];
            }
        }
    }

    /// <summary>Starts recording from the device (null or empty: the default input) into a new mono clip.</summary>
    public AudioClip Start(string? deviceName, bool loop, int lengthSeconds, int frequency)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(lengthSeconds, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(lengthSeconds, MaxSeconds);
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(frequency, MaxFrequency);
        var key = KeyOf(deviceName);
        End(deviceName);
        var clip = AudioClip.Create("Microphone", new float[lengthSeconds * frequency], 1, frequency);
        recordings[key] = new Recording(clip, loop, OpenCapture(key.Length == 0 ? null : key, frequency));
        return clip;
    }

    public bool IsRecording(string? deviceName) => recordings.ContainsKey(KeyOf(deviceName));

    /// <summary>True while the device's recording hears a microphone; false when it runs silent or nothing records.</summary>
    /// <remarks>A device can be listed and still fail to open (a sound server's default input with nothing behind it).</remarks>
    public bool IsCapturing(string? deviceName) => recordings.TryGetValue(KeyOf(deviceName), out var r) && r.Capturing;

    /// <summary>The sample the recording writes next; 0 when the device is not recording.</summary>
    public int GetPosition(string? deviceName) => recordings.TryGetValue(KeyOf(deviceName), out var r) ? r.Position : 0;

    public void End(string? deviceName)
    {
        if (recordings.Remove(KeyOf(deviceName), out var recording))
        {
            recording.Close();
        }
    }

    /// <summary>Once a frame: pulls what each device captured into its clip.</summary>
    internal void Update()
    {
        if (recordings.Count == 0)
        {
            return;
        }

        List<string>? finished = null;
        foreach (var (key, recording) in recordings)
        {
            if (!recording.Pull(ref scratch))
            {
                (finished ??= []).Add(key);
            }
        }

        foreach (var key in finished ?? [])
        {
            End(key);
        }
    }

    private static string KeyOf(string? deviceName) => deviceName ?? "";

    private IMicrophoneCapture? OpenCapture(string? deviceName, int frequency)
    {
        IMicrophoneCapture? capture = null;
        try
        {
            capture = Backend?.Open(deviceName, frequency);
        }
        catch (Exception e)
        {
            Log.Info($"Microphone {deviceName ?? "(default)"} could not be opened: {e.Message}");
        }

        if (capture is null && !toldNoMicrophone)
        {
            toldNoMicrophone = true;
            Log.Info("No microphone found; recordings are silent");
        }

        return capture;
    }

    private sealed class Recording(AudioClip clip, bool loop, IMicrophoneCapture? capture)
    {
        private IMicrophoneCapture? capture = capture;

        public int Position { get; private set; }

        public bool Capturing => capture is not null;

        /// <summary>False once a clip that does not loop is full.</summary>
        public bool Pull(ref float[] scratch)
        {
            if (capture is null)
            {
                return true;
            }

            var samples = clip.FloatSamples!;
            int read;
            try
            {
                read = capture.Read(scratch);
            }
            catch (Exception e)
            {
                Log.Exception(e, "Reading the microphone");
                Close();
                return true;
            }

            for (var i = 0; i < read; i++)
            {
                if (Position >= samples.Length)
                {
                    if (!loop)
                    {
                        return false;
                    }

                    Position = 0;
                }

                samples[Position++] = scratch[i];
            }

            return loop || Position < samples.Length;
        }

        public void Close()
        {
            try
            {
                capture?.Dispose();
            }
            catch (Exception e)
            {
                Log.Exception(e, "Closing the microphone");
            }

            capture = null;
        }
    }
}
