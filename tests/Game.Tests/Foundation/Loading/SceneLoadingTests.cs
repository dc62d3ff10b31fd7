/*
 * Follows scene changes from the request to the scene that finally shows, using StartupRun's list
 * of loaded scenes as the record of the path. A request through CustomLevelLoader.LoadLevel stores
 * the target and opens "loading", whose loader then brings in that target, or the menu when there
 * is none. The tests step frames between the two, because scenes change over frames while
 * IsSameScene can be read straight after the request. The loader's state is static, so each test
 * sets up its own StartupRun and scene before asking for a load.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Economy;
using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>Every scene change passes through "loading", which shows the load's progress; the same-scene rule.</summary>
public sealed class SceneLoadingTests
{
    [Fact]
    public void The_game_starts_at_the_first_scene_and_reaches_the_menu_through_loading_with_its_progress()
    {
        using var run = new StartupRun();
        var progress = new List<float>();
        run.Host.Run.Scenes.LoadScene(0);

        // The condition runs once before every frame, so it also serves as the sampler: each pass
        // notes the progress before testing for the menu.
        run.StepUntil(() =>
        {
            progress.Add(CustomLevelLoader.Progress);
            return run.Active.Name == GameScenes.Menu;
        }, "the menu");

        Assert.Equal([GameScenes.First, GameScenes.Loading, GameScenes.Menu], run.Loaded);
        Assert.Contains(progress, p => p > 0f);
        // The main pair does not hold activation: the menu comes before the progress reaches 0.9.
        Assert.All(progress, p => Assert.True(p < 0.9f));
        Assert.True(Localizator.isInited);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_first_scene_makes_every_start_up_service_and_they_outlive_the_scene_change()
    {
        using var run = new StartupRun();

        run.StartToMenu();

        // Objects in the persistent scene survive a scene change, so finding each service there
        // once the menu is up shows that it outlived the first scene.
        var persistent = run.Host.Run.Scenes.PersistentScene;
        Assert.Same(persistent, MParseJsonConfig.instance!.SceneObject.Scene);
        Assert.Same(persistent, DateTimeUTCRequestManager.instance!.SceneObject.Scene);
        Assert.Same(persistent, BundleContainer.Instance!.SceneObject.Scene);
        Assert.Same(persistent, IntervalAds.Instance!.SceneObject.Scene);
        Assert.Same(persistent, AlertView.instance!.SceneObject.Scene);
        Assert.True(MBuildParams._loaded && MProjectInfo._loaded);
        Assert.False(run.Host.Run.QuitRequested);
    }

    /// <summary>
    /// The ways a target reaches the loader: a build index, no request at all, or a request with an
    /// empty name.
    /// </summary>
    public enum Target
    {
        ByIndex3,
        NeverAsked,
        EmptyName,
    }

    /// <summary>
    /// Index 3 of the build list is the second loading scene. The other two rows give the loader
    /// nothing to go to, and both must end at the menu.
    /// </summary>
    [Theory]
    [InlineData(Target.ByIndex3, GameScenes.SecondLoading)]
    [InlineData(Target.NeverAsked, GameScenes.Menu)]
    [InlineData(Target.EmptyName, GameScenes.Menu)]
    public void The_loader_loads_the_index_asked_for_or_else_the_menu(Target target, string expected)
    {
        using var run = new StartupRun();
        switch (target)
        {
            case Target.ByIndex3:
                CustomLevelLoader.LoadLevel(3);
                break;
            case Target.EmptyName:
                CustomLevelLoader.LoadLevel("");
                break;
            default:
                // Opens the loading scene directly, past LoadLevel, so that no target has been
                // asked for in this run.
                run.Host.Run.Scenes.LoadScene(GameScenes.Loading);
                break;
        }

        run.StepUntilScene(expected);

        // The whole list is compared, so a detour through another scene or a second load of
        // "loading" fails too.
        Assert.Equal([GameScenes.Loading, expected], run.Loaded);
    }

    /// <summary>
    /// Menu to menu is the plain case, and two different listed scenes are not the same. The last
    /// row is the exception: "game0" is not in the build list, and going from it to the menu counts
    /// as the same scene although the names differ.
    /// </summary>
    [Theory]
    [InlineData(GameScenes.Menu, GameScenes.Menu, true)]
    [InlineData(GameScenes.Menu, GameScenes.LoadingAsset, false)]
    [InlineData(GameScenes.SecondLoading, GameScenes.Menu, false)]
    [InlineData("game0", GameScenes.Menu, true)]
    public void A_load_of_the_scene_just_left_counts_as_the_same_scene(string from, string target, bool same)
    {
        using var run = new StartupRun();
        if (run.Host.Run.Scenes.IsInBuildList(from))
        {
            run.Host.LoadScene(from);
        }
        else
        {
            // A line scene from a bundle has no build index.
            run.Host.Run.Scenes.LoadScene(from, _ => { });
            run.Host.Step(2);
        }

        CustomLevelLoader.LoadLevel(target);

        // Read before any frame is stepped: the flag is settled inside LoadLevel, while the scene
        // being left is still the active one.
        Assert.Equal(same, CustomLevelLoader.IsSameScene);
        run.Host.Step();
        Assert.Equal(GameScenes.Loading, run.Active.Name);
    }

    [Fact]
    public void A_load_by_index_of_the_active_scene_is_the_same_scene_and_a_later_load_from_elsewhere_is_not()
    {
        using var run = new StartupRun();
        run.Host.LoadScene(GameScenes.Menu);

        // Index 1 is the menu, so an index is matched against the active scene just as a name is.
        CustomLevelLoader.LoadLevel(1);
        Assert.True(CustomLevelLoader.IsSameScene);
        run.StepUntilScene(GameScenes.Menu);

        run.Host.LoadScene(GameScenes.SecondLoading);
        CustomLevelLoader.LoadLevel(GameScenes.Menu);
        // The flag was true after the first load, so this shows that each request works it out
        // anew.
        Assert.False(CustomLevelLoader.IsSameScene);
    }

    [Fact]
    public void Loading_sets_the_time_scale_back_to_1_and_clears_the_pause_flags()
    {
        using var run = new StartupRun();
        run.Host.LoadScene(GameScenes.Menu);
        // A time scale of 0 is how a paused game would enter the load; both it and the pause flags
        // have to be undone on the way.
        Time.TimeScale = 0f;
        CustomLevelLoader.SetNeedAppPause();

        CustomLevelLoader.LoadLevel(GameScenes.Menu);
        // The reset is checked only once the loader exists, since the scene change takes frames
        // after LoadLevel returns.
        run.StepUntil(() => CustomLevelLoader.Instance != null, "the loader");

        Assert.Equal(1f, Time.TimeScale);
        Assert.False(CustomLevelLoader.NeedPause || CustomLevelLoader.AppPause);
        run.StepUntilScene(GameScenes.Menu);
    }
}
