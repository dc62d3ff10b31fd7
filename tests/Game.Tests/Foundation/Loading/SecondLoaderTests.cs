/*
 * Tests the route where a ButtonLoadView stores its target in LoadSceneController.NextSceneLoad
 * and opens the second loading scene, whose controller waits, loads and then lets the target show.
 * The controller is tested by opening its scene directly and listening to its progress event. The
 * button is tested by real clicks through UiTestDriver on a button added to the menu.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;

/// <summary>The second pair: a scene button stores the target and opens "Loading", which holds activation at 0.9.</summary>
public sealed class SecondLoaderTests
{
    [Fact]
    public void Loading_waits_3_s_then_holds_the_menu_until_it_has_seen_the_progress_at_0_9()
    {
        using var run = new StartupRun();
        run.Host.LoadScene(GameScenes.SecondLoading);
        var controller = PlatformObject.FindObjectOfType<LoadSceneController>()!;
        var heard = new List<float>();
        // Subscribed before the first step, so that the list below holds every value the
        // controller reports.
        controller.onSceneProgressLoadChanged += heard.Add;

        // Just short of the 3 s wait: no progress may be reported yet and the scene must not have
        // changed.
        run.Host.StepSeconds(2.9f);
        Assert.Empty(heard);
        Assert.Equal(GameScenes.SecondLoading, run.Active.Name);

        run.StepUntilScene(GameScenes.Menu);

        // Held: an unheld load would have shown the menu right after 0.45; each value is heard once.
        Assert.Equal([0.45f, 0.9f], heard);
        Assert.Equal([GameScenes.SecondLoading, GameScenes.Menu], run.Loaded);
    }

    [Fact]
    public void Two_quick_clicks_on_a_scene_button_start_one_load_of_Loading()
    {
        using var run = new StartupRun();
        run.Host.LoadScene(GameScenes.Menu);
        var view = SceneButton(run, "Menu");
        var ui = new UiTestDriver(run.Host);

        ui.Click(view.SceneObject);
        ui.Click(view.SceneObject);
        // A few frames let the requested load happen, so that a second one would show up in the
        // list.
        run.Host.Step(5);

        Assert.True(view.isLocked);
        Assert.Equal("Menu", LoadSceneController.NextSceneLoad);
        Assert.Single(run.Loaded, GameScenes.SecondLoading);
    }

    /// <summary>
    /// A target of spaces only is treated like an empty one. As the button does not lock, the
    /// second click logs the error again, which gives the count of 2.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void A_scene_button_without_a_target_logs_its_error_on_every_click_and_never_locks(string target)
    {
        using var run = new StartupRun();
        run.Host.LoadScene(GameScenes.Menu);
        var view = SceneButton(run, target);
        var ui = new UiTestDriver(run.Host);

        ui.Click(view.SceneObject);
        ui.Click(view.SceneObject);

        Assert.Equal(2, run.Errors.Count(e => e == ButtonLoadView.NoTargetError));
        Assert.False(view.isLocked);
        Assert.DoesNotContain(GameScenes.SecondLoading, run.Loaded);
    }

    /// <summary>
    /// Adds a clickable scene button to the current scene. The target is set before the step, so it
    /// is in place when the view has its first frame.
    /// </summary>
    private static ButtonLoadView SceneButton(StartupRun run, string target)
    {
        var canvas = UiFactory.Canvas("ButtonCanvas", sortOrder: 50);
        var button = UiFactory.Button("SceneButton", canvas.Transform, "Go", size: new Vector2(300f, 100f));
        var view = button.SceneObject.AddComponent<ButtonLoadView>();
        view.NextSceneId = target;
        run.Host.Step();
        return view;
    }
}
