/*
 * Checks that starting a line scene spawns the player's train, and what happens when its template
 * cannot be found. Templates and the stored train name are set before LineScenes.Load, whose
 * second frame starts the scene and so the spawn. The tests then read the result through
 * Train.player and TrainSpawnManager.Instance. The last test builds its scene by hand, because
 * there the order in which parts are made matters.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

public class TrainSpawnManagerTests
{
    [Fact]
    public void The_players_chosen_train_is_spawned_on_the_players_spawner_when_the_scene_starts()
    {
        using var run = new GameRun();
        TestTrains.Register("81-717");
        Stats.GameTrainName = "81-717";

        LineScenes.Load(run, LineFixture.Valid());

        var player = Train.player;
        Assert.True(player != null);
        Assert.Equal("81-717", TrainSpawnManager.NameTrain);
        Assert.Equal("81-717", TrainSpawnManager.Instance!.LoadTrainName);
        Assert.Equal(2, player!.vagons.Length);
        Assert.Equal(TrainSpawnManager.Instance.Spawner!.Transform.Position, player.Transform.Position);
        // The parent of a route point is named after its route, so the text reads as route and
        // point: the head car is heading for point 1 of the main route.
        Assert.Equal("main/1", player.routeFollower!.currentPoint!.SceneObject.Transform.Parent!.Name + "/" + player.routeFollower.currentPoint.SceneObject.Name);
    }

    [Fact]
    public void A_stored_train_without_a_template_logs_the_error_and_81_722_is_spawned()
    {
        using var run = new GameRun();
        TestTrains.Register(TrainSpawnManager.FallbackTrainName);
        // Past its first launch, the profile keeps the stored default, which no template carries.
        PlayerPrefsHelper.SetInt(FirstLaunchManager.FirstLaunchKey, 1);

        LineScenes.Load(run, LineFixture.Valid());

        Assert.True(run.Logged.Contains(LogLevel.Error, "Ошибка загрузки префаба головного вагона=Standart"));
        Assert.True(Train.player != null);
        Assert.Equal(TrainSpawnManager.FallbackTrainName, Train.player!.NameTrain);
        // The manager must hold the name of the train that was really spawned and not the stored
        // one that failed. The cars follow the same name, so head and cars match.
        Assert.Equal(TrainSpawnManager.FallbackTrainName, TrainSpawnManager.Instance!.LoadTrainName);
        Assert.All(Train.player.vagons, c => Assert.Equal(TrainSpawnManager.FallbackTrainName, c.NameTrain));
    }

    [Fact]
    public void Without_any_template_the_scene_still_loads_and_only_logs()
    {
        // Nothing is registered, so the fallback model has no template either and the player is
        // left without a train.
        using var run = new GameRun();

        LineScenes.Load(run, LineFixture.Valid());
        // Runs past the one-second wait of the computer trains, so that a failure in their
        // spawning would reach the log as well.
        run.Host.StepSeconds(1.1f);

        Assert.False(Train.player != null);
        Assert.True(run.Logged.Contains(LogLevel.Error, "cannot be spawned"));
        Assert.DoesNotContain(run.Logged.Entries, e => e.Message.Contains("Exception", StringComparison.Ordinal));
    }

    [Fact]
    public void The_81_740_gets_two_cars_whatever_the_line_says()
    {
        using var run = new GameRun();
        TestTrains.Register("81-740");
        Stats.GameTrainName = "81-740";
        var line = LineFixture.Valid();

        // The fixture's own count already gives two cars, as the first test shows, so it is raised
        // to 5 here; otherwise the result would prove nothing. The with expressions copy the
        // records and leave the fixture line as it was.
        LineScenes.Load(run, line with { scene = line.scene with { GameController = new GameControllerInfo { vagonCount = 5 } } });

        Assert.Equal(2, Train.player!.vagons.Length);
    }

    [Fact]
    public void The_spawn_manager_starts_before_a_part_that_looks_for_the_players_train_even_one_made_before_it()
    {
        using var run = new GameRun();
        TestTrains.Register("81-717");
        Stats.GameTrainName = "81-717";
        PlayerLookout? lookout = null;

        run.Host.Run.Scenes.LoadScene("fixture", _ =>
        {
            // Made before the line is built, so a start in order of creation would run the lookout
            // first and it would find no player.
            lookout = new SceneObject("Lookout").AddComponent<PlayerLookout>();
            LineSceneBuilder.Build(LineFixture.Valid());
        });
        run.Host.Step(2);

        Assert.True(lookout!.sawPlayer);
    }

    private sealed class PlayerLookout : Component
    {
        public bool sawPlayer;

        /// <summary>
        /// Looks once, at its own start, and keeps the answer. A player spawned later in the same
        /// frame would not change it.
        /// </summary>
        protected override void Start() => sawPlayer = Train.player != null;
    }
}
