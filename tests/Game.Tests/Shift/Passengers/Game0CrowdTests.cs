using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// The shipped game0 driven by keys to its first two platforms: the waiting crowd walks into the cars on its
/// navigation data, rides, and those for the second platform walk off to its exits and back to the pool.
/// </summary>
public sealed class Game0CrowdTests
{
    [Fact]
    public void Passengers_board_at_the_first_platform_and_leave_at_the_second()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        LineScenes.OpenShippedGame0(run, traffic: 0);

        // The held throttle earns speed tickets; the fail window of the last would stop the game, and this drive looks at the crowd.
        PlatformObject.FindObjectOfType<TicketsController>()!.MaxTickets = 100;
        var player = Train.player!;
        var input = run.Host.Run.Input;
        var pool = PassangersManager.Instance!;

        StopAt(run, player, 0);
        Doors(run, input);
        run.Host.StepSeconds(20f);
        var boarded = PassangersCountController.CurrentPassangers;
        Doors(run, input);
        run.Host.StepSeconds(2f);
        var aboard = PassangersCountController.CurrentPassangers;
        var forB = RidersFor(player, 1);
        var staying = aboard - forB.Count;

        StopAt(run, player, 1);
        var pooledBefore = pool.passangerPull.Count;
        Doors(run, input);
        run.Host.StepSeconds(40f);

        Assert.True(boarded > 5, $"{boarded} boarded");
        Assert.NotEmpty(forB);
        Assert.All(forB, p => Assert.True(!p.SceneObject.ActiveSelf || p.state == PState.goExit, $"{p.Name} is {p.state}"));
        Assert.True(pool.passangerPull.Count > pooledBefore, "nobody left by the exits");

        // Those riding on are still counted, and the second platform's crowd came aboard on top of them.
        Assert.True(PassangersCountController.CurrentPassangers > staying, $"{PassangersCountController.CurrentPassangers} aboard");
        Assert.Equal(0, run.Warnings(""));
    }

    private static List<PassangerController> RidersFor(MainTrain player, int station) =>
        [.. new Train[] { player }.Concat(player.vagons).SelectMany(c => c.passangersInTrain).Where(p => p.targetStation!.IndexStation == station)];

    private static void StopAt(GameRun run, MainTrain player, int station)
    {
        var input = run.Host.Run.Input;
        input.SetKey(Key.W, true);
        for (var frame = 0; frame < 60 * 120; frame++)
        {
            var game = StationStopTrain_MiniGame.Instance;
            var speed = player.trainController!.speed;
            if (player.currentStation is { } at && at.IndexStation == station && game is { isPlaying: true } && game.distance > 0f && game.distance <= (2.02f * speed) + 2.7f)
            {
                break;
            }

            run.Host.Step();
        }

        input.SetKey(Key.W, false);
        input.SetKey(Key.S, true);
        while (player.trainController!.speed > 0f)
        {
            run.Host.Step();
        }

        run.Host.Step(30);
        input.SetKey(Key.S, false);
    }

    private static void Doors(GameRun run, InputState input)
    {
        input.SetKey(Key.D, true);
        run.Host.Step(4);
        input.SetKey(Key.D, false);
        run.Host.Step(30);
    }
}
