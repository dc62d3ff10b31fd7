using System.Buffers.Binary;

namespace Headway.Platform;

/// <summary>
/// The length of an MP3 file without decoding it: the frame count of a Xing/Info or VBRI header when the
/// encoder wrote one, else the audio bytes over the first frame's bit rate (exact for constant bit rates).
/// </summary>
internal static class Mp3InfoReader
{
    private const int HeadToRead = 65536;

    private static readonly int[][] BitRatesKbps =
    [
        [0, 32, 64, 96, 128, 160, 192, 224, 256, 288, 320, 352, 384, 416, 448], // MPEG-1 layer I
        [0, 32, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 384], // MPEG-1 layer II
        [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320], // MPEG-1 layer III
        [0, 32, 48, 56, 64, 80, 96, 112, 128, 144, 160, 176, 192, 224, 256], // MPEG-2/2.5 layer I
        [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160], // MPEG-2/2.5 layers II and III
    ];

    private static readonly int[] SampleRates = [44100, 48000, 32000];

    public static StreamedFileInfo? Read(string filePath)
    {
        using var stream = File.OpenRead(filePath);
        Span<byte> tagHeader = stackalloc byte[10];
        var audioStart = stream.Read(tagHeader) == 10 ? TagSize(tagHeader) : 0;
        var audioEnd = stream.Length;
        if (stream.Length >= 128)
        {
            // An ID3v1 tag takes the last 128 bytes.
            Span<byte> trailer = stackalloc byte[3];
            stream.Seek(-128, SeekOrigin.End);
            stream.ReadExactly(trailer);
            audioEnd -= trailer.SequenceEqual("TAG"u8) ? 128 : 0;
        }

        // Cover art can make the leading tag large, so the frames are looked for after it.
        stream.Seek(Math.Min(audioStart, stream.Length), SeekOrigin.Begin);
        var head = new byte[(int)Math.Min(HeadToRead, stream.Length - stream.Position)];
        stream.ReadExactly(head);
        return Read(head, audioEnd - audioStart);
    }

    /// <summary>Reads from the end of the leading tag; <paramref name="audioBytes"/> run from there to the audio's end.</summary>
    public static StreamedFileInfo? Read(ReadOnlySpan<byte> head, long audioBytes)
    {
        for (var at = 0; at <= head.Length - 4; at++)
        {
            if (FrameHeader.TryParse(head[at..], out var frame))
            {
                var length = FrameCount(head[at..], frame) is { } frames
                    ? (double)frames * frame.SamplesPerFrame / frame.SampleRate
                    : (audioBytes - at) * 8.0 / (frame.BitRateKbps * 1000.0);
                return new StreamedFileInfo((float)Math.Max(0, length), frame.SampleRate, frame.Channels);
            }
        }

        return null;
    }

    /// <summary>The size of a leading ID3v2 tag, whose bytes could pass for a frame header.</summary>
    private static int TagSize(ReadOnlySpan<byte> header)
    {
        if (!header[..3].SequenceEqual("ID3"u8))
        {
            return 0;
        }

        var size = ((header[6] & 0x7F) << 21) | ((header[7] & 0x7F) << 14) | ((header[8] & 0x7F) << 7) | (header[9] & 0x7F);
        var footer = (header[5] & 0x10) != 0 ? 10 : 0;
        return 10 + size + footer;
    }

    private static long? FrameCount(ReadOnlySpan<byte> frameBytes, FrameHeader frame)
    {
        var xing = 4 + frame.SideInfoBytes;
        if (frameBytes.Length >= xing + 12 && (frameBytes.Slice(xing, 4).SequenceEqual("Xing"u8) || frameBytes.Slice(xing, 4).SequenceEqual("Info"u8)))
        {
            var flags = BinaryPrimitives.ReadUInt32BigEndian(frameBytes[(xing + 4)..]);
            return (flags & 1) != 0 ? BinaryPrimitives.ReadUInt32BigEndian(frameBytes[(xing + 8)..]) : null;
        }

        const int vbri = 4 + 32;
        if (frameBytes.Length >= vbri + 18 && frameBytes.Slice(vbri, 4).SequenceEqual("VBRI"u8))
        {
            return BinaryPrimitives.ReadUInt32BigEndian(frameBytes[(vbri + 14)..]);
        }

        return null;
    }

    private readonly record struct FrameHeader(int SampleRate, int Channels, int BitRateKbps, int SamplesPerFrame, int SideInfoBytes)
    {
        public static bool TryParse(ReadOnlySpan<byte> bytes, out FrameHeader frame)
        {
            frame = default;
            if (bytes[0] != 0xFF || (bytes[1] & 0xE0) != 0xE0)
            {
                return false;
            }

            var version = (bytes[1] >> 3) & 3; // 0: MPEG-2.5, 2: MPEG-2, 3: MPEG-1
            var layer = 4 - ((bytes[1] >> 1) & 3); // 1, 2 or 3; 4 is reserved
            var bitRateIndex = bytes[2] >> 4;
            var rateIndex = (bytes[2] >> 2) & 3;
            if (version == 1 || layer == 4 || bitRateIndex is 0 or 15 || rateIndex == 3)
            {
                return false;
            }

            var mpeg1 = version == 3;
            var mono = (bytes[3] >> 6) == 3;
            var table = mpeg1 ? layer - 1 : (layer == 1 ? 3 : 4);
            var rate = SampleRates[rateIndex] >> (mpeg1 ? 0 : version == 2 ? 1 : 2);
            var samples = layer == 1 ? 384 : (layer == 3 && !mpeg1 ? 576 : 1152);
            var sideInfo = mpeg1 ? (mono ? 17 : 32) : (mono ? 9 : 17);
            frame = new FrameHeader(rate, mono ? 1 : 2, BitRatesKbps[table][bitRateIndex], samples, sideInfo);
            return true;
        }
    }
}
