/*
 * Checks the registry's rules with small hand-made records in place of the game's own. Each test
 * sets the achivements list, drives it through SetAchiv, and then reads the progress, the order of
 * the list, the stored preferences or the number of unlock events. The constructor creates a fresh
 * run, registry and event counter for each test, as xUnit makes a new instance of the class every
 * time.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Goals;

/// <summary>The achievements registry: progress by id, unlocking at the maximum, and the order by completion.</summary>
public sealed class AchivementControllerTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly AchivementController registry;
    private int unlocks;

    public AchivementControllerTests()
    {
        registry = new SceneObject("Achievements").AddComponent<AchivementController>();
        // Counts unlock events, so a test can tell one unlock from a repeated one, which the
        // progress value alone would not show.
        EventAgregator.AddListener(EventNames.AchivUnlock, () => unlocks++);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void An_achievement_of_one_step_unlocks_at_its_first_step_and_is_left_alone_after()
    {
        registry.achivements = [Record("designer", 1)];

        registry.SetAchiv("designer");
        registry.SetAchiv("designer");

        // The second call is ignored once the record is complete, so progress stays at 1 instead
        // of reaching 2. It is stored under the id followed by "_AchivProgress".
        Assert.Equal(1, registry.GetAchiv("designer")!.current_progress);
        Assert.Equal(1, unlocks);
        Assert.Equal(1, run.Store.GetInt(AchivementController.NewAchivKey, 0));
        Assert.Equal(1, PlayerPrefsHelper.GetInt("designer_AchivProgress", 0));
    }

    [Fact]
    public void Progress_added_in_one_go_may_pass_the_maximum_and_unlocks_once()
    {
        registry.achivements = [Record("shaker", 5)];
        registry.achivements[0].current_progress = 4;

        registry.SetAchiv("shaker", 3);

        // The sum is kept as it is: 4 + 3 = 7 against a maximum of 5. Unlocking therefore has to
        // accept progress above the maximum and not just equal to it.
        Assert.Equal(7, registry.achivements[0].current_progress);
        Assert.Equal(1, unlocks);
    }

    [Fact]
    public void An_unknown_id_is_logged_and_changes_nothing()
    {
        registry.achivements = [Record("savior", 1)];

        registry.SetAchiv("nobody");

        // Ids are matched with case, so "Savior" does not find "savior".
        Assert.Null(registry.GetAchiv("Savior"));
        Assert.True(run.Logged.Contains(LogLevel.Error, "nobody NotFound in achivementController"));
        Assert.Equal(0, registry.achivements[0].current_progress);
        Assert.Equal(0, unlocks);
    }

    [Fact]
    public void The_list_keeps_the_most_complete_first_and_counts_the_unlocked()
    {
        registry.achivements = [Record("a", 4), Record("b", 2), Record("c", 1)];
        Assert.Equal("0/3", registry.GetAllAchivProgress());

        registry.SetAchiv("a");
        registry.SetAchiv("c");

        // The shares are c 1/1, a 1/4 and b 0/2, which gives this order. Only c is complete, hence
        // 1/3 below.
        Assert.Equal(["c", "a", "b"], registry.achivements.Select(a => a.id));
        Assert.Equal("1/3", registry.GetAllAchivProgress());
    }

    [Fact]
    public void Equal_shares_compare_as_equal_and_an_empty_registry_has_nothing_unlocked()
    {
        var third = Record("x", 3);
        var sixth = Record("y", 6);
        third.current_progress = 1;
        sixth.current_progress = 2;

        // 1/3 and 2/6 are compared after scaling by 1000, so the three decimals checked here are
        // about six decimals of the share itself.
        Assert.Equal(third.Ratio() * 1000f, sixth.Ratio() * 1000f, 3);
        Assert.Equal("0/0", registry.GetAllAchivProgress());
    }

    [Fact]
    public void The_registry_outlives_a_change_of_scene()
    {
        run.Host.Run.Scenes.LoadScene("next", _ => { });
        run.Host.Step(2);

        Assert.True(AchivementController.Instance != null);
        Assert.Same(registry, AchivementController.Instance);
    }

    private static Achivement Record(string id, int max) => new() { id = id, max_progress = max };
}
