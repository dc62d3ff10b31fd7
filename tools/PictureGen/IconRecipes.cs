using Headway.Game.Content;
using static Headway.PictureGen.Shapes;

namespace Headway.PictureGen;

/// <summary>
/// The menus' icons: a speaker and a pair of notes, each with sound waves or a cross for off; a star and a
/// padlock for unlocked and locked achievements; a tick and a ring for done and open daily tasks.
/// </summary>
internal static class IconRecipes
{
    public const int Size = 96;

    public static IReadOnlyDictionary<string, Func<Canvas>> All { get; } = new Dictionary<string, Func<Canvas>>(StringComparer.Ordinal)
    {
        [MenuIcons.SoundOn] = () => Waves(Speaker()),
        [MenuIcons.SoundOff] = () => Cross(Speaker()),
        [MenuIcons.MusicOn] = Notes,
        [MenuIcons.MusicOff] = () => Cross(Notes()),
        [MenuIcons.AchivOpen] = Star,
        [MenuIcons.AchivClosed] = Padlock,
        [MenuIcons.TaskDone] = Tick,
        [MenuIcons.TaskOpen] = static () => new Canvas(Size).Fill(Arc(0.5f, 0.5f, 0.34f, 0.08f, static (_, _) => true)),
    };

    // Five points: each a triangle from the centre out to its tip, over a pentagon core.
    private static Canvas Star()
    {
        var canvas = new Canvas(Size);
        for (var i = 0; i < 5; i++)
        {
            var tip = Polar(0.44f, i * 72f);
            var left = Polar(0.18f, (i * 72f) - 36f);
            var right = Polar(0.18f, (i * 72f) + 36f);
            canvas.Fill(Quad((0.5f, 0.52f), left, tip, right));
        }

        return canvas.Fill(Circle(0.5f, 0.52f, 0.16f));
    }

    private static (float X, float Y) Polar(float r, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return (0.5f + (r * MathF.Sin(a)), 0.52f - (r * MathF.Cos(a)));
    }

    private static Canvas Padlock() => new Canvas(Size)
        .Fill(Arc(0.5f, 0.42f, 0.17f, 0.07f, static (_, y) => y < 0f))
        .Fill(Box(0.26f, 0.44f, 0.74f, 0.84f));

    private static Canvas Tick() => new Canvas(Size)
        .Fill(Stroke(0.2f, 0.52f, 0.42f, 0.74f, 0.1f))
        .Fill(Stroke(0.42f, 0.74f, 0.82f, 0.28f, 0.1f));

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
