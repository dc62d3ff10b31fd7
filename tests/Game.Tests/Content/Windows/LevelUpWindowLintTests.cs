/*
 * Checks the rule for the counter's cell count, then that the shipped level-up window obeys it and
 * has columns of matching size.
 */
using System.Numerics;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Menus;

/// <summary>The shipped level-up window: a cell count the counter can roll, with the columns built to match it.</summary>
public sealed class LevelUpWindowLintTests
{
    [Theory]
    [InlineData(10f, false)]
    [InlineData(35f, false)]
    [InlineData(0f, false)]
    [InlineData(20f, true)]
    [InlineData(70f, true)]
    public void Only_a_multiple_of_ten_above_ten_is_a_cell_count(float count, bool valid) =>
        Assert.Equal(valid, LvlUpView.IsValidCount(count));

    [Fact]
    public void The_shipped_window_rolls_with_columns_of_its_own_cell_counts()
    {
        using var run = new GameRun(resourcesRoot: RepoFolders.Resources);
        var view = LevelUpWindow.Add(new Vector2(1280f, 720f)).view!;

        Assert.True(LvlUpView.IsValidCount(view.countsOfScrollElements));
        Assert.Equal((int)view.countsOfScrollElements, view.ones!.Content!.Transform.ChildCount);
        // The tens column holds a tenth of the ones column's cells: a count of 20 needs 20 ones
        // and 2 tens, which is why the count must be a multiple of ten.
        Assert.Equal((int)view.countsOfScrollElements / 10, view.tens!.Content!.Transform.ChildCount);
        Assert.NotNull(view.prizeParent);
        // Counts the level entries in which no prize is missing its object; an entry with an empty
        // prize list would count too.
        Assert.Equal(60, LevelUpWindow.Add(new Vector2(1280f, 720f)).model!.lvlPrizes.Count(e => e.prizes.All(p => p.prize != null)));
    }
}
