/*
 * Holds the fixed table of train models that the templates are built from. TrainTemplates.Register
 * walks the list once and registers three templates per row, all under paths made from the row's
 * name. The same name is the key into TrainModelFigures, whose dictionary compares ordinally, so a
 * name with different spelling or case raises no error there and gets the fallback of four motors,
 * 35 t and room for 300. A new model therefore needs a row here and matching entries in the tables
 * keyed by name.
 */
using Headway.Platform;

namespace Headway.Game.Content;

/// <summary>Every train model the game can spawn, one row each.</summary>
public static class TrainModels
{
    /// <summary>The computer trains' model when the player's model has no computer train of its own.</summary>
    public const string BotFallback = "81-714.2";

    /// <summary>
    /// Static initialisers run in textual order, so these shared colours must stay above the list;
    /// moved below it, they would still be unset when the rows read them.
    /// </summary>
    private static readonly Color SovietBlue = new(0.20f, 0.42f, 0.68f);

    private static readonly Color SovietStripe = new(0.88f, 0.88f, 0.82f);

    private static readonly Color Steel = new(0.70f, 0.72f, 0.74f);

    private static readonly Color White = new(0.92f, 0.93f, 0.94f);

    /// <summary>
    /// Each row gives name, car length, car width, doors per side, body colour and stripe colour.
    /// UnlockReverse stays false unless named; the five 19.2 m rows from 81-717.5 to BotFallback
    /// set it.
    /// </summary>
    public static IReadOnlyList<TrainModel> All { get; } =
    [
        new("TatraT3", 14.0f, 2.5f, 3, new Color(0.80f, 0.12f, 0.10f), new Color(0.93f, 0.88f, 0.72f)),
        new("81-717.5", 19.2f, 2.7f, 4, SovietBlue, SovietStripe, UnlockReverse: true),
        new("81-717.5M", 19.2f, 2.7f, 4, new Color(0.24f, 0.46f, 0.62f), White, UnlockReverse: true),
        new("81-717.2M", 19.2f, 2.7f, 4, new Color(0.18f, 0.38f, 0.64f), SovietStripe, UnlockReverse: true),
        new("81-714.6", 19.2f, 2.7f, 4, SovietBlue, White, UnlockReverse: true),
        new(BotFallback, 19.2f, 2.7f, 4, SovietBlue, SovietStripe, UnlockReverse: true),
        new("81-707.E", 19.1f, 2.7f, 4, new Color(0.22f, 0.40f, 0.30f), new Color(0.80f, 0.76f, 0.55f)),
        new("81-7021", 19.6f, 2.7f, 4, White, new Color(0.10f, 0.45f, 0.30f)),
        new("81-720", 19.9f, 2.7f, 4, White, new Color(0.75f, 0.12f, 0.15f)),
        new("81-722", 19.9f, 2.7f, 4, White, new Color(0.15f, 0.35f, 0.75f)),
        new("81-740", 27.3f, 2.7f, 6, new Color(0.85f, 0.86f, 0.88f), new Color(0.10f, 0.30f, 0.60f)),
        new("81-540.1", 19.2f, 2.7f, 4, new Color(0.30f, 0.52f, 0.72f), White),
        new("81-540.2", 19.2f, 2.7f, 4, new Color(0.26f, 0.48f, 0.70f), SovietStripe),
        new("AYG-27", 18.5f, 2.8f, 4, new Color(0.95f, 0.75f, 0.15f), new Color(0.20f, 0.20f, 0.22f)),
        new("KZ25", 19.0f, 2.8f, 4, new Color(0.62f, 0.10f, 0.12f), White),
        new("2K19", 20.0f, 2.8f, 4, new Color(0.20f, 0.22f, 0.26f), new Color(0.95f, 0.55f, 0.10f)),
        new("M200", 20.0f, 2.9f, 4, White, new Color(0.55f, 0.10f, 0.55f)),
        new("R-68", 22.9f, 3.05f, 4, Steel, new Color(0.15f, 0.15f, 0.17f)),
        new("R-160", 18.4f, 3.05f, 4, Steel, new Color(0.85f, 0.45f, 0.10f)),
        new("BRC-482", 21.0f, 3.0f, 4, new Color(0.95f, 0.95f, 0.92f), new Color(0.10f, 0.40f, 0.75f)),
        new("MF-01", 15.4f, 2.45f, 4, White, new Color(0.10f, 0.55f, 0.35f)),
        new("DKZ15", 18.0f, 2.8f, 4, new Color(0.80f, 0.82f, 0.84f), new Color(0.85f, 0.15f, 0.20f)),
        new("F76", 19.0f, 2.7f, 4, new Color(0.25f, 0.28f, 0.60f), new Color(0.90f, 0.80f, 0.20f)),
        new("Santa", 19.2f, 2.7f, 4, new Color(0.78f, 0.08f, 0.10f), White),
        new("Halloween", 19.2f, 2.7f, 4, new Color(0.95f, 0.48f, 0.05f), new Color(0.10f, 0.08f, 0.10f)),
        new("HalloweenMoscow", 19.2f, 2.7f, 4, new Color(0.22f, 0.10f, 0.30f), new Color(0.95f, 0.48f, 0.05f)),
    ];
}
