/*
 * Checks the read side of the player's profile: rank, badge, avatar, progress within a level and a
 * few figures. Tests write values through Stats, or straight into the store for a damaged entry,
 * and read them back through PlayerInfoData. Progress also depends on a skill component holding
 * the experience thresholds, which a test must add itself; rank needs only the stored level.
 */
namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Menus;

public sealed class PlayerInfoDataTests : IDisposable
{
    private readonly GameRun run = new(resourcesRoot: RepoFolders.Resources);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Ranks begin at levels 15, 40 and 60, and the rows sit on either side of each step. The top
    /// rank names itself as the next one, with 99 as its level, and a negative level keeps the
    /// lowest rank but also reports 99.
    /// </summary>
    public static TheoryData<int, string, int, string, int> Ranks => new()
    {
        // stored level, rank key, row, next rank's key, next rank
        { -1, "zvanie_3class", 1, "zvanie_2class", 99 },
        { 0, "zvanie_3class", 1, "zvanie_2class", 15 },
        { 14, "zvanie_3class", 1, "zvanie_2class", 15 },
        { 15, "zvanie_2class", 2, "zvanie_1class", 40 },
        { 39, "zvanie_2class", 2, "zvanie_1class", 40 },
        { 40, "zvanie_1class", 3, "zvanie_chief", 60 },
        { 59, "zvanie_1class", 3, "zvanie_chief", 60 },
        { 60, "zvanie_chief", 4, "zvanie_chief", 99 },
    };

    [Theory]
    [MemberData(nameof(Ranks))]
    public void The_stored_level_picks_the_rank_its_badge_its_avatar_and_the_next_rank(int level, string key, int row, string nextKey, int next)
    {
        Stats.Level = level;

        Assert.Equal(Localizator.GetString(key), PlayerInfoData.RankName);
        Assert.Equal(Localizator.GetString(nextKey), RanksDataStatic.NextRankName);
        Assert.Equal(next, PlayerInfoData.HowNextRank);
        Assert.Equal("rank_" + row, PlayerInfoData.RankSprite!.Name);
        Assert.Equal("Driver_" + row, PlayerInfoData.AvatarPlayer!.Name);
    }

    /// <summary>
    /// No skill component is added here, so there are no thresholds to measure against and the
    /// fixed middle value is returned.
    /// </summary>
    [Fact]
    public void Without_an_enabled_skill_keeper_the_progress_reads_one_half()
    {
        Assert.Equal(0.5f, PlayerInfoData.LevelProgressView);
    }

    /// <summary>
    /// Level 1 spans 100 to 300, so 200 gives (200 - 100) / 200 = 0.5. Level -3 is treated as level
    /// 0, giving 50 / 100 = 0.5, and for level 75 an experience of 50 lies below the level's start,
    /// giving 0.
    /// </summary>
    public static TheoryData<int, int, float> Progress => new()
    {
        // level, experience, progress (thresholds 0, 100, 300, ... set below)
        { 0, 0, 0f },
        { 1, 200, 0.5f },
        { 1, 300, 1f },
        { 1, -40, 0f },
        { 2, 9999, 1f },
        { -3, 50, 0.5f },
        { 75, 50, 0f },
    };

    [Theory]
    [MemberData(nameof(Progress))]
    public void The_progress_is_the_experiences_share_of_the_level_clamped_even_for_damaged_values(int level, int exp, float expected)
    {
        var skill = SkillValues.Add();
        skill.MiddlePassCount = 0f;
        skill.CheckNewInterval();
        // Written after CheckNewInterval, so these thresholds are the ones in place when progress
        // is read. Entry i is the upper end of level i: 100, 300, 500 and so on.
        skill.IntervalMain[0] = 100f;
        for (var i = 1; i < UtilSkill.LevelCount; i++)
        {
            skill.IntervalMain[i] = 100f + (200f * i);
        }

        Stats.Level = level;
        Stats.Exp = exp;

        Assert.Equal(expected, PlayerInfoData.LevelProgressView, 3);
    }

    [Fact]
    public void Level_0_with_no_experience_and_a_first_threshold_of_0_shows_no_progress()
    {
        var skill = SkillValues.Add();
        // Level 0 then spans from 0 to 0. Dividing no experience by that width would give no
        // number, so the result has to be settled as 0.
        skill.IntervalMain[0] = 0f;

        Assert.Equal(0f, PlayerInfoData.LevelProgressView);
    }

    [Fact]
    public void The_facade_reads_the_profile_and_writes_only_the_name()
    {
        Stats.MainPassMood = 77.9f;
        Stats.Trips = 4;
        PlayerInfoData.NamePlayer = "Jana";

        // The mood is cut to a whole number, 77.9 to 77, not rounded up.
        Assert.Equal(77, PlayerInfoData.AverageMoodPassangers);
        Assert.Equal(4, PlayerInfoData.Trips);
        Assert.Equal("Jana", Stats.NamePlayer);
        Assert.Equal(100, PlayerInfoData.Salary);
    }

    [Fact]
    public void A_damaged_level_reads_as_level_0_with_one_warning()
    {
        SkillValues.Add();
        // Placed directly in the store under the scrambled key, because the setter in Stats would
        // write a readable value.
        run.Store.SetString(run.Scrambled("lvlP"), "%%%");
        Stats.Exp = 40;

        Assert.Equal(0, PlayerInfoData.LevelPlayer);
        Assert.Equal(Localizator.GetString("zvanie_3class"), PlayerInfoData.RankName);
        Assert.Equal(0f, PlayerInfoData.LevelProgressView);
        // The level is needed by several of the reads above, yet the damaged entry is reported
        // just once.
        Assert.Equal(1, run.Warnings("lvlP"));
    }
}
