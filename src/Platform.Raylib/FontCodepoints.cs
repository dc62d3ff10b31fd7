namespace Headway.Platform.Raylib;

/// <summary>The characters baked into the text font: every language the game speaks, and the typography around them.</summary>
internal static class FontCodepoints
{
    public static int[] All { get; } = Build();

    private static int[] Build()
    {
        var codepoints = new List<int>();
        AddRange(codepoints, 0x20, 0x7E);   // ASCII
        AddRange(codepoints, 0xA0, 0xFF);   // Latin-1: German, French, Spanish...
        AddRange(codepoints, 0x100, 0x17F); // Latin Extended-A: Czech ěščřžůťďň and friends
        AddRange(codepoints, 0x400, 0x482); // Cyrillic, without the combining marks that have no glyph of their own
        AddRange(codepoints, 0x48A, 0x4FF);
        codepoints.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x20AC, 0x2116, 0x2122]);
        return [.. codepoints];
    }

    private static void AddRange(List<int> codepoints, int first, int last)
    {
        for (var c = first; c <= last; c++)
        {
            codepoints.Add(c);
        }
    }
}
