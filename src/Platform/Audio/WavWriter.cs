using System.Buffers.Binary;

namespace Headway.Platform;

/// <summary>
/// Writes clips as 16-bit PCM RIFF/WAVE files with the canonical 44-byte header, at the clip's channel count
/// and rate; float samples outside [-1, 1] are clamped so a loud take clips instead of wrapping round.
/// </summary>
public static class WavWriter
{
    public const int HeaderBytes = 44;

    public const string Extension = ".wav";

    public static byte[] Encode(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (clip.Int16Samples is { } pcm)
        {
            return Encode(pcm, clip.Channels, clip.Frequency);
        }

        return Encode(clip.FloatSamples ?? [], clip.Channels, clip.Frequency);
    }

    /// <summary>Interleaved float samples in [-1, 1].</summary>
    public static byte[] Encode(ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        var bytes = Header(samples.Length, channels, sampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            var value = float.IsNaN(samples[i]) ? 0f : Math.Clamp(samples[i], -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(HeaderBytes + (i * 2)), (short)MathF.Round(value * short.MaxValue));
        }

        return bytes;
    }

    /// <summary>Interleaved 16-bit samples, written as they are.</summary>
    public static byte[] Encode(ReadOnlySpan<short> samples, int channels, int sampleRate)
    {
        var bytes = Header(samples.Length, channels, sampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(HeaderBytes + (i * 2)), samples[i]);
        }

        return bytes;
    }

    /// <summary>
    /// Saves the clip as <paramref name="pathWithoutExtension"/> + ".wav" through a temporary file moved into
    /// place, so a failed write leaves the file that was there. Makes the folder when missing. Returns the full
    /// path; throws on failure.
    /// </summary>
    public static string Save(AudioClip clip, string pathWithoutExtension)
    {
        ArgumentException.ThrowIfNullOrEmpty(pathWithoutExtension);
        var bytes = Encode(clip);
        var path = pathWithoutExtension + Extension;
        var temporary = path + ".tmp";
        try
        {
            if (Path.GetDirectoryName(Path.GetFullPath(path)) is { Length: > 0 } folder)
            {
                Directory.CreateDirectory(folder);
            }

            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }

        return path;
    }

    private static byte[] Header(int sampleCount, int channels, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        const int bitsPerSample = 16;
        var dataBytes = checked(sampleCount * 2);
        var bytes = new byte[checked(HeaderBytes + dataBytes)];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * channels * bitsPerSample / 8);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * bitsPerSample / 8));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], bitsPerSample);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        return bytes;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
