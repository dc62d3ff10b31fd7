using System.Text.Json;
using System.Text.Json.Nodes;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// Reads the members of one object of a build configuration file, strictly: a member that is missing, of the
/// wrong JSON type or, for a text, empty is a fault, reported by its record field's name. Reading goes on
/// after a fault, so every fault of a file is reported.
/// </summary>
internal sealed class StrictMembers(JsonObject? members, string prefix, bool printDebug, Action<string> fault)
{
    /// <summary>
    /// A list of texts; each element is taken as it is, whatever its JSON type. With
    /// <paramref name="emptyGivesOneEntry"/> (the build file's languages) an empty array reads as one empty entry.
    /// </summary>
    public List<string>? Texts(string member, string field, bool emptyGivesOneEntry = false)
    {
        if (!Find(member, field, out var node))
        {
            return null;
        }

        if (node is not JsonArray array)
        {
            fault(prefix + field + " = Incorrect input type!");
            return null;
        }

        var list = array.Select(ElementText).ToList();
        if (list.Count == 0 && emptyGivesOneEntry)
        {
            list.Add("");
        }

        for (var i = 0; i < list.Count; i++)
        {
            Debug(prefix + field + "[" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "] = " + list[i]);
        }

        return list;
    }

    /// <summary>A text; an empty one is a fault but is still handed back, as it was stored before the test.</summary>
    public string? Text(string member, string field)
    {
        if (!Find(member, field, out var node))
        {
            return null;
        }

        if (node is not JsonValue value || value.GetValueKind() != JsonValueKind.String)
        {
            fault(prefix + field + " = Incorrect input type!");
            return null;
        }

        var text = value.GetValue<string>();
        if (text.Length == 0)
        {
            fault(prefix + field + " = Empty field!");
        }
        else
        {
            Debug(prefix + field + " = " + text);
        }

        return text;
    }

    public bool? Flag(string member, string field)
    {
        if (!Find(member, field, out var node))
        {
            return null;
        }

        var kind = node?.GetValueKind();
        if (kind is not (JsonValueKind.True or JsonValueKind.False))
        {
            fault(prefix + field + " = Incorrect input type!");
            return null;
        }

        var flag = kind == JsonValueKind.True;
        Debug(prefix + field + " = " + (flag ? "True" : "False"));
        return flag;
    }

    /// <summary>A nested object, read with the same prefix; none when missing or not an object.</summary>
    public StrictMembers? Object(string member, string field)
    {
        if (!Find(member, field, out var node))
        {
            return null;
        }

        if (node is not JsonObject inner)
        {
            fault(prefix + field + " = Incorrect input type!");
            return null;
        }

        return new StrictMembers(inner, prefix, printDebug, fault);
    }

    private static string ElementText(JsonNode? element) =>
        element is JsonValue value && value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : element?.ToJsonString() ?? "";

    private bool Find(string member, string field, out JsonNode? node)
    {
        node = null;
        if (members is null || !members.TryGetPropertyValue(member, out node))
        {
            fault(prefix + field + " = Not found!");
            return false;
        }

        return true;
    }

    private void Debug(string line)
    {
        if (printDebug)
        {
            Log.Info(line);
        }
    }
}
