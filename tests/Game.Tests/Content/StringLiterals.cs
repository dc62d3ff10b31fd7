/*
 * Walks through source text once, from left to right, collecting code in a buffer and recording
 * each string literal with the code gathered so far. Comments and character literals are left out
 * of that buffer. In decides at each index which kind of text begins there, and its helpers hand
 * back the index where scanning goes on. All state is local to the call.
 */
using System.Text;

namespace Headway.Game.Tests;

/// <summary>
/// Finds the string literals of C# source, each with the code just before it, skipping comments.
/// Just enough of the language for the content lint: regular, verbatim and interpolated literals.
/// </summary>
internal static class StringLiterals
{
    /// <summary>
    /// CodeBefore reaches back to the start of the source, not just of the line, with trailing
    /// white space trimmed.
    /// </summary>
    public readonly record struct Literal(string Text, string CodeBefore);

    public static List<Literal> In(string source)
    {
        var found = new List<Literal>();
        var code = new StringBuilder();
        var i = 0;
        while (i < source.Length)
        {
            if (At(source, i, "//"))
            {
                // Stops on the line break, not after it, so the break is copied and the code lines
                // stay apart. Without one, the comment runs to the end.
                i = source.IndexOf('\n', i) is var end and >= 0 ? end : source.Length;
            }
            else if (At(source, i, "/*"))
            {
                i = source.IndexOf("*/", i + 2, StringComparison.Ordinal) is var end and >= 0 ? end + 2 : source.Length;
            }
            else if (source[i] == '\'')
            {
                // Skipped as a whole, because a quotation mark inside a character literal would
                // otherwise open a string.
                i = SkipCharLiteral(source, i);
            }
            else if (LiteralStart(source, i) is var (verbatim, length) && length > 0)
            {
                var (text, next) = ReadLiteral(source, i + length, verbatim);
                found.Add(new Literal(text, code.ToString().TrimEnd()));
                // An empty pair keeps the literal's place without its text. In F("a", "b") the
                // second literal therefore gets F("", as its code before.
                code.Append("\"\"");
                i = next;
            }
            else
            {
                code.Append(source[i++]);
            }
        }

        return found;
    }

    private static bool At(string s, int i, string token) => string.CompareOrdinal(s, i, token, 0, token.Length) == 0;

    // "…", @"…", $"…", $@"…" and @$"…": whether it is verbatim, and the length of its opening.
    private static (bool Verbatim, int Length) LiteralStart(string s, int i)
    {
        foreach (var (opening, verbatim) in new[] { ("$@\"", true), ("@$\"", true), ("@\"", true), ("$\"", false), ("\"", false) })
        {
            if (At(s, i, opening))
            {
                return (verbatim, opening.Length);
            }
        }

        // Length 0 tells the caller that no literal opens here.
        return (false, 0);
    }

    private static (string Text, int Next) ReadLiteral(string s, int i, bool verbatim)
    {
        var text = new StringBuilder();
        while (i < s.Length)
        {
            // Must be tested before the closing quote, or @"a""b" would end after the a; as it
            // stands it yields a"b.
            if (verbatim && At(s, i, "\"\""))
            {
                text.Append('"');
                i += 2;
            }
            else if (s[i] == '"')
            {
                return (text.ToString(), i + 1);
            }
            else if (!verbatim && s[i] == '\\' && i + 1 < s.Length)
            {
                // Keeps the character after the backslash as it is: an escaped quote does not end
                // the literal, and \n gives the letter n, not a line break.
                text.Append(s[i + 1]);
                i += 2;
            }
            else
            {
                text.Append(s[i++]);
            }
        }

        return (text.ToString(), i);
    }

    private static int SkipCharLiteral(string s, int i)
    {
        // The search for the closing quote starts behind the first character, or behind the
        // escaped one, so '\'' ends at its fourth character. Longer escapes are covered by the
        // loop.
        var end = s[i + 1] == '\\' ? i + 3 : i + 2;
        while (end < s.Length && s[end] != '\'')
        {
            end++;
        }

        return end + 1;
    }
}
