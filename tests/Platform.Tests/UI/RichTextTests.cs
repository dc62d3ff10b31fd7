/*
 * Checks how RichText.Parse cuts tagged text into runs that carry a colour and a bold flag, and
 * that Strip yields the same text without tags. The base colour is half transparent, which exposes
 * whether a tag's colour takes on the alpha of the surrounding text.
 */
using Headway.Platform.UI;

namespace Headway.Platform.Tests.UI;

public sealed class RichTextTests
{
    private static readonly Color Base = new(0.1f, 0.2f, 0.3f, 0.5f);

    /// <summary>
    /// A closing tag returns to the enclosing colour, so nesting restores FF0000 after 00FF00. Runs
    /// are split at tags even when the colour stays the same. A lone less-than sign, an unmatched
    /// closing colour tag and an unknown colour name stay in the text as written.
    /// </summary>
    public static TheoryData<string, string[], string[]> Cases => new()
    {
        { "plain", ["plain"], ["base"] },
        { "a<color=#FF0000>b</color>c", ["a", "b", "c"], ["base", "FF0000", "base"] },
        { "<color=#FF0000>r<color=#00FF00>g</color>r</color>", ["r", "g", "r"], ["FF0000", "00FF00", "FF0000"] },
        { "<color=red>Стоп</color> Zastávka", ["Стоп", " Zastávka"], ["FF0000", "base"] },
        { "<b>bold</b> <i>x</i><size=30>big</size>", ["bold", " ", "x", "big"], ["base", "base", "base", "base"] },
        { "1 < 2 > 0", ["1 < 2 > 0"], ["base"] },
        { "</color>x<color=nonsense>y", ["</color>x<color=nonsense>y"], ["base"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Colour_tags_split_a_text_into_runs(string text, string[] runs, string[] colors)
    {
        var parsed = RichText.Parse(text, Base);

        Assert.Equal(runs, parsed.Select(r => r.Text));
        Assert.Equal(colors, parsed.Select(r => r.Color == Base ? "base" : r.Color.ToHex()));
        // A six-digit or named colour counts as opaque, so multiplying by the base alpha leaves
        // 0.5 in every run.
        Assert.All(parsed, r => Assert.Equal(0.5f, r.Color.A, 4));
        Assert.Equal(string.Concat(runs), RichText.Strip(text));
    }

    /// <summary>
    /// Nested bold tags are counted: in the second case c is still bold after the inner closing
    /// tag. An unmatched closing bold tag is dropped but still splits the text, unlike an unmatched
    /// closing colour tag.
    /// </summary>
    [Theory]
    [InlineData("<b>25</b> gold", new[] { "25", " gold" }, new[] { true, false })]
    [InlineData("<b>a<b>b</b>c</b>d", new[] { "a", "b", "c", "d" }, new[] { true, true, true, false })]
    [InlineData("x</b>y", new[] { "x", "y" }, new[] { false, false })]
    [InlineData("<b><color=red>hot</color></b>", new[] { "hot" }, new[] { true })]
    public void Bold_tags_mark_their_runs(string text, string[] runs, bool[] bold)
    {
        var parsed = RichText.Parse(text, Base);

        Assert.Equal(runs, parsed.Select(r => r.Text));
        Assert.Equal(bold, parsed.Select(r => r.Bold));
    }

    [Fact]
    public void A_tag_alpha_is_multiplied_by_the_text_alpha()
    {
        var parsed = RichText.Parse("<color=#00FF0080>half</color>", Base);

        // Hex 80 is 128 of 255, so the alpha is 0.5 × 128 / 255, about 0.251.
        Assert.Equal(0.5f * 128f / 255f, parsed.Single().Color.A, 4);
    }
}
