/*
 * Maps resource paths to functions that paint a picture, so nothing is drawn until a caller
 * invokes one. Build fills the map once, when the class is initialised, from the card models and
 * logo names in TrainPictures. Side layers a car from its model's colours and door count, while
 * Logo derives an emblem from its index alone. Shapes are placed in fractions of the canvas, with
 * y growing downwards.
 */
using Headway.Game.Content;
using Headway.Platform;
using static Headway.PictureGen.Shapes;

namespace Headway.PictureGen;

/// <summary>The train cards' side views, one per card in the factory colours, and the trains' white emblems.</summary>
internal static class TrainSideRecipes
{
    public const int Width = 256;

    public const int Height = 72;

    public const int LogoSize = 96;

    private static readonly Color Glass = new(0.12f, 0.16f, 0.22f);

    private static readonly Color Running = new(0.16f, 0.16f, 0.18f);

    public static IReadOnlyDictionary<string, Func<IPicture>> All { get; } = Build();

    private static Dictionary<string, Func<IPicture>> Build()
    {
        var all = new Dictionary<string, Func<IPicture>>(StringComparer.Ordinal);
        for (var card = 1; card <= TrainPictures.CardModels.Count; card++)
        {
            // Cards count from 1 and the list from 0. This local belongs to one pass of the loop,
            // so each function keeps its own model.
            var model = TrainPictures.CardModels[card - 1];
            all[TrainPictures.Side(card)] = () => Side(model);
        }

        for (var logo = 0; logo < TrainPictures.LogoCount; logo++)
        {
            // The functions run after the loop has ended; capturing logo itself would give them
            // all its final value, LogoCount.
            var index = logo;
            all[TrainPictures.Logos[index]] = () => Logo(index);
        }

        return all;
    }

    // A car seen from the side: body, the band under the windows, a row of windows, doors, the cab's windscreen and two bogies.
    private static PaintedCanvas Side(TrainModel model)
    {
        var picture = new PaintedCanvas(Width, Height)
            .Paint(Box(0.03f, 0.12f, 0.97f, 0.8f), model.Body)
            .Paint(Quad((0.9f, 0.12f), (0.97f, 0.2f), (0.97f, 0.8f), (0.9f, 0.8f)), model.Body)
            .Paint(Box(0.03f, 0.56f, 0.97f, 0.66f), model.Stripe);
        var doors = model.DoorsPerSide;
        for (var i = 0; i < doors; i++)
        {
            // Splits the span from 0.12 to 0.86 evenly and centres a door in each share: four
            // doors stand 0.185 apart, the first at 0.2125.
            var centre = 0.12f + ((i + 0.5f) * 0.74f / doors);
            picture.Paint(Box(centre - 0.035f, 0.2f, centre + 0.035f, 0.78f), Shade(model.Body, 0.8f))
                .Paint(Box(centre - 0.028f, 0.24f, centre + 0.028f, 0.48f), Glass);
            var between = centre + (0.37f / doors);
            if (i < doors - 1 || between < 0.86f)
            {
                picture.Paint(Box(between - 0.04f, 0.24f, between + 0.04f, 0.46f), Glass);
            }
        }

        return picture
            .Paint(Box(0.9f, 0.22f, 0.955f, 0.48f), Glass)
            .Paint(Box(0.03f, 0.8f, 0.97f, 0.84f), Running)
            .Paint(Wheel(0.16f), Running).Paint(Wheel(0.26f), Running)
            .Paint(Wheel(0.74f), Running).Paint(Wheel(0.84f), Running);
    }

    // Round in pixels, though the picture is wider than high.
    private static Func<float, float, bool> Wheel(float cx)
    {
        const float cy = 0.86f;
        const float r = 0.1f;
        const float aspect = (float)Width / Height;
        // Scaling x by 256/72 measures both axes in picture heights, so the radius of 0.1 is 7.2
        // pixels either way.
        return (x, y) => (((x - cx) * aspect) * ((x - cx) * aspect)) + ((y - cy) * (y - cy)) <= r * r;
    }

    private static Color Shade(Color color, float k) => new(color.R * k, color.G * k, color.B * k);

    // A disc carrying one of four marks with one to five bars under it, so the nineteen emblems differ.
    private static PaintedCanvas Logo(int index)
    {
        var white = Color.White;
        var clear = new Color(0f, 0f, 0f, 0f);
        var logo = new PaintedCanvas(LogoSize, LogoSize).Paint(Circle(0.5f, 0.5f, 0.46f), white).Paint(Circle(0.5f, 0.5f, 0.38f), clear);
        Func<float, float, bool> mark = (index % 4) switch
        {
            0 => Quad((0.5f, 0.2f), (0.72f, 0.42f), (0.5f, 0.64f), (0.28f, 0.42f)),
            1 => Circle(0.5f, 0.42f, 0.17f),
            2 => Box(0.32f, 0.26f, 0.68f, 0.56f),
            _ => Quad((0.5f, 0.2f), (0.72f, 0.58f), (0.5f, 0.5f), (0.28f, 0.58f)),
        };
        logo.Paint(mark, white);
        // Remainder and quotient together are unique to each index: 6 gives mark 2 with two bars,
        // 18 the same mark with five.
        var bars = (index / 4) + 1;
        for (var i = 0; i < bars; i++)
        {
            // Dividing by 2f keeps the half step that centres an even count: two bars stand at
            // 0.455 and 0.545.
            var x = 0.5f + ((i - ((bars - 1) / 2f)) * 0.09f);
            logo.Paint(Box(x - 0.03f, 0.66f, x + 0.03f, 0.78f), white);
        }

        return logo;
    }
}
