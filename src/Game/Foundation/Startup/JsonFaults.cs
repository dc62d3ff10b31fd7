using System.Text.Json;

namespace Headway.Game.Foundation;

/// <summary>
/// Faults a JSON parser lets through but a reader must not: a member repeated in one object, where one value
/// would silently win, and a text that escapes half a surrogate pair ("\ud800"), which no string can hold and
/// which throws when read.
/// </summary>
internal static class JsonFaults
{
    public const string LoneSurrogate = "holds an escaped lone surrogate (such as \\ud800), which is no character";

    private const int MaxShownNameLength = 40;

    /// <summary>What is wrong with the tree, for a message that goes on after the file's name; none when nothing is.</summary>
    public static string? Find(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var names = new HashSet<string>(StringComparer.Ordinal);
                foreach (var member in element.EnumerateObject())
                {
                    if (Read(() => member.Name) is not { } name)
                    {
                        return LoneSurrogate;
                    }

                    if (!names.Add(name))
                    {
                        return $"repeats the member \"{Shown(name)}\"";
                    }

                    if (Find(member.Value) is { } inner)
                    {
                        return inner;
                    }
                }

                return null;
            case JsonValueKind.Array:
                return element.EnumerateArray().Select(Find).FirstOrDefault(f => f is not null);
            case JsonValueKind.String:
                return Read(element.GetString) is null ? LoneSurrogate : null;
            default:
                return null;
        }
    }

    private static string? Read(Func<string?> read)
    {
        try
        {
            return read() ?? "";
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string Shown(string name) => name.Length <= MaxShownNameLength ? name : name[..MaxShownNameLength] + "…";
}
