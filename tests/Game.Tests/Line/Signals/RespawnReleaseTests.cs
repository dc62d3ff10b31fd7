/*
 * Checks that putting a train back at its spawn point frees the signal blocks it held and resets
 * what the cab shows. Most tests load a small signal line, drive the player's train into it,
 * respawn it through the spawner and read signals, speed limits and the semaphore controller. The
 * last test builds a bare chain of signals and calls ReleaseBlocks directly on a computer train,
 * to show that the player's target signal is left alone.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Train;
using static Headway.Game.Line.SemItem.State;

/// <summary>A train put back at its spawn point, as the cab change at a terminal does, leaves the blocks it held.</summary>
public sealed class RespawnReleaseTests
{
    [Fact]
    public void A_respawned_players_train_releases_its_blocks_and_the_cab_display_forgets_its_signal()
    {
        using var run = SignalLine.Load();
        var player = Train.player!;
        var cruise = player.SceneObject.AddComponent<Cruise>();
        cruise.speedMps = 15f;
        var x3 = SignalLine.Signal("X3");
        while (player.trainSpeedLimits!.currZone != x3)
        {
            run.Host.StepPhysics(1);
        }

        // Stopping just inside the block keeps X3 red until the respawn, so the change seen
        // afterwards comes from the release and not from the train driving on.
        cruise.speedMps = 0f;
        run.Host.StepPhysics(5);
        Assert.Equal(Red, x3.stateSem);

        TrainSpawnManager.Instance!.Spawner!.RespawnTrain(player);

        // X3, the block the train was in, falls back from red to orange and not straight to green,
        // while the signals behind it are green again.
        Assert.Equal([Green, Green, Orange, Green, Green], SignalLine.Signals.Select(id => SignalLine.Signal(id).stateSem));
        Assert.All(SignalLine.Signals, id => Assert.DoesNotContain(player, SignalLine.Signal(id).trains));
        Assert.Null(player.trainSpeedLimits.currZone);
        Assert.Equal(TrainSpeedLimits.FirstLimit, player.trainSpeedLimits.currentSpeedLimit);
        Assert.Null(SemaphoreController.Instance!.curTarget);
    }

    [Fact]
    public void After_the_respawn_the_train_takes_its_blocks_again_from_the_first_signal()
    {
        using var run = SignalLine.Load();
        var player = Train.player!;
        var cruise = player.SceneObject.AddComponent<Cruise>();
        cruise.speedMps = 15f;
        // At 15 m/s, 30 s is up to 450 m, enough to bring the train into the blocks before it is
        // sent back.
        run.Host.StepSeconds(30f);
        TrainSpawnManager.Instance!.Spawner!.RespawnTrain(player);

        run.Host.StepSeconds(15f);

        Assert.Same(SignalLine.Signal("X1"), player.trainSpeedLimits!.currZone);
        // The train is in the block of X1, so the signal it is being shown is the next one, X2.
        Assert.Same(SignalLine.Signal("X2"), SemaphoreController.Instance!.curTarget);
    }

    [Fact]
    public void After_the_respawn_the_next_signal_panel_shows_the_first_signal_ahead_of_the_spawn_point_at_once()
    {
        using var run = SignalLine.Load();
        var driver = new Headway.Platform.UI.UiTestDriver(run.Host);
        var distance = driver.Find<Headway.Platform.UI.Text>("DrivingHud/Signal/Distance");
        var limit = driver.Find<Headway.Platform.UI.Text>("DrivingHud/Signal/Limit");
        var warning = driver.Find("DrivingHud/Signal/Warning");
        Train.player!.SceneObject.AddComponent<Cruise>().speedMps = 15f;
        run.Host.StepSeconds(20f);
        // The warning has to be on before the respawn, or finding it off afterwards would prove
        // nothing.
        Assert.True(warning.ActiveSelf);

        TrainSpawnManager.Instance!.Spawner!.RespawnTrain(Train.player);
        // A single step is allowed, so the panel must pick up the new signal without waiting for
        // the train to move.
        run.Host.Step();

        // X1 guarded the block the train was released from, so it shows orange now.
        Assert.Same(SignalLine.Signal("X1"), SemaphoreController.Instance!.curTarget);
        Assert.Equal((Orange, "30", false), (SignalLine.Signal("X1").stateSem, limit.Content, warning.ActiveSelf));
        Assert.Equal(SignalLamps.OrangeLight, driver.Find<Headway.Platform.UI.Image>("DrivingHud/Signal/Lamp").Color);
        // The text is compared with the controller's own distance, and the range below then checks
        // that this distance is plausible for the spawn point.
        Assert.Equal(SemaphoreController.Instance.curDist.ToString(System.Globalization.CultureInfo.InvariantCulture), distance.Content);
        Assert.InRange(SemaphoreController.Instance.curDist, 100, 200);
    }

    [Fact]
    public void A_respawned_computer_train_releases_its_blocks_and_leaves_the_players_signal_alone()
    {
        using var run = new GameRun();
        var controller = new SceneObject("SemaphoreController").AddComponent<SemaphoreController>();
        var chain = SignalRig.Chain(3);
        var bot = SignalRig.Train(at: new Vector3(0f, 0f, 450f));
        // Entering two zones in turn makes the train hold the last block while the one before it
        // is already passed; no driving is needed.
        chain[1].EnterZone(bot);
        chain[2].EnterZone(bot);
        // The target is set by hand to stand for the player's signal, so any clearing by the
        // computer train's release would show.
        controller.curTarget = chain[0];

        bot.trainSpeedLimits!.ReleaseBlocks();

        // The block entered last drops to orange and the earlier ones are green, the same pattern
        // as for the player's train.
        Assert.Equal([Green, Green, Orange], SignalRig.Aspects(chain));
        Assert.Null(bot.trainSpeedLimits.currZone);
        Assert.Same(chain[0], controller.curTarget);
    }
}
