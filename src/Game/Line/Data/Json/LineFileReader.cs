using System.Text.Json;

namespace Headway.Game.Line;

/// <summary>
/// Reads a line file strictly: bad JSON, a missing or unknown <c>version</c>, unknown members or action
/// kinds, repeated members, escaped lone surrogates and missing required fields are errors that name the file and the nearest id. Never throws on
/// bad input; it does not check references (that is <see cref="LineValidator"/>'s work).
/// </summary>
public static class LineFileReader
{
    public static LineReadResult Read(string json, string file)
    {
        if (json.Length > LineLimits.MaxFileBytes)
        {
            return Failed(file, "line", $"the line file holds {json.Length} characters, more than {nameof(LineLimits.MaxFileBytes)} = {LineLimits.MaxFileBytes}");
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, LineJson.DocumentOptions);
        }
        catch (JsonException e)
        {
            return Failed(file, $"line {(e.LineNumber ?? 0) + 1}", "not valid JSON: " + Clean(e.Message));
        }
        catch (InvalidOperationException)
        {
            // Checking member names for repeats reads them, and a name that escapes half a surrogate pair is no name.
            return Failed(file, "line", "a member name: " + LineFileScan.UnreadableText);
        }

        using (document)
        {
            var root = document.RootElement;
            var errors = new List<LineFileError>();
            CheckVersion(root, file, errors);
            if (errors.Count == 0)
            {
                LineFileScan.Check(root, file, errors);
            }

            if (errors.Count > 0)
            {
                return new LineReadResult(null, errors);
            }

            try
            {
                return new LineReadResult(root.Deserialize<LineFile>(LineJson.Options), []);
            }
            catch (JsonException e)
            {
                return Failed(file, JsonErrorLocator.Locate(root, e.Path), Clean(e.Message));
            }
            catch (Exception e) when (e is InvalidOperationException or NotSupportedException or ArgumentException)
            {
                // The scan above finds what is known to end here; whatever else does is still the file's fault.
                return Failed(file, "line", "the line file cannot be read: " + Clean(e.Message));
            }
        }
    }

    private static void CheckVersion(JsonElement root, string file, List<LineFileError> errors)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            errors.Add(new LineFileError(file, "line", "a line file is a JSON object"));
        }
        else if (!root.TryGetProperty("version", out var version))
        {
            errors.Add(new LineFileError(file, "version", "the line file has no version"));
        }
        else if (version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out var number) || number != LineFile.CurrentVersion)
        {
            errors.Add(new LineFileError(file, "version",
                $"unknown line file version {version.GetRawText()}; this game reads version {LineFile.CurrentVersion}"));
        }
    }

    private static LineReadResult Failed(string file, string id, string message) =>
        new(null, [new LineFileError(file, id, message)]);

    // Drop the reader's position suffix and the namespace of our record names: the error already says where.
    internal static string Clean(string message)
    {
        var cut = message.IndexOf(" Path: ", StringComparison.Ordinal);
        if (cut < 0)
        {
            cut = message.IndexOf(" LineNumber: ", StringComparison.Ordinal);
        }

        return (cut < 0 ? message : message[..cut]).Replace("Headway.Game.Line.", "", StringComparison.Ordinal).TrimEnd();
    }
}
