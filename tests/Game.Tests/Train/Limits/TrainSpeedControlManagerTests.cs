/*
 * Checks that the speed control manager raises its missed-station event when a train leaves with
 * the doors unopened, and that only one manager survives.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Train;

public sealed class TrainSpeedControlManagerTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Leaving_a_platform_without_opening_the_doors_is_a_missed_station_unless_the_rescue_game_runs(bool rescue, int signals)
    {
        var manager = new SceneObject("TrainSpeedControlManager").AddComponent<TrainSpeedControlManager>();
        manager.ticketForOut = true;
        // The flag is static, so both rows set it explicitly instead of relying on its previous
        // value.
        MiniGameCrashController.isPlaing = rescue;
        var raised = 0;
        TrainSpeedControlManager.WrongEventSpeedHandler += () => raised++;

        manager.TicketForOutStation(SignalRig.Train(isPlayer: true));

        Assert.Equal(signals, raised);
        // The pending flag is used up in both rows, even when the rescue game suppresses the
        // event.
        Assert.False(manager.ticketForOut);
    }

    [Fact]
    public void A_second_manager_removes_itself_and_the_first_stays_the_instance()
    {
        var first = new SceneObject("First").AddComponent<TrainSpeedControlManager>();
        var second = new SceneObject("Second").AddComponent<TrainSpeedControlManager>();
        run.Host.Step();

        Assert.Same(first, TrainSpeedControlManager.Instance);
        // The variable still holds a reference; the platform's conversion to bool is what reports
        // the component as gone.
        Assert.False(second);
    }
}
