using Headway.Game.Content;
using static Headway.PictureGen.Shapes;

namespace Headway.PictureGen;

/// <summary>The menus' icons: a speaker and a pair of notes, each with sound waves or a cross for off.</summary>
internal static class IconRecipes
{
    public const int Size = 96;

    public static IReadOnlyDictionary<string, Func<Canvas>> All { get; } = new Dictionary<string, Func<Canvas>>(StringComparer.Ordinal)
    {
        [MenuIcons.SoundOn] = () => Waves(Speaker()),
        [MenuIcons.SoundOff] = () => Cross(Speaker()),
        [MenuIcons.MusicOn] = Notes,
        [MenuIcons.MusicOff] = () => Cross(Notes()),
    };

    private static Canvas Speaker() => new Canvas(Size)
        .Fill(Box(0.12f, 0.38f, 0.3f, 0.62f))
        .Fill(Quad((0.28f, 0.38f), (0.52f, 0.16f), (0.52f, 0.84f), (0.28f, 0.62f)));

    private static Canvas Waves(Canvas speaker) => speaker
        .Fill(Arc(0.5f, 0.5f, 0.17f, 0.06f, static (x, _) => x > 0.06f))
        .Fill(Arc(0.5f, 0.5f, 0.3f, 0.06f, static (x, _) => x > 0.1f));

    private static Canvas Cross(Canvas icon) => icon
        .Fill(Stroke(0.62f, 0.36f, 0.88f, 0.64f, 0.08f))
        .Fill(Stroke(0.88f, 0.36f, 0.62f, 0.64f, 0.08f));

    private static Canvas Notes() => new Canvas(Size)
        .Fill(Circle(0.26f, 0.74f, 0.1f))
        .Fill(Circle(0.6f, 0.66f, 0.1f))
        .Fill(Box(0.325f, 0.22f, 0.36f, 0.74f))
        .Fill(Box(0.665f, 0.14f, 0.7f, 0.66f))
        .Fill(Quad((0.325f, 0.22f), (0.7f, 0.14f), (0.7f, 0.25f), (0.325f, 0.33f)));
}
