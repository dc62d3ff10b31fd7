/*
 * Finds forbidden references by matching patterns over source text, without compiling it. Code
 * first strips each file of comments and string contents, so that the patterns see only code, doc
 * references and interpolation holes. Breaches then works in two passes: it collects the types
 * declared in each namespace, and BreachesOf checks each file's namespace, using lines and
 * qualified names against MayName. PlatformBreaches uses the same stripped text but only searches
 * for direct process and file access. The results are plain text lines, and an empty list means
 * that nothing was found.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Headway.Game.Tests;

/// <summary>
/// Reads the game's sources for the three tiers: Foundation at the bottom, the subsystems in the middle, Content
/// at the top. A file reaches another top folder's types only through a <c>using</c> line or a qualified name,
/// so those are what it looks at; comments and plain strings are left out, doc references kept.
/// </summary>
internal static partial class LayerScanner
{
    /// <summary>
    /// The pattern in Qualified spells this root out again, so the two must change together.
    /// </summary>
    public const string Root = "Headway.Game";

    /// <summary>
    /// A top folder that is neither listed here nor Foundation or Content is not judged at all, so
    /// a new subsystem has to be added.
    /// </summary>
    public static readonly string[] Subsystems = ["Train", "Line", "Shift", "Goals", "Economy", "Menus"];

    /// <summary>One source file, by its path under src/Game with '/' separators.</summary>
    public sealed record Source(string Path, string Text);

    /// <summary>
    /// Build output is filtered out before any text is read. Paths get '/' separators because
    /// TopFolder splits on them, and the ordinal sort keeps reports in the same order on every
    /// machine.
    /// </summary>
    public static IReadOnlyList<Source> ReadFolder(string gameSource) =>
        Directory.EnumerateFiles(gameSource, "*.cs", SearchOption.AllDirectories)
            .Where(f => !IsBuildOutput(System.IO.Path.GetRelativePath(gameSource, f)))
            .Select(f => new Source(System.IO.Path.GetRelativePath(gameSource, f).Replace('\\', '/'), File.ReadAllText(f)))
            .OrderBy(s => s.Path, StringComparer.Ordinal)
            .ToList();

    /// <summary>Every breach of the rule, one line each: the file, then the type it should not name.</summary>
    public static IReadOnlyList<string> Breaches(IReadOnlyList<Source> sources)
    {
        // The text is stripped once here, and both passes below work on the stripped form.
        var files = sources.Select(s => new ScannedFile(s.Path, TopFolder(s.Path), Code(s.Text))).ToList();
        var declared = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        // The types of all files must be known before any file is judged, since a file may name a
        // type declared in a later one.
        foreach (var file in files)
        {
            if (file.Namespace is { } ns)
            {
                if (!declared.TryGetValue(ns, out var names))
                {
                    names = new HashSet<string>(StringComparer.Ordinal);
                    declared[ns] = names;
                }

                names.UnionWith(DeclaredTypes(file.Code));
            }
        }

        var breaches = new List<string>();
        foreach (var file in files)
        {
            breaches.AddRange(BreachesOf(file, declared));
        }

        return breaches;
    }

    /// <summary>
    /// Every place the game goes round the platform: reading the process's command line or environment, or
    /// touching files other than through the platform's file access.
    /// </summary>
    public static IReadOnlyList<string> PlatformBreaches(IReadOnlyList<Source> sources)
    {
        var breaches = new List<string>();
        foreach (var source in sources)
        {
            var code = Code(source.Text);
            foreach (Match use in ProcessReads().Matches(code))
            {
                // Spaces inside the match are removed, so a call written with spaces round the dot
                // is reported as one name.
                breaches.Add($"{source.Path}: reads the process's {use.Value.Replace(" ", "", StringComparison.Ordinal)}");
            }

            foreach (Match use in FileTouches().Matches(code))
            {
                breaches.Add($"{source.Path}: touches files through {use.Groups["type"].Value}, not the platform");
            }
        }

        return breaches;
    }

    /// <summary>Whether code in top folder <paramref name="from"/> may name a type of top folder <paramref name="to"/>.</summary>
    public static bool MayName(string from, string to) =>
        from == to || (Tier(from) >= Tier(to) && (to != "Content" || from == "Content"));

    /// <summary>
    /// The subsystems share tier 1, which is why Train and Line may name each other. Train naming
    /// Content compares 1 with 2 and is refused, as is Foundation, at 0, naming Train.
    /// </summary>
    private static int Tier(string topFolder) => topFolder switch
    {
        "Foundation" => 0,
        "Content" => 2,
        _ => 1,
    };

    private static IEnumerable<string> BreachesOf(ScannedFile file, Dictionary<string, HashSet<string>> declared)
    {
        // A file outside the known top folders yields no breach, though its declared types have
        // already been collected.
        if (file.Folder is not { } folder)
        {
            yield break;
        }

        // The folder fixes the tier. TopOf gives null for a namespace outside the game's known
        // ones, so such a namespace is reported here too.
        if (file.Namespace is { } own && TopOf(own) != folder)
        {
            yield return $"{file.Path}: declares namespace {own} in folder {folder}";
        }

        var identifiers = Identifiers().Matches(file.Code).Select(m => m.Value).ToHashSet(StringComparer.Ordinal);
        // In C# a type of the file's own namespace wins over an imported one, so these names must
        // not be blamed on a using line.
        var ownTypes = file.Namespace is { } ns && declared.TryGetValue(ns, out var mine) ? mine : [];
        // The set reports each type once per file, in ordinal order, even if both a using line and
        // a qualified name reach it.
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (Match use in Usings().Matches(file.Code))
        {
            var target = use.Groups["target"].Value;
            // Null means that the target lies outside the game's known namespaces, such as a
            // platform namespace.
            if (TopOf(target) is not { } to || MayName(folder, to))
            {
                continue;
            }

            var isStatic = use.Groups["static"].Success;
            // A static using names a type, so its last part is cut off:
            // Headway.Game.Content.Builder is looked up under Headway.Game.Content.
            var imported = isStatic ? target[..target.LastIndexOf('.')] : target;
            // Keeps the imported namespace's types whose names appear in the file and are not
            // hidden by a type of its own namespace.
            var named = declared.TryGetValue(imported, out var types)
                ? types.Where(t => identifiers.Contains(t) && !ownTypes.Contains(t)).ToList()
                : [];
            // A forbidden using line counts even if no known type is used through it. A Foundation
            // file importing Headway.Game.Train without naming any of its types is reported with
            // that namespace.
            if (isStatic || use.Groups["alias"].Success || named.Count == 0)
            {
                // The line itself reaches the type (or a namespace the scan cannot see into).
                found.Add(target);
            }

            foreach (var type in named)
            {
                found.Add(imported + "." + type);
            }
        }

        foreach (Match qualified in Qualified().Matches(file.Code))
        {
            var name = qualified.Groups["name"].Value;
            // Using and namespace lines are skipped because the checks above have dealt with them;
            // otherwise an import would be reported a second time as a bare namespace.
            if (TopOf(name) is { } to && !MayName(folder, to) && !IsDirective(file.Code, qualified.Index))
            {
                found.Add(TypeOf(name, declared));
            }
        }

        foreach (var type in found)
        {
            yield return $"{file.Path}: {TierName(folder)} names {type}";
        }
    }

    private static string TierName(string folder) => folder is "Foundation" or "Content" ? folder : folder + " (outside Content)";

    // A using line is judged by itself, and a namespace line by the folder check.
    private static bool IsDirective(string code, int index)
    {
        // Without an earlier newline LastIndexOf returns -1, and adding one gives the start of the
        // text. Math.Max keeps the search position valid for index 0.
        var lineStart = code.LastIndexOf('\n', Math.Max(0, index - 1)) + 1;
        var before = code.AsSpan(lineStart, index - lineStart).TrimStart();
        return before.StartsWith("using", StringComparison.Ordinal) || before.StartsWith("namespace", StringComparison.Ordinal);
    }

    // A qualified name cut after the type it reaches: Headway.Game.Content.Builder.Build is the type Builder.
    private static string TypeOf(string qualified, Dictionary<string, HashSet<string>> declared)
    {
        var parts = qualified.Replace("global::", "", StringComparison.Ordinal).Split('.');
        // Starts at 3 because the shortest namespace has three parts. For
        // Headway.Game.Content.Builder.Build the first try joins Headway.Game.Content and finds
        // Builder in parts[3], so Build is dropped.
        for (var i = 3; i < parts.Length; i++)
        {
            var ns = string.Join('.', parts[..i]);
            if (declared.TryGetValue(ns, out var types) && types.Contains(parts[i]))
            {
                return ns + "." + parts[i];
            }
        }

        // No known type matched, so the full name is reported as written.
        return qualified;
    }

    private static IEnumerable<string> DeclaredTypes(string code) =>
        TypeDeclarations().Matches(code).Select(m => m.Groups["name"].Value.TrimStart('@'))
            .Concat(DelegateDeclarations().Matches(code).Select(m => m.Groups["name"].Value));

    /// <summary>The top folder a namespace belongs to, or null outside the game.</summary>
    private static string? TopOf(string name)
    {
        // For global::Headway.Game.Train.Probe the prefix goes, then the root and its dot, and the
        // text up to the next dot is Train. The bare root has no dot after it and gives null.
        var trimmed = name.StartsWith("global::", StringComparison.Ordinal) ? name["global::".Length..] : name;
        if (!trimmed.StartsWith(Root + ".", StringComparison.Ordinal))
        {
            return null;
        }

        var rest = trimmed[(Root.Length + 1)..];
        var dot = rest.IndexOf('.', StringComparison.Ordinal);
        var top = dot < 0 ? rest : rest[..dot];
        return top == "Foundation" || top == "Content" || Subsystems.Contains(top) ? top : null;
    }

    private static string? TopFolder(string path)
    {
        // Train/Probe.cs gives Train. A file directly in the source folder has no slash and gives
        // null, which exempts it from the tier check.
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        var top = slash < 0 ? null : path[..slash];
        return top is "Foundation" or "Content" || Subsystems.Contains(top) ? top : null;
    }

    /// <summary>
    /// Looks only at the beginning of the relative path, with case, so obj/Debug/X.cs is left out.
    /// </summary>
    private static bool IsBuildOutput(string relative) =>
        relative.StartsWith("bin", StringComparison.Ordinal) || relative.StartsWith("obj", StringComparison.Ordinal);

    /// <summary>The code with comments and string contents taken out; doc references and interpolation holes stay.</summary>
    public static string Code(string text)
    {
        // One pass from left to right, in which each branch moves i past what it has handled. A
        // literal is skipped as a whole, so two slashes inside a string never start a comment, and
        // a quote inside a comment never starts a string.
        var code = new StringBuilder(text.Length);
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            var next = i + 1 < text.Length ? text[i + 1] : '\0';
            if (c == '/' && next == '/')
            {
                // Stops before the newline, which the last branch then copies. Losing it would
                // join lines and break the patterns anchored to a line's start.
                var end = text.IndexOf('\n', i);
                end = end < 0 ? text.Length : end;
                AppendReferences(code, text[i..end]);
                i = end;
            }
            else if (c == '/' && next == '*')
            {
                var end = text.IndexOf("*/", i + 2, StringComparison.Ordinal);
                // Moves past the two closing characters; an unclosed comment runs to the end of
                // the text.
                end = end < 0 ? text.Length : end + 2;
                AppendReferences(code, text[i..end]);
                i = end;
            }
            else if (c == '\'')
            {
                // Character literals are skipped too, since a quote character in one would
                // otherwise open a string and swallow the code after it.
                i = SkipQuoted(text, i + 1, '\'', verbatim: false, interpolated: false, code);
            }
            else if (c == '"' || ((c == '$' || c == '@') && (next == '"' || ((next == '$' || next == '@') && i + 2 < text.Length && text[i + 2] == '"'))))
            {
                // The prefix is empty or made of $ and @, and tells SkipQuoted how escapes and
                // braces are to be read.
                var prefixEnd = text.IndexOf('"', i);
                var prefix = text[i..prefixEnd];
                if (text.AsSpan(prefixEnd).StartsWith("\"\"\"", StringComparison.Ordinal))
                {
                    // A raw string ends at the next three quotes, and an unclosed one runs to the
                    // end of the text.
                    var close = text.IndexOf("\"\"\"", prefixEnd + 3, StringComparison.Ordinal);
                    i = close < 0 ? text.Length : close + 3;
                }
                else
                {
                    i = SkipQuoted(text, prefixEnd + 1, '"', prefix.Contains('@'), prefix.Contains('$'), code);
                }

                // An empty literal marks where the string was. Holes have been written before it,
                // so $"{Probe.Instance} x" becomes Probe.Instance followed by two quotes.
                code.Append("\"\"");
            }
            else
            {
                code.Append(c);
                i++;
            }
        }

        return code.ToString();
    }

    // Returns the index after the closing quote; interpolation holes are copied out as code.
    private static int SkipQuoted(string text, int i, char quote, bool verbatim, bool interpolated, StringBuilder code)
    {
        while (i < text.Length)
        {
            var c = text[i];
            if (!verbatim && c == '\\')
            {
                // Skips the escaped character as well, so an escaped quote does not end the
                // literal. This can carry i past the end of the text, which ends the loops here
                // and in Code.
                i += 2;
            }
            else if (c == quote)
            {
                // In a verbatim string two quotes stand for one quote character and do not close
                // it.
                if (verbatim && i + 1 < text.Length && text[i + 1] == quote)
                {
                    i += 2;
                    continue;
                }

                return i + 1;
            }
            else if (interpolated && c == '{')
            {
                // Doubled braces are literal text, not the start of a hole.
                if (i + 1 < text.Length && text[i + 1] == '{')
                {
                    i += 2;
                    continue;
                }

                // Counts nested braces so that a hole containing an object initializer ends at its
                // own closing brace.
                var depth = 1;
                var start = ++i;
                while (i < text.Length && depth > 0)
                {
                    depth += text[i] == '{' ? 1 : text[i] == '}' ? -1 : 0;
                    i++;
                }

                // After the loop i stands one past the closing brace, hence i - 1. Math.Max keeps
                // the range valid if the text ends right after the opening brace. Code is called
                // again because a hole can itself contain strings and comments.
                code.Append(' ').Append(Code(text[start..Math.Max(start, i - 1)])).Append(' ');
            }
            else
            {
                i++;
            }
        }

        return i;
    }

    private static void AppendReferences(StringBuilder code, string comment)
    {
        foreach (Match reference in CrefValues().Matches(comment))
        {
            // Doc references write generics with braces, so List{T} becomes List<T>. The spaces
            // keep a reference from joining its neighbours into one identifier.
            code.Append(' ').Append(reference.Groups["ref"].Value.Replace('{', '<').Replace('}', '>')).Append(' ');
        }

        // Puts back as many newlines as the comment held, so code after a block comment still
        // begins on its own line.
        code.Append('\n', comment.Count(ch => ch == '\n'));
    }

    private sealed record ScannedFile(string Path, string? Folder, string Code)
    {
        /// <summary>
        /// Takes the first namespace declaration only, or null if there is none, in which case the
        /// file's types are not collected.
        /// </summary>
        public string? Namespace { get; } = FileNamespace().Match(Code) is { Success: true } m ? m.Groups["name"].Value : null;
    }

    [GeneratedRegex(@"^\s*namespace\s+(?<name>[\w.]+)", RegexOptions.Multiline)]
    private static partial Regex FileNamespace();

    /// <summary>
    /// Must end in a semicolon right after a name, so using statements that declare a variable do
    /// not match. The static and alias groups tell BreachesOf which form it has.
    /// </summary>
    [GeneratedRegex(@"^\s*(?:global\s+)?using\s+(?<static>static\s+)?(?:(?<alias>\w+)\s*=\s*)?(?<target>[\w.:]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex Usings();

    [GeneratedRegex(@"(?<name>(?:global::)?Headway\.Game\.\w+(?:\.\w+)*)")]
    private static partial Regex Qualified();

    /// <summary>
    /// A name after a dot is not matched: Probe.Instance gives Probe but not Instance, so a member
    /// that shares a type's name is not taken for that type.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.])@?[A-Za-z_]\w*")]
    private static partial Regex Identifiers();

    [GeneratedRegex(@"\b(?:class|struct|interface|enum|record)\s+(?<name>@?[A-Za-z_]\w*)")]
    private static partial Regex TypeDeclarations();

    /// <summary>
    /// Skips over the return type to the name before the parameter list or type parameters:
    /// delegate void Handler(int x) gives Handler.
    /// </summary>
    [GeneratedRegex(@"\bdelegate\s+[\w<>\[\]?,.\s]+?\s(?<name>[A-Za-z_]\w*)\s*[<(]")]
    private static partial Regex DelegateDeclarations();

    /// <summary>
    /// The optional System prefix is part of the match, so the report shows the name as the source
    /// writes it. Other members, such as Environment.NewLine, do not match.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.])(?:System\.)?Environment\s*\.\s*(?:GetCommandLineArgs|GetEnvironmentVariables?|CommandLine)\b")]
    private static partial Regex ProcessReads();

    /// <summary>
    /// The first form finds static calls such as File.Exists, the second finds constructors. Both
    /// fill the same group, and a dot or bracket must follow the name, which keeps FileMode from
    /// matching File.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.])(?:System\.IO\.)?(?<type>File|Directory|FileInfo|DirectoryInfo|FileStream)\s*[.(]|\bnew\s+(?:System\.IO\.)?(?<type>FileStream|FileInfo|DirectoryInfo)\s*\(")]
    private static partial Regex FileTouches();

    [GeneratedRegex(@"cref\s*=\s*""(?<ref>[^""]*)""")]
    private static partial Regex CrefValues();
}
