using System.Numerics;
using System.Text;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Headway.Platform.Raylib;

/// <summary>
/// Text for overlays in the game's one font (DejaVu Sans via fontconfig, with Czech and Cyrillic) and its bold
/// face, or Raylib's built-in font when none is found; without a bold face, bold text uses the regular one. Positions are window pixels from the top-left corner, y down, as Raylib draws.
/// </summary>
public static class RaylibText
{
    /// <summary>The size the glyphs are baked at; larger text is scaled up from it.</summary>
    public const int BakedSize = 48;

    private static Font font;

    private static Font boldFont;

    private static bool hasBold;

    private static bool loaded;

    // Raylib takes C strings; texts are turned into this one reused buffer, so drawing a frame's texts allocates nothing.
    private static byte[] utf8 = new byte[256];

    /// <summary>True when the built-in font stands in (ASCII only).</summary>
    public static bool IsFallback { get; private set; } = true;

    public static string? FontPath { get; private set; }

    /// <summary>Loads the font; needs an open window. The host calls it once.</summary>
    public static void Load()
    {
        if (loaded)
        {
            return;
        }

        loaded = true;
        font = GetFontDefault();
        var path = FontLocator.Find();
        if (path is null)
        {
            Log.Warning($"No {FontLocator.Family} font found through fontconfig; text uses the built-in font, without Czech or Cyrillic letters");
            return;
        }

        var codepoints = FontCodepoints.All;
        var loadedFont = LoadFontEx(path, BakedSize, codepoints, codepoints.Length);
        if (!IsFontValid(loadedFont) || loadedFont.GlyphCount == 0 || loadedFont.Texture.Id == GetFontDefault().Texture.Id)
        {
            Log.Warning($"Font {path} could not be loaded; text uses the built-in font");
            return;
        }

        SetTextureFilter(loadedFont.Texture, TextureFilter.Bilinear);
        font = loadedFont;
        FontPath = path;
        IsFallback = false;
        LoadBold(codepoints);
    }

    private static void LoadBold(int[] codepoints)
    {
        var path = FontLocator.FindBold();
        if (path is null)
        {
            Log.Info($"No bold face of {FontLocator.Family} found; bold text uses the regular face");
            return;
        }

        var loadedFont = LoadFontEx(path, BakedSize, codepoints, codepoints.Length);
        if (!IsFontValid(loadedFont) || loadedFont.GlyphCount == 0 || loadedFont.Texture.Id == GetFontDefault().Texture.Id)
        {
            Log.Info($"Font {path} could not be loaded; bold text uses the regular face");
            return;
        }

        SetTextureFilter(loadedFont.Texture, TextureFilter.Bilinear);
        boldFont = loadedFont;
        hasBold = true;
    }

    public static void Unload()
    {
        if (loaded && !IsFallback)
        {
            UnloadFont(font);
        }

        if (hasBold)
        {
            UnloadFont(boldFont);
            hasBold = false;
        }

        loaded = false;
        IsFallback = true;
        FontPath = null;
    }

    /// <summary>Draws <paramref name="text"/> with its top-left corner at <paramref name="position"/>; size is the line height in pixels.</summary>
    public static unsafe void Draw(string text, Vector2 position, float size, Color color, bool bold = false)
    {
        if (!loaded || string.IsNullOrEmpty(text))
        {
            return;
        }

        fixed (byte* chars = Utf8(text))
        {
            DrawTextEx(Face(bold), (sbyte*)chars, position, size, Spacing(size), RaylibColors.ToRaylib(color));
        }
    }

    /// <summary>Draws <paramref name="text"/> as <see cref="Draw(string, Vector2, float, Color, bool)"/> does in the regular face, from characters held elsewhere.</summary>
    public static unsafe void Draw(ReadOnlySpan<char> text, Vector2 position, float size, Color color)
    {
        if (!loaded || text.IsEmpty)
        {
            return;
        }

        fixed (byte* chars = Utf8(text))
        {
            DrawTextEx(font, (sbyte*)chars, position, size, Spacing(size), RaylibColors.ToRaylib(color));
        }
    }

    /// <summary>Draws text turned clockwise by <paramref name="rotationDegrees"/> about its top-left corner.</summary>
    public static unsafe void Draw(string text, Vector2 position, float size, Color color, float rotationDegrees, bool bold = false)
    {
        if (!loaded || string.IsNullOrEmpty(text))
        {
            return;
        }

        fixed (byte* chars = Utf8(text))
        {
            DrawTextPro(Face(bold), (sbyte*)chars, position, Vector2.Zero, rotationDegrees, size, Spacing(size), RaylibColors.ToRaylib(color));
        }
    }

    /// <summary>Width and height <paramref name="text"/> takes when drawn at <paramref name="size"/>.</summary>
    public static unsafe Vector2 Measure(string text, float size, bool bold = false)
    {
        if (!loaded || string.IsNullOrEmpty(text))
        {
            return new Vector2(0f, size);
        }

        fixed (byte* chars = Utf8(text))
        {
            return MeasureTextEx(Face(bold), (sbyte*)chars, size, Spacing(size));
        }
    }

    /// <summary>Width and height characters held elsewhere take when drawn at <paramref name="size"/>.</summary>
    public static unsafe Vector2 Measure(ReadOnlySpan<char> text, float size)
    {
        if (!loaded || text.IsEmpty)
        {
            return new Vector2(0f, size);
        }

        fixed (byte* chars = Utf8(text))
        {
            return MeasureTextEx(font, (sbyte*)chars, size, Spacing(size));
        }
    }

    /// <summary><paramref name="text"/> as UTF-8 with the closing zero, in the shared buffer (valid until the next call).</summary>
    private static byte[] Utf8(string text) => Utf8(text.AsSpan());

    private static byte[] Utf8(ReadOnlySpan<char> text)
    {
        var needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (utf8.Length < needed)
        {
            utf8 = new byte[Math.Max(needed, utf8.Length * 2)];
        }

        utf8[Encoding.UTF8.GetBytes(text, utf8)] = 0;
        return utf8;
    }

    private static Font Face(bool bold) => bold && hasBold ? boldFont : font;

    // The built-in font is tiny and packed tight; it reads better with a little air between letters.
    private static float Spacing(float size) => IsFallback ? size / 10f : 0f;
}
