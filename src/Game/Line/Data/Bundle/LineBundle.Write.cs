using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Headway.Platform;

namespace Headway.Game.Line;

public static partial class LineBundle
{
    // Fixed entry times keep a rebuilt bundle identical to the last one.
    private static readonly DateTimeOffset EntryTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Writes a bundle; the file is replaced only once the new one is complete.</summary>
    public static void Write(string path, LineBundleManifest manifest, LineFile line) =>
        GameFiles.WriteWhole(path, stream => Write(stream, manifest, line));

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
