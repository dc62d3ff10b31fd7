/*
 * Encodes a picture in memory as a complete PNG: the signature, then the IHDR, IDAT and IEND
 * chunks in that order. Encode pulls the pixels row by row through a zlib stream, and Chunk frames
 * each block with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Headway.PictureGen;

/// <summary>Writes 8-bit RGBA pictures as PNG: one IDAT of zlib-compressed rows, each with filter 0.</summary>
internal static class PngWriter
{
    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(IPicture picture)
    {
        using var file = new MemoryStream();
        file.Write(Signature);

        // The last three bytes stay zero, which selects PNG's standard compression and filter
        // methods and no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, picture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), picture.Height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        Chunk(file, "IHDR", header);

        using var packed = new MemoryStream();
        // The zlib stream must be disposed before packed is read, because disposal writes the
        // final compressed bytes; leaveOpen keeps packed usable afterwards.
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            // One buffer serves all the rows. Byte 0 is the filter type and stays 0, so a 96-pixel
            // row takes 385 bytes.
            var row = new byte[1 + (picture.Width * 4)];
            for (var y = 0; y < picture.Height; y++)
            {
                for (var x = 0; x < picture.Width; x++)
                {
                    var (r, g, b, a) = picture.Pixel(x, y);
                    var at = 1 + (x * 4);
                    row[at] = r;
                    row[at + 1] = g;
                    row[at + 2] = b;
                    row[at + 3] = a;
                }

                zlib.Write(row);
            }
        }

        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    // The CRC-32 of PNG chunks (polynomial 0xEDB88320), bit by bit: the pictures are small.
    private static uint Crc(uint crc, byte[] bytes)
    {
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
            {
                crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
            }
        }

        return crc;
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        file.Write(typeBytes);
        file.Write(data);
        // The checksum covers the type and the data but not the length. Crc does no inversion
        // itself, so the inner call's result can seed the outer one.
        var crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(number, crc);
        file.Write(number);
    }
}
