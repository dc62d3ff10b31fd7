/*
 * Assembles WAV, Ogg and MP3 bytes in memory so that audio readers can be tested without sample
 * files. Wav takes raw sample data, which Pcm16 or Float32 can produce, and wraps it in RIFF
 * chunks. Ogg wraps a first packet, such as the ones from VorbisHeader or OpusHeader, in pages
 * made by OggPage. Mp3 stands alone and fills in only the fields at the start of its audio.
 * Optional arguments bend the layout for tests of unusual or broken input.
 */
using System.Buffers.Binary;
using System.Text;

namespace Headway.Platform.Tests;

/// <summary>Builds small sound files byte by byte, well-formed or broken on purpose.</summary>
public static class SoundFiles
{
    /// <summary>
    /// The optional arguments vary the layout: blockAlign overrides the computed frame size,
    /// formatFirst set to false puts the samples ahead of their format, and extraChunk goes in
    /// front of both, so a reader has to walk the chunks instead of assuming fixed offsets.
    /// </summary>
    public static byte[] Wav(ushort format, int channels, int rate, int bits, byte[] data, int? blockAlign = null,
        bool formatFirst = true, byte[]? extraChunk = null)
    {
        var fmt = new byte[format == 0xFFFE ? 40 : 16];
        // Bytes per sample frame: 2 channels at 16 bits give 4. An override also changes the byte
        // rate written below, since that is rate times align.
        var align = blockAlign ?? (channels * bits / 8);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt, format);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(4), rate);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(8), rate * align);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(12), (ushort)align);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(14), (ushort)bits);
        // The extensible form adds a 2-byte size field and the 22 bytes it announces, so 16 + 2 +
        // 22 = 40. The real sample format moves into the subformat at offset 24, where 3 means
        // IEEE float.
        if (format == 0xFFFE)
        {
            BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(16), 22);
            BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(24), 3);
        }

        var chunks = new List<byte[]>();
        if (extraChunk is not null)
        {
            chunks.Add(Chunk("LIST", extraChunk));
        }

        chunks.Add(formatFirst ? Chunk("fmt ", fmt) : Chunk("data", data));
        chunks.Add(formatFirst ? Chunk("data", data) : Chunk("fmt ", fmt));
        var body = chunks.SelectMany(c => c).ToArray();
        // The RIFF size counts the WAVE mark and the chunks but not its own 8-byte header. Three
        // mono 16-bit samples make chunks of 24 and 14 bytes, so the field holds 42 and the file
        // has 50 bytes.
        return [.. "RIFF"u8, .. Int32(4 + body.Length), .. "WAVE"u8, .. body];
    }

    public static byte[] Pcm16(params short[] samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), samples[i]);
        }

        return bytes;
    }

    public static byte[] Float32(params float[] samples)
    {
        var bytes = new byte[samples.Length * 4];
        for (var i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(i * 4), samples[i]);
        }

        return bytes;
    }

    /// <summary>An Ogg stream of two pages: the codec's first header and a last page carrying the final granule.</summary>
    public static byte[] Ogg(byte[] firstPacket, long lastGranule)
    {
        // Zeros between the pages hold no page mark, so a reader looking for the last granule must
        // search past them or from the end.
        var middle = new byte[3000];
        return [.. OggPage(0, firstPacket), .. middle, .. OggPage(lastGranule, new byte[50])];
    }

    /// <summary>
    /// Identification header: packet type 1, the codec name, four version bytes left at 0, then
    /// channels at 11 and the sample rate at 12.
    /// </summary>
    public static byte[] VorbisHeader(int channels, int rate)
    {
        var packet = new byte[30];
        packet[0] = 1;
        Encoding.ASCII.GetBytes("vorbis").CopyTo(packet, 1);
        packet[11] = (byte)channels;
        BinaryPrimitives.WriteInt32LittleEndian(packet.AsSpan(12), rate);
        return packet;
    }

    public static byte[] OpusHeader(int channels, ushort preSkip)
    {
        var packet = new byte[19];
        Encoding.ASCII.GetBytes("OpusHead").CopyTo(packet, 0);
        packet[8] = 1;
        packet[9] = (byte)channels;
        BinaryPrimitives.WriteUInt16LittleEndian(packet.AsSpan(10), preSkip);
        // Opus granules count at 48 kHz whatever this input rate says. A rate of 44100 therefore
        // exposes a reader that divides by it; the length is (granule - preSkip) / 48000.
        BinaryPrimitives.WriteInt32LittleEndian(packet.AsSpan(12), 44100);
        return packet;
    }

    /// <summary>An MP3 of MPEG-1 layer III frames at 128 kbit/s, 44.1 kHz, stereo, behind an ID3v2 tag.</summary>
    public static byte[] Mp3(int audioBytes, uint? xingFrames = null, bool trailingTag = false, int tagBytes = 90)
    {
        // ID3v2 sizes use 7 bits per byte so that no byte looks like a frame sync: 300 becomes 0,
        // 0, 2, 44. The size leaves out the tag's own 10-byte header.
        byte[] syncSafeSize = [(byte)((tagBytes >> 21) & 0x7F), (byte)((tagBytes >> 14) & 0x7F), (byte)((tagBytes >> 7) & 0x7F), (byte)(tagBytes & 0x7F)];
        byte[] tag = [.. "ID3"u8, 3, 0, 0, .. syncSafeSize, .. new byte[tagBytes]];
        var audio = new byte[audioBytes];
        byte[] header = [0xFF, 0xFB, 0x90, 0x00];
        header.CopyTo(audio, 0);
        if (xingFrames is { } frames)
        {
            // The mark sits after the 4-byte frame header and the 32 bytes of side information of
            // an MPEG-1 stereo frame. The flag value 1 at offset 40 says that a frame count
            // follows.
            Encoding.ASCII.GetBytes("Xing").CopyTo(audio, 36);
            BinaryPrimitives.WriteUInt32BigEndian(audio.AsSpan(40), 1);
            BinaryPrimitives.WriteUInt32BigEndian(audio.AsSpan(44), frames);
        }

        // An ID3v1 tag is always 128 bytes at the end of the file, and a reader must not count it
        // as audio.
        byte[] trailer = trailingTag ? [.. "TAG"u8, .. new byte[125]] : [];
        return [.. tag, .. audio, .. trailer];
    }

    /// <summary>
    /// Writes a page of one segment: 27 fixed bytes plus one length byte. That byte must stay below
    /// 255, because 255 means that the packet continues, so packets here have to be shorter than
    /// that. Both pages of a stream carry the same serial number.
    /// </summary>
    private static byte[] OggPage(long granule, byte[] packet)
    {
        var header = new byte[28];
        Encoding.ASCII.GetBytes("OggS").CopyTo(header, 0);
        BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(6), granule);
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(14), 0x1234);
        header[26] = 1;
        header[27] = (byte)packet.Length;
        return [.. header, .. packet];
    }

    private static byte[] Chunk(string id, byte[] body)
    {
        // RIFF chunks start at even offsets, so an odd body gets one zero byte that the size field
        // does not count: 3 bytes give a size of 3 and a chunk of 12.
        var padding = body.Length % 2 == 1 ? new byte[1] : [];
        return [.. Encoding.ASCII.GetBytes(id), .. Int32(body.Length), .. body, .. padding];
    }

    private static byte[] Int32(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return bytes;
    }
}
