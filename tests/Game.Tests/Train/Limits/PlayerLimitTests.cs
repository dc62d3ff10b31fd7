/*
 * Checks how the next signal's aspect becomes a train's speed limit, for the player and for
 * computer trains. The constructor links two signals 500 m apart as one block; a test enters a
 * train into it, sets the aspect, advances the host and reads the limit back. xUnit builds a new
 * instance for each case, so every row starts with its own run and signals.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Train;
using static Headway.Game.Line.SemItem.State;

/// <summary>The limit in force as a train runs through a block towards its next signal (60 km/h blocks).</summary>
public sealed class PlayerLimitTests : IDisposable
{
    private const float Green60 = 60f / 3.6f;

    private const float Orange60 = 30f / 3.6f;

    private readonly GameRun run = new();

    private readonly SemItem zone;

    private readonly SemItem next;

    public PlayerLimitTests()
    {
        new SceneObject("SemaphoreController").AddComponent<SemaphoreController>();
        zone = SignalRig.Signal("Zone", new Vector3(2f, 0f, 0f));
        next = SignalRig.Signal("Next", new Vector3(2f, 0f, 500f));
        zone.nextNode = next;
        next.previosNode = zone;
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Outside 11 to 24 m the aspect is ignored and the starting limit stays, as at 25 m, except
    /// that a limit of 0 rises to 30 km/h when the player is alone in the block, as at 8 and 60 m.
    /// </summary>
    [Theory]
    [InlineData(8, Red, 0f, true, Orange60)]
    [InlineData(8, Red, 0f, false, 0f)]
    [InlineData(10, Green, Orange60, true, Orange60)]
    [InlineData(11, Red, Green60, true, 0f)]
    [InlineData(17, Orange, Green60, true, Orange60)]
    [InlineData(17, Green, 0f, false, Green60)]
    [InlineData(24, Red, Green60, true, 0f)]
    [InlineData(25, Red, Green60, true, Green60)]
    [InlineData(60, Red, 0f, true, Orange60)]
    public void The_players_train_reads_the_next_signal_only_from_11_to_24_m_before_it(int metres, SemItem.State aspect, float startMps, bool alone, float limitMps)
    {
        var player = SignalRig.Train(isPlayer: true);
        zone.EnterZone(player);
        if (!alone)
        {
            zone.trains.Add(SignalRig.Train());
        }

        next.ChangeState(aspect);
        FrontBefore(player, metres);
        // Set last, so that the single physics step starts from exactly this limit whatever
        // entering the block did.
        player.trainSpeedLimits!.currentSpeedLimit = startMps;

        run.Host.StepPhysics(1);

        Assert.Equal(metres, SemaphoreController.Instance!.curDist);
        Assert.Equal(limitMps, player.trainSpeedLimits.currentSpeedLimit, 4);
    }

    [Theory]
    [InlineData(Red, 0f)]
    [InlineData(Orange, Orange60)]
    [InlineData(Green, Green60)]
    public void A_computer_train_follows_the_next_signal_from_the_frame_it_enters_the_block(SemItem.State aspect, float limitMps)
    {
        var bot = SignalRig.Train();
        next.ChangeState(aspect);

        zone.EnterZone(bot);
        run.Host.Step();

        Assert.Equal(limitMps, bot.trainSpeedLimits!.currentSpeedLimit, 4);
    }

    [Fact]
    public void Before_its_first_block_a_train_keeps_16_m_s()
    {
        var player = SignalRig.Train(isPlayer: true);

        run.Host.StepSeconds(1f);

        Assert.Equal(TrainSpeedLimits.FirstLimit, player.trainSpeedLimits!.GetCurrentLimit());
    }

    private void FrontBefore(MainTrain train, int metres)
    {
        // The extra half metre keeps the front off a whole-metre boundary: for 11 the true
        // distance is 11.5, which curDist reports as 11. The position is the car's centre, hence
        // the half length below.
        var front = next.Transform.Position.Z - metres - 0.5f;
        train.Transform.Position = new Vector3(2f, 0f, front - (TrainRig.CarLengthM / 2f));
    }
}
