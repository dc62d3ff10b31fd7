using System.Globalization;
using System.Numerics;
using System.Text;
using Headway.Platform;

namespace Headway.Game.Content;

/// <summary>
/// Station names in wall tiles, laid into the stretch's mesh: no texture and no extra draw. Capitals only, with accents for Czech and the other Latin letters.
/// </summary>
internal static class MosaicFont
{
    /// <summary>Tile columns from one letter to the next.</summary>
    public const int Advance = MosaicGlyphs.Width + 1;


    /// <summary>True when every letter of <paramref name="text"/> has tiles (after putting it in capitals).</summary>
    public static bool CanDraw(string text) => Letters(text) is not null;

    /// <summary>The text's width in tile columns.</summary>
    public static int Columns(string text) => Math.Max(0, ((Letters(text)?.Count ?? 0) * Advance) - 1);

    /// <summary>Tile rows the text takes: its capitals, and the accents' rows when it has any.</summary>
    public static int Rows(string text) =>
        Letters(text)?.Any(l => l.Accent is not null) == true ? MosaicGlyphs.Height + MosaicGlyphs.AccentRows : MosaicGlyphs.Height;

    /// <summary>
    /// Lays the tiles of <paramref name="text"/> with the bottom-left of its first capital at
    /// <paramref name="origin"/>, running along <paramref name="right"/>, each tile <paramref name="pitch"/> on a side.
    /// </summary>
    public static void Draw(ISceneryFaces mesh, string text, Vector3 origin, Vector3 right, Vector3 up, float pitch, Color color)
    {
        var letters = Letters(text) ?? [];
        var facing = Vector3.Cross(up, right);
        for (var i = 0; i < letters.Count; i++)
        {
            var (glyph, accent) = letters[i];
            var rows = accent is null ? glyph : [.. accent, .. glyph];
            for (var row = 0; row < rows.Length; row++)
            {
                var bottom = origin + (up * ((rows.Length - 1 - row) * pitch));
                foreach (var (first, count) in Runs(rows[row]))
                {
                    var left = bottom + (right * (((i * Advance) + first) * pitch));
                    var (across, tall) = (right * (count * pitch), up * pitch);
                    mesh.Quad(left, left + tall, left + tall + across, left + across, facing, color);
                }
            }
        }
    }

    // Tiles side by side in a row are laid as one strip: fewer faces, and no seams to shimmer at a distance.
    private static IEnumerable<(int First, int Count)> Runs(string row)
    {
        for (var column = 0; column < row.Length; column++)
        {
            if (row[column] != '#')
            {
                continue;
            }

            var first = column;
            while (column + 1 < row.Length && row[column + 1] == '#')
            {
                column++;
            }

            yield return (first, column - first + 1);
        }
    }

    // Each letter as its capital's tiles and its accent's, or null when some letter has no tiles.
    private static List<(string[] Glyph, string[]? Accent)>? Letters(string text)
    {
        var letters = new List<(string[], string[]?)>();
        var decomposed = text.ToUpper(CultureInfo.InvariantCulture).Normalize(NormalizationForm.FormD);
        foreach (var c in decomposed)
        {
            if (MosaicGlyphs.Accents.TryGetValue(c, out var accent))
            {
                if (letters.Count == 0 || letters[^1].Item2 is not null)
                {
                    return null;
                }

                letters[^1] = (letters[^1].Item1, accent);
            }
            else if (MosaicGlyphs.Letters.TryGetValue(c, out var glyph))
            {
                letters.Add((glyph, null));
            }
            else
            {
                return null;
            }
        }

        return letters;
    }
}
