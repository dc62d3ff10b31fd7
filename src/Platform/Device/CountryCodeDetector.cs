using System.Globalization;
using System.Text.RegularExpressions;

namespace Headway.Platform;

/// <summary>The player's country as two capital letters: the territory of LANG, else the system's region.</summary>
public static partial class CountryCodeDetector
{
    public const string Fallback = "EN";

    public static string Detect() => Detect(Environment.GetEnvironmentVariable, CurrentRegion());

    /// <summary>
    /// "cs_CZ.UTF-8" gives "CZ"; a locale without a territory gives its language ("ZH" standing for "CN");
    /// "C", "POSIX" or no LANG leave it to <paramref name="region"/>; a LANG that reads as no locale gives "EN".
    /// </summary>
    public static string Detect(Func<string, string?> environment, string? region)
    {
        var lang = environment("LANG")?.Trim();
        if (string.IsNullOrEmpty(lang) || lang is "C" or "POSIX" || lang.StartsWith("C.", StringComparison.Ordinal))
        {
            return region is { Length: 2 } r && char.IsAsciiLetter(r[0]) && char.IsAsciiLetter(r[1]) ? r.ToUpperInvariant() : Fallback;
        }

        var match = Locale().Match(lang);
        if (!match.Success)
        {
            return Fallback;
        }

        var code = (match.Groups["territory"].Success ? match.Groups["territory"].Value : match.Groups["language"].Value).ToUpperInvariant();
        return code == "ZH" ? "CN" : code;
    }

    private static string? CurrentRegion()
    {
        try
        {
            return RegionInfo.CurrentRegion.TwoLetterISORegionName;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    [GeneratedRegex(@"^(?<language>[A-Za-z]{2})(?:[_-](?<territory>[A-Za-z]{2}))?(?:\.[A-Za-z0-9-]{1,20})?(?:@[A-Za-z0-9]{1,20})?$", RegexOptions.CultureInvariant)]
    private static partial Regex Locale();
}
