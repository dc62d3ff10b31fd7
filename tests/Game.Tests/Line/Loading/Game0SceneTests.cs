/*
 * Runs the shipped line game0 with the shipped trains and compares the live scene with the line
 * file it was built from. Most tests get a prepared run from `Run`, read the file with `Game0`,
 * load it and step the host for a little over a second before they look at trains. Some build the
 * scene themselves to get hold of the `LineObjects`, while others go through `LineScenes.Load`.
 * The fresh profile test prepares its own run, because `Run` would already choose a train.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>The shipped line game0 with the shipped trains: it loads into a scene cleanly and its trains run.</summary>
public sealed class Game0SceneTests
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content", "Lines", "game0.zip");

    [Fact]
    public void Game0_loads_into_a_scene_with_every_object_of_its_file_and_no_error()
    {
        using var run = Run(traffic: 3);
        var line = Game0();
        LineObjects? objects = null;

        // The build happens inside the load callback, so `objects` is null until the host has
        // stepped.
        run.Host.Run.Scenes.LoadScene(line.name, _ => objects = LineSceneBuilder.Build(line));
        run.Host.Step(2);
        run.Host.StepSeconds(1.1f);

        Assert.DoesNotContain(run.Logged.Entries, e => e.Level == LogLevel.Error);
        Assert.Equal(line.routes.Count, objects!.Routes.Count);
        Assert.Equal(line.routes.Sum(r => r.points.Count), objects.Waypoints.Count);
        // Counts the components over all points, so a component that the builder dropped would
        // show up as a smaller sum.
        Assert.Equal(line.routes.Sum(r => r.points.Sum(p => p.components.Count)), objects.Waypoints.Values.Sum(w => w.components.Count));
        // Both sides follow the order of the file and look objects up by id, so a station built
        // under the wrong id fails as well as one in the wrong place.
        Assert.Equal(line.stations.Select(s => s.position), line.stations.Select(s => objects.Stations[s.id].Transform.Position));
        Assert.Equal(line.signals.Select(s => s.position), line.signals.Select(s => objects.Signals[s.id].Transform.Position));
        Assert.Equal(line.spawners.Count, objects.Spawners.Count);
        Assert.Equal(line.scene.BotsSpawnManager.botsSpawners.Count, LineScenes.Bots().Count);
    }

    [Fact]
    public void A_fresh_profile_opening_game0_before_any_menu_gets_its_starting_train_and_logs_no_warning()
    {
        // No train name or traffic is set here; the starting train has to come from the game
        // itself. The resources root is still the shipped one, as the train templates need it.
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        TrainTemplates.Register(run.Host.Run.Resources);

        LineScenes.Load(run, Game0());
        run.Host.StepSeconds(1.1f);

        Assert.Equal(FirstLaunchManager.TutorTrainName, Stats.GameTrainName);
        Assert.NotNull(Train.player);
        // Stricter than the other tests, which refuse errors only: a warning fails here too.
        Assert.DoesNotContain(run.Logged.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Every_platform_of_game0_murmurs_at_the_stored_sound_volume_once_its_ambience_is_switched_on()
    {
        using var run = Run(traffic: 0);
        var heard = new RecordingAudioBackend();
        // Set before the scene loads, so that sounds started by the line reach the recorder.
        run.Host.Run.Audio.Backend = heard;
        // Stored, as the menu would leave it; the line reads it itself, as it does when opened from the command line.
        PlayerPrefsHelper.SetFloat("sound_vol", 0.3f);
        var line = Game0();
        LineObjects? objects = null;
        run.Host.Run.Scenes.LoadScene(line.name, _ => objects = LineSceneBuilder.Build(line));
        run.Host.Step(2);

        var stations = objects!.Stations.Values.ToList();
        // The ambience starts switched off; without this check, the murmur could have been playing
        // before the test switched it on.
        Assert.All(stations, s => Assert.False(s.ambience!.SceneObject.ActiveSelf));
        foreach (var station in stations)
        {
            station.ambience!.SceneObject.SetActive(true);
        }

        run.Host.Step();

        Assert.Equal(0.3f, UserSettings.SoundVolume);
        Assert.All(stations, s => Assert.Equal(Path.GetFileName(SoundClips.PlatformMurmur), s.ambience!.Clip!.Name));
        Assert.All(stations, s => Assert.True(s.ambience!.IsPlaying && s.ambience.Loop));
        // Exactly one murmur per station at the stored volume. The tolerance absorbs float
        // rounding, so 0.3 passes while a default of 1 would not be counted.
        Assert.Equal(stations.Count, heard.Played.Count(p => p.ClipName == "murmur" && Math.Abs(p.Volume - 0.3f) < 1e-4f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_players_train_stands_at_its_spawner_and_traffic_sets_the_number_of_computer_trains(int traffic)
    {
        using var run = Run(traffic);
        var line = Game0();

        LineScenes.Load(run, line);
        run.Host.StepSeconds(1.1f);

        var spawner = TrainSpawnManager.Instance!.Spawner!;
        Assert.Equal(line.scene.TrainSpawnManager.Spawner, spawner.SceneObject.Name);
        Assert.Equal(spawner.Transform.Position, Train.player!.Transform.Position);
        Assert.Equal(line.scene.GameController.vagonCount, Train.player.vagons.Length);
        // The expected number comes from the game's own `Keep`, so this checks that the spawned
        // trains agree with that rule, not the rule itself.
        Assert.Equal(BotsSpawnManager.Keep(line.scene.BotsSpawnManager.botsSpawners.Count, traffic), LineScenes.Bots().Count);
    }

    [Theory]
    [InlineData("81-717.5")]
    [InlineData("81-740")]
    public void On_a_constant_throttle_every_train_of_game0_follows_its_route(string model)
    {
        using var run = Run(traffic: 3, model);
        LineScenes.Load(run, Game0());
        run.Host.StepSeconds(1.1f);
        var trains = LineScenes.Trains();
        // Remembers the waypoint of each train before it is driven, to prove later that it moved
        // on.
        var start = trains.ToDictionary(t => t, t => t.routeFollower!.currentPoint);
        foreach (var train in trains)
        {
            train.SceneObject.AddComponent<Cruise>().speedMps = 12f;
        }

        run.Host.StepPhysics(1500);

        Assert.All(trains, t => Assert.NotSame(start[t], t.routeFollower!.currentPoint));
        // Needed beside the check above: a train that lost its route has a null point, which also
        // differs from its starting point and would pass there.
        Assert.All(trains, t => Assert.True(t.routeFollower!.currentPoint != null, $"{t.SceneObject.Name} ran off its route"));
        Assert.DoesNotContain(run.Logged.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// Sets the train and the traffic before any scene is loaded, since the spawners use them
    /// during the load. The caller owns the run and disposes it.
    /// </summary>
    private static GameRun Run(int traffic, string model = "81-717.5")
    {
        var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        TrainTemplates.Register(run.Host.Run.Resources);
        Stats.GameTrainName = model;
        Stats.SetTraffic(traffic);
        return run;
    }

    private static LineFile Game0()
    {
        var opened = LineBundle.Read(Shipped);
        // The bundle's own errors become the failure message, so a broken shipped file explains
        // itself.
        Assert.True(opened.Succeeded, string.Join("\n", opened.Errors));
        return opened.Line!;
    }
}
