using System.Text;

namespace Headway.Platform.UI;

/// <summary>
/// Reads colour tags: <c>&lt;color=#RRGGBB&gt;</c>, <c>#RRGGBBAA</c> or a plain colour name, closed by
/// <c>&lt;/color&gt;</c>, nested; and bold runs, <c>&lt;b&gt;</c> to <c>&lt;/b&gt;</c>, nested. Italic and size tags
/// are read and dropped. Anything else that looks like a tag stays as text.
/// </summary>
public static class RichText
{
    /// <summary>The runs of a text; tag colours keep the base colour's alpha, so a text fades as a whole.</summary>
    public static List<TextRun> Parse(string text, Color baseColor)
    {
        var runs = new List<TextRun>();
        foreach (var span in ParseSpans(text))
        {
            runs.Add(new TextRun(span.Text, Resolve(span.Color, baseColor), span.Bold));
        }

        return runs;
    }

    /// <summary>The text as shown, without its tags.</summary>
    public static string Strip(string text)
    {
        var plain = new StringBuilder(text.Length);
        foreach (var span in ParseSpans(text))
        {
            plain.Append(span.Text);
        }

        return plain.ToString();
    }

    internal static Color Resolve(Color? tag, Color baseColor) =>
        tag is { } c ? c with { A = c.A * baseColor.A } : baseColor;

    internal static List<RichTextSpan> ParseSpans(string text)
    {
        var spans = new List<RichTextSpan>();
        var colors = new Stack<Color>();
        var bold = 0;
        var current = new StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryReadTag(text, i, out var end, out var tag) && TryRead(tag, colors, out var color))
            {
                Flush(spans, current, colors, bold > 0);
                if (color is { } pushed)
                {
                    colors.Push(pushed);
                }
                else if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
                {
                    colors.Pop();
                }
                else if (tag.Equals("b", StringComparison.OrdinalIgnoreCase))
                {
                    bold++;
                }
                else if (tag.Equals("/b", StringComparison.OrdinalIgnoreCase))
                {
                    bold = Math.Max(0, bold - 1);
                }

                i = end;
                continue;
            }

            current.Append(text[i]);
            i++;
        }

        Flush(spans, current, colors, bold > 0);
        return spans;
    }

    private static void Flush(List<RichTextSpan> spans, StringBuilder current, Stack<Color> colors, bool bold)
    {
        if (current.Length == 0)
        {
            return;
        }

        spans.Add(new RichTextSpan(current.ToString(), colors.Count > 0 ? colors.Peek() : null, bold));
        current.Clear();
    }

    private static bool TryReadTag(string text, int start, out int end, out string tag)
    {
        var close = text.IndexOf('>', start + 1);
        end = close + 1;
        tag = close > start ? text[(start + 1)..close] : "";
        return close > start && !tag.Contains('<');
    }

    /// <summary>True for a tag this reader knows; a colour tag also gives its colour.</summary>
    private static bool TryRead(string tag, Stack<Color> colors, out Color? color)
    {
        color = null;
        if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
        {
            if (!TryParseColor(tag[6..].Trim('"', '\''), out var parsed))
            {
                return false;
            }

            color = parsed;
            return true;
        }

        return tag.ToLowerInvariant() switch
        {
            "/color" => colors.Count > 0,
            "b" or "/b" or "i" or "/i" or "/size" => true,
            _ => tag.StartsWith("size=", StringComparison.OrdinalIgnoreCase),
        };
    }

    private static bool TryParseColor(string value, out Color color)
    {
        if (value.StartsWith('#'))
        {
            return Color.TryParseHex(value, out color);
        }

        color = value.ToLowerInvariant() switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Red,
            "green" => Color.Green,
            "blue" => Color.Blue,
            "yellow" => Color.Yellow,
            "grey" or "gray" => Color.Gray,
            _ => Color.Clear,
        };
        return color != Color.Clear;
    }
}
