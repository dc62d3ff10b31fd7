/*
 * Turns the members of one JSON object into typed settings, each reader pairing a lookup with a
 * check of kind and range. Lookups pass through Member, and the readers treat an absent member and
 * a JSON null alike: "", null or the given fallback, with no fault. A value that breaks its rule
 * goes through Fault to the log and to the list handed in, and reading continues. Child steps into
 * a nested object, passing on that same list and a longer dotted path, so faults from every depth
 * gather in one place.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// One object of the settings file, read member by member. A faulty member is logged by its name and the
/// rule it breaks, never by its value, and reads as unset.
/// </summary>
internal readonly partial struct SettingsObject(JsonElement element, string path, string source, List<string> faults)
{
    public static readonly Regex DeploymentKey = DeploymentKeyPattern();
    public static readonly Regex LibraryId = LibraryIdPattern();

    // Versions become folder names on the server and in the cache, so nothing that could climb out of one.
    private static readonly Regex SafeVersion = SafeVersionPattern();

    private const double MaxSeconds = 3600;

    /// <summary>
    /// False also for a default element, whose kind is Undefined; Member relies on this, as
    /// TryGetProperty throws on anything but an object.
    /// </summary>
    public bool IsObject => element.ValueKind == JsonValueKind.Object;

    public SettingsObject Child(string name)
    {
        var member = Member(name);
        if (member is { } value && value.ValueKind != JsonValueKind.Object && value.ValueKind != JsonValueKind.Null)
        {
            Fault(name, "is not an object");
        }

        // A missing or mistyped child still gives a usable reader: its IsObject is false, so each
        // of its members reads as unset without further faults.
        return new SettingsObject(member ?? default, Name(name), source, faults);
    }

    /// <summary>An http or https base address without query; its trailing slashes dropped.</summary>
    public string Address(string name)
    {
        var text = Text(name);
        if (text.Length == 0)
        {
            return "";
        }

        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            || uri.Query.Length > 0 || uri.Fragment.Length > 0 || uri.UserInfo.Length > 0)
        {
            Fault(name, "is not an http or https address without query or user");
            return "";
        }

        // Hands back the text as typed, not the parsed form. Paths such as
        // TimeServiceSettings.ScriptPath begin with "/", so a slash kept here would be doubled.
        return text.TrimEnd('/');
    }

    private static readonly string[] LocalDateFormats = ["yyyy-MM-dd'T'HH:mm:ss", "yyyy-MM-dd'T'HH:mm", "yyyy-MM-dd HH:mm:ss", "yyyy-MM-dd HH:mm"];

    /// <summary>A local date and time such as "2026-12-31T18:00:00"; empty reads as none.</summary>
    public DateTime? LocalDateTime(string name)
    {
        var text = Text(name);
        if (text.Length == 0)
        {
            return null;
        }

        // No format takes a zone or fraction: "2026-12-31 18:00" passes, "2026-12-31T18:00:00Z" is
        // a fault.
        if (text.Length > 40 || !DateTime.TryParseExact(text, LocalDateFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            Fault(name, "is not a local date and time such as \"2026-12-31T18:00:00\"");
            return null;
        }

        // Parsing leaves the kind Unspecified; this only labels it Local and does not shift the
        // clock time.
        return DateTime.SpecifyKind(date, DateTimeKind.Local);
    }

    public string BundleVersion(string name)
    {
        var text = Text(name);
        if (text.Length > 0 && !SafeVersion.IsMatch(text))
        {
            Fault(name, "may hold only letters, digits, \".\", \"-\" and \"_\", and may not start with \".\"");
            return "";
        }

        return text;
    }

    /// <summary>
    /// The caller supplies the rule and, in expected, the words that end the fault message, which
    /// must not contain the value. An empty text skips the rule and counts as unset.
    /// </summary>
    public string Secret(string name, Regex rule, string expected)
    {
        var text = Text(name);
        if (text.Length > 0 && !rule.IsMatch(text))
        {
            Fault(name, "is not " + expected);
            return "";
        }

        return text;
    }

    public TimeSpan Seconds(string name, TimeSpan fallback)
    {
        if (Member(name) is not { } value || value.ValueKind == JsonValueKind.Null)
        {
            return fallback;
        }

        // 0 is a fault, 0.5 and 3600 pass, 3601 is a fault.
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetDouble(out var seconds) || !(seconds > 0 && seconds <= MaxSeconds))
        {
            Fault(name, "is not a number of seconds above 0 and at most " + MaxSeconds.ToString(CultureInfo.InvariantCulture));
            return fallback;
        }

        return TimeSpan.FromSeconds(seconds);
    }

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>; anything else is a fault and reads as the fallback.</summary>
    public int WholeNumber(string name, int fallback, int min, int max)
    {
        if (Member(name) is not { } value || value.ValueKind == JsonValueKind.Null)
        {
            return fallback;
        }

        // Both bounds are inclusive. 2.5 or 3000000000 already fails in TryGetInt32; the fallback
        // itself is not checked against the range.
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var number) || number < min || number > max)
        {
            Fault(name, string.Create(CultureInfo.InvariantCulture, $"is not a whole number from {min} to {max}"));
            return fallback;
        }

        return number;
    }

    /// <summary>
    /// Compares names case-sensitively and looks at this object's own members only. Warnings are
    /// logged but not added to the faults.
    /// </summary>
    public void WarnUnknown(params string[] known)
    {
        if (!IsObject)
        {
            return;
        }

        foreach (var member in element.EnumerateObject())
        {
            if (!known.Contains(member.Name, StringComparer.Ordinal))
            {
                Log.Warning($"Settings file {source}: unknown setting \"{Name(member.Name)}\" ignored");
            }
        }
    }

    /// <summary>
    /// Trimming comes before any caller's check, so a text of blanks reads as unset.
    /// </summary>
    private string Text(string name)
    {
        if (Member(name) is not { } value || value.ValueKind == JsonValueKind.Null)
        {
            return "";
        }

        if (value.ValueKind != JsonValueKind.String)
        {
            Fault(name, "is not a text");
            return "";
        }

        return value.GetString()!.Trim();
    }

    /// <summary>
    /// A JSON null comes back as an element of kind Null, not as null, so callers test for both. Of
    /// duplicate names, the last one counts.
    /// </summary>
    private JsonElement? Member(string name) =>
        IsObject && element.TryGetProperty(name, out var value) ? value : null;

    private void Fault(string name, string rule)
    {
        var fault = $"Settings file {source}: \"{Name(name)}\" {rule}; it stays unset";
        Log.Error(fault);
        faults.Add(fault);
    }

    private string Name(string name) => path.Length > 0 ? path + "." + name : name;

    /// <summary>
    /// The count must stay equal to TimeServiceSettings.DeploymentKeyLength.
    /// </summary>
    [GeneratedRegex("^[A-Za-z0-9_-]{224}$", RegexOptions.CultureInvariant)]
    private static partial Regex DeploymentKeyPattern();

    /// <summary>
    /// The count must stay equal to TimeServiceSettings.LibraryIdLength.
    /// </summary>
    [GeneratedRegex("^[A-Za-z0-9]{33}$", RegexOptions.CultureInvariant)]
    private static partial Regex LibraryIdPattern();

    /// <summary>
    /// The first character class leaves out the dot, so ".." and ".5" fail while "1.2.0_b" passes;
    /// slashes fail anywhere.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z0-9_-][A-Za-z0-9._-]*$", RegexOptions.CultureInvariant)]
    private static partial Regex SafeVersionPattern();
}
