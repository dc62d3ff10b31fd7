
/*
 * Drives the player's train along the five signals of SignalLine, so that signals are entered and
 * left by movement and not by direct calls. Loading the line spawns the train at chainage 150, and
 * a Cruise component then gives it a fixed speed. The tests read the aspects or the limit while
 * the host steps.
 */
namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Train;
using static Headway.Game.Line.SemItem.State;

/// <summary>The player's train driven along a line of block signals.</summary>
public sealed class SignalsAlongTheLineTests : IDisposable
{
    private readonly GameRun run = SignalLine.Load();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Signals_behind_the_train_turn_red_then_orange_then_green_as_it_moves_on()
    {
        var signals = SignalLine.Signals.Select(SignalLine.Signal).ToList();
        // Each history starts with the aspect after loading and grows only when the aspect differs
        // from the last entry, so it lists changes and not steps.
        var seen = signals.ToDictionary(s => s, s => new List<SemItem.State> { s.stateSem });
        Train.player!.SceneObject.AddComponent<Cruise>().speedMps = 15f;

        for (var step = 0; step < 4000; step++)
        {
            run.Host.StepPhysics(1);
            foreach (var signal in signals)
            {
                if (seen[signal][^1] != signal.stateSem)
                {
                    seen[signal].Add(signal.stateSem);
                }
            }
        }

        Assert.Equal([Green, Red, Orange, Green], seen[signals[0]]);
        Assert.Equal([Green, Red, Orange, Green], seen[signals[1]]);
        // The last car passing the fifth signal frees the fourth block as far as orange. Green
        // would need a further signal to be passed, and the line has none.
        Assert.Equal([Green, Red, Orange], seen[signals[3]]);
        Assert.Equal([Green, Red], seen[signals[4]]);
    }

    [Fact]
    public void The_players_limit_and_next_signal_come_from_the_block_it_entered()
    {
        var limits = Train.player!.trainSpeedLimits!;
        Assert.Equal(TrainSpeedLimits.FirstLimit, limits.currentSpeedLimit);
        Train.player.SceneObject.AddComponent<Cruise>().speedMps = 10f;

        // At 10 m/s the train covers about 200 m, from chainage 150 to about 350. That is past X1
        // at 300 and well short of X2 at 500.
        run.Host.StepSeconds(20f);

        Assert.Same(SignalLine.Signal("X1"), limits.currZone);
        Assert.Same(SignalLine.Signal("X2"), SemaphoreController.Instance!.curTarget);
        Assert.Equal(60f / 3.6f, limits.currentSpeedLimit, 4);
    }
}
