/*
 * Loads a line out of a bundle in stages, each of which runs only if the one before it succeeded.
 * A path is opened as a stream, the stream as a zip, and the zip reader then takes the manifest
 * entry, checks it, and uses it to find the line entry. Both entries come through the same
 * size-capped, strict UTF-8 reader. The line text is then parsed and validated, and its name
 * compared with the manifest's. Nothing is kept between calls.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Headway.Platform;

namespace Headway.Game.Line;

/// <summary>
/// A line bundle: one zip holding manifest.json and the line file it names. Opening one only reads and
/// checks JSON (nothing in a bundle ever runs); any fault comes back as errors naming the file, never as
/// an exception.
/// </summary>
public static partial class LineBundle
{
    /// <summary>
    /// Writing uses this name too, so changing it makes bundles written earlier fail as having no
    /// manifest.
    /// </summary>
    public const string ManifestEntryName = "manifest.json";

    /// <summary>No entry of a line bundle is allowed to unpack larger than this.</summary>
    public const long MaxEntryBytes = LineLimits.MaxFileBytes;

    public static LineBundleReadResult Read(string path)
    {
        var name = Path.GetFileName(path);
        try
        {
            using var stream = GameFiles.OpenRead(path);
            // Zip and read faults are already turned into results by the stream overload, so the
            // catch below is mainly for failures to open the file.
            return Read(stream, name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Failed(null, name, "bundle", "the bundle cannot be opened: " + e.Message);
        }
    }

    /// <summary>Reads a bundle from a stream; <paramref name="name"/> is the bundle's file name, used in errors.</summary>
    public static LineBundleReadResult Read(Stream stream, string name)
    {
        try
        {
            // The caller keeps ownership of the stream: disposing the archive leaves it open.
            using var zip = new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: true);
            return Read(zip, name);
        }
        catch (InvalidDataException e)
        {
            // InvalidDataException does not derive from IOException, so it needs a catch of its
            // own.
            return Failed(null, name, "bundle", "not a readable zip archive: " + e.Message);
        }
        catch (IOException e)
        {
            return Failed(null, name, "bundle", "the bundle cannot be read: " + e.Message);
        }
    }

    /// <summary>
    /// The result's manifest is null until it has been parsed; after that it is returned even
    /// beside errors, including when it failed its own checks. A manifest in the result therefore
    /// does not mean the bundle is usable.
    /// </summary>
    private static LineBundleReadResult Read(ZipArchive zip, string name)
    {
        // Faults in an entry's content are reported against a joined name, such as
        // "a.zip/manifest.json"; an entry that is missing or cannot be unpacked is reported
        // against the bundle, with the entry as the id.
        var manifestFile = $"{name}/{ManifestEntryName}";
        if (!TryReadEntry(zip, ManifestEntryName, out var manifestText, out var problem))
        {
            return Failed(null, name, ManifestEntryName, problem);
        }

        if (ReadManifest(manifestText, manifestFile, out var unreadable) is not { } manifest)
        {
            return new LineBundleReadResult(null, null, [unreadable!]);
        }

        // This must come before the line entry is looked up, because the lookup uses the
        // manifest's lineFile as it stands.
        if (ManifestProblem(manifest) is { } wrong)
        {
            return Failed(manifest, manifestFile, wrong.Id, wrong.Message);
        }

        var lineFile = $"{name}/{manifest.lineFile}";
        if (!TryReadEntry(zip, manifest.lineFile, out var lineText, out problem))
        {
            return Failed(manifest, name, manifest.lineFile, problem);
        }

        var read = LineFileReader.Read(lineText, lineFile);
        // Validation needs a parsed line, so reading errors end the work here.
        if (!read.Succeeded)
        {
            return new LineBundleReadResult(manifest, null, read.Errors);
        }

        var errors = LineValidator.Validate(read.Line!, lineFile, ShippedClips()).ToList();
        // The comparison is case-sensitive: "North" and "north" differ. A mismatch joins the
        // validator's errors, so both are reported together.
        if (read.Line!.name != manifest.lineName)
        {
            errors.Add(new LineFileError(lineFile, "name", $"the line is named '{read.Line.name}' but the manifest says '{manifest.lineName}'"));
        }

        // A single error is enough to withhold the line.
        return new LineBundleReadResult(manifest, errors.Count == 0 ? read.Line : null, errors);
    }

    /// <summary>
    /// A null return comes with a non-null error, which the caller relies on.
    /// </summary>
    private static LineBundleManifest? ReadManifest(string text, string file, out LineFileError? error)
    {
        error = null;
        try
        {
            using var document = JsonDocument.Parse(text, LineJson.DocumentOptions);
            var unreadable = new List<LineFileError>();
            LineFileScan.TextsReadable(document.RootElement, "manifest", file, unreadable);
            if (unreadable.Count > 0)
            {
                // Only the first unreadable text is reported, since the method hands back one
                // error.
                error = unreadable[0];
                return null;
            }

            var manifest = document.RootElement.Deserialize<LineBundleManifest>(LineJson.Options);
            // The JSON text "null" is valid and deserializes to null without an exception, so the
            // error has to be set here.
            if (manifest is null)
            {
                error = new LineFileError(file, "manifest", "the manifest is null");
            }

            return manifest;
        }
        catch (JsonException e)
        {
            // Turns a JSON path into a member id: "$.lineName" becomes "lineName", while a missing
            // path or the bare root becomes "manifest".
            var at = e.Path is null or "$" ? "manifest" : e.Path.TrimStart('$', '.');
            error = new LineFileError(file, at, LineFileReader.Clean(e.Message));
            return null;
        }
        catch (InvalidOperationException)
        {
            error = new LineFileError(file, "manifest", "a member name: " + LineFileScan.UnreadableText);
            return null;
        }
        catch (Exception e) when (e is NotSupportedException or ArgumentException)
        {
            error = new LineFileError(file, "manifest", "the manifest cannot be read: " + LineFileReader.Clean(e.Message));
            return null;
        }
    }

    /// <summary>
    /// Returns null when the manifest is acceptable, otherwise the first problem found, with the
    /// member at fault as its id.
    /// </summary>
    private static (string Id, string Message)? ManifestProblem(LineBundleManifest manifest)
    {
        if (manifest.formatVersion != LineBundleManifest.CurrentFormatVersion)
        {
            return ("formatVersion", $"unknown bundle format version {manifest.formatVersion}; this game reads version {LineBundleManifest.CurrentFormatVersion}");
        }

        if (!LocalLines.IsLineName(manifest.lineName))
        {
            return ("lineName", $"not a line name: 1 to {LineLimits.MaxNameLength} letters, digits, '-' and '_' ({nameof(LineLimits.MaxNameLength)})");
        }

        // "line.json" passes, but "maps/line.json", "C:line.json" and even "a..b.json" are
        // refused.
        var entry = manifest.lineFile;
        // The line file is looked up inside the archive only, by a plain top-level name.
        if (entry.Length == 0 || entry.IndexOfAny(['/', '\\', ':']) >= 0 || entry.Contains("..", StringComparison.Ordinal))
        {
            return ("lineFile", $"'{entry}' is not a plain file name at the top of the bundle");
        }

        return null;
    }

    /// <summary>
    /// On failure the text is empty and the problem says why; on success the problem is empty.
    /// </summary>
    private static bool TryReadEntry(ZipArchive zip, string entryName, out string text, out string problem)
    {
        text = "";
        var entry = zip.GetEntry(entryName);
        if (entry is null)
        {
            problem = $"the bundle has no entry '{entryName}'";
            return false;
        }

        // Refuses a declared oversize before anything is unpacked.
        if (entry.Length > MaxEntryBytes)
        {
            problem = $"the entry unpacks to {entry.Length} bytes, more than a line bundle may hold";
            return false;
        }

        try
        {
            using var content = entry.Open();
            var bytes = ReadCapped(content);
            if (bytes is null)
            {
                problem = "the entry unpacks to more than a line bundle may hold";
                return false;
            }

            // Strict decoding throws on malformed bytes instead of replacing them, and the catch
            // below reports it. GetString keeps a byte order mark, which the JSON parser would
            // reject, so it is trimmed.
            text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes).TrimStart('\uFEFF');
            problem = "";
            return true;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or DecoderFallbackException)
        {
            problem = "the entry cannot be read: " + e.Message;
            return false;
        }
    }

    // The size in the zip's header is only a claim; stop reading at the cap whatever it says.
    private static byte[]? ReadCapped(Stream content)
    {
        using var bytes = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = content.Read(buffer, 0, buffer.Length)) > 0)
        {
            // Tested before the write, so the kept bytes never pass the cap: with 100 bytes of
            // room left, a read of 100 is stored and one of 101 gives null.
            if (bytes.Length + read > MaxEntryBytes)
            {
                return null;
            }

            bytes.Write(buffer, 0, read);
        }

        return bytes.ToArray();
    }

    private static LineBundleReadResult Failed(LineBundleManifest? manifest, string file, string id, string message) =>
        new(manifest, null, [new LineFileError(file, id, message)]);

    // Sound actions are checked against the shipped clips wherever the run reads them from a content folder.
    private static Func<string, bool>? ShippedClips() =>
        Run.HasCurrent && Run.Current.Resources.ContentRoot is not null ? Run.Current.Resources.Exists : null;
}
