/*
 * Covers GameController's lookup of its single instance, its camera and help flags, the depot
 * check, and the play time reported by TimeGame. Reading GameController.Instance finds the
 * controller in the scene or makes one, so most tests need no setup beyond a GameRun. Camera flags
 * are driven through EventAgregator, the depot check through a static event.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Shift;

public class GameControllerTests
{
    [Fact]
    public void A_scene_without_a_controller_gets_one_named_GameController_with_the_defaults()
    {
        using var run = new GameRun();

        var controller = GameController.Instance;

        Assert.Equal("_GameController", controller.SceneObject.Name);
        Assert.Same(controller, GameController.Instance);
        Assert.Equal(0, controller.vagonCount);
        Assert.True(controller.speedHelp && controller.activateHelp && controller.OcclusionCamera);
        Assert.False(controller.SkyboxCamera);
    }

    [Fact]
    public void The_scenes_own_controller_is_found_and_a_destroyed_one_is_replaced()
    {
        using var run = new GameRun();
        var authored = new SceneObject("Shift").AddComponent<GameController>();
        authored.vagonCount = 4;

        Assert.Same(authored, GameController.Instance);
        PlatformObject.Destroy(authored.SceneObject);
        // The step lets the destruction take effect before Instance is read again. The vagonCount
        // of 0 instead of 4 then shows that a new controller with defaults took the place.
        run.Host.Step();

        Assert.NotSame(authored, GameController.Instance);
        Assert.Equal(0, GameController.Instance.vagonCount);
    }

    [Fact]
    public void SetHelpSpeed_copies_the_help_flag()
    {
        using var run = new GameRun();
        var controller = GameController.Instance;
        // Both flags start true, so only a false one can show that the copy took place.
        controller.activateHelp = false;

        controller.SetHelpSpeed();

        Assert.False(controller.speedHelp);
    }

    [Fact]
    public void The_sky_box_event_leaves_the_occlusion_flag_alone()
    {
        using var run = new GameRun();
        var controller = GameController.Instance;
        // SkyboxCamera starts false and must be raised first for the event's false to be visible.
        // OcclusionCamera is already true, so it would drop if the sky box event reached it too.
        controller.SkyboxCamera = true;

        EventAgregator.Invoke(EventNames.CameraSetSkybox, false);

        Assert.False(controller.SkyboxCamera);
        Assert.True(controller.OcclusionCamera);
        EventAgregator.Invoke(EventNames.Occlusion, false);
        Assert.False(controller.OcclusionCamera);
    }

    /// <summary>
    /// Three passengers give one signal, not one each, and an empty train gives none.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 1)]
    public void The_depot_check_signals_only_a_train_with_passengers_aboard(int aboard, int signals)
    {
        using var run = new GameRun();
        var raised = 0;
        GameController.WrongPassangersHandler += () => raised++;
        PassangersCountController.CurrentPassangers = aboard;

        GameController.Instance.CheckDepoWithPass();

        Assert.Equal(signals, raised);
    }

    [Fact]
    public void The_play_time_report_counts_the_whole_seconds_since_the_scene_loaded()
    {
        using var run = new GameRun();
        run.Host.Run.Scenes.Register("line", _ => { });
        // These five seconds pass before the load and must not be counted. After it come one step
        // and 2.5 seconds, so the whole part is 2; a count from the start of the run would give 7
        // or more.
        run.Host.StepSeconds(5f);
        run.Host.Run.Scenes.LoadScene("line");
        run.Host.Step();
        var report = new SceneObject("Time").AddComponent<TimeGame>();
        run.Host.StepSeconds(2.5f);

        report.SaveTime(false);

        Assert.Equal(2f, MathF.Floor(report.totalTime));
    }
}
