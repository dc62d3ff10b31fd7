/*
 * Assigns GameController.tripsNow and checks what the setter passes on: the profile total, the
 * per-train count in the stored preferences and two achievements. The setter reaches the registry
 * and the player's train through the statics AchivementController.Instance and Train.player, which
 * the helpers Registry and PlayerTrain fill. Tests leave out one helper to see which steps are
 * skipped without it.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Goals;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>Setting the shift's trips: the profile total follows the change, the favourite-train count the largest per-train count.</summary>
public sealed class TripsTests
{
    private const string TrainName = "81-717";

    /// <summary>
    /// The total moves by the difference, not by the new value: 10 + (3 - 2) = 11, 10 + (2 - 3) =
    /// 9, and an equal value leaves 10.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 11)]
    [InlineData(3, 2, 9)]
    [InlineData(2, 2, 10)]
    public void The_profile_total_follows_the_change_of_the_shifts_trips(int before, int after, int total)
    {
        using var run = new GameRun();
        var controller = GameController.Instance;
        controller.tripsNow = before;
        // Set after the first assignment, because that one moves the total as well.
        Stats.Trips = 10;

        controller.tripsNow = after;

        Assert.Equal(after, controller.tripsNow);
        Assert.Equal(total, Stats.Trips);
    }

    /// <summary>
    /// Both rows raise the stored count from 4 to 5. Against a progress of 4 the 5 is larger and
    /// replaces it; against 7 it is smaller and the 7 stays.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 5)]
    [InlineData(4, 7, 7)]
    public void A_trip_counts_on_the_favourite_train_only_when_it_is_the_one_driven_most(int stored, int progress, int expected)
    {
        using var run = new GameRun();
        var registry = Registry();
        PlayerTrain();
        PlayerPrefsHelper.SetInt(GameController.FavoriteTrainKey + TrainName, stored);
        registry.GetAchiv(GameController.FavoriteTrainAchiv)!.current_progress = progress;

        GameController.Instance.tripsNow = 1;

        Assert.Equal(expected, registry.GetAchiv(GameController.FavoriteTrainAchiv)!.current_progress);
        Assert.Equal(stored + 1, PlayerPrefsHelper.GetInt(GameController.FavoriteTrainKey + TrainName, 0));
    }

    /// <summary>
    /// Assigning 0 changes no count, so the total stays 0, yet the achievement goes up by one: its
    /// step follows the assignment itself, not the difference.
    /// </summary>
    [Fact]
    public void A_trip_without_tickets_steps_the_exemplary_driver_even_to_the_same_count()
    {
        using var run = new GameRun();
        var registry = Registry();
        PlayerTrain();

        GameController.Instance.tripsNow = 0;

        Assert.Equal(1, registry.GetAchiv(GameController.ExemplaryDriverAchiv)!.current_progress);
        Assert.Equal(0, Stats.Trips);
    }

    [Fact]
    public void Without_the_achievements_registry_only_the_profile_total_changes()
    {
        using var run = new GameRun();
        // With the train present, only the missing registry can keep the per-train count at 0.
        PlayerTrain();

        GameController.Instance.tripsNow = 1;

        Assert.Equal(1, Stats.Trips);
        Assert.Equal(0, PlayerPrefsHelper.GetInt(GameController.FavoriteTrainKey + TrainName, 0));
    }

    /// <summary>
    /// The profile total must still rise to 1, so the missing train may not break off the whole
    /// setter.
    /// </summary>
    [Fact]
    public void Without_the_players_train_the_favourite_step_is_skipped_with_a_warning()
    {
        using var run = new GameRun();
        Registry();

        GameController.Instance.tripsNow = 1;

        Assert.Equal(1, Stats.Trips);
        Assert.Equal(1, run.Warnings("favourite-train"));
    }

    private static AchivementController Registry()
    {
        var registry = new SceneObject("Achievements").AddComponent<AchivementController>();
        registry.achivements =
        [
            new Achivement { id = GameController.FavoriteTrainAchiv, max_progress = 100 },
            new Achivement { id = GameController.ExemplaryDriverAchiv, max_progress = 100 },
        ];
        // Assigned by hand, so the setter finds the registry without a host step in between.
        AchivementController.Instance = registry;
        return registry;
    }

    private static void PlayerTrain()
    {
        var head = new SceneObject("Player").AddComponent<MainTrain>();
        // The name is the tail of the stored count's key, so it must equal the TrainName the tests
        // read with.
        head.NameTrain = TrainName;
        Train.player = head;
    }
}
