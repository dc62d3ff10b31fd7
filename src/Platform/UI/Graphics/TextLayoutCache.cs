namespace Headway.Platform.UI;

/// <summary>
/// The last layouts of one text, and the runs each line is drawn in. A text is drawn every frame but changes
/// seldom, and laying it out measures every word; two layouts are kept because the size a text asks for
/// (unbounded) and the one it is drawn at (its rectangle's width) are asked for in turn.
/// </summary>
internal sealed class TextLayoutCache
{
    private readonly Entry[] entries = [new(), new()];

    private int older;

    public List<TextLine> Get(List<RichTextSpan> spans, float fontSize, float width, bool wrap, ITextMeasurer measurer)
    {
        foreach (var entry in entries)
        {
            if (entry.Matches(spans, fontSize, width, wrap, measurer))
            {
                return entry.Lines!;
            }
        }

        var replaced = entries[older];
        older = 1 - older;
        replaced.Fill(spans, fontSize, width, wrap, measurer, TextLayout.Build(spans, fontSize, width, wrap, measurer));
        return replaced.Lines!;
    }

    /// <summary>Each line's neighbouring pieces of one colour and weight joined, for <paramref name="lines"/> from <see cref="Get"/>.</summary>
    public List<(int Row, TextPiece First, string Text)> Runs(List<TextLine> lines)
    {
        foreach (var entry in entries)
        {
            if (ReferenceEquals(entry.Lines, lines))
            {
                return entry.Runs ??= Join(lines);
            }
        }

        return Join(lines);
    }

    private static List<(int Row, TextPiece First, string Text)> Join(List<TextLine> lines)
    {
        var runs = new List<(int, TextPiece, string)>();
        for (var row = 0; row < lines.Count; row++)
        {
            var pieces = lines[row].Pieces;
            var i = 0;
            while (i < pieces.Count)
            {
                var first = pieces[i];
                var text = first.Text;
                var j = i + 1;
                while (j < pieces.Count && pieces[j].Color == first.Color && pieces[j].Bold == first.Bold)
                {
                    text += pieces[j].Text;
                    j++;
                }

                runs.Add((row, first, text));
                i = j;
            }
        }

        return runs;
    }

    private sealed class Entry
    {
        private List<RichTextSpan>? spans;
        private float fontSize;
        private float width;
        private bool wrap;
        private ITextMeasurer? measurer;

        public List<TextLine>? Lines { get; private set; }

        public List<(int Row, TextPiece First, string Text)>? Runs { get; set; }

        public bool Matches(List<RichTextSpan> spans, float fontSize, float width, bool wrap, ITextMeasurer measurer) =>
            Lines is not null && ReferenceEquals(this.spans, spans) && this.fontSize == fontSize && this.width == width
            && this.wrap == wrap && ReferenceEquals(this.measurer, measurer);

        public void Fill(List<RichTextSpan> spans, float fontSize, float width, bool wrap, ITextMeasurer measurer, List<TextLine> lines)
        {
            (this.spans, this.fontSize, this.width, this.wrap, this.measurer) = (spans, fontSize, width, wrap, measurer);
            Lines = lines;
            Runs = null;
        }
    }
}
