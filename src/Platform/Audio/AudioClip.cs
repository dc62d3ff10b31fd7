namespace Headway.Platform;

/// <summary>
/// A sound: its length, rate and channel count, with its samples when they are in memory (generated sounds,
/// WAV files) and its file when a backend should stream it (OGG, MP3; WAV files keep both).
/// </summary>
/// <remarks>
/// The length is what times every sequence, with or without a sound card, so it is known for every clip the
/// resources can read; a clip of length 0 ends as soon as it starts.
/// </remarks>
public sealed class AudioClip
{
    internal AudioClip(string name, float lengthSeconds, int frequency, int channels, string? filePath,
        float[]? floatSamples = null, short[]? int16Samples = null)
    {
        Name = name;
        LengthSeconds = lengthSeconds;
        Frequency = frequency;
        Channels = channels;
        FilePath = filePath;
        FloatSamples = floatSamples;
        Int16Samples = int16Samples;
    }

    public string Name { get; }

    public float LengthSeconds { get; }

    /// <summary>Sample frames per second; 0 when a streamed file did not tell.</summary>
    public int Frequency { get; }

    public int Channels { get; }

    /// <summary>The file behind the clip, for a backend that streams it; null for generated sounds.</summary>
    public string? FilePath { get; }

    /// <summary>Interleaved samples in [-1, 1], when the clip holds floats.</summary>
    public float[]? FloatSamples { get; }

    /// <summary>Interleaved 16-bit samples, when the clip holds 16-bit PCM.</summary>
    public short[]? Int16Samples { get; }

    public bool HasSamples => FloatSamples is not null || Int16Samples is not null;

    /// <summary>Samples per channel.</summary>
    public int SampleFrames => Channels == 0 ? 0 : (FloatSamples?.Length ?? Int16Samples?.Length ?? 0) / Channels;

    /// <summary>Backend-owned handle (for example a loaded sound); the platform never reads it.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>A sound made in code from interleaved float samples.</summary>
    public static AudioClip Create(string name, float[] samples, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(samples);
        Validate(channels, frequency);
        return new AudioClip(name, LengthOf(samples.Length, channels, frequency), frequency, channels, null, floatSamples: samples);
    }

    /// <summary>A sound made in code from interleaved 16-bit samples.</summary>
    public static AudioClip Create(string name, short[] samples, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(samples);
        Validate(channels, frequency);
        return new AudioClip(name, LengthOf(samples.Length, channels, frequency), frequency, channels, null, int16Samples: samples);
    }

    public override string ToString() => $"{Name} ({LengthSeconds:0.###} s)";

    private static float LengthOf(int sampleCount, int channels, int frequency) =>
        (float)((double)(sampleCount / channels) / frequency);

    private static void Validate(int channels, int frequency)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1);
    }
}
