using Headway.Game.Content;
using static Headway.PictureGen.Shapes;

namespace Headway.PictureGen;

/// <summary>The career's pictures: a badge with one to three chevrons or the chief's star, and a capped driver with as many cap bands.</summary>
internal static class CareerRecipes
{
    public const int Size = 128;

    public static IReadOnlyDictionary<string, Func<Canvas>> All { get; } = Build();

    private static Dictionary<string, Func<Canvas>> Build()
    {
        var all = new Dictionary<string, Func<Canvas>>(StringComparer.Ordinal);
        for (var rank = 1; rank <= CareerPictures.RankCount; rank++)
        {
            var row = rank;
            all[CareerPictures.Badges[row - 1]] = () => Badge(row);
            all[CareerPictures.Avatars[row - 1]] = () => Driver(row);
        }

        return all;
    }

    // A shield with the chevrons cut out of it; the chief's shield carries a star.
    private static Canvas Badge(int rank)
    {
        var badge = new Canvas(Size)
            .Fill(Box(0.18f, 0.08f, 0.82f, 0.6f))
            .Fill(Quad((0.18f, 0.6f), (0.82f, 0.6f), (0.5f, 0.94f), (0.5f, 0.94f)));
        if (rank == CareerPictures.RankCount)
        {
            return badge.Cut(Star(0.5f, 0.44f, 0.26f, 0.11f));
        }

        for (var i = 0; i < rank; i++)
        {
            var top = 0.22f + (i * 0.17f);
            badge.Cut(Stroke(0.3f, top, 0.5f, top + 0.12f, 0.07f)).Cut(Stroke(0.5f, top + 0.12f, 0.7f, top, 0.07f));
        }

        return badge;
    }

    // Head, shoulders and a peaked cap, the cap's bands cut out, one per rank.
    private static Canvas Driver(int rank)
    {
        var driver = new Canvas(Size)
            .Fill(Circle(0.5f, 0.45f, 0.17f))
            .Fill(Quad((0.18f, 0.98f), (0.3f, 0.7f), (0.7f, 0.7f), (0.82f, 0.98f)))
            .Fill(Circle(0.5f, 0.78f, 0.2f))
            .Fill(Box(0.3f, 0.18f, 0.7f, 0.32f))
            .Fill(Box(0.26f, 0.3f, 0.74f, 0.35f));
        for (var i = 0; i < rank; i++)
        {
            var y = 0.2f + (i * 0.027f);
            driver.Cut(Box(0.32f, y, 0.68f, y + 0.012f));
        }

        // The brim stands off the forehead, and a collar line parts the head from the shoulders.
        return driver
            .Cut(Box(0.3f, 0.35f, 0.7f, 0.37f))
            .Cut(Arc(0.5f, 0.45f, 0.19f, 0.035f, static (_, y) => y > 0.08f));
    }

    // Five kites from the centre, each out to a point and back between two inner corners.
    private static Func<float, float, bool> Star(float cx, float cy, float outer, float inner)
    {
        var kites = new List<Func<float, float, bool>>();
        for (var k = 0; k < 5; k++)
        {
            var tip = (-MathF.PI / 2f) + (k * 2f * MathF.PI / 5f);
            var step = MathF.PI / 5f;
            (float X, float Y) At(float angle, float r) => (cx + (r * MathF.Cos(angle)), cy + (r * MathF.Sin(angle)));
            kites.Add(Quad((cx, cy), At(tip - step, inner), At(tip, outer), At(tip + step, inner)));
        }

        return (x, y) => kites.Exists(kite => kite(x, y));
    }
}
