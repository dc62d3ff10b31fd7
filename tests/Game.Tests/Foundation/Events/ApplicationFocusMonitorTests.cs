/*
 * Checks how ApplicationFocusMonitor passes focus changes of the run on to its static event. The
 * constructor starts the monitor and only then subscribes, so the list holds just what a test
 * causes: true for focus lost and false for focus regained.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class ApplicationFocusMonitorTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private readonly List<bool> raised = [];

    public ApplicationFocusMonitorTests()
    {
        new SceneObject("Focus").AddComponent<ApplicationFocusMonitor>();
        host.Step();
        ApplicationFocusMonitor.OnFocusLost += raised.Add;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The second row shows that a time scale of 0 alone does not silence the event; the Stopped
    /// state does.
    /// </summary>
    [Theory]
    [InlineData(GameActivity.State.Active, 1f, new[] { true, false })]
    [InlineData(GameActivity.State.Active, 0f, new[] { true, false })]
    [InlineData(GameActivity.State.Stopped, 0f, new bool[0])]
    public void Losing_and_regaining_focus_is_told_only_while_the_game_runs(
        GameActivity.State state, float timeScale, bool[] expected)
    {
        GameActivity.Set(state);
        Time.TimeScale = timeScale;

        host.Run.SetFocus(false);
        host.Run.SetFocus(true);

        Assert.Equal(expected, raised);
    }

    [Fact]
    public void A_subscriber_that_left_hears_nothing_and_the_others_go_on()
    {
        var stayed = new List<bool>();
        ApplicationFocusMonitor.OnFocusLost += stayed.Add;
        // This creates a new delegate, yet it removes the earlier one, since delegates are equal
        // when target and method match.
        ApplicationFocusMonitor.OnFocusLost -= raised.Add;

        host.Run.SetFocus(false);

        Assert.Empty(raised);
        Assert.Equal([true], stayed);
    }

    [Fact]
    public void Subscribers_added_from_many_threads_at_once_are_all_kept()
    {
        var heard = 0;
        // Overlapping additions could overwrite each other if the event were updated by a plain
        // read and write. Parallel.For returns after all 64 are done, so the count shows whether
        // any was lost.
        Parallel.For(0, 64, _ => ApplicationFocusMonitor.OnFocusLost += _ => Interlocked.Increment(ref heard));

        host.Run.SetFocus(false);

        Assert.Equal(64, heard);
    }
}
