/*
 * Runs the player's train alone along track 1 of game0 and records how the first three signals
 * change as it passes. With no other traffic, each recorded change is caused by this train.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Train;
using static Headway.Game.Line.SemItem.State;

/// <summary>The shipped line game0 with its signal ring, driven by the player's train alone.</summary>
public sealed class Game0SignalsTests
{
    [Fact]
    public void Signals_change_behind_the_players_train_along_track_1_and_the_limit_follows_them()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        LineScenes.OpenShippedGame0(run, traffic: 0);
        var signals = new[] { "S1-1", "S1-2", "S1-3" }.Select(Find).ToList();
        // Each history starts with the aspect before the train moves, and the loop adds an entry
        // only on a change.
        var seen = signals.ToDictionary(s => s, s => new List<SemItem.State> { s.stateSem });
        Train.player!.SceneObject.AddComponent<Cruise>().speedMps = 12f;

        for (var step = 0; step < 6000; step++)
        {
            run.Host.StepPhysics(1);
            foreach (var signal in signals.Where(s => seen[s][^1] != s.stateSem))
            {
                seen[signal].Add(signal.stateSem);
            }
        }

        Assert.Equal([Green, Red, Orange, Green], seen[signals[0]]);
        // Just the first three aspects are compared, since S1-2 may or may not have cleared to
        // green by the end.
        Assert.Equal([Green, Red, Orange], seen[signals[1]][..3]);
        Assert.Same(Find("S1-4"), Train.player.trainSpeedLimits!.currZone);
        Assert.DoesNotContain(run.Logged.Entries, e => e.Level == LogLevel.Error);
    }

    private static SemItem Find(string id) => PlatformObject.FindObjectsOfType<SemItem>().Single(s => s.SceneObject.Name == id);
}
