using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Reading a build configuration file from the read-only data folder, which may be a web address.</summary>
internal static class ConfigFile
{
    /// <summary>The file's place: joined to the content folder, by "/" when that folder is an address.</summary>
    public static string PathOf(string fileName)
    {
        var folder = Run.Current.App.DataFolders.ContentPath;
        return folder.Contains("://", StringComparison.Ordinal) ? folder.TrimEnd('/') + "/" + fileName : Path.Combine(folder, fileName);
    }

    /// <summary>
    /// A step routine that hands the file's text to <paramref name="parse"/>. From an address a failed fetch
    /// gives empty text; from a plain path a read failure is logged and nothing is parsed.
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
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read {path}: {e.Message}");
            yield break;
        }

        parse(text);
    }

    /// <summary>The root object of a JSON text, or none when the text is not a JSON object.</summary>
    public static JsonObject? Root(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            // Not JSON, or an object that repeats a member: either way the file holds no usable root.
            return null;
        }
    }
}
