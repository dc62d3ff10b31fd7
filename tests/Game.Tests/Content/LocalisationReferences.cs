using System.Text.RegularExpressions;

namespace Headway.Game.Tests;

/// <summary>
/// The localisation keys the game refers to: literal keys given to <c>Localizator.GetString</c> in the game's
/// code, and bracketed keys ("[GoodStop]") inside string literals of the code and quoted texts of shipped content.
/// </summary>
internal static partial class LocalisationReferences
{
    private static readonly string[] ContentExtensions = [".txt", ".json", ".xml", ".csv", ".html"];

    private static readonly string[] Tables = ["loc.xml", "user_loc.xml", "fake_update_loc.xml"];

    private const string FormatCall = "Localizator.Format(";

    public static SortedSet<string> InGameCode()
    {
        var keys = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(RepoFolders.GameSource, "*.cs", SearchOption.AllDirectories))
        {
            if (IsBuildOutput(file))
            {
                continue;
            }

            keys.UnionWith(InSource(File.ReadAllText(file)));
        }

        return keys;
    }

    /// <summary>The literal keys the game's code fills with an argument through <c>Localizator.Format</c>.</summary>
    public static SortedSet<string> FormattedInGameCode()
    {
        var keys = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(RepoFolders.GameSource, "*.cs", SearchOption.AllDirectories))
        {
            if (!IsBuildOutput(file))
            {
                keys.UnionWith(FormattedInSource(File.ReadAllText(file)));
            }
        }

        return keys;
    }

    public static SortedSet<string> FormattedInSource(string source) =>
        new(StringLiterals.In(source).Where(l => l.CodeBefore.EndsWith(FormatCall, StringComparison.Ordinal)).Select(l => l.Text), StringComparer.Ordinal);

    public static SortedSet<string> InSource(string source)
    {
        var keys = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var literal in StringLiterals.In(source))
        {
            if (literal.CodeBefore.EndsWith("Localizator.GetString(", StringComparison.Ordinal)
                || literal.CodeBefore.EndsWith(FormatCall, StringComparison.Ordinal))
            {
                keys.Add(literal.Text);
            }

            if (!InLogCall(literal.CodeBefore))
            {
                keys.UnionWith(Bracketed(literal.Text));
            }
        }

        return keys;
    }

    public static SortedSet<string> InShippedContent()
    {
        var keys = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(RepoFolders.Content, "*", SearchOption.AllDirectories))
        {
            if (ContentExtensions.Contains(Path.GetExtension(file)) && !Tables.Contains(Path.GetFileName(file)))
            {
                foreach (Match quoted in QuotedText().Matches(File.ReadAllText(file)))
                {
                    keys.UnionWith(Bracketed(quoted.Value));
                }
            }
        }

        return keys;
    }

    // Log lines are developer texts, never localised: "[Webrequest] error" names no key.
    private static bool InLogCall(string codeBefore)
    {
        var statementStart = codeBefore.LastIndexOfAny([';', '{', '}']) + 1;
        var statement = codeBefore[statementStart..];
        return statement.Contains("Log.", StringComparison.Ordinal) || statement.Contains("CDebug.", StringComparison.Ordinal);
    }

    // Interpolation holes ("{chain.Items[k]}") are code, not text: they are dropped before looking for keys.
    private static IEnumerable<string> Bracketed(string text) =>
        BracketedKey().Matches(InterpolationHole().Replace(text, "")).Select(m => m.Groups[1].Value);

    private static bool IsBuildOutput(string file)
    {
        var relative = Path.GetRelativePath(RepoFolders.GameSource, file).Replace('\\', '/');
        return relative.StartsWith("bin/", StringComparison.Ordinal) || relative.StartsWith("obj/", StringComparison.Ordinal);
    }

    // A key starts with a letter or "_", as every table key does; "[0]" or "[ ]" in a text is not one.
    [GeneratedRegex(@"\[([A-Za-z_][\w ]*)\]")]
    private static partial Regex BracketedKey();

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex InterpolationHole();

    [GeneratedRegex("\"[^\"\\n]*\"")]
    private static partial Regex QuotedText();
}
