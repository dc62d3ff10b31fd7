/*
 * Holds the prize amounts that DailyRandom and ItemStartPrize read through the static instance.
 */
using Headway.Platform;

namespace Headway.Game.Economy;

/// <summary>The daily bonus's prize tables, indexed by streak day 0 to 6.</summary>
public class DailyScoresManager : Component
{
    public static DailyScoresManager? Instance;

    /// <summary>
    /// Readers index this and DailySilver directly with the streak day, so a shorter array would
    /// throw on the later days.
    /// </summary>
    public int[] DailyGold = [2, 3, 4, 5, 6, 8, 10];

    public int[] DailySilver = [20, 30, 40, 50, 60, 80, 100];

    public int SpecialPrizeGold = 25;

    public int DailyEasyMsn;

    public int DailyMediumMsn;

    public int DailyHardMsn;

    static DailyScoresManager() => Run.RegisterStaticReset(static () => Instance = null);

    protected override void Awake() => Instance = this;
}
