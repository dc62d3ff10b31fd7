/*
 * Turns the bytes of a WAVE file into an AudioClip, or into null plus a reason. Read walks the
 * chunks in file order, keeps the parsed format chunk and stops at the first data chunk, which it
 * hands to Decode. Decode has the format checked before it divides by its fields, then copies the
 * samples out as shorts or floats.
 */
using System.Buffers.Binary;

namespace Headway.Platform;

/// <summary>Reads RIFF/WAVE files holding 16-bit PCM or 32-bit float samples into clips.</summary>
internal static class WavReader
{
    private const ushort PcmFormat = 1;

    private const ushort FloatFormat = 3;

    private const ushort ExtensibleFormat = 0xFFFE;

    /// <summary>The clip, or null with the reason the file was refused.</summary>
    public static AudioClip? Read(ReadOnlySpan<byte> bytes, string name, string filePath, out string error)
    {
        error = "";
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes[8..12].SequenceEqual("WAVE"u8))
        {
            error = "not a RIFF/WAVE file";
            return null;
        }

        WavFormat? format = null;
        var position = 12;
        // Each turn needs the 8 bytes of id and size, so a shorter tail ends the walk.
        while (position <= bytes.Length - 8)
        {
            var id = bytes.Slice(position, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes.Slice(position + 4, 4));
            var body = position + 8;
            if (id.SequenceEqual("fmt "u8))
            {
                // Parse reads the first 16 bytes, so a shorter chunk stops here. Adding int and
                // uint gives a long, so a huge size cannot wrap past the test, and the cast to int
                // below holds.
                if (size < 16 || body + size > bytes.Length)
                {
                    error = "format chunk is cut short";
                    return null;
                }

                format = WavFormat.Parse(bytes.Slice(body, (int)size));
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (format is null)
                {
                    error = "data comes before the format chunk";
                    return null;
                }

                // Recorders that never finished their file leave a size past its end: take what is there.
                var length = (int)Math.Min(size, (uint)(bytes.Length - body));
                return Decode(format.Value, bytes.Slice(body, length), name, filePath, out error);
            }

            // An odd-sized chunk is followed by one pad byte: a 5-byte body at 20 puts the next
            // chunk at 26. The cap at int.MaxValue makes an oversized chunk end the loop instead
            // of wrapping to a negative position.
            position = (int)Math.Min(body + (long)size + (size & 1), int.MaxValue);
        }

        error = format is null ? "no format chunk" : "no data chunk";
        return null;
    }

    private static AudioClip? Decode(WavFormat format, ReadOnlySpan<byte> data, string name, string filePath, out string error)
    {
        // Comes first because a passing check guarantees a positive rate and block size for the
        // divisions below.
        error = format.Check();
        if (error.Length > 0)
        {
            return null;
        }

        // Only whole frames count: 10 bytes of 16-bit stereo, in blocks of 4, give 2 frames and 4
        // samples, and the last 2 bytes are dropped.
        var frames = data.Length / format.BlockAlign;
        var count = frames * format.Channels;
        var length = (float)((double)frames / format.SampleRate);
        if (format.Code == PcmFormat)
        {
            var samples = new short[count];
            for (var i = 0; i < count; i++)
            {
                samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data.Slice(i * 2, 2));
            }

            return new AudioClip(name, length, format.SampleRate, format.Channels, filePath, int16Samples: samples);
        }

        // Check lets through only one other format, 32-bit float; its values are kept as read,
        // without clamping.
        var floats = new float[count];
        for (var i = 0; i < count; i++)
        {
            floats[i] = BinaryPrimitives.ReadSingleLittleEndian(data.Slice(i * 4, 4));
        }

        return new AudioClip(name, length, format.SampleRate, format.Channels, filePath, floatSamples: floats);
    }

    private readonly record struct WavFormat(ushort Code, int Channels, int SampleRate, int BlockAlign, int Bits)
    {
        public static WavFormat Parse(ReadOnlySpan<byte> chunk)
        {
            var code = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
            // The code sits in bytes 24 and 25, hence the 26. A shorter chunk keeps the extensible
            // code, which Check then refuses.
            if (code == ExtensibleFormat && chunk.Length >= 26)
            {
                // The real format code leads the sub-format GUID.
                code = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);
            }

            // The rate is unsigned in the file; the cap keeps the cast from making a large one
            // negative.
            return new WavFormat(code, BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]),
                (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]), int.MaxValue),
                BinaryPrimitives.ReadUInt16LittleEndian(chunk[12..]), BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]));
        }

        /// <summary>Empty when the format is one we play, else what is wrong with it.</summary>
        public string Check()
        {
            var supported = (Code == PcmFormat && Bits == 16) || (Code == FloatFormat && Bits == 32);
            if (!supported)
            {
                return $"unsupported sample format {Code} with {Bits} bits (16-bit PCM or 32-bit float only)";
            }

            if (Channels < 1 || SampleRate < 1)
            {
                return $"bad format: {Channels} channels at {SampleRate} Hz";
            }

            // Decode reads samples back to back, so a block may hold no padding: 16-bit stereo
            // needs 2 * 16 / 8 = 4.
            return BlockAlign == Channels * Bits / 8 ? "" : $"bad block size {BlockAlign} for {Channels} channels of {Bits} bits";
        }
    }
}
