/*
 * Checks how a block signal reacts to trains and to its neighbours. The tests place signals with
 * SignalRig and call ChangeState, EnterZone and ExitZone directly instead of driving a train past,
 * then read aspects, lamps, held trains and the train's limit. EnterZone fills the signal's own
 * block and turns it red, while ExitZone releases the blocks behind it through the previous links.
 * xUnit makes a new instance for each test case, so the GameRun starts fresh and Dispose ends it.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using static Headway.Game.Line.SemItem.State;

public sealed class SemItemTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(Green, 60f)]
    [InlineData(Orange, 30f)]
    [InlineData(Red, 0f)]
    public void Each_aspect_gives_its_block_a_limit_in_km_h(SemItem.State state, float limitKph)
    {
        Assert.Equal(limitKph, SignalRig.Signal("S", default).GetZoneLimit(state));
    }

    [Theory]
    [InlineData(Green)]
    [InlineData(Orange)]
    [InlineData(Red)]
    public void Exactly_the_lamp_of_the_aspect_is_lit(SemItem.State state)
    {
        var signal = SignalRig.Signal("S", default);

        signal.ChangeState(state);

        // Comparing the three lamps in one array, in the order red, orange, green, catches a lamp
        // left burning from the former aspect as well as one that fails to light.
        Assert.Equal([state == Red, state == Orange, state == Green], new[] { signal.Red!.ActiveSelf, signal.Orange!.ActiveSelf, signal.Green!.ActiveSelf });
    }

    [Fact]
    public void A_signal_shows_green_when_it_comes_on_and_a_debug_signal_logs_each_change()
    {
        var signal = SignalRig.Signal("S7", default);
        Assert.Equal(Green, signal.stateSem);

        signal.debug = true;
        signal.ChangeState(Orange);

        Assert.True(run.Logged.Contains(LogLevel.Error, "S7 ChangeState Orange"));
    }

    [Theory]
    [InlineData(Green, 60f / 3.6f)]
    [InlineData(Orange, 30f / 3.6f)]
    [InlineData(Red, 0f)]
    public void The_players_train_takes_the_limit_of_the_aspect_it_entered_at_and_the_signal_turns_red(SemItem.State seen, float limitMps)
    {
        var signal = SignalRig.Signal("S", default);
        var train = SignalRig.Train(isPlayer: true);
        signal.ChangeState(seen);

        // The limit has to be taken before the signal turns red. Entering at green must give 60 /
        // 3.6 = 16.67 m/s, whereas reading the aspect after the change would give 0.
        signal.EnterZone(train);

        Assert.Equal(limitMps, train.trainSpeedLimits!.currentSpeedLimit, 4);
        Assert.Same(signal, train.trainSpeedLimits.currZone);
        Assert.Equal(Red, signal.stateSem);
        Assert.Equal([train], signal.trains);
    }

    [Fact]
    public void When_the_last_car_passes_a_signal_the_block_behind_turns_orange_and_three_more_turn_green()
    {
        var chain = SignalRig.Chain(7);
        var train = SignalRig.Train();
        foreach (var signal in chain)
        {
            signal.EnterZone(train);
        }

        // The exit is called on the signal being passed, but the first block it frees is the one
        // before it, chain[5]. The signal itself stays red because the train is now in its block.
        chain[6].ExitZone(train);

        // The release reaches four blocks back: chain[5] turns orange, then chain[4], chain[3] and
        // chain[2] turn green. chain[1] and chain[0] lie beyond that reach and keep the red they
        // got on entry, so a chain of seven shows where the release ends.
        Assert.Equal([Red, Red, Green, Green, Green, Orange, Red], SignalRig.Aspects(chain));
        Assert.Empty(chain[5].trains);
    }

    [Fact]
    public void A_signal_without_a_previous_one_releases_nothing()
    {
        var signal = SignalRig.Signal("S", default);
        var train = SignalRig.Train();
        signal.EnterZone(train);

        // With no previous signal there is no block to free, so the call must neither fail on the
        // null link nor clear the signal's own red.
        signal.ExitZone(train);

        Assert.Equal(Red, signal.stateSem);
    }

    [Fact]
    public void The_release_of_the_front_trains_block_stops_at_the_block_that_holds_the_train_behind()
    {
        var chain = SignalRig.Chain(4);
        var (front, behind) = (SignalRig.Train(), SignalRig.Train());
        chain[0].EnterZone(front);
        chain[1].EnterZone(front);
        // Frees chain[0] of the front train, so that the train behind can enter it and be its sole
        // occupant.
        chain[1].ExitZone(front);
        chain[0].EnterZone(behind);
        chain[2].EnterZone(front);

        chain[2].ExitZone(front);

        // chain[1] is freed and turns orange. chain[0] is within reach of the release but holds
        // the train behind, so it stays red instead of turning green. chain[3] was not entered and
        // still shows its first green.
        Assert.Equal([Red, Orange, Red, Green], SignalRig.Aspects(chain));
        Assert.Equal([behind], chain[0].trains);
    }

    [Fact]
    public void A_parallel_signal_turns_red_with_its_block_and_holds_the_train_too()
    {
        var signal = SignalRig.Signal("S", default);
        var parallel = SignalRig.Signal("P", new System.Numerics.Vector3(-4f, 0f, 0f));
        // The link is made in one direction, from signal to parallel. The train's currZone must
        // still be the signal it entered at, not the parallel one that was filled along with it.
        signal.parallelNodes.Add(parallel);
        var train = SignalRig.Train();

        signal.EnterZone(train);

        Assert.Equal((Red, Red), (signal.stateSem, parallel.stateSem));
        Assert.Equal([train], parallel.trains);
        Assert.Same(signal, train.trainSpeedLimits!.currZone);
    }

    [Theory]
    [InlineData(0, Orange)]
    [InlineData(1, Green)]
    [InlineData(3, Green)]
    public void A_released_parallel_signal_ends_orange_at_the_last_depth_and_green_above_it(int index, SemItem.State expected)
    {
        // The last car passing chain[4] releases chain[3] with depth 4, so chain[i] is cleared with depth i + 1.
        var chain = SignalRig.Chain(5);
        var parallel = SignalRig.Signal("P", new System.Numerics.Vector3(-4f, 0f, 200f * index));
        chain[index].parallelNodes.Add(parallel);
        var train = SignalRig.Train();
        foreach (var signal in chain)
        {
            signal.EnterZone(train);
        }

        chain[4].ExitZone(train);

        Assert.Equal(expected, parallel.stateSem);
        Assert.Empty(parallel.trains);
    }

    [Fact]
    public void A_parallel_signal_that_still_holds_another_train_stays_red()
    {
        var chain = SignalRig.Chain(3);
        var parallel = SignalRig.Signal("P", new System.Numerics.Vector3(-4f, 0f, 200f));
        chain[1].parallelNodes.Add(parallel);
        var (train, other) = (SignalRig.Train(), SignalRig.Train());
        chain[1].EnterZone(train);
        // The parallel block now holds two trains: the first came in through chain[1], the other
        // directly.
        parallel.EnterZone(other);
        chain[2].EnterZone(train);

        chain[2].ExitZone(train);

        // The release takes the first train out of both blocks. chain[1] is then empty and turns
        // orange, but the parallel signal still has the other train and must keep its red.
        Assert.Equal((Orange, Red), (chain[1].stateSem, parallel.stateSem));
        Assert.Equal([other], parallel.trains);
    }
}
