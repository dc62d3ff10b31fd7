/*
 * Plays the opening of the shipped game0 line and checks what the driver sees and may touch at
 * each moment. Open registers the trains, reads the line bundle and loads its scene; a test then
 * either presses the tumbler and steps time through the cut scene, or skips the intro through
 * LineScenes. StartCutScene.Instance exists while the intro runs and is gone after it, which is
 * how the tests tell that it has ended.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Menus;
using Headway.Game.Train;

/// <summary>A shift on game0 opens in the dark cab: the tumbler wakes it, and the lever comes with the cut cameras.</summary>
public sealed class Game0IntroTests
{
    [Fact]
    public void The_lever_comes_only_once_the_four_tumbler_presses_have_started_the_cut_cameras()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        Open(run);
        var intro = StartCutScene.Instance!;
        Assert.NotNull(intro);
        // Waiting alone must not hand over the lever: after three seconds without a press there
        // are still no controls.
        run.Host.StepSeconds(3f);
        Assert.Null(Train.player!.controlManager!.curentControls);
        Assert.True(intro.StartCamera!.ActiveSelf);
        // Both cameras may be on, and the one with the greater depth draws on top, so the start
        // camera covers the main one.
        Assert.True(Camera(intro.StartCamera).Depth > Camera(intro.MainCam!).Depth);

        var engine = Train.player.GetComponentInChildren<EnableEngine>(includeInactive: true)!.item!;
        // The engine's pitch serves as the sign of power: zero while the cab is dark, above zero
        // after the fourth press.
        Assert.Equal(0f, engine.Pitch);
        var tumbler = Button(intro, CabIntro.TumblerName);
        for (var i = 0; i < 4; i++)
        {
            tumbler.OnClick.Invoke();
            run.Host.StepSeconds(0.2f);
        }

        Assert.True(engine.Pitch > 0f);

        // The four presses took 4 × 0.2 = 0.8 s and the first cut is still running; one more
        // second ends it. The lever is checked on both sides of that moment.
        Assert.False(intro.end1stCut);
        Assert.Null(Train.player.controlManager.curentControls);
        run.Host.StepSeconds(1f);
        Assert.True(intro.end1stCut);
        run.Host.Step(2);
        Assert.False(tumbler.SceneObject.ActiveSelf);
        Assert.NotNull(Train.player.controlManager.curentControls);
        // Lets the remaining cut cameras play out, after which the intro removes itself and the
        // inside camera is on.
        run.Host.StepSeconds(7f);
        Assert.True(StartCutScene.Instance == null);
        Assert.True(Train.player.trainUserController!.CamInside!.ActiveSelf);
        Assert.DoesNotContain(run.Logged.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Skipping_leaves_the_cab_view_and_the_driving_panels_on_and_hands_over_the_lever()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        Open(run);
        var intro = StartCutScene.Instance!;
        // Taken before the skip, because the intro object that holds the list is gone afterwards.
        var panels = intro.Panels!;

        LineScenes.SkipIntro(run);
        run.Host.Step(2);

        Assert.True(StartCutScene.Instance == null);
        Assert.All(panels, p => Assert.True(p.ActiveSelf));
        Assert.True(Train.player!.trainUserController!.CamInside!.ActiveSelf);
        Assert.NotNull(Train.player.controlManager!.curentControls);
    }

    [Fact]
    public void The_pause_menu_draws_over_the_intros_buttons()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        Open(run);
        var order = UiRun.Current.RootCanvases().Select(c => c.Name).ToList();

        // Root canvases are listed in drawing order, later ones on top. With the driving interface
        // at 2 and the menu at 5, the intro may stand at 3 or 4. A missing intro canvas gives -1,
        // which is below the range and fails as well.
        Assert.InRange(order.IndexOf(CabIntro.CanvasName), order.IndexOf(DrivingHud.CanvasName) + 1, order.IndexOf(GameMenuBuilder.CanvasName) - 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_intro_the_timetable_panel_shows_only_with_the_schedule_option(bool on)
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        // Set before the scene is opened, so that the panel is built with the option already in
        // place.
        Stats.SetInterfals(on);
        Open(run);
        LineScenes.SkipIntro(run);
        run.Host.Step(2);

        Assert.Equal(on, new UiTestDriver(run.Host).Find(DrivingHud.CanvasName + "/" + ScheduleHud.Name).ActiveInHierarchy);
    }

    private static void Open(GameRun run)
    {
        TrainTemplates.Register(run.Host.Run.Resources);
        var opened = LineBundle.Read(LineScenes.ShippedGame0);
        // Guards the other checks: without an intro in the shipped file there would be nothing to
        // test.
        Assert.True(opened.Line!.scene.hasIntro);
        LineSceneBuilder.Load(run.Host.Run.Scenes, opened.Line!);
        run.Host.Step(3);
    }

    /// <summary>
    /// Inactive buttons are searched too, and Single fails when the name is missing or used twice.
    /// </summary>
    private static Button Button(StartCutScene intro, string name) =>
        intro.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Name == name);

    private static Camera Camera(SceneObject obj) => obj.GetComponent<Camera>()!;
}
