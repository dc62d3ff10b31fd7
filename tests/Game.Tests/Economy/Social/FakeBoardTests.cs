/*
 * Tests the generated leaderboard, which draws random places, names and ratings around the real
 * player. `TablePosition` maps a level to a place, `TopFakeUserController` makes the leader and
 * remembers its name, and `FakeBoardController` fills its rows from both when its object is
 * activated. The player's level and experience must therefore be set before `Board` is called.
 * Since the draws are random, most checks use ranges and order instead of exact values.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Economy;
using Headway.Game.Foundation;

/// <summary>The generated leaderboard: the place table, the top player and the rows around the player.</summary>
public sealed class FakeBoardTests : IDisposable
{
    private readonly GameRun run = new();

    /// <summary>
    /// A fixed seed makes the draws repeatable, so the range checks do not pass or fail by chance
    /// from run to run.
    /// </summary>
    public FakeBoardTests() => RandomValue.Seed(31);

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_place_table_runs_from_about_155000_down_by_five_sixths_to_place_3()
    {
        TablePosition.InitTableData();

        Assert.Equal(60, TablePosition.TableData.Count);
        Assert.InRange(TablePosition.TableData[0], 150000, 159999);
        // Truncation makes the last few places lumpy; the ratio holds while places are large.
        for (var level = 1; TablePosition.TableData[level] > 100; level++)
        {
            // Five sixths is about 0.833; the band from 0.8 to 0.87 leaves room for whole-number
            // places.
            var ratio = (float)TablePosition.TableData[level] / TablePosition.TableData[level - 1];
            Assert.InRange(ratio, 0.8f, 0.87f);
        }

        // Level 59 is the last of the 60 entries, so the best level still leaves places 1 and 2 to
        // generated players.
        Assert.Equal(3, TablePosition.TableData[59]);
    }

    /// <summary>
    /// The valid levels are 0 to 59, so these are the nearest values outside on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(60)]
    public void A_level_outside_the_table_logs_and_gets_a_random_place(int level)
    {
        TablePosition.InitTableData();

        var place = TablePosition.GetPositionUser(level);

        // The fallback place comes from the same range as level 0, so a bad level puts the player
        // at the bottom of the table.
        Assert.InRange(place, 150000, 159999);
        Assert.Contains(run.Logged.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Ошибка получения уровня игрока в таблице"));
    }

    [Fact]
    public void A_new_run_draws_a_new_table()
    {
        TablePosition.InitTableData();
        var first = TablePosition.TableData[0];
        // Starting a second run empties the static table; without that, the old places would carry
        // over into the new run.
        using (new GameRun())
        {
            Assert.Empty(TablePosition.TableData);
            // A different seed is needed here, because repeating 31 could give the same first
            // place again.
            RandomValue.Seed(77);
            TablePosition.InitTableData();
            Assert.NotEqual(first, TablePosition.TableData[0]);
        }
    }

    [Fact]
    public void With_nothing_stored_the_top_player_gets_a_fresh_name_and_stores_it()
    {
        var top = TopFakeUserController.GetRandomFakeUser();

        Assert.Contains(top.NameUser, FakeNamesBase.FakeNames);
        // The name is written to storage at the first draw, which is what lets a later board show
        // the same leader.
        Assert.Equal(top.NameUser, run.StoredText(TopFakeUserController.ID_TOP_PLAYER));
        Assert.Equal((1, 90, false, true), (top.PlaceInTable, top.Level, top.IsPlayer, top.Vip));
        Assert.InRange(top.Exp, 19600, 19999);
    }

    [Fact]
    public void The_stored_name_comes_back_unless_the_draw_is_above_80()
    {
        PlayerPrefsHelper.SetString(TopFakeUserController.ID_TOP_PLAYER, "Kept");
        var kept = 0;
        for (var k = 0; k < 200; k++)
        {
            // The name is put back on each round, since a redraw may replace the stored one and
            // every later round would then count as not kept.
            PlayerPrefsHelper.SetString(TopFakeUserController.ID_TOP_PLAYER, "Kept");
            kept += TopFakeUserController.GetRandomFakeUser().NameUser == "Kept" ? 1 : 0;
        }

        // 81 chances in 100 keep it.
        Assert.InRange(kept, 140, 185);
    }

    /// <summary>
    /// A base of 500 allows 500 to 699. For `int.MaxValue` the base is first lowered to 2147483447,
    /// so the highest result, 2147483646, does not overflow.
    /// </summary>
    [Theory]
    [InlineData(500)]
    [InlineData(0)]
    [InlineData(int.MaxValue)]
    public void A_stored_rating_base_gives_the_top_player_that_base_to_199_above(int rating)
    {
        PlayerPrefsHelper.SetInt(TopFakeUserController.ID_MAX_RATING, rating);

        var exp = TopFakeUserController.GetRandomFakeUser().Exp;

        var low = Math.Min(rating, int.MaxValue - 200);
        Assert.InRange(exp, low, low + 199);
    }

    [Fact]
    public void Rows_below_a_level_0_player_step_down_from_his_experience_never_below_0()
    {
        // Level 0 and a small experience are the tight case: three rows must fit between 30 and 0
        // without going negative.
        Stats.Level = 0;
        Stats.Exp = 30;
        var board = Board(above: 0, below: 3);

        var shown = board.ListUnderPlayer.Select(Exp).ToList();
        // Activating the board fills the table, so the place can only be read after `Board` has
        // returned.
        var place = TablePosition.TableData[0];

        Assert.Equal(Enumerable.Range(place + 1, 3), board.ListUnderPlayer.Select(Place));
        Assert.All(board.ListUnderPlayer, r => Assert.Equal("1", r.levelFakePlayer!.Content));
        Assert.True(shown[0] < 30 && shown[0] >= 0);
        // Comparing with a sorted copy allows equal neighbours, which are needed once the values
        // reach 0.
        Assert.True(shown.SequenceEqual(shown.OrderByDescending(static e => e)));
        Assert.All(shown, static e => Assert.True(e >= 0));
        Assert.Equal(place, Place(board.PlayerView!));
        Assert.Equal("30", board.PlayerView!.ratingFakePlayer!.Content);
    }

    /// <summary>
    /// Place 1 belongs to the top player, so rows above stop at 2. Level 59 stands at place 3 and
    /// has room for one row, hiding two of three; level 57 stands at 4 and has room for two, hiding
    /// one.
    /// </summary>
    [Theory]
    [InlineData(59, 3, new[] { 2 }, 2)]
    [InlineData(57, 3, new[] { 3, 2 }, 1)]
    public void Rows_above_stop_at_place_2_and_the_rest_are_hidden(int level, int rows, int[] places, int hidden)
    {
        Stats.Level = level;
        var board = Board(above: rows, below: 0);

        var shown = board.ListAbovePlayer.Where(static r => r.SceneObject.ActiveSelf).ToList();
        Assert.Equal(places, shown.Select(Place));
        Assert.Equal(hidden, board.ListAbovePlayer.Count(static r => !r.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Rows_above_a_level_0_player_climb_one_place_each_with_more_experience()
    {
        // Only the experience is set; the level keeps its starting value, and the places are
        // checked against table entry 0.
        Stats.Exp = 40;
        var board = Board(above: 3, below: 0);

        var place = TablePosition.TableData[0];
        // The first row in the list is the one nearest the player, so places fall and experience
        // grows with the index.
        Assert.Equal([place - 1, place - 2, place - 3], board.ListAbovePlayer.Select(Place));
        var exp = board.ListAbovePlayer.Select(Exp).ToList();
        Assert.True(exp[0] > 40 && exp[1] > exp[0] && exp[2] > exp[1]);
    }

    [Fact]
    public void Opening_the_board_twice_keeps_the_place_and_the_top_player()
    {
        Stats.Level = 10;
        var board = Board(above: 1, below: 1);
        var place = Place(board.PlayerView!);
        var top = board.TopFakeView!.nameFakePlayer!.Content;

        // Switching the object off and on fills the board a second time, which must not draw a new
        // table or rename the leader.
        board.SceneObject.SetActive(false);
        board.SceneObject.SetActive(true);

        Assert.Equal(place, Place(board.PlayerView!));
        Assert.Equal(top, board.TopFakeView!.nameFakePlayer!.Content);
    }

    [Fact]
    public void The_nicknames_are_102_distinct_in_blocks_of_latin_cyrillic_and_chinese()
    {
        // The blocks are found by position: 50 Latin names, then 22 with Cyrillic, then 30 with
        // Chinese characters, 102 in all. Adding or moving a name shifts these limits.
        var names = FakeNamesBase.FakeNames;

        Assert.Equal(102, names.Count);
        Assert.Equal(102, names.Distinct().Count());
        Assert.All(names, static n => Assert.InRange(n.Length, 2, 17));
        Assert.All(names.Take(50), static n => Assert.True(n.All(static c => c < 0x80)));
        Assert.All(names.Skip(50).Take(22), static n => Assert.Contains(n, static c => c is >= '\u0400' and <= '\u04ff'));
        Assert.All(names.Skip(72), static n => Assert.Contains(n, static c => c is >= '\u4e00' and <= '\u9fff'));
        // Digits and underscores are checked as rough shares of the list, so single names can
        // change without breaking the test.
        Assert.InRange(names.Count(static n => n.Any(char.IsDigit)), 25, 45);
        Assert.InRange(names.Count(static n => n.Contains('_')), 15, 28);
    }

    /// <summary>
    /// Reads the place back from the label, so the checks cover what the player sees; a label with
    /// anything but a whole number fails the parse.
    /// </summary>
    private static int Place(TopFakePlayer row) => int.Parse(row.placeInTable!.Content, System.Globalization.CultureInfo.InvariantCulture);

    private static int Exp(TopFakePlayer row) => int.Parse(row.ratingFakePlayer!.Content, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Builds a board with the given number of rows, all wired while the holder is inactive,
    /// because activation is what fills them. Row order in the two lists is distance from the
    /// player.
    /// </summary>
    private static FakeBoardController Board(int above, int below)
    {
        var holder = new SceneObject("Board");
        holder.SetActive(false);
        var board = holder.AddComponent<FakeBoardController>();
        board.TopFakeView = Row(holder, "Top");
        board.PlayerView = Row(holder, "Player");
        for (var k = 0; k < above; k++)
        {
            board.ListAbovePlayer.Add(Row(holder, "Above" + k));
        }

        for (var k = 0; k < below; k++)
        {
            board.ListUnderPlayer.Add(Row(holder, "Under" + k));
        }

        holder.SetActive(true);
        return board;
    }

    /// <summary>
    /// The row is parented to the inactive holder, and its four labels are assigned before the
    /// board can write to them.
    /// </summary>
    private static TopFakePlayer Row(SceneObject parent, string name)
    {
        var row = new SceneObject(name);
        row.Transform.SetParent(parent.Transform);
        var view = row.AddComponent<TopFakePlayer>();
        view.nameFakePlayer = Label(row, "Name");
        view.levelFakePlayer = Label(row, "Level");
        view.ratingFakePlayer = Label(row, "Rating");
        view.placeInTable = Label(row, "Place");
        return view;
    }

    private static Text Label(SceneObject parent, string name)
    {
        var label = new SceneObject(name);
        label.Transform.SetParent(parent.Transform);
        return label.AddComponent<Text>();
    }
}
