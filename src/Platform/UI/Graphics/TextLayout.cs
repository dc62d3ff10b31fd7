/*
 * Splits the spans into tokens of one kind (word characters, spaces, a line break), then places
 * them left to right, with x as the pen position on the last line of the list. Neighbouring tokens
 * of one kind are measured together, so a word whose colour or boldness changes midway still wraps
 * as a whole. Line starts and ends index the joined text of the spans, tags excluded, and the end
 * is exclusive. A last pass drops trailing spaces from the lines.
 */
namespace Headway.Platform.UI;

/// <summary>
/// Breaks spans of text into lines: at line breaks, and with wrapping on between words when a word would pass
/// the width. A word longer than the whole width is broken between characters.
/// </summary>
internal static class TextLayout
{
    /// <summary>
    /// The result holds at least one line, even for no spans. An infinite maxWidth turns off
    /// wrapping at the width, but line breaks still count.
    /// </summary>
    public static List<TextLine> Build(IReadOnlyList<RichTextSpan> spans, float fontSize, float maxWidth, bool wrap, ITextMeasurer measurer)
    {
        var tokens = Tokenize(spans);
        var lines = new List<TextLine> { new() };
        var x = 0f;
        var i = 0;
        while (i < tokens.Count)
        {
            var token = tokens[i];
            if (token.Kind == TokenKind.Break)
            {
                lines[^1].End = token.Index;
                lines.Add(new TextLine { Start = token.Index + 1, End = token.Index + 1 });
                x = 0f;
                i++;
                continue;
            }

            var wordEnd = i;
            var wordWidth = 0f;
            while (wordEnd < tokens.Count && tokens[wordEnd].Kind == token.Kind)
            {
                wordWidth += measurer.MeasureWidth(tokens[wordEnd].Text, fontSize, tokens[wordEnd].Bold);
                wordEnd++;
            }

            var line = lines[^1];
            // The x > 0 test keeps a word that is too wide from leaving an empty line above it.
            if (token.Kind == TokenKind.Word && wrap && x > 0f && x + wordWidth > maxWidth)
            {
                line = NewWrappedLine(lines, token.Index);
                x = 0f;
            }

            // Only wrapped lines lose leading spaces; after a line break they stay as indentation.
            // Start moves past them too, so it matches the first character drawn.
            if (token.Kind == TokenKind.Space && line.Wrapped && line.Pieces.Count == 0)
            {
                // Spaces that a wrap pushed to the start of a line are dropped.
                line.Start = tokens[wordEnd - 1].Index + tokens[wordEnd - 1].Text.Length;
                line.End = line.Start;
                i = wordEnd;
                continue;
            }

            for (var k = i; k < wordEnd; k++)
            {
                if (token.Kind == TokenKind.Word && wrap && wordWidth > maxWidth)
                {
                    x = AddBrokenWord(lines, tokens[k], x, fontSize, maxWidth, measurer);
                    continue;
                }

                // Takes the last line afresh, since AddBrokenWord may have added lines. Spaces may
                // run past the width here, as they never cause a wrap.
                x = Append(lines[^1], tokens[k], x, fontSize, measurer);
            }

            i = wordEnd;
        }

        foreach (var line in lines)
        {
            TrimTrailingSpace(line);
        }

        return lines;
    }

    private static TextLine NewWrappedLine(List<TextLine> lines, int start)
    {
        var line = new TextLine { Start = start, End = start, Wrapped = true };
        lines.Add(line);
        return line;
    }

    private static float Append(TextLine line, Token token, float x, float fontSize, ITextMeasurer measurer)
    {
        var width = measurer.MeasureWidth(token.Text, fontSize, token.Bold);
        line.Pieces.Add(new TextPiece(token.Text, token.Color, x, width, token.Bold));
        line.Width = x + width;
        line.End = token.Index + token.Text.Length;
        return x + width;
    }

    /// <summary>
    /// Takes the longest stretch that fits, but at least one character, so the loop advances even
    /// when maxWidth is below one character. With 10 units a character and a width of 35, "abcdef"
    /// becomes "abc" and "def".
    /// </summary>
    private static float AddBrokenWord(List<TextLine> lines, Token token, float x, float fontSize, float maxWidth, ITextMeasurer measurer)
    {
        var start = 0;
        while (start < token.Text.Length)
        {
            var length = 1;
            while (start + length < token.Text.Length
                && x + measurer.MeasureWidth(token.Text.Substring(start, length + 1), fontSize, token.Bold) <= maxWidth)
            {
                length++;
            }

            // Nothing is consumed here: the same characters are tried again at x = 0, where this
            // test cannot hold.
            if (x > 0f && x + measurer.MeasureWidth(token.Text.Substring(start, length), fontSize, token.Bold) > maxWidth)
            {
                NewWrappedLine(lines, token.Index + start);
                x = 0f;
                continue;
            }

            x = Append(lines[^1], new Token(token.Text.Substring(start, length), token.Color, TokenKind.Word, token.Index + start, token.Bold), x, fontSize, measurer);
            start += length;
        }

        return x;
    }

    /// <summary>
    /// Width shrinks to the last visible piece, so alignment ignores trailing spaces, while End
    /// still covers their indices.
    /// </summary>
    private static void TrimTrailingSpace(TextLine line)
    {
        while (line.Pieces.Count > 0 && string.IsNullOrWhiteSpace(line.Pieces[^1].Text))
        {
            line.Pieces.RemoveAt(line.Pieces.Count - 1);
        }

        line.Width = line.Pieces.Count > 0 ? line.Pieces[^1].X + line.Pieces[^1].Width : 0f;
    }

    private static List<Token> Tokenize(IReadOnlyList<RichTextSpan> spans)
    {
        var tokens = new List<Token>();
        var index = 0;
        foreach (var span in spans)
        {
            var text = span.Text;
            var start = 0;
            while (start < text.Length)
            {
                var kind = KindOf(text[start]);
                var end = start + 1;
                // Each break stays a token of its own, so "a\n\nb" gives three lines, the middle
                // one empty.
                while (kind != TokenKind.Break && end < text.Length && KindOf(text[end]) == kind)
                {
                    end++;
                }

                tokens.Add(new Token(text[start..end], span.Color, kind, index + start, span.Bold));
                start = end;
            }

            index += text.Length;
        }

        return tokens;
    }

    private static TokenKind KindOf(char c) => c == '\n' ? TokenKind.Break : char.IsWhiteSpace(c) ? TokenKind.Space : TokenKind.Word;

    private enum TokenKind
    {
        Word,
        Space,
        Break,
    }

    private readonly record struct Token(string Text, Color? Color, TokenKind Kind, int Index, bool Bold = false);
}
