/*
 * Tries each control in a StartupRun of its own, whose host steps the frames and whose Loaded list
 * gives the scenes entered, in order. Controls with a button are built by the Button helper and
 * clicked through UiTestDriver. Much of the input and output passes through static state, such as
 * NextSceneName, ViewMapController, Stats and the stored flags, so a test sets its values before
 * the component acts on them.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Menus;

/// <summary>The small pieces around loading: the scene button, the pre-load window, the stored-flag view, the map's line button and the cache button.</summary>
public sealed class LoadingButtonsTests
{
    [Fact]
    public void A_scene_button_and_the_pre_load_window_change_scenes_through_loading()
    {
        using var run = new StartupRun();
        run.Host.LoadScene(GameScenes.Menu);
        var button = Button("ToLoadingAsset").SceneObject.AddComponent<LoadLevelButton>();
        button.idScene = GameScenes.SecondLoading;
        // The component gets a first frame with its scene already set, before the click arrives.
        run.Host.Step();

        new UiTestDriver(run.Host).Click(button.SceneObject);
        run.StepUntilScene(GameScenes.SecondLoading);
        // The last entry is the scene asked for, so the one before it shows that the change went
        // through the loading scene.
        Assert.Equal(GameScenes.Loading, run.Loaded[^2]);

        NextSceneName.NameScene = GameScenes.Menu;
        new SceneObject("PreLoad").AddComponent<FakeLoadWindow>();
        // The window must still be waiting after 1.9 seconds; only then may it move on to the
        // scene named in NextSceneName.
        run.Host.StepSeconds(1.9f);
        Assert.Equal(GameScenes.SecondLoading, run.Active.Name);
        run.StepUntilScene(GameScenes.Menu);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_view_by_prefs_shows_its_object_exactly_while_the_stored_flag_is_set(bool flag)
    {
        using var run = new StartupRun();
        PlayerPrefsHelper.SetBool("ShowLoaderHint", flag);
        var shown = new SceneObject("Hint");
        // The object starts in the opposite state, so the final check passes only if the view
        // really changed it.
        shown.SetActive(!flag);
        var holder = new SceneObject("ByPrefs");
        // The holder is inactive while the view is added, so its fields can be filled in before
        // activation lets it act.
        holder.SetActive(false);
        var view = holder.AddComponent<LoaderViewByPrefs>();
        view.ViewToLoad = shown;
        view.idPrefs = "ShowLoaderHint";

        holder.SetActive(true);

        Assert.Equal(flag, shown.ActiveSelf);
    }

    [Fact]
    public void The_map_button_only_records_the_selected_line()
    {
        using var run = new StartupRun();
        ViewMapController.MapStaticData = new MapLineData { dataLines = [new LineParamsData { idLevelToLoad = "game0" }, new LineParamsData { idLevelToLoad = "game1" }] };
        // Index 1 picks the second line; a view that ignored the index and took the first would
        // record game0.
        ViewMapController.CurIndex = 1;
        var view = Button("LineButton").SceneObject.AddComponent<LoadGameView>();
        run.Host.Step();

        new UiTestDriver(run.Host).Click(view.SceneObject);

        Assert.Equal("game1", Stats.LevelAsset);
        // No scene may have been entered: the click leaves its choice in Stats and loading is
        // started elsewhere.
        Assert.Empty(run.Loaded);
    }

    [Fact]
    public void The_cache_button_empties_the_whole_bundle_cache()
    {
        using var run = new StartupRun();
        // The bytes are stored directly, so nothing is fetched from these addresses. Two names
        // with different versions show that clearing is not limited to one bundle.
        BundleCache.Store("game1", "http://127.0.0.1:1/Karvelin/files/Android/1/game1", 2, [1, 2, 3]);
        BundleCache.Store("game2", "http://127.0.0.1:1/Karvelin/files/Android/1/game2", 7, [4]);

        new SceneObject("ClearCache").AddComponent<ClearCache>().ClearCacheAssetBundles();

        Assert.False(Directory.Exists(BundleCache.Root));
        // The lookup must answer false, and not fail, when the cache folder itself is gone.
        Assert.False(BundleCache.Contains("game1", "http://127.0.0.1:1/Karvelin/files/Android/1/game1", 2));
    }

    /// <summary>
    /// Makes a new canvas on each call, so a test needs no menu scene to have something to click.
    /// </summary>
    private static Button Button(string name)
    {
        var canvas = UiFactory.Canvas("ButtonCanvas", sortOrder: 50);
        return UiFactory.Button(name, canvas.Transform, name, size: new Vector2(300f, 100f));
    }
}
