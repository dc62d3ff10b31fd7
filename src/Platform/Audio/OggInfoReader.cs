using System.Buffers.Binary;

namespace Headway.Platform;

/// <summary>
/// The length of an Ogg Vorbis or Opus file without decoding it: the rate from the first page's header and
/// the sample count from the granule position of the stream's last page.
/// </summary>
internal static class OggInfoReader
{
    // An Ogg page is at most 65307 bytes, so the last page starts within this many bytes of the end.
    private const int EndsToRead = 65536;

    private const int OpusRate = 48000;

    public static StreamedFileInfo? Read(string filePath)
    {
        using var stream = File.OpenRead(filePath);
        var head = new byte[(int)Math.Min(EndsToRead, stream.Length)];
        stream.ReadExactly(head);
        var tail = new byte[head.Length];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        return Read(head, tail);
    }

    public static StreamedFileInfo? Read(ReadOnlySpan<byte> head, ReadOnlySpan<byte> tail)
    {
        if (!IsPage(head, 0) || head[26] == 0 || head.Length < 27 + head[26])
        {
            return null;
        }

        var serial = BinaryPrimitives.ReadUInt32LittleEndian(head[14..]);
        var packet = head[(27 + head[26])..];
        int rate, channels;
        long preSkip = 0;
        if (packet.Length >= 16 && packet[0] == 1 && packet[1..7].SequenceEqual("vorbis"u8))
        {
            channels = packet[11];
            rate = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(packet[12..]), int.MaxValue);
        }
        else if (packet.Length >= 12 && packet[..8].SequenceEqual("OpusHead"u8))
        {
            // Opus always decodes at 48 kHz and counts its granules at that rate.
            channels = packet[9];
            preSkip = BinaryPrimitives.ReadUInt16LittleEndian(packet[10..]);
            rate = OpusRate;
        }
        else
        {
            return null;
        }

        var samples = LastGranule(tail, serial) - preSkip;
        if (rate <= 0 || channels <= 0 || samples < 0)
        {
            return null;
        }

        return new StreamedFileInfo((float)((double)samples / rate), rate, channels);
    }

    private static long LastGranule(ReadOnlySpan<byte> tail, uint serial)
    {
        for (var i = tail.Length - 27; i >= 0; i--)
        {
            if (IsPage(tail, i) && BinaryPrimitives.ReadUInt32LittleEndian(tail[(i + 14)..]) == serial)
            {
                var granule = BinaryPrimitives.ReadInt64LittleEndian(tail[(i + 6)..]);
                if (granule >= 0)
                {
                    return granule;
                }
            }
        }

        return -1;
    }

    private static bool IsPage(ReadOnlySpan<byte> bytes, int at) =>
        bytes.Length >= at + 27 && bytes.Slice(at, 4).SequenceEqual("OggS"u8) && bytes[at + 4] == 0;
}
