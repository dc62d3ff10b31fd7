/*
 * Checks how experience turns into a level and what a trip awards. SkillValues.Add supplies a
 * UtilSkill with its thresholds in IntervalMain, and the tests set Stats.Exp, call the skill and
 * read the result back from Stats. That shared state belongs to the GameRun, which is therefore
 * created before the skill and disposed after each test.
 */
namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Menus;

public sealed class UtilSkillTests : IDisposable
{
    private readonly GameRun run = new();

    private readonly UtilSkill skill;

    public UtilSkillTests() => skill = SkillValues.Add();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// With experience at threshold 3, the search from 0 passes indices 0 to 3 and stops at 4. A
    /// start of 10 stays 10, as its threshold is already higher, and a start of -4 behaves like 0.
    /// When no threshold lies above, the result is the last level, 59.
    /// </summary>
    public static TheoryData<int, int, int> Recomputations => new()
    {
        // start level, experience as a threshold index (-1: none, 60: past the last), expected level
        { 0, -1, 1 },
        { 0, 3, 4 },
        { 0, 58, 59 },
        { 0, 59, 59 },
        { 0, 60, 59 },
        { 10, 3, 10 },
        { -4, 3, 4 },
    };

    [Theory]
    [MemberData(nameof(Recomputations))]
    public void The_level_is_the_first_from_the_start_whose_threshold_lies_above_the_experience(int start, int atThreshold, int expected)
    {
        // Thresholds may be fractional but experience is whole, so it is rounded up; rounding down
        // could fall just short of the threshold and give one level less.
        Stats.Exp = atThreshold switch
        {
            < 0 => 0,
            > 59 => (int)skill.IntervalMain[59] + 500,
            _ => (int)MathF.Ceiling(skill.IntervalMain[atThreshold]),
        };
        // An impossible level, so a pass proves that QuickRes wrote the value.
        Stats.Level = -99;

        skill.QuickRes(start);

        Assert.Equal(expected, Stats.Level);
        Assert.Equal(Stats.Exp, skill.tempScore);
    }

    [Fact]
    public void Experience_exactly_at_the_last_threshold_stores_the_last_level()
    {
        // Made whole so that the integer experience can equal it exactly, with nothing left over.
        skill.IntervalMain[59] = MathF.Floor(skill.IntervalMain[59]);
        Stats.Exp = (int)skill.IntervalMain[59];

        skill.QuickRes(0);

        Assert.Equal(59, Stats.Level);
    }

    [Fact]
    public void A_start_beyond_the_last_level_leaves_the_level_alone()
    {
        // Five points would give a very low level if the search ran, so an unchanged 70 shows that
        // nothing was stored.
        Stats.Level = 70;
        Stats.Exp = 5;

        skill.QuickRes(Stats.Level);

        Assert.Equal(70, Stats.Level);
    }

    [Theory]
    [InlineData(0, 46)]
    [InlineData(1, 21)]
    [InlineData(2, 21)]
    public void A_trip_awards_46_at_the_lowest_density_and_21_above_it(int density, int award)
    {
        PlayerPrefsHelper.SetInt("PassDensity", density);
        Stats.Exp = 100;

        skill.CheckExp();

        Assert.Equal(100 + award, Stats.Exp);
    }

    [Fact]
    public void A_trip_on_a_fresh_profile_awards_46()
    {
        // No density is stored here, and the award is the same as for density 0.
        skill.CheckExp();

        Assert.Equal(46, Stats.Exp);
    }

    [Theory]
    [InlineData(-1, 15)]
    [InlineData(13, 15)]
    [InlineData(14, 40)]
    [InlineData(38, 40)]
    [InlineData(39, 60)]
    [InlineData(59, 60)]
    public void The_skill_keepers_next_rank_counts_from_the_boundaries_14_and_39(int level, int next) =>
        Assert.Equal(next, skill.HowNextRank(level));

    [Fact]
    public void The_authored_thresholds_rise_from_about_two_trips_to_a_few_hundred()
    {
        const int tripAtLowestDensity = 46;

        Assert.Equal(0f, skill.IntervalMain[0]);
        Assert.InRange(skill.IntervalMain[1] / tripAtLowestDensity, 1.8f, 2.2f);
        Assert.InRange(skill.IntervalMain[59] / tripAtLowestDensity, 200f, 500f);
        // The level search stops at the first threshold above the experience, so two equal or
        // falling neighbours would make a level unreachable.
        for (var level = 1; level < UtilSkill.LevelCount; level++)
        {
            Assert.True(skill.IntervalMain[level] > skill.IntervalMain[level - 1]);
        }
    }

    [Fact]
    public void The_test_step_goes_five_levels_up_just_short_of_the_threshold_and_logs_the_experience()
    {
        skill.SetNewTest();

        Assert.Equal(5, Stats.Level);
        // The threshold loses its fraction before 50 is taken off, so the order of cast and
        // subtraction matters.
        Assert.Equal((int)skill.IntervalMain[5] - 50, Stats.Exp);
        Assert.Contains(run.Logged.Entries, e => e.Message == "EXP = " + Stats.Exp);
    }

    [Fact]
    public void The_keeper_is_the_instance_only_while_enabled()
    {
        Assert.Same(skill, UtilSkill.Instance);

        skill.Enabled = false;

        Assert.Null(UtilSkill.Instance);
    }
}
