using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Headway.Platform.Raylib;

/// <summary>
/// A sound made in code, written out as a 16-bit PCM WAV file in native memory so Raylib can load it like a
/// file. Raylib streams read the memory as they play, so it lives as long as the clip's sounds do.
/// </summary>
internal sealed unsafe class WavBuffer : IDisposable
{
    private const int HeaderSize = 44;

    private WavBuffer(byte* data, int size)
    {
        Data = data;
        Size = size;
    }

    public byte* Data { get; private set; }

    public int Size { get; }

    /// <summary>The clip's samples as a WAV; null when the clip holds none.</summary>
    public static WavBuffer? From(AudioClip clip)
    {
        if (!clip.HasSamples || clip.Channels <= 0 || clip.Frequency <= 0)
        {
            return null;
        }

        var sampleCount = clip.FloatSamples?.Length ?? clip.Int16Samples!.Length;
        var size = HeaderSize + (sampleCount * 2);
        var data = (byte*)NativeMemory.Alloc((nuint)size);
        var bytes = new Span<byte>(data, size);
        WriteHeader(bytes, clip.Channels, clip.Frequency, sampleCount * 2);
        var samples = MemoryMarshal.Cast<byte, short>(bytes[HeaderSize..]);
        if (clip.Int16Samples is { } pcm)
        {
            pcm.CopyTo(samples);
        }
        else
        {
            var floats = clip.FloatSamples!;
            for (var i = 0; i < floats.Length; i++)
            {
                samples[i] = (short)Math.Round(Math.Clamp(floats[i], -1f, 1f) * short.MaxValue);
            }
        }

        return new WavBuffer(data, size);
    }

    public void Dispose()
    {
        if (Data != null)
        {
            NativeMemory.Free(Data);
            Data = null;
        }
    }

    private static void WriteHeader(Span<byte> header, int channels, int frequency, int dataBytes)
    {
        "RIFF"u8.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], frequency);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], frequency * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataBytes);
    }
}
