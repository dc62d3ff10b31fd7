/*
 * Tests the level-up window from prize table to payment. LvlUp collects the prizes of the levels
 * gained, opens the view and rolls its two digit columns; later the prizes are paid into Stats and
 * the exit button appears. This takes several seconds of host time, so tests step well past it
 * before reading the end state. A watcher on the stored level opens the same window, which the
 * last test triggers by changing Stats alone.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Economy;
using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>The level-up window: its prize table, the gathering, the rolling counter and the payments.</summary>
public sealed class LvlUpTests : IDisposable
{
    private const float Cells = LevelUpWindow.OnesCells;

    private readonly GameRun run = new(resourcesRoot: RepoFolders.Resources);

    private readonly LvlUpController controller;

    public LvlUpTests() => controller = LevelUpWindow.Add(new Vector2(1280f, 720f));

    public void Dispose() => run.Dispose();

    private LvlUpView View => controller.view!;

    private List<LvlPrizes> Table => controller.model!.lvlPrizes;

    /// <summary>
    /// The entry index is one less than the level it is named after, so entry 0 is level 1 and
    /// entry 59 is level 60. Gold sits at prize index 0 and silver at 1, an order the other tests
    /// rely on.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 4)]
    [InlineData(1, 2, 5)]
    [InlineData(5, 2, 7)]
    [InlineData(10, 3, 11)]
    [InlineData(20, 7, 30)]
    [InlineData(30, 14, 79)]
    [InlineData(40, 27, 205)]
    [InlineData(50, 55, 533)]
    [InlineData(59, 101, 1258)]
    public void The_table_holds_gold_then_silver_for_each_of_sixty_levels(int entry, int gold, int silver)
    {
        Assert.Equal(60, Table.Count);
        Assert.Equal(StoredText(entry + 1), Table[entry].name);
        Assert.Same(controller.model!.baseGold, Table[entry].prizes[0].prize);
        Assert.Equal(gold, Table[entry].prizes[0].count);
        Assert.Same(controller.model.baseSilver, Table[entry].prizes[1].prize);
        Assert.Equal(silver, Table[entry].prizes[1].count);
    }

    [Fact]
    public void Filling_again_keeps_sixty_entries_and_an_entry_short_of_prizes_gets_both()
    {
        // Simulates an incomplete entry. Refilling must add both prizes here without appending new
        // entries to the table.
        Table[3].prizes.Clear();

        controller.model!.FillSiverAndGold();

        Assert.Equal(60, Table.Count);
        Assert.Equal(2, Table[3].prizes.Count);
        // Entry 3 belongs to level 4, which is why 4 goes into the formula.
        Assert.Equal(LvlUpModel.BalanceFormul(4, 5f, 1.1f), Table[3].prizes[1].count);
    }

    [Fact]
    public void A_gain_of_two_levels_merges_their_prizes_per_prize_and_each_level_up_starts_empty()
    {
        // Going from 1 to 3 earns levels 2 and 3, entries 1 and 2 of the table. Each gives 2 gold
        // and 5 silver, merged into one line per prize.
        controller.LvlUp(1, 3);

        Assert.Equal(
            [(controller.model!.baseGold as basePrize, 2 + 2), (controller.model.baseSilver, 5 + 5)],
            controller.prizes.Select(p => (p.prize, p.count)));

        controller.LvlUp(10, 11);

        // Entry 10 alone gives 3 and 11. Leftovers from the previous gain would make these 7 and
        // 21.
        Assert.Equal([3, 11], controller.prizes.Select(p => p.count));
    }

    [Fact]
    public void A_level_up_from_a_level_to_itself_opens_the_window_and_rolls_nothing()
    {
        controller.LvlUp(4, 4);
        run.Host.StepSeconds(6f);

        Assert.True(View.SceneObject.ActiveSelf);
        Assert.Empty(controller.prizes);
        // Scroll positions run from 1 at cell 0 to 0 at the last cell, so cell 4 lies 4 / (Cells -
        // 1) below the top. The tens column stays at 1, its zero.
        Assert.Equal(1f - (4f / (Cells - 1f)), View.OnesPosition, 4);
        Assert.Equal(1f, View.TensPosition, 4);
        Assert.True(View.exitButton!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_columns_roll_on_real_time_while_the_game_is_paused_and_end_on_the_new_level()
    {
        // With the time scale at zero, scaled time stands still, so the roll can only finish if it
        // runs on real time.
        Time.TimeScale = 0f;

        controller.LvlUp(9, 12);
        // The exit is hidden while the columns are rolling, so the window cannot be left midway.
        Assert.False(View.exitButton!.SceneObject.ActiveSelf);
        run.Host.StepSeconds(6f);

        // The ones column moves to cell 12, not to cell 2: it counts whole levels, while the tens
        // column has a tenth as many cells and stops at cell 1.
        Assert.Equal(1f - (12f / (Cells - 1f)), View.OnesPosition, 4);
        Assert.Equal(1f - (1f / ((Cells / 10f) - 1f)), View.TensPosition, 4);
        Assert.True(View.rotator!.SceneObject.ActiveSelf);
        Assert.Equal(View.OnesPosition, View.ones!.VerticalNormalizedPosition, 3);
    }

    /// <summary>
    /// Ten cells would give the tens column a single one, and 10 / 10 - 1 = 0 would become a
    /// divisor. Thirty-five would give it three and a half.
    /// </summary>
    [Theory]
    [InlineData(10f)]
    [InlineData(35f)]
    public void A_cell_count_that_is_no_multiple_of_ten_above_ten_logs_an_error_and_rolls_nothing(float count)
    {
        View.countsOfScrollElements = count;

        controller.LvlUp(9, 12);
        run.Host.StepSeconds(6f);

        Assert.Single(run.Logged.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Level-up window", StringComparison.Ordinal));
        Assert.Equal(1f, View.OnesPosition);
        // Guards against a division by zero reaching the scroll views as a position that is not a
        // number.
        Assert.False(float.IsNaN(View.ones!.VerticalNormalizedPosition) || float.IsNaN(View.tens!.VerticalNormalizedPosition));
    }

    // Unlike the window this was drawn from, a second opening does not subscribe the payments a second time:
    // two level-ups while the window stays open pay each level's prizes once.
    [Theory]
    [InlineData(0.5f)]
    [InlineData(8f)]
    public void Two_level_ups_while_the_window_stays_open_pay_each_levels_prizes_once(float between)
    {
        var gold = Stats.Gold;
        var silver = Stats.Silver;

        controller.LvlUp(1, 2);
        run.Host.StepSeconds(between);
        controller.LvlUp(2, 3);
        run.Host.StepSeconds(12f);

        // Level 2 is entry 1 and level 3 is entry 2. Balances are compared with those taken
        // beforehand, so the starting amounts do not matter.
        Assert.Equal(gold + Table[1].prizes[0].count + Table[2].prizes[0].count, Stats.Gold);
        Assert.Equal(silver + Table[1].prizes[1].count + Table[2].prizes[1].count, Stats.Silver);
        Assert.True(View.exitButton!.SceneObject.ActiveSelf);
        Assert.NotEmpty(View.prizeParent!.Children);
    }

    [Fact]
    public void The_exit_closes_the_window_once_the_prizes_are_paid()
    {
        controller.LvlUp(1, 2);
        run.Host.StepSeconds(9f);

        View.exitButton!.OnClick.Invoke();

        Assert.False(View.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_watcher_opens_the_window_on_a_level_rise_only()
    {
        // Lets the watcher start before the stored values change.
        run.Host.Step();
        Stats.Exp = 500;
        Assert.False(View.SceneObject.ActiveSelf);

        Stats.Level = 2;

        Assert.True(View.SceneObject.ActiveSelf);
        Assert.Equal([2 + 2, 5 + 5], controller.prizes.Select(p => p.count));
        // Closed by hand, so the checks that follow show whether the watcher opens it again.
        View.Deactivate();

        // A fall in level must not open the window, but it does become the new base: the next rise
        // from 1 to 2 pays only entry 1, 2 gold and 5 silver.
        Stats.Level = 1;
        Assert.False(View.SceneObject.ActiveSelf);
        Stats.Level = 2;
        Assert.True(View.SceneObject.ActiveSelf);
        Assert.Equal([2, 5], controller.prizes.Select(p => p.count));
    }

    private static string StoredText(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
