/*
 * Checks line breaking, alignment, colour and bold runs, and caret placement, by collecting the
 * draw list and reading its text runs. Label puts a 20 unit text with its lower-left corner at
 * (1000, 500), so at the default screen size a plain character is 10 pixels wide and expected
 * positions are simple sums. One test swaps the static measurer to give bold text a different
 * width.
 */
using System.Numerics;
using Headway.Platform.UI;

namespace Headway.Platform.Tests.UI;

/// <summary>Headless measuring: a character is half the font size wide, a line the font size high.</summary>
public sealed class TextTests
{
    /// <summary>
    /// At width 100 the nine characters of "the quick" take 90 and fit, while adding the next word
    /// would need 150. The space at a wrap is dropped, a word wider than the line is cut between
    /// characters, and spaces after an explicit line break are kept.
    /// </summary>
    [Theory]
    [InlineData("the quick brown fox", 100f, true, new[] { "the quick", "brown fox" })]
    [InlineData("the quick brown fox", 100f, false, new[] { "the quick brown fox" })]
    [InlineData("abcdefghij", 50f, true, new[] { "abcde", "fghij" })]
    [InlineData("one\n  two", 500f, true, new[] { "one", "  two" })]
    [InlineData("a b", 15f, true, new[] { "a", "b" })]
    public void Lines_break_at_line_breaks_and_between_words_at_the_width(string content, float width, bool wrap, string[] lines)
    {
        using var ui = new UiFixture();
        var text = Label(ui, content, new Vector2(width, 200f), TextAnchor.UpperLeft);
        text.Wrap = wrap;

        var runs = UiDrawList.Collect().TextRuns;

        Assert.Equal(lines, runs.Select(r => r.Text));
        Assert.Equal(lines.Length, text.LineCount);
        Assert.Equal(lines.Length * 20f, text.PreferredHeight);
    }

    /// <summary>
    /// The word is 50 wide and 20 high in a 200 × 100 box. Centred, it starts at (200 - 50) / 2 =
    /// 75 with its top at (100 + 20) / 2 = 60 above the lower edge.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 100f)]
    [InlineData(TextAnchor.MiddleCenter, 75f, 60f)]
    [InlineData(TextAnchor.LowerRight, 150f, 20f)]
    public void The_alignment_places_a_line_in_its_rectangle(TextAnchor alignment, float x, float top)
    {
        using var ui = new UiFixture();
        Label(ui, "hello", new Vector2(200f, 100f), alignment);

        var run = UiDrawList.Collect().TextRuns.Single();

        Assert.Equal(new Vector2(1000f + x, 500f + top), run.TopLeft, new Vector2Comparer(0.01f));
        Assert.Equal(20f, run.FontSize);
    }

    [Fact]
    public void Colour_runs_are_drawn_side_by_side_in_their_colours_and_scaled_with_the_canvas()
    {
        using var ui = new UiFixture(960, 540);
        var text = Label(ui, "a<color=#FF0000>b</color>c", new Vector2(200f, 100f), TextAnchor.UpperLeft);
        text.Color = Color.Blue;

        var runs = UiDrawList.Collect().TextRuns;

        Assert.Equal(["a", "b", "c"], runs.Select(r => r.Text));
        Assert.Equal([Color.Blue, Color.Red, Color.Blue], runs.Select(r => r.Color));
        // At half scale the label starts at 500 and each character is 5 pixels wide.
        Assert.Equal([500f, 505f, 510f], runs.Select(r => r.TopLeft.X));
        Assert.All(runs, r => Assert.Equal(10f, r.FontSize));
        // The preferred width stays in canvas units, three characters of 10, and the tags add
        // nothing to it.
        Assert.Equal(30f, text.PreferredWidth);
    }

    [Fact]
    public void A_bold_run_is_laid_out_beside_the_plain_one_and_measured_in_its_own_face()
    {
        using var ui = new UiFixture();
        // The measurer is static, so the previous one is kept and put back in the finally block;
        // otherwise later tests would measure with wide bold characters.
        var measurer = TextMeasuring.Measurer;
        TextMeasuring.Measurer = new WideBold();
        try
        {
            Label(ui, "<b>25</b> gold", new Vector2(400f, 100f), TextAnchor.UpperLeft);

            var runs = UiDrawList.Collect().TextRuns;

            Assert.Equal([("25", true), (" gold", false)], runs.Select(r => (r.Text, r.Bold)));
            // Two bold characters at 20 px, each 15 px wide.
            Assert.Equal(1030f, runs[1].TopLeft.X, 2);
        }
        finally
        {
            TextMeasuring.Measurer = measurer;
        }
    }

    [Fact]
    public void The_caret_stands_after_the_measured_characters()
    {
        using var ui = new UiFixture();
        var text = Label(ui, "abcd", new Vector2(200f, 100f), TextAnchor.UpperLeft);

        var (bottom, height) = text.GetCaretLocal(3);

        // The position is relative to the pivot in the box's centre: three characters right of the
        // left edge at -100, and one line below the top edge at 50.
        Assert.Equal(new Vector2(-100f + 30f, 50f - 20f), bottom);
        Assert.Equal(20f, height);
    }

    private static Text Label(UiFixture ui, string content, Vector2 size, TextAnchor alignment)
    {
        var rect = UiFactory.Rect("Label", ui.Canvas.Transform, size);
        rect.Pivot = new Vector2(0.5f);
        // Half the size is added because the pivot is the centre; this keeps the lower-left corner
        // at (1000, 500) for any size.
        rect.Place(Vector2.Zero, Vector2.Zero, new Vector2(1000f, 500f) + (size / 2f), size);
        var text = rect.SceneObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = 20;
        text.Alignment = alignment;
        return text;
    }

    // Bold characters are three quarters of the size wide, plain ones a half.
    private sealed class WideBold : ITextMeasurer
    {
        /// <summary>
        /// Without a bold flag the text is measured as plain, so a caller using this overload for a
        /// bold run would place its neighbour too far left.
        /// </summary>
        public float MeasureWidth(string text, float fontSize) => text.Length * fontSize * 0.5f;

        public float MeasureWidth(string text, float fontSize, bool bold) => text.Length * fontSize * (bold ? 0.75f : 0.5f);

        public float LineHeight(float fontSize) => fontSize;
    }
}
