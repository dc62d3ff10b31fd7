/*
 * Maps the notice icons' resource paths to functions that draw them in white on a square canvas.
 * Building the table draws nothing; invoking an entry returns a new canvas, whose pixels are
 * sampled only when the PNG writer asks for them. A canvas applies its cuts after its fills
 * whatever the order of the calls, so a later Fill cannot cover an earlier Cut.
 */
using Headway.Game.Content;
using static Headway.PictureGen.Shapes;

namespace Headway.PictureGen;

/// <summary>The dispatcher notices' icons: an arrow ahead, a stop bar, a clock, a buffer stop, and a board ahead to stop at.</summary>
internal static class NoticeIconRecipes
{
    public const int Size = 96;

    public static IReadOnlyDictionary<string, Func<Canvas>> All { get; } = new Dictionary<string, Func<Canvas>>(StringComparer.Ordinal)
    {
        [NoticeIcons.Move] = Move,
        [NoticeIcons.Stop] = Stop,
        [NoticeIcons.Timer] = Timer,
        [NoticeIcons.DeadEnd] = DeadEnd,
        [NoticeIcons.PrepareStop] = PrepareStop,
    };

    /// <summary>
    /// The arrowhead is a Quad with two equal corners: the side between them has no length and
    /// accepts every point, which leaves a triangle.
    /// </summary>
    private static Canvas Move() => new Canvas(Size)
        .Fill(Box(0.12f, 0.42f, 0.6f, 0.58f))
        .Fill(Quad((0.56f, 0.2f), (0.9f, 0.5f), (0.9f, 0.5f), (0.56f, 0.8f)));

    private static Canvas Stop() => new Canvas(Size)
        .Fill(Circle(0.5f, 0.5f, 0.4f))
        .Cut(Box(0.22f, 0.42f, 0.78f, 0.58f));

    private static Canvas Timer() => new Canvas(Size)
        .Fill(Arc(0.5f, 0.54f, 0.36f, 0.07f, static (_, _) => true))
        .Fill(Stroke(0.5f, 0.54f, 0.5f, 0.32f, 0.07f))
        .Fill(Stroke(0.5f, 0.54f, 0.66f, 0.62f, 0.07f))
        .Fill(Box(0.42f, 0.06f, 0.58f, 0.14f));

    private static Canvas DeadEnd() => new Canvas(Size)
        .Fill(Box(0.1f, 0.3f, 0.9f, 0.46f))
        .Fill(Box(0.2f, 0.46f, 0.3f, 0.88f))
        .Fill(Box(0.7f, 0.46f, 0.8f, 0.88f))
        .Fill(Stroke(0.5f, 0.06f, 0.5f, 0.22f, 0.06f));

    private static Canvas PrepareStop() => new Canvas(Size)
        .Fill(Box(0.6f, 0.1f, 0.9f, 0.4f))
        .Cut(Box(0.66f, 0.16f, 0.84f, 0.34f))
        .Fill(Box(0.71f, 0.4f, 0.79f, 0.9f))
        .Fill(Box(0.08f, 0.56f, 0.42f, 0.66f))
        .Fill(Quad((0.38f, 0.46f), (0.58f, 0.61f), (0.58f, 0.61f), (0.38f, 0.76f)));
}
