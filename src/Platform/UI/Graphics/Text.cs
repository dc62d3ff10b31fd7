using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>
/// A label in the interface font: size, alignment in its rectangle, colour, wrapping between words, and colour
/// tags (<c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>) when rich text is on.
/// </summary>
public sealed class Text : Graphic
{
    private string content = "";

    private bool supportRichText = true;

    private List<RichTextSpan>? spans;

    private int fontSize = 24;

    private bool wrap = true;

    private float lineSpacing = 1f;

    private readonly TextLayoutCache layouts = new();

    public Text() => Color = Color.Black;

    public string Content
    {
        get => content;
        set
        {
            value ??= "";
            if (content != value)
            {
                content = value;
                spans = null;
                SizeChanged();
            }
        }
    }

    /// <summary>The font size in canvas units.</summary>
    public int FontSize
    {
        get => fontSize;
        set
        {
            if (fontSize != value)
            {
                fontSize = value;
                SizeChanged();
            }
        }
    }

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Breaks lines between words at the rectangle's width (the default); off, lines run on.</summary>
    public bool Wrap
    {
        get => wrap;
        set
        {
            if (wrap != value)
            {
                wrap = value;
                SizeChanged();
            }
        }
    }

    /// <summary>Reads colour tags (the default); off, tags are shown as typed.</summary>
    public bool SupportRichText
    {
        get => supportRichText;
        set
        {
            supportRichText = value;
            spans = null;
            SizeChanged();
        }
    }

    /// <summary>Multiplies the font's line height.</summary>
    public float LineSpacing
    {
        get => lineSpacing;
        set
        {
            if (lineSpacing != value)
            {
                lineSpacing = value;
                SizeChanged();
            }
        }
    }

    /// <summary>The text as shown: tags removed.</summary>
    public string ShownText => string.Concat(Spans.Select(static s => s.Text));

    /// <summary>The coloured runs of the text in the text's own colour.</summary>
    public List<TextRun> Runs => Spans.Select(s => new TextRun(s.Text, RichText.Resolve(s.Color, Color), s.Bold)).ToList();

    public float LineHeight => TextMeasuring.Measurer.LineHeight(FontSize) * LineSpacing;

    /// <summary>The width of the longest line with no wrapping, in canvas units.</summary>
    public float PreferredWidth => Layout(float.PositiveInfinity, wrap: false).Max(static l => l.Width);

    /// <summary>The height of every line at the rectangle's width, in canvas units.</summary>
    public float PreferredHeight => Layout(RectTransform.LocalRect.Width, Wrap).Count * LineHeight;

    /// <summary>The number of lines at the rectangle's width.</summary>
    public int LineCount => Layout(RectTransform.LocalRect.Width, Wrap).Count;

    private List<RichTextSpan> Spans => spans ??= supportRichText ? RichText.ParseSpans(content) : [new RichTextSpan(content, null)];

    /// <summary>Where the caret stands before a character of the shown text: its lower end and height, in local units.</summary>
    public (Vector2 Bottom, float Height) GetCaretLocal(int index)
    {
        var rect = RectTransform.LocalRect;
        var lines = Layout(rect.Width, Wrap);
        var top = Top(rect, lines.Count);
        var shown = ShownText;
        index = Math.Clamp(index, 0, shown.Length);
        var row = lines.FindIndex(l => index >= l.Start && index <= l.End);
        row = row < 0 ? lines.Count - 1 : row;
        var line = lines[row];
        var before = shown[line.Start..Math.Max(line.Start, index)];
        var x = LineLeft(rect, line) + TextMeasuring.Measurer.MeasureWidth(before, FontSize);
        return (new Vector2(x, top - ((row + 1) * LineHeight)), LineHeight);
    }

    protected override void OnPopulate(UiDrawList list, Color color)
    {
        var rect = RectTransform.LocalRect;
        var lines = Layout(rect.Width, Wrap);
        var top = Top(rect, lines.Count);
        var fontPixels = FontSize * MathF.Abs(Transform.LossyScale.Y);
        var rotation = Rotations.ToEuler(Transform.Rotation).Z;
        foreach (var (row, first, text) in layouts.Runs(lines))
        {
            var topLeft = ToScreen(new Vector2(LineLeft(rect, lines[row]) + first.X, top - (row * LineHeight)));
            list.AddText(new UiTextRun(text, topLeft, fontPixels, rotation, RichText.Resolve(first.Color, color), first.Bold));
        }
    }

    internal override void EnabledStateChanged()
    {
        base.EnabledStateChanged();
        SizeChanged();
    }

    /// <summary>The size the text would like changed: its rectangle and the groups that size it are laid out again.</summary>
    private void SizeChanged()
    {
        if (IsAttached && RectTransform.Of(Transform) is { } rect)
        {
            rect.MarkContent();
        }
    }

    private List<TextLine> Layout(float width, bool wrap) =>
        layouts.Get(Spans, FontSize, width, wrap, TextMeasuring.Measurer);

    private float Top(Rect rect, int lineCount)
    {
        var total = lineCount * LineHeight;
        return rect.Y + total + ((rect.Height - total) * TextAnchors.Vertical(Alignment));
    }

    private float LineLeft(Rect rect, TextLine line) => rect.X + ((rect.Width - line.Width) * TextAnchors.Horizontal(Alignment));
}
