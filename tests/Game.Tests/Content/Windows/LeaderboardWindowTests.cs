/*
 * Builds the leaderboard for a player at the lowest and at a high level and checks which rows are
 * active and what they show. The level is static state, so it is set before the window is
 * instantiated.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Economy;
using Headway.Game.Foundation;

/// <summary>The leaderboard window: the rows it shows around the player and the rows it hides.</summary>
public sealed class LeaderboardWindowTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(59, 1)]
    public void The_window_shows_the_top_player_the_player_at_his_place_and_the_neighbours(int level, int shownAbove)
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        // A fixed seed makes the random draws the same on each run.
        RandomValue.Seed(5);
        Stats.Level = level;

        var window = PlatformObject.Instantiate(LeaderboardWindow.Build().SceneObject, UiFactory.Canvas("Windows").Transform);
        var board = window.GetComponentInChildren<FakeBoardController>()!;
        string Shown(TopFakePlayer row) => row.placeInTable!.Content;

        Assert.Equal("1", Shown(board.TopFakeView!));
        Assert.Equal(StoredText.Of(TablePosition.TableData[level]), Shown(board.PlayerView!));
        // Levels are stored from zero and shown from one: a stored 59 reads as 60, while the place
        // comes from the table at index 59.
        Assert.Equal(StoredText.Of(level + 1), board.PlayerView!.levelFakePlayer!.Content);
        // Hidden rows stay in the list but are inactive, so only active ones are counted: 3 at
        // level 0, and 1 at level 59.
        Assert.Equal(shownAbove, board.ListAbovePlayer.Count(static r => r.SceneObject.ActiveSelf));
        Assert.Equal(LeaderboardWindow.RowsUnder, board.ListUnderPlayer.Count(static r => r.SceneObject.ActiveSelf));
        Assert.Contains(board.ListUnderPlayer[0].nameFakePlayer!.Content, FakeNamesBase.FakeNames);
        Assert.DoesNotContain(run.Logged.Entries, static e => e.Level is LogLevel.Error or LogLevel.Warning);
    }
}
