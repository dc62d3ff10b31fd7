using System.Text.RegularExpressions;

namespace Headway.Game.Line;

/// <summary>The line bundles that ship in the read-only data folder, under Lines/ and named after their line.</summary>
public static partial class LocalLines
{
    public const string Folder = "Lines";

    /// <summary>A line name is also a file name: letters, digits, '-' and '_', so no name reaches outside the folder.</summary>
    public static bool IsLineName(string name) => LineName().IsMatch(name);

    /// <summary>The bundle of the line <paramref name="name"/> under <paramref name="contentRoot"/>.</summary>
    public static string PathOf(string contentRoot, string name)
    {
        if (!IsLineName(name))
        {
            throw new ArgumentException($"'{name}' is not a line name", nameof(name));
        }

        return Path.Combine(contentRoot, Folder, name + ".zip");
    }

    /// <summary>Opens and checks the bundle of a shipped line; a bad name or a missing file comes back as an error, never an exception.</summary>
    public static LineBundleReadResult Open(string contentRoot, string name) =>
        IsLineName(name)
            ? LineBundle.Read(PathOf(contentRoot, name))
            : new LineBundleReadResult(null, null, [new LineFileError(name, "name", "not a line name: letters, digits, '-' and '_' only")]);

    // "\z", not "$", which also matches before a final newline; 64 is LineLimits.MaxNameLength.
    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}\\z")]
    private static partial Regex LineName();
}
