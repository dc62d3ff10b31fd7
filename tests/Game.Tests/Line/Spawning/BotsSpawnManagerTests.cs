/*
 * Checks how many computer trains a line gets, when they appear and which model they use. A test
 * registers templates and stores the model and traffic level before loading, because loading the
 * line settles which spawners keep their spawnBots flag. The trains themselves come a second
 * later, so tests step the host by 1.05 s before counting them. The last test covers a scene part
 * that turns traffic off.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;

public class BotsSpawnManagerTests
{
    /// <summary>
    /// The number kept is spawners * level / 3, cut to a whole number and no more than the spawners
    /// there are. Five spawners at level 2 give 3.33, so 3; cutting the third first would give 1 *
    /// 2 = 2. Six at level 5 would give 10 and stay at 6.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 0)]
    [InlineData(6, 1, 2)]
    [InlineData(6, 2, 4)]
    [InlineData(6, 3, 6)]
    [InlineData(6, 5, 6)]
    [InlineData(5, 1, 1)]
    [InlineData(5, 2, 3)]
    [InlineData(4, 3, 4)]
    public void Traffic_keeps_the_whole_part_of_a_third_of_the_spawners_per_level_and_each_spawns_one_train_a_second_in(int spawners, int traffic, int trains)
    {
        using var run = new GameRun();
        RandomValue.Seed(20240601);
        TestTrains.Register("81-717");
        Stats.GameTrainName = "81-717";
        Stats.SetTraffic(traffic);

        LineScenes.Load(run, LineScenes.WithBotSpawners(spawners));
        var keeping = PlatformObject.FindObjectsOfType<TrainSpawner>().Count(s => s.spawnBots);
        // Counted straight after the two loading frames, to show that the spawners are already
        // chosen while no train stands there yet.
        var spawnedAtOnce = LineScenes.Bots().Count;
        run.Host.StepSeconds(1.05f);

        Assert.Equal(trains, keeping);
        Assert.Equal(0, spawnedAtOnce);
        Assert.Equal(trains, LineScenes.Bots().Count);
        Assert.All(LineScenes.Bots(), b => Assert.EndsWith(" BOT MAIN", b.SceneObject.Name));
    }

    [Fact]
    public void The_same_seed_leaves_out_the_same_spawners()
    {
        // Builds a whole new run with the same seed and returns the names of the spawners kept,
        // two of six at level 1. The names are joined into a string before the run is disposed, so
        // the two results can be compared afterwards.
        string Kept()
        {
            using var run = new GameRun();
            RandomValue.Seed(7);
            TestTrains.Register("81-717");
            Stats.GameTrainName = "81-717";
            Stats.SetTraffic(1);
            LineScenes.Load(run, LineScenes.WithBotSpawners(6));
            return string.Join(",", PlatformObject.FindObjectsOfType<TrainSpawner>().Where(s => s.spawnBots).Select(s => s.SceneObject.Name));
        }

        Assert.Equal(Kept(), Kept());
    }

    [Fact]
    public void Computer_trains_come_after_a_second_of_real_time_even_while_the_game_time_stands_still()
    {
        using var run = new GameRun();
        TestTrains.Register("81-717");
        Stats.GameTrainName = "81-717";
        Stats.SetTraffic(3);
        LineScenes.Load(run, LineScenes.WithBotSpawners(3));

        // Set after loading, so that the scene starts normally and only the wait runs with game
        // time stopped. The two steps add up to 0.9 + 0.15 = 1.05 s, on either side of the
        // one-second mark.
        Time.TimeScale = 0f;
        run.Host.StepSeconds(0.9f);
        var early = LineScenes.Bots().Count;
        run.Host.StepSeconds(0.15f);

        Assert.Equal(0, early);
        Assert.Equal(3, LineScenes.Bots().Count);
    }

    [Fact]
    public void Each_computer_train_is_announced_on_the_hub_with_its_head_car()
    {
        using var run = new GameRun();
        TestTrains.Register("81-717");
        Stats.GameTrainName = "81-717";
        Stats.SetTraffic(3);
        var announced = new List<object>();
        // The listener must be in place before the trains are spawned, or their announcements
        // would be lost.
        EventAgregator.AddListener(EventNames.SpawnBot, announced.Add);

        LineScenes.Load(run, LineScenes.WithBotSpawners(2));
        run.Host.StepSeconds(1.05f);

        // Both lists are sorted by hash code, so the test asks for the same objects whatever the
        // order of spawning.
        Assert.Equal(LineScenes.Bots().Cast<object>().OrderBy(b => b.GetHashCode()), announced.OrderBy(b => b.GetHashCode()));
    }

    [Fact]
    public void A_model_without_a_computer_head_car_falls_back_to_81_714_2_with_the_players_cars()
    {
        using var run = new GameRun();
        // This model has its cars but no computer head car, so the head must come from the
        // fallback model while the cars keep the player's model.
        TestTrains.Register("81-717", botHead: false);
        TestTrains.Register(BotsSpawnManager.FallbackBotName);
        Stats.GameTrainName = "81-717";
        Stats.SetTraffic(3);

        LineScenes.Load(run, LineScenes.WithBotSpawners(1));
        run.Host.StepSeconds(1.05f);

        Assert.True(run.Logged.Contains(LogLevel.Error, "Ошибка загрузки префаба бота=81-717"));
        var bot = Assert.Single(LineScenes.Bots());
        Assert.Equal(BotsSpawnManager.FallbackBotName, bot.NameTrain);
        Assert.All(bot.vagons, c => Assert.Equal("81-717", c.NameTrain));
    }

    [Fact]
    public void A_scene_that_blocks_computer_trains_sets_the_stored_traffic_to_zero()
    {
        using var run = new GameRun();
        Stats.SetTraffic(2);

        new SceneObject("Block").AddComponent<BotsBlock>();

        // No frame is run first, so the stored level must drop to zero as soon as the component is
        // added.
        Assert.Equal(0, Stats.GetTraffic());
    }
}
