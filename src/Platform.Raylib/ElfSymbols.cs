/*
 * Walks an ELF file from its header to its section table, then through each symbol table section
 * and the string table linked to it. FindFunctions does the walk and passes both tables as byte
 * arrays to Collect, which adds the matching functions to one shared dictionary. A file of another
 * format gives an empty result, while a truncated one throws from Read.
 */
using System.Buffers.Binary;
using System.Text;

namespace Headway.Platform.Raylib;

/// <summary>
/// Reads the addresses of named functions from a 64-bit little-endian ELF file's full symbol table, which also
/// lists the functions a shared library does not export.
/// </summary>
internal static class ElfSymbols
{
    /// <summary>
    /// Marks the full symbol table; the table of exported symbols has another section type, so it
    /// is passed over.
    /// </summary>
    private const int SymbolTableType = 2;

    private const int FunctionType = 2;

    /// <summary>The value (address relative to the load base) of each named function found, by name.</summary>
    public static Dictionary<string, ulong> FindFunctions(string path, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>();
        using var file = File.OpenRead(path);
        var header = Read(file, 0, 64);
        // After the magic bytes, byte 4 is 2 for 64-bit and byte 5 is 1 for little-endian; the
        // fixed offsets below hold only for that layout.
        if (!header.AsSpan(0, 4).SequenceEqual("\u007fELF"u8) || header[4] != 2 || header[5] != 1)
        {
            return found;
        }

        var sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(header.AsSpan(40));
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(58));
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(60));
        var sections = Read(file, sectionsAt, sectionSize * sectionCount);
        for (var i = 0; i < sectionCount; i++)
        {
            var section = sections.AsSpan(i * sectionSize, sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTableType)
            {
                continue;
            }

            var symbols = Read(file, Offset(section), Size(section));
            // The field at 40 is the index of the section holding this table's names, so index 3
            // with 64-byte entries starts at byte 192 of the section table.
            var linked = sections.AsSpan((int)BinaryPrimitives.ReadUInt32LittleEndian(section[40..]) * sectionSize, sectionSize);
            var strings = Read(file, Offset(linked), Size(linked));
            Collect(symbols, strings, names, found);
        }

        return found;
    }

    private static void Collect(byte[] symbols, byte[] strings, IReadOnlyCollection<string> names, Dictionary<string, ulong> found)
    {
        // A symbol entry is 24 bytes: name offset at 0, type in the low four bits of byte 4, value
        // at 8. A trailing partial entry is ignored.
        for (var at = 0; at + 24 <= symbols.Length; at += 24)
        {
            var symbol = symbols.AsSpan(at, 24);
            var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            // A value of 0 is how a function that is only referenced, not defined here, appears.
            if ((symbol[4] & 0xf) != FunctionType || value == 0)
            {
                continue;
            }

            var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
            if (nameAt >= strings.Length)
            {
                continue;
            }

            // Names end at a zero byte; one without it runs to the table's end.
            var end = Array.IndexOf(strings, (byte)0, nameAt);
            var name = Encoding.ASCII.GetString(strings, nameAt, (end < 0 ? strings.Length : end) - nameAt);
            if (names.Contains(name))
            {
                // When a name occurs more than once, the last entry wins.
                found[name] = value;
            }
        }
    }

    private static long Offset(ReadOnlySpan<byte> section) => (long)BinaryPrimitives.ReadUInt64LittleEndian(section[24..]);

    /// <summary>
    /// A size beyond int range throws here instead of wrapping to a wrong length.
    /// </summary>
    private static int Size(ReadOnlySpan<byte> section) => checked((int)BinaryPrimitives.ReadUInt64LittleEndian(section[32..]));

    private static byte[] Read(FileStream file, long offset, int count)
    {
        var bytes = new byte[count];
        file.Position = offset;
        file.ReadExactly(bytes);
        return bytes;
    }
}
