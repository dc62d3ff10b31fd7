namespace Headway.Platform.UI;

/// <summary>
/// One laid-out line: its pieces (each in one colour, placed from the line's left end), its width, and the
/// span of the shown text it holds (tags removed).
/// </summary>
internal sealed class TextLine
{
    public List<TextPiece> Pieces { get; } = [];

    public float Width { get; set; }

    public int Start { get; set; }

    public int End { get; set; }

    /// <summary>True when wrapping, not a line break, began this line.</summary>
    public bool Wrapped { get; set; }
}
