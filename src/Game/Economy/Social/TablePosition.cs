/*
 * Turns a player level into a leaderboard place through a table that InitTableData must fill
 * before GetPositionUser is asked, as the board's Awake does when it finds the table empty.
 */
using Headway.Platform;

namespace Headway.Game.Economy;

/// <summary>The generated place of each level on the leaderboard, drawn once a run.</summary>
public static class TablePosition
{
    public const float KOEF_TABLE = 1.2f;

    public const int LastLevel = 59;

    public static readonly Dictionary<int, int> TableData = [];

    static TablePosition() => Run.RegisterStaticReset(static () => TableData.Clear());

    public static void InitTableData()
    {
        TableData.Clear();
        float place = RandomValue.Range(150000, 160000);
        for (var level = 0; level <= LastLevel; level++)
        {
            TableData[level] = (int)place;
            // From a start of 150000, level 1 gets about 125000 and level 59 gets 3, which leaves
            // place 1 to the top player.
            place /= KOEF_TABLE;
        }
    }

    public static int GetPositionUser(int level)
    {
        if (TableData.TryGetValue(level, out var place))
        {
            return place;
        }

        Log.Error("Ошибка получения уровня игрока в таблице");
        // A level outside 0 to 59 gets a new random place on each call.
        return RandomValue.Range(150000, 160000);
    }
}
