using Headway.Game.Content;
using static Headway.PictureGen.Shapes;

namespace Headway.PictureGen;

/// <summary>
/// The bonus and roulette pictures: a coin with its rim, a card back with a diamond lattice, coin stacks for
/// the silver and gold prizes and a star coin for the special one, and a chest shut and open.
/// </summary>
internal static class PrizeRecipes
{
    public const int Size = 128;

    public static IReadOnlyDictionary<string, Func<Canvas>> All { get; } = new Dictionary<string, Func<Canvas>>(StringComparer.Ordinal)
    {
        [PrizePictures.Coin] = Coin,
        [PrizePictures.CardBack] = CardBack,
        [PrizePictures.PrizeSilver] = () => Stack(2),
        [PrizePictures.PrizeGold] = () => Stack(3),
        [PrizePictures.PrizeSpecial] = StarCoin,
        [PrizePictures.ChestClosed] = () => Chest(open: false),
        [PrizePictures.ChestOpen] = () => Chest(open: true),
    };

    private static Canvas Coin() => new Canvas(Size)
        .Fill(Circle(0.5f, 0.5f, 0.44f))
        .Cut(Arc(0.5f, 0.5f, 0.33f, 0.05f, static (_, _) => true))
        .Cut(Box(0.46f, 0.32f, 0.54f, 0.68f));

    // Cuts apply to everything filled, so the frame's gap and the lattice are cut from one full card.
    private static Canvas CardBack()
    {
        var outer = Box(0.1f, 0.1f, 0.9f, 0.9f);
        var inner = Box(0.13f, 0.13f, 0.87f, 0.87f);
        var card = new Canvas(Size).Fill(Box(0.04f, 0.04f, 0.96f, 0.96f)).Cut((x, y) => outer(x, y) && !inner(x, y));
        for (var i = -2; i < 4; i++)
        {
            var x = 0.13f + (i * 0.25f);
            var up = Stroke(x, 0.13f, x + 0.74f, 0.87f, 0.02f);
            var down = Stroke(x + 0.74f, 0.13f, x, 0.87f, 0.02f);
            card.Cut((u, v) => inner(u, v) && (up(u, v) || down(u, v)));
        }

        return card.Cut(Arc(0.5f, 0.5f, 0.16f, 0.04f, static (_, _) => true));
    }

    // Coins seen from the side, stacked, with a coin face on top.
    private static Canvas Stack(int layers)
    {
        var stack = new Canvas(Size);
        for (var i = 0; i < layers; i++)
        {
            var top = 0.78f - (i * 0.12f);
            stack.Fill(Box(0.2f, top, 0.8f, top + 0.1f)).Cut(Box(0.2f, top + 0.1f, 0.8f, top + 0.12f));
        }

        var face = 0.78f - (layers * 0.12f) - 0.14f;
        return stack.Fill(Circle(0.5f, face, 0.22f)).Cut(Arc(0.5f, face, 0.15f, 0.04f, static (_, _) => true));
    }

    private static Canvas StarCoin()
    {
        var coin = new Canvas(Size).Fill(Circle(0.5f, 0.5f, 0.44f));
        for (var i = 0; i < 5; i++)
        {
            var tip = Polar(0.3f, i * 72f);
            var left = Polar(0.12f, (i * 72f) - 36f);
            var right = Polar(0.12f, (i * 72f) + 36f);
            coin.Cut(Quad((0.5f, 0.5f), left, tip, right));
        }

        return coin.Cut(Circle(0.5f, 0.5f, 0.12f));
    }

    private static (float X, float Y) Polar(float r, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return (0.5f + (r * MathF.Sin(a)), 0.5f - (r * MathF.Cos(a)));
    }

    // A box with bands and a lock; open, the lid stands up behind and the inside shows dark.
    private static Canvas Chest(bool open)
    {
        var chest = new Canvas(Size).Fill(Box(0.12f, 0.5f, 0.88f, 0.88f)).Cut(Box(0.12f, 0.62f, 0.88f, 0.65f));
        if (open)
        {
            chest.Fill(Quad((0.16f, 0.14f), (0.84f, 0.14f), (0.88f, 0.44f), (0.12f, 0.44f)))
                .Cut(Box(0.18f, 0.4f, 0.82f, 0.56f))
                .Fill(Circle(0.36f, 0.46f, 0.07f)).Fill(Circle(0.5f, 0.44f, 0.07f)).Fill(Circle(0.64f, 0.46f, 0.07f));
        }
        else
        {
            chest.Fill(Quad((0.12f, 0.5f), (0.2f, 0.26f), (0.8f, 0.26f), (0.88f, 0.5f))).Cut(Box(0.12f, 0.47f, 0.88f, 0.5f));
        }

        return chest.Cut(Box(0.44f, 0.56f, 0.56f, 0.72f)).Fill(Box(0.47f, 0.6f, 0.53f, 0.68f));
    }
}
