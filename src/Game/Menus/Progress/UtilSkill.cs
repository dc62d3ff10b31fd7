using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>
/// The only writer of experience and level: it awards experience for a trip and works the level out of the
/// experience through 60 thresholds. Level L covers experience from <see cref="IntervalMain"/>[L - 1] (0 for
/// level 0) up to, not including, <see cref="IntervalMain"/>[L].
/// </summary>
public class UtilSkill : Component
{
    public const int LevelCount = 60;

    public const int LastLevel = LevelCount - 1;

    public static UtilSkill? Instance;

    public float[] IntervalMain = new float[LevelCount];

    public float MiddlePassCount;

    public float[] DifficultLevel = new float[LevelCount];

    /// <summary>The level boundaries of the ranks, as <see cref="HowNextRank"/> reads them.</summary>
    public int[] intervalsForPers = [0, 14, 39, 59];

    /// <summary>The experience read at the start of the last level recomputation.</summary>
    public int tempScore;

    static UtilSkill() => Run.RegisterStaticReset(static () => Instance = null);

    /// <summary>One trip's award: 25 for each balance point (2 at the lowest passenger density), less 2 per ticket point.</summary>
    public void CheckExp() => Stats.Exp = Stats.Exp + (25 * Stats.GetBalanceExp()) - (2 * Stats.TicketScore);

    /// <summary>Sets the level to the first one from <paramref name="startLevel"/> whose threshold lies above the experience, 59 at most.</summary>
    public void QuickRes(int startLevel)
    {
        var exp = Stats.Exp;
        tempScore = exp;
        if (startLevel > LastLevel)
        {
            return;
        }

        // A stored level below 0 is damage; the search then starts at the first level.
        for (var level = Math.Max(0, startLevel); level < LevelCount; level++)
        {
            // Experience at or past the last threshold is the last level, reached exactly or beyond.
            if (IntervalMain[LastLevel] <= exp)
            {
                Stats.Level = level;
            }

            if (IntervalMain[level] > exp)
            {
                Stats.Level = level;
                return;
            }
        }
    }

    /// <summary>Puts the experience at the threshold of the (raised) level.</summary>
    public void SetNewExp(int levelIncrement, bool addLevel)
    {
        if (addLevel)
        {
            Stats.Level += levelIncrement;
        }

        Stats.Exp = (int)Threshold(Stats.Level);
    }

    /// <summary>A test step: five levels up, just short of the new level's threshold.</summary>
    public void SetNewTest()
    {
        Stats.Level += 5;
        Stats.Exp = (int)Threshold(Stats.Level);
        Stats.Exp -= 50;
        Log.Info("EXP = " + StoredText.Of(Stats.Exp));
    }

    /// <summary>The level of the next rank: 15 below level 14, 40 from 14 to 38, 60 from 39.</summary>
    public int HowNextRank(int level)
    {
        var next = 15;
        for (var i = 1; i < intervalsForPers.Length - 1; i++)
        {
            if (level >= intervalsForPers[i])
            {
                next = intervalsForPers[i + 1] + 1;
            }
        }

        return next;
    }

    /// <summary>Fills the thresholds: each adds the mean trip's experience times the level's factor, then 1.5 %.</summary>
    public void CheckNewInterval()
    {
        IntervalMain[0] = 0f;
        for (var level = 1; level < LevelCount; level++)
        {
            IntervalMain[level] = (IntervalMain[level - 1] + (MiddlePassCount * DifficultLevel[level])) * 1.015f;
        }
    }

    /// <summary>The threshold of a level, with a level outside 0 to 59 read at the nearest end.</summary>
    public float Threshold(int level) => IntervalMain[Math.Clamp(level, 0, LastLevel)];

    protected override void OnEnable() => Instance = this;

    protected override void OnDisable()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
