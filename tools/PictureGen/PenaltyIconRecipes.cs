/*
 * Maps the penalty and warning icons' resource paths to functions that each return a newly drawn
 * canvas. Recipes fills the table once, when the class is initialised, first by named path and
 * then by position in the numbered warnings. Some drawings serve both a named path and a numbered
 * one. Shapes are tested only when pixels are read, and cuts win over fills in whichever order
 * they were added.
 */
using Headway.Game.Content;
using static Headway.PictureGen.Shapes;

namespace Headway.PictureGen;

/// <summary>
/// The fail and warning icons: a speed dial with its needle past the mark, a platform passed by an arrow, a
/// stop board struck out, a warning triangle, a tunnel mouth with a stop bar, a figure in the depot's gable, and
/// the excuse note's signature and stamp ring.
/// </summary>
internal static class PenaltyIconRecipes
{
    public const int Size = 96;

    public static IReadOnlyDictionary<string, Func<Canvas>> All { get; } = Recipes();

    private static Dictionary<string, Func<Canvas>> Recipes()
    {
        // The order is significant: entry n draws PenaltyIcons.Warnings[n], so both lists must be
        // kept in step.
        var byNumber = new Func<Canvas>[] { Speed, PassedPlatform, StruckBoard, HarshBraking, TunnelStop, DepotFigure };
        var recipes = new Dictionary<string, Func<Canvas>>(StringComparer.Ordinal)
        {
            [PenaltyIcons.OverSpeed] = Speed,
            [PenaltyIcons.MissStation] = PassedPlatform,
            [PenaltyIcons.WrongStop] = StruckBoard,
            [PenaltyIcons.HardBreak] = HarshBraking,
            [PenaltyIcons.DepoWithPass] = DepotFigure,
            [PenaltyIcons.Signature] = Signature,
            [PenaltyIcons.Stamp] = Stamp,
        };
        // Fewer warnings than drawings would throw here and fail the class's initialisation. The
        // indexer replaces an entry whose path is already in the table instead of throwing.
        for (var n = 0; n < byNumber.Length; n++)
        {
            recipes[PenaltyIcons.Warnings[n]] = byNumber[n];
        }

        return recipes;
    }

    /// <summary>
    /// The arc's test receives offsets from the centre with y down, so y &lt; 0.12 keeps the dial
    /// down to 0.58 + 0.12 = 0.7.
    /// </summary>
    private static Canvas Speed() => new Canvas(Size)
        .Fill(Arc(0.5f, 0.58f, 0.36f, 0.08f, static (_, y) => y < 0.12f))
        .Fill(Stroke(0.5f, 0.58f, 0.78f, 0.34f, 0.07f))
        .Fill(Circle(0.5f, 0.58f, 0.07f))
        .Fill(Stroke(0.2f, 0.8f, 0.8f, 0.8f, 0.06f));

    private static Canvas PassedPlatform() => new Canvas(Size)
        .Fill(Box(0.1f, 0.62f, 0.9f, 0.74f))
        .Fill(Box(0.1f, 0.36f, 0.62f, 0.44f))
        .Fill(Quad((0.6f, 0.24f), (0.9f, 0.4f), (0.9f, 0.4f), (0.6f, 0.56f)))
        .Fill(Box(0.2f, 0.78f, 0.28f, 0.9f))
        .Fill(Box(0.72f, 0.78f, 0.8f, 0.9f));

    private static Canvas StruckBoard() => new Canvas(Size)
        .Fill(Box(0.26f, 0.1f, 0.74f, 0.56f))
        .Cut(Box(0.33f, 0.17f, 0.67f, 0.49f))
        .Fill(Box(0.46f, 0.56f, 0.54f, 0.9f))
        .Fill(Stroke(0.12f, 0.12f, 0.88f, 0.88f, 0.09f));

    private static Canvas HarshBraking() => new Canvas(Size)
        .Fill(Stroke(0.5f, 0.1f, 0.92f, 0.86f, 0.08f))
        .Fill(Stroke(0.92f, 0.86f, 0.08f, 0.86f, 0.08f))
        .Fill(Stroke(0.08f, 0.86f, 0.5f, 0.1f, 0.08f))
        .Fill(Box(0.46f, 0.38f, 0.54f, 0.64f))
        .Fill(Circle(0.5f, 0.72f, 0.045f));

    /// <summary>
    /// The walls continue the arch: a radius of 0.36 and thickness of 0.1 span 0.31 to 0.41 from
    /// the centre, which meets the left wall's 0.09 to 0.19.
    /// </summary>
    private static Canvas TunnelStop() => new Canvas(Size)
        .Fill(Arc(0.5f, 0.6f, 0.36f, 0.1f, static (_, y) => y < 0f))
        .Fill(Box(0.09f, 0.6f, 0.19f, 0.92f))
        .Fill(Box(0.81f, 0.6f, 0.91f, 0.92f))
        .Fill(Box(0.28f, 0.56f, 0.72f, 0.66f));

    /// <summary>
    /// Each stroke of the zigzag starts where the previous one ends, and their round ends close the
    /// corners.
    /// </summary>
    private static Canvas Signature() => new Canvas(Size)
        .Fill(Stroke(0.08f, 0.62f, 0.2f, 0.3f, 0.035f))
        .Fill(Stroke(0.2f, 0.3f, 0.26f, 0.66f, 0.035f))
        .Fill(Stroke(0.26f, 0.66f, 0.4f, 0.4f, 0.035f))
        .Fill(Stroke(0.4f, 0.4f, 0.46f, 0.6f, 0.035f))
        .Fill(Stroke(0.46f, 0.6f, 0.6f, 0.36f, 0.035f))
        .Fill(Stroke(0.6f, 0.36f, 0.66f, 0.58f, 0.035f))
        .Fill(Stroke(0.66f, 0.58f, 0.92f, 0.42f, 0.035f))
        .Fill(Stroke(0.1f, 0.76f, 0.86f, 0.7f, 0.025f));

    private static Canvas Stamp() => new Canvas(Size)
        .Fill(Arc(0.5f, 0.5f, 0.44f, 0.06f, static (_, _) => true))
        .Fill(Arc(0.5f, 0.5f, 0.34f, 0.025f, static (_, _) => true));

    /// <summary>
    /// The cut ends at y 0.38, above the head's top at 0.44, so it hollows the gable without
    /// touching the figure.
    /// </summary>
    private static Canvas DepotFigure() => new Canvas(Size)
        .Fill(Quad((0.5f, 0.06f), (0.94f, 0.42f), (0.06f, 0.42f), (0.06f, 0.42f)))
        .Cut(Quad((0.5f, 0.18f), (0.78f, 0.38f), (0.22f, 0.38f), (0.22f, 0.38f)))
        .Fill(Circle(0.5f, 0.54f, 0.1f))
        .Fill(Quad((0.34f, 0.66f), (0.66f, 0.66f), (0.74f, 0.94f), (0.26f, 0.94f)));
}
