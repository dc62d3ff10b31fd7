using System.Globalization;

namespace Headway.Platform;

/// <summary>Sets an unreadable file aside under a dated name, so the player's data is kept for a later look.</summary>
internal static class CorruptFile
{
    // SQLite's side files belong to the main file and must move with it, or they would be applied to the new one.
    private static readonly string[] SideFileSuffixes = ["-journal", "-wal", "-shm"];

    /// <summary>Returns where the file went, or null when there was nothing to move or the move failed.</summary>
    public static string? MoveAside(string filePath)
    {
        if (!File.Exists(filePath))
        {
            return null;
        }

        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{filePath}.corrupt-{stamp}";
        for (var n = 1; File.Exists(target); n++)
        {
            target = $"{filePath}.corrupt-{stamp}-{n}";
        }

        try
        {
            File.Move(filePath, target);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        foreach (var suffix in SideFileSuffixes)
        {
            MoveSideFile(filePath + suffix, target + suffix);
        }

        return target;
    }

    private static void MoveSideFile(string from, string to)
    {
        try
        {
            if (File.Exists(from))
            {
                File.Move(from, to);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not move {from} aside: {e.Message}");
        }
    }
}
