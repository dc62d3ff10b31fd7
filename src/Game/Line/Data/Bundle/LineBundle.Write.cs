using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Headway.Game.Line;

public static partial class LineBundle
{
    // Fixed entry times keep a rebuilt bundle identical to the last one.
    private static readonly DateTimeOffset EntryTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Writes a bundle; the file is replaced only once the new one is complete.</summary>
    public static void Write(string path, LineBundleManifest manifest, LineFile line)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var partial = path + ".partial";
        using (var stream = File.Create(partial))
        {
            Write(stream, manifest, line);
        }

        File.Move(partial, path, overwrite: true);
    }

    public static void Write(Stream stream, LineBundleManifest manifest, LineFile line)
    {
        using var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true);
        AddEntry(zip, ManifestEntryName, JsonSerializer.Serialize(manifest, LineJson.Options) + "\n");
        AddEntry(zip, manifest.lineFile, LineFileWriter.Write(line));
    }

    private static void AddEntry(ZipArchive zip, string name, string text)
    {
        var entry = zip.CreateEntry(name, CompressionLevel.SmallestSize);
        entry.LastWriteTime = EntryTime;
        using var content = entry.Open();
        content.Write(new UTF8Encoding(false).GetBytes(text));
    }
}
