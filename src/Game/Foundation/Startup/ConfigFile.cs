using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Reading a build configuration file from the read-only data folder, which may be a web address.</summary>
internal static class ConfigFile
{
    /// <summary>The build configuration files are a few hundred bytes; one far larger is something else and is not read on.</summary>
    public const int MaxFileBytes = 64 * 1024;

    /// <summary>The file's place: joined to the content folder, by "/" when that folder is an address.</summary>
    public static string PathOf(string fileName)
    {
        var folder = Run.Current.App.DataFolders.ContentPath;
        return folder.Contains("://", StringComparison.Ordinal) ? folder.TrimEnd('/') + "/" + fileName : Path.Combine(folder, fileName);
    }

    /// <summary>
    /// A step routine that hands the file's text to <paramref name="parse"/>. From an address a failed fetch
    /// gives empty text; from a plain path a read failure is logged and nothing is parsed, and a file too large
    /// for its kind is logged and read as empty.
    /// </summary>
    public static IEnumerator Read(string fileName, Action<string> parse)
    {
        var path = PathOf(fileName);
        if (path.Contains("://", StringComparison.Ordinal))
        {
            var request = HttpGetRequest.Send(path);
            yield return request;
            parse(request.Error is null ? request.Text : "");
            yield break;
        }

        string text;
        try
        {
            text = LimitedFile.ReadAllText(path, MaxFileBytes);
        }
        catch (InvalidDataException)
        {
            // Read as empty, so the strict reader counts the file as faulty.
            Log.Error($"{path} is larger than {MaxFileBytes} bytes, so it cannot be a build configuration file");
            text = "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read {path}: {e.Message}");
            yield break;
        }

        parse(text);
    }

    /// <summary>
    /// The root object of a JSON text, or none when the text is not a JSON object. A text that repeats a member
    /// or escapes a lone surrogate has no root either, and <paramref name="fault"/> says so, naming the file.
    /// </summary>
    public static JsonObject? Root(string text, string fileName, out string? fault)
    {
        fault = null;
        try
        {
            using (var document = JsonDocument.Parse(text))
            {
                fault = JsonFaults.Find(document.RootElement) is { } found ? fileName + " " + found : null;
            }

            return fault is null ? JsonNode.Parse(text) as JsonObject : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
