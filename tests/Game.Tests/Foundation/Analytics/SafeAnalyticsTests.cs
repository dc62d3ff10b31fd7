/*
 * Counts how often SafeAnalytics raises StartEvent and EndEvent for level, button and loot
 * reports, and checks who is still listening after an unsubscribe or a new run. The constructor
 * subscribes two counting handlers, and xUnit creates a new instance per test, so the counts start
 * at zero each time.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class SafeAnalyticsTests : IDisposable
{
    private readonly GameRun run = new();

    private int starts;

    private int ends;

    public SafeAnalyticsTests()
    {
        // The run is created first, by its field initialiser. Starting a GameRun drops existing
        // listeners, so subscribing before it would leave both counters at 0.
        SafeAnalytics.StartEvent += OnStart;
        SafeAnalytics.EndEvent += OnEnd;
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_won_shift_ends_twice_and_a_lost_one_once()
    {
        SafeAnalytics.StartLevel("game0", "Standart");
        SafeAnalytics.LevelWin("game0", "Standart");
        SafeAnalytics.GameOver("Standart");
        // The win and the game over together give two ends for a single start; the loss below adds
        // one more.
        Assert.Equal((1, 2), (starts, ends));

        SafeAnalytics.LevelLose("game0", "Standart");
        Assert.Equal((1, 3), (starts, ends));
    }

    [Fact]
    public void Button_and_loot_reports_raise_no_hook()
    {
        SafeAnalytics.ButtonClick("Pause");
        SafeAnalytics.ButtonClick(null);
        SafeAnalytics.LootAppend("gold", 5);
        SafeAnalytics.LootConsume("gold", 5, "repair");

        Assert.Equal((0, 0), (starts, ends));
    }

    [Fact]
    public void A_removed_listener_hears_no_more_and_the_hooks_raise_with_nobody_listening()
    {
        SafeAnalytics.EndEvent -= OnEnd;
        SafeAnalytics.StartEvent -= OnStart;

        // Both events now have no subscriber, and raising them must not throw.
        SafeAnalytics.StartLevel("game0", "Standart");
        SafeAnalytics.LevelLose("game0", "Standart");

        Assert.Equal((0, 0), (starts, ends));
    }

    [Fact]
    public void A_new_run_drops_the_listeners_of_the_last()
    {
        // The constructor's subscriptions are still in place here, and creating this second run is
        // what removes them.
        using var next = new GameRun();

        SafeAnalytics.LevelWin("game0", "Standart");

        Assert.Equal(0, ends);
    }

    [Fact]
    public void Level_reports_carry_the_scene_and_its_mode()
    {
        var developmentBuild = Log.IsDevelopmentBuild;
        Log.IsDevelopmentBuild = true;
        try
        {
            SafeAnalytics.LevelWin("game0", "Standart");
        }
        finally
        {
            // The flag is static, so it is restored even if the call throws; otherwise it would
            // leak into later tests.
            Log.IsDevelopmentBuild = developmentBuild;
        }

        Assert.Contains((LogLevel.Info, "Analytics: LevelWin {name=game0, LevelMode=Standart}"), run.Logged.Entries);
    }

    /// <summary>
    /// Named methods rather than lambdas, so that -= can find the same handler again.
    /// </summary>
    private void OnStart() => starts++;

    private void OnEnd() => ends++;
}
