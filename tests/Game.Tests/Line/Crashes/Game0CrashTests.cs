using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>Crashes on the shipped game0, with its computer trains running.</summary>
public sealed class Game0CrashTests
{
    [Fact]
    public void A_wreck_keeps_its_effects_while_the_computer_trains_run_on_and_respawn()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        LineScenes.OpenShippedGame0(run, traffic: 3);
        var respawns = 0;
        EventAgregator.AddListener(EventNames.RespawnTrain, () => respawns++);
        var player = Train.player!;
        var bots = PlatformObject.FindObjectsOfType<MainTrain>().Where(t => !t.isPlayer).ToList();

        player.crashTrain!.Crash(20f);
        run.Host.StepSeconds(600f);

        Assert.NotEmpty(bots);
        Assert.Equal(5, CrashRig.Shown(player.crashTrain!).Length);
        Assert.Null(PlatformObject.FindObjectOfType<CrashChecker>());
        Assert.DoesNotContain(run.Logged.Entries, e => e.Level >= LogLevel.Warning);

        // Every route's waypoint 0 lies behind its spawners, so no computer train passes one and clears the wreck.
        Assert.Equal(0, respawns);
    }
}
