/*
 * Checks how GameActivity.Set turns a state into a time scale, a pause notification and the answer
 * of GameRunning. The activity state and the handler are static, and creating a HeadlessHost
 * resets them. The host field is therefore initialised before the constructor body subscribes the
 * pauses list; the other way round, the subscription would be lost.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class GameActivityTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private readonly List<bool> pauses = [];

    public GameActivityTests() => GameActivity.gamePausedHandler += pauses.Add;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1f, GameActivity.State.Stopped, 0f, true, false)]
    [InlineData(0.5f, GameActivity.State.Active, 1f, false, true)]
    [InlineData(0f, GameActivity.State.Active, 1f, false, true)]
    // A value outside the enumeration leaves the time scale alone; the pause flag still follows the scale.
    [InlineData(0.5f, (GameActivity.State)7, 0.5f, false, false)]
    [InlineData(0f, (GameActivity.State)7, 0f, true, false)]
    public void Set_drives_the_time_scale_and_the_pause_flag_follows_the_scale(
        float scaleBefore, GameActivity.State state, float scaleAfter, bool paused, bool running)
    {
        Time.TimeScale = scaleBefore;

        GameActivity.Set(state);

        Assert.Equal(scaleAfter, Time.TimeScale);
        Assert.Equal(state, GameActivity.current);
        // One call to Set notifies exactly once, also when the game is not paused.
        Assert.Equal([paused], pauses);
        Assert.Equal(running, GameActivity.GameRunning());
    }

    [Fact]
    public void A_pause_that_only_stops_time_leaves_the_game_running()
    {
        // GameRunning goes by the state, which is still Active here, not by the time scale.
        Time.TimeScale = 0f;

        Assert.True(GameActivity.GameRunning());
        Assert.Empty(pauses);
    }

    [Fact]
    public void A_new_run_starts_active_with_a_do_nothing_pause_handler()
    {
        GameActivity.Set(GameActivity.State.Stopped);

        using (new HeadlessHost())
        {
            Assert.Equal(GameActivity.State.Active, GameActivity.current);
            GameActivity.Set(GameActivity.State.Stopped);
        }

        // The single entry comes from the first Set; the one made under the inner host no longer
        // reached this list.
        Assert.Equal([true], pauses);
    }
}
