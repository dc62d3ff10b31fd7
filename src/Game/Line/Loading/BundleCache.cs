using System.Security.Cryptography;
using System.Text;
using Headway.Platform;

namespace Headway.Game.Line;

/// <summary>
/// The cache of downloaded line bundles in the persistent data folder, kept between runs: one file per bundle
/// address and version, under a folder named after the bundle. Emptying it removes every line and version.
/// </summary>
public static class BundleCache
{
    public const string FolderName = "BundleCache";

    public static string Root => Path.Combine(Run.Current.App.DataFolders.PersistentDataPath, FolderName);

    /// <summary>Where the bundle fetched from <paramref name="url"/> at <paramref name="version"/> is kept.</summary>
    /// <exception cref="ArgumentException">The name is not a plain line name and would lead out of the cache.</exception>
    public static string PathOf(string name, string url, int version)
    {
        if (!LocalLines.IsLineName(name))
        {
            throw new ArgumentException($"'{name}' is not a line bundle name", nameof(name));
        }

        var root = Path.GetFullPath(Root);
        var path = Path.GetFullPath(Path.Combine(root, name, $"v{version}-{AddressKey(url)}.zip"));
        if (!path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            throw new ArgumentException($"'{name}' leads out of the bundle cache", nameof(name));
        }

        return path;
    }

    public static bool Contains(string name, string url, int version) => GameFiles.Exists(PathOf(name, url, version));

    /// <summary>Keeps a bundle; the file appears only once it is whole.</summary>
    public static void Store(string name, string url, int version, byte[] data) => GameFiles.WriteWhole(PathOf(name, url, version), data);

    public static void Forget(string name, string url, int version) => GameFiles.Delete(PathOf(name, url, version));

    /// <summary>Empties the whole cache: every line, every version. A failure is logged and the game goes on.</summary>
    public static bool ClearCache()
    {
        try
        {
            GameFiles.DeleteFolder(Root);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Bundle cache {Root} could not be emptied: {e.Message}");
            return false;
        }
    }

    // The address goes into a file name only as a digest, so no part of it can shape the path.
    private static string AddressKey(string url) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url)))[..16];
}
