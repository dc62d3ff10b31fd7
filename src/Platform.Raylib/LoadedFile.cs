/*
 * Scans the process's memory map line by line for the range that holds a given address and returns
 * the path mapped there, or null when no line matches or the map file does not exist.
 */
using System.Globalization;

namespace Headway.Platform.Raylib;

/// <summary>Which file the process has mapped at an address, from the process's own memory map (Linux).</summary>
internal static class LoadedFile
{
    private const string MapsPath = "/proc/self/maps";

    public static string? Containing(nint address)
    {
        if (!File.Exists(MapsPath))
        {
            return null;
        }

        var at = (ulong)address;
        foreach (var line in File.ReadLines(MapsPath))
        {
            // "start-end perms offset device inode   path"
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            // A mapping without a path splits into five fields, so it gets an empty range and the
            // check below skips it.
            var range = fields.Length == 6 ? fields[0].Split('-') : [];
            if (range.Length != 2
                || !ulong.TryParse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var start)
                || !ulong.TryParse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var end))
            {
                continue;
            }

            if (at >= start && at < end)
            {
                var path = fields[5].Trim();
                // Entries such as [stack] name no file on disk, so they give null.
                return path.StartsWith('/') ? path : null;
            }
        }

        return null;
    }
}
