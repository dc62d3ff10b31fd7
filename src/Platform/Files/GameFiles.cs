namespace Headway.Platform;

/// <summary>
/// The game's way to its files: whether one is there, reading one, writing one whole, and removing one or a
/// folder. A file written here appears only once it is complete, so a crash mid-write leaves the old one.
/// </summary>
public static class GameFiles
{
    private const string PartialSuffix = ".partial";

    public static bool Exists(string path) => File.Exists(path);

    public static bool FolderExists(string path) => Directory.Exists(path);

    /// <exception cref="IOException">The file cannot be opened.</exception>
    public static Stream OpenRead(string path) => File.OpenRead(path);

    /// <summary>Writes <paramref name="data"/> as the whole of the file, making its folder when needed.</summary>
    public static void WriteWhole(string path, byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        WriteWhole(path, stream => stream.Write(data));
    }

    /// <summary>Writes the whole file through <paramref name="write"/>, making its folder when needed.</summary>
    public static void WriteWhole(string path, Action<Stream> write)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(write);
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var partial = full + PartialSuffix;
        using (var stream = File.Create(partial))
        {
            write(stream);
        }

        File.Move(partial, full, overwrite: true);
    }

    /// <summary>Removes the file if it is there.</summary>
    public static void Delete(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    /// <summary>Removes the folder and everything in it, if it is there.</summary>
    public static void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }
}
