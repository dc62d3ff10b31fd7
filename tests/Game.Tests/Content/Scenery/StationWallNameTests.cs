/*
 * Checks which station name goes on the wall and whether the mosaic lettering can lay it.
 * StationWallName.Of picks the text for a language, MosaicFont judges letters and row counts, and
 * the last test checks the size of the glyph tables.
 */
namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Line;

public sealed class StationWallNameTests
{
    /// <summary>
    /// German has no text here and the Cyrillic name under CZ has no tiles, so both rows fall to
    /// English; with no texts at all the wall gets an empty name.
    /// </summary>
    [Theory]
    [InlineData("CZ", "Lipové náměstí", "Linden Square", "Lipové náměstí")]
    [InlineData("EN", "Lipové náměstí", "Linden Square", "Linden Square")]
    [InlineData("DE", "Lipové náměstí", "Linden Square", "Linden Square")]
    [InlineData("CZ", "Липовая площадь", "Linden Square", "Linden Square")]
    [InlineData("CZ", null, null, "")]
    public void The_wall_shows_the_wanted_language_when_its_letters_have_tiles_else_english(string language, string? czech, string? english, string shown)
    {
        var texts = new Dictionary<string, string>();
        // A null leaves the language out of the dictionary instead of storing an empty entry.
        if (czech is not null)
        {
            texts["CZ"] = czech;
        }

        if (english is not null)
        {
            texts["EN"] = english;
        }

        var line = SceneryLineFixture.Line() with { localisation = [new LineTextInfo { key = "s_name", texts = texts }] };

        Assert.Equal(shown, StationWallName.Of(line, line.stations[0], language));
    }

    /// <summary>
    /// A plain name takes the 7 rows of a letter; one accented letter adds the 3 accent rows above,
    /// giving 7 + 3 = 10 for the whole name. A name that cannot be drawn still gets a row count.
    /// </summary>
    [Theory]
    [InlineData("HARBOUR GATE", true, 7)]
    [InlineData("Přístavní brána", true, 10)]
    [InlineData("Slévárna 2", true, 10)]
    [InlineData("St. John's", true, 7)]
    [InlineData("Москва", false, 7)]
    [InlineData("A & B", false, 7)]
    public void Lettering_knows_which_names_it_can_lay_and_how_many_rows_they_take(string name, bool drawable, int rows)
    {
        Assert.Equal(drawable, MosaicFont.CanDraw(name));
        Assert.Equal(rows, MosaicFont.Rows(name));
    }

    [Fact]
    public void Every_letter_is_five_tiles_wide_and_seven_high_and_every_accent_three_rows()
    {
        Assert.All(MosaicGlyphs.Letters, l => Assert.True(l.Value.Length == MosaicGlyphs.Height && l.Value.All(r => r.Length == MosaicGlyphs.Width), $"'{l.Key}'"));
        Assert.All(MosaicGlyphs.Accents, a => Assert.True(a.Value.Length == MosaicGlyphs.AccentRows && a.Value.All(r => r.Length == MosaicGlyphs.Width), $"U+{(int)a.Key:X4}"));
    }
}
