using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>
/// The four ranks by stored level: third class below 15, second class to 39, first class to 59, chief from
/// 60, which the level never reaches. A negative level counts as third class.
/// </summary>
public static class RanksDataStatic
{
    public const int RANK_1 = 0;
    public const int RANK_2 = 15;
    public const int RANK_3 = 40;
    public const int RANK_4 = 60;
    public const int RANK_LAST = 99;

    public const string PATH = "Images/Ranks/rank_";

    /// <summary>The localised name of the current rank.</summary>
    public static string CurrentTextRank => NameOfRow(Row(Stats.Level));

    /// <summary>The localised name of the rank after the current one; the chief's is his own.</summary>
    public static string NextRankName => NameOfRow(Math.Min(Row(Stats.Level) + 1, 4));

    /// <summary>The level the next rank starts at; 99 past the last one, and for a damaged negative level.</summary>
    public static int NextRank => Stats.Level switch
    {
        < RANK_1 => RANK_LAST,
        < RANK_2 => RANK_2,
        < RANK_3 => RANK_3,
        < RANK_4 => RANK_4,
        _ => RANK_LAST,
    };

    /// <summary>The rank's badge, loaded each time; none when the picture is missing.</summary>
    public static Sprite? GerRankSprite(int level) => Resources.Load<Sprite>(PATH + StoredText.Of(Row(level)));

    /// <summary>The rank row of a level, 1 to 4.</summary>
    public static int Row(int level) => level switch
    {
        < RANK_2 => 1,
        < RANK_3 => 2,
        < RANK_4 => 3,
        _ => 4,
    };

    // Keys are written out at the lookup, where the content lint finds them.
    private static string NameOfRow(int row) => row switch
    {
        1 => Localizator.GetString("zvanie_3class"),
        2 => Localizator.GetString("zvanie_2class"),
        3 => Localizator.GetString("zvanie_1class"),
        _ => Localizator.GetString("zvanie_chief"),
    };
}
