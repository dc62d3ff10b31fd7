/*
 * Walks the parsed tree of a line file and collects faults that deserializing would report singly
 * or not at all. Check is the entry point and needs an object as root, which LineFileReader
 * ensures by checking the version first. TextsReadable must run before the other passes, because
 * they call GetString freely; if it adds an error, Check stops there. Otherwise the null pass and
 * the action kind pass both run and add to the same list.
 */
using System.Text.Json;

namespace Headway.Game.Line;

/// <summary>
/// Checks a line file's tree before it is read into records: every text is one a string can hold, every waypoint
/// action names a kind the game knows, and no list holds a null. Finds all such faults at once, each named by the
/// nearest id.
/// </summary>
internal static class LineFileScan
{
    public const string UnreadableText = "a text holds an escaped lone surrogate (such as \\ud800), which is no character";

    public static void Check(JsonElement root, string file, List<LineFileError> errors)
    {
        // The checks below read names and ids as strings, which an unreadable text would throw out of.
        TextsReadable(root, null, file, errors);
        if (errors.Count > 0)
        {
            return;
        }

        // RespectNullableAnnotations does not cover the elements of a collection, so a null in a
        // list would otherwise get through to the records.
        NoNullsInLists(root, null, file, errors);
        // A missing or misshapen "routes" is no error here; deserializing reports it, as the
        // member is required.
        if (!root.TryGetProperty("routes", out var routes) || routes.ValueKind != JsonValueKind.Array)
        {
            return;
        }

        foreach (var point in routes.EnumerateArray().SelectMany(Points))
        {
            if (point.TryGetProperty("components", out var actions) && actions.ValueKind == JsonValueKind.Array)
            {
                foreach (var action in actions.EnumerateArray())
                {
                    CheckKind(action, IdOf(point) ?? "waypoint", file, errors);
                }
            }
        }
    }

    /// <summary>
    /// Anything of the wrong shape yields no points instead of an error, which leaves shape faults
    /// to the deserializer.
    /// </summary>
    private static IEnumerable<JsonElement> Points(JsonElement route) =>
        route.ValueKind == JsonValueKind.Object && route.TryGetProperty("points", out var points) && points.ValueKind == JsonValueKind.Array
            ? points.EnumerateArray().Where(p => p.ValueKind == JsonValueKind.Object)
            : [];

    private static void CheckKind(JsonElement action, string waypoint, string file, List<LineFileError> errors)
    {
        // A null action has already been reported by NoNullsInLists, so it gets no second error
        // here.
        if (action.ValueKind != JsonValueKind.Object)
        {
            return;
        }

        // TryGetProperty throws on anything but an object, so the test above has to come first.
        if (!action.TryGetProperty(RouteActionInfo.KindProperty, out var kind) || kind.ValueKind != JsonValueKind.String)
        {
            errors.Add(new LineFileError(file, waypoint, "a waypoint action has no kind"));
        }
        else if (!RouteActionKinds.ByName.ContainsKey(kind.GetString()!))
        {
            errors.Add(new LineFileError(file, waypoint, $"unknown waypoint action kind '{kind.GetString()}'"));
        }
    }

    /// <summary>
    /// Depth-first walk that hands the nearest enclosing id down. The recursion is bounded because
    /// the document was parsed with the default depth limit of 64.
    /// </summary>
    private static void NoNullsInLists(JsonElement element, string? nearestId, string file, List<LineFileError> errors)
    {
        if (element.ValueKind == JsonValueKind.Object)
        {
            nearestId = IdOf(element) ?? nearestId;
            foreach (var member in element.EnumerateObject())
            {
                // A null as a member's value matches neither branch and passes; whether it is
                // allowed depends on the member's type, which the deserializer checks.
                NoNullsInLists(member.Value, nearestId, file, errors);
            }
        }
        else if (element.ValueKind == JsonValueKind.Array)
        {
            foreach (var item in element.EnumerateArray())
            {
                if (item.ValueKind == JsonValueKind.Null)
                {
                    // One error per null, so [null, null] in a station with id "a" gives two
                    // errors, both under "a".
                    errors.Add(new LineFileError(file, nearestId ?? "line", "a list holds null"));
                }
                else
                {
                    NoNullsInLists(item, nearestId, file, errors);
                }
            }
        }
    }

    /// <summary>Adds an error for each member name or string value that escapes half a surrogate pair.</summary>
    public static void TextsReadable(JsonElement element, string? nearestId, string file, List<LineFileError> errors)
    {
        if (element.ValueKind == JsonValueKind.Object)
        {
            // An id that cannot be read counts as absent here, so its fault is reported under the
            // enclosing id, or "line" if there is none.
            nearestId = ReadableIdOf(element) ?? nearestId;
            foreach (var member in element.EnumerateObject())
            {
                if (!Readable(() => member.Name))
                {
                    errors.Add(new LineFileError(file, nearestId ?? "line", "a member name: " + UnreadableText));
                }

                TextsReadable(member.Value, nearestId, file, errors);
            }
        }
        else if (element.ValueKind == JsonValueKind.Array)
        {
            foreach (var item in element.EnumerateArray())
            {
                TextsReadable(item, nearestId, file, errors);
            }
        }
        else if (element.ValueKind == JsonValueKind.String && !Readable(element.GetString))
        {
            errors.Add(new LineFileError(file, nearestId ?? "line", UnreadableText));
        }
    }

    /// <summary>
    /// Takes a delegate so that the decoding, which is what throws, happens inside the try; the
    /// text itself is dropped.
    /// </summary>
    private static bool Readable(Func<string?> read)
    {
        try
        {
            read();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// Unlike IdOf it survives an unreadable id, as it runs while texts are still being checked.
    /// The caller must pass an object.
    /// </summary>
    private static string? ReadableIdOf(JsonElement element)
    {
        if (element.TryGetProperty("id", out var id) && id.ValueKind == JsonValueKind.String)
        {
            try
            {
                return id.GetString();
            }
            catch (InvalidOperationException)
            {
                return null;
            }
        }

        return null;
    }

    /// <summary>
    /// Call this only once TextsReadable has found nothing, since GetString throws on a lone
    /// surrogate.
    /// </summary>
    private static string? IdOf(JsonElement element) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty("id", out var id) && id.ValueKind == JsonValueKind.String
            ? id.GetString()
            : null;
}
