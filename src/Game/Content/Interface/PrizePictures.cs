/*
 * Keeps the prize pictures' resource paths as constants, with All gathering them into one list.
 */
namespace Headway.Game.Content;

/// <summary>Resource paths of the bonus and roulette pictures; tools/PictureGen draws them.</summary>
public static class PrizePictures
{
    /// <summary>
    /// PrizeTemplates uses this one picture for both gold and silver prizes and passes a different
    /// colour for each.
    /// </summary>
    public const string Coin = "Interface/Prizes/coin";

    public const string CardBack = "Interface/Prizes/card_back";

    public const string PrizeSilver = "Interface/Prizes/prize_silver";

    public const string PrizeGold = "Interface/Prizes/prize_gold";

    public const string PrizeSpecial = "Interface/Prizes/prize_special";

    public const string ChestClosed = "Interface/Prizes/chest_closed";

    public const string ChestOpen = "Interface/Prizes/chest_open";

    /// <summary>
    /// Kept by hand; add new pictures here too.
    /// </summary>
    public static IReadOnlyList<string> All { get; } = [Coin, CardBack, PrizeSilver, PrizeGold, PrizeSpecial, ChestClosed, ChestOpen];
}
