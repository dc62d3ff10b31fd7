using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>The profile as the views read it; only the name is written here.</summary>
public static class PlayerInfoData
{
    public static string NamePlayer
    {
        get => Stats.NamePlayer;
        set => Stats.NamePlayer = value;
    }

    /// <summary>The stored 0-based level; views show it plus one.</summary>
    public static int LevelPlayer => Stats.Level;

    /// <summary>How far the experience is into the current level, 0 to 1; 0.5 when no skill keeper is enabled.</summary>
    public static float LevelProgressView
    {
        get
        {
            var skill = UtilSkill.Instance;
            if (skill == null)
            {
                return 0.5f;
            }

            // A damaged level outside 0 to 59 reads as the nearest end.
            var level = Math.Clamp(Stats.Level, 0, UtilSkill.LastLevel);
            var lower = level == 0 ? 0f : skill.Threshold(level - 1);
            var upper = skill.Threshold(level);
            return InverseLerp(lower, upper, Stats.Exp);
        }
    }

    public static int Exp => Stats.Exp;

    public static string RankName => RanksDataStatic.CurrentTextRank;

    public static int HowNextRank => RanksDataStatic.NextRank;

    public static int Trips => Stats.Trips;

    public static int AllTransferredPassangers => Stats.Passangers;

    public static int Tickets => Stats.Tickets;

    public static int Salary => Stats.Salary;

    public static int AverageMoodPassangers => (int)Stats.MainPassMood;

    public static Sprite? AvatarPlayer => GetAvatarStatic.GetAvatar(Stats.Level);

    public static Sprite? RankSprite => RanksDataStatic.GerRankSprite(Stats.Level);

    // Equal ends give 0, as at level 0 with no experience.
    private static float InverseLerp(float a, float b, float value) => a == b ? 0f : Math.Clamp((value - a) / (b - a), 0f, 1f);
}
