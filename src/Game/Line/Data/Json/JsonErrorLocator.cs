/*
 * Finds a name for the place where deserializing failed, by walking the error's path through the
 * parsed tree. Steps cuts the path into member names and indexes, TryStep follows them one at a
 * time, and Locate keeps the last id met on the way down. LineFileReader calls it after
 * LineFileScan has passed the tree, so reading an id as a string does not throw here.
 */
using System.Text.Json;

namespace Headway.Game.Line;

/// <summary>
/// Turns the JSON path of a reading error ("$.routes[0].points[3]") into the id of the nearest object
/// on that path that has one, so the error names the waypoint or station rather than a position.
/// </summary>
internal static class JsonErrorLocator
{
    public static string Locate(JsonElement root, string? path)
    {
        if (string.IsNullOrEmpty(path) || path == "$")
        {
            return "line";
        }

        var found = IdOf(root);
        var current = root;
        foreach (var step in Steps(path))
        {
            if (!TryStep(current, step, out current))
            {
                break;
            }

            // Arrays and objects without an id keep the outer one: for "$.routes[0].points[3]", a
            // point with no id is reported under its route's id.
            found = IdOf(current) ?? found;
        }

        // With no id on the way the path itself is the name, so "$.scene.x" becomes "scene.x".
        return found ?? path.TrimStart('$', '.');
    }

    private static string? IdOf(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            return null;
        }

        // An object that has both is named by its "id", since that is tried first.
        foreach (var name in new[] { "id", "key" })
        {
            if (element.TryGetProperty(name, out var id) && id.ValueKind == JsonValueKind.String)
            {
                return id.GetString();
            }
        }

        return null;
    }

    private static bool TryStep(JsonElement current, string step, out JsonElement next)
    {
        next = default;
        if (int.TryParse(step, out var index))
        {
            if (current.ValueKind != JsonValueKind.Array || index < 0 || index >= current.GetArrayLength())
            {
                return false;
            }

            next = current[index];
            return true;
        }

        return current.ValueKind == JsonValueKind.Object && current.TryGetProperty(step, out next);
    }

    // "$.a[2]['b c'].d" → a, 2, b c, d
    private static IEnumerable<string> Steps(string path)
    {
        var i = path.StartsWith('$') ? 1 : 0;
        while (i < path.Length)
        {
            if (path[i] == '.')
            {
                var end = path.IndexOfAny(['.', '['], i + 1);
                end = end < 0 ? path.Length : end;
                yield return path[(i + 1)..end];
                i = end;
            }
            else if (path[i] == '[' && i + 1 < path.Length && path[i + 1] == '\'')
            {
                var end = path.IndexOf("']", i + 2, StringComparison.Ordinal);
                end = end < 0 ? path.Length : end;
                yield return path[(i + 2)..end];
                // Skips the two characters of the closing mark; Min keeps the index within the
                // path when that mark is missing and end is already the path's length.
                i = Math.Min(path.Length, end + 2);
            }
            else if (path[i] == '[')
            {
                var end = path.IndexOf(']', i + 1);
                end = end < 0 ? path.Length : end;
                yield return path[(i + 1)..end];
                i = Math.Min(path.Length, end + 1);
            }
            else
            {
                yield break;
            }
        }
    }
}
