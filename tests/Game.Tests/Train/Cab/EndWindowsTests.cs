/*
 * Plays the player's cab change on a loaded line, from the button on the driving screen to the end
 * window and what its choices lead to. Load prepares the line with a cab-change point, and
 * ChangeCab brings the train there, stops it and presses the button. The tests then click a choice
 * and look at the window, the active scene and ResultSheludeWindow.EndGame. Whether a menu scene
 * was registered decides if ending goes to the menu or starts the line again.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Menus;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>The player's cab change on a loaded line: the button on the driving screen, the end window of that end and its choices.</summary>
public sealed class EndWindowsTests
{
    private const string Windows = LineWindows.InterfaceName + "/Canvas(Clone)/";

    /// <summary>
    /// The flag on the point picks the window: false offers the choice to drive on or end, true
    /// only the finish.
    /// </summary>
    [Theory]
    [InlineData(false, ItemChangeCabine.EndGameChooseWindow)]
    [InlineData(true, ItemChangeCabine.EndGameWindow)]
    public void The_cab_change_button_respawns_the_players_train_and_opens_the_end_window_of_that_end(bool endGameHere, string window)
    {
        using var run = new GameRun();
        var (ui, point) = Load(run, endGameHere);
        var player = Train.player!;

        ChangeCab(run, ui, point, player);

        Assert.Equal(TrainSpawnManager.Instance!.Spawner!.Transform.Position, player.Transform.Position);
        Assert.True(ui.Find(Windows + window).ActiveInHierarchy);
        // The other window must be absent altogether, not merely hidden.
        Assert.Null(ui.TryFind(Windows + (endGameHere ? ItemChangeCabine.EndGameChooseWindow : ItemChangeCabine.EndGameWindow)));
    }

    [Fact]
    public void Driving_on_closes_the_choice_and_leaves_the_schedule_result_to_carry_on()
    {
        using var run = new GameRun();
        var (ui, point) = Load(run, endGameHere: false);
        ChangeCab(run, ui, point, Train.player!);

        ui.Click(Windows + ItemChangeCabine.EndGameChooseWindow + "/" + EndWindows.ResumeName);
        run.Host.StepSeconds(1f);

        Assert.False(ui.Find(Windows + ItemChangeCabine.EndGameChooseWindow).ActiveInHierarchy);
        Assert.False(ResultSheludeWindow.EndGame);
        // The same line is still active, so driving on loads no scene.
        Assert.Equal(LineFixture.Valid().name, run.Host.Run.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Ending_without_a_menu_starts_the_line_again()
    {
        using var run = new GameRun();
        var (ui, point) = Load(run, endGameHere: true);
        // Kept for comparison: after the restart the player must be a new train, where a cab
        // change alone keeps the same one.
        var first = Train.player!;
        ChangeCab(run, ui, point, first);

        ui.Click(Windows + ItemChangeCabine.EndGameWindow + "/" + EndWindows.FinishName);
        run.Host.Step(3);

        Assert.True(ResultSheludeWindow.EndGame);
        Assert.True(Train.player != null);
        Assert.NotSame(first, Train.player);
        Assert.Equal(LineFixture.Valid().name, run.Host.Run.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Ending_goes_to_the_menu_through_the_loading_scene_when_the_game_has_one()
    {
        using var run = new GameRun();
        // Both scenes are registered empty and before the line loads; their names are all the test
        // needs.
        run.Host.Run.Scenes.Register(EndWindows.MenuScene, _ => { });
        run.Host.Run.Scenes.Register(CustomLevelLoader.LoadingSceneName, _ => { });
        var (ui, point) = Load(run, endGameHere: false);
        ChangeCab(run, ui, point, Train.player!);

        ui.Click(Windows + ItemChangeCabine.EndGameChooseWindow + "/" + EndWindows.EndName);
        run.Host.Step(2);

        Assert.True(ResultSheludeWindow.EndGame);
        // The loading window shows first, and the scene changes only after its delay; the extra
        // 0.1 s below steps past that moment.
        Assert.True(ui.Find(Windows + ButtonMenu.PreLoadWindow).ActiveInHierarchy);
        run.Host.StepSeconds(FakeLoadWindow.DelaySeconds + 0.1f);
        Assert.Equal(CustomLevelLoader.LoadingSceneName, run.Host.Run.Scenes.ActiveScene.Name);
        // The loading scene is active, and the menu is only named as the one to load next.
        Assert.Equal(EndWindows.MenuScene, CustomLevelLoader.SceneNameToLoad);
    }

    [Theory]
    [InlineData(ControlManager.ControlsType.SwitchSlider)]
    [InlineData(ControlManager.ControlsType.FixedSlider)]
    [InlineData(ControlManager.ControlsType.StandartSlider)]
    public void A_lever_left_in_traction_goes_to_braking_at_the_cab_change_so_the_train_stands_under_the_end_window(ControlManager.ControlsType scheme)
    {
        using var run = new GameRun();
        var (ui, point) = Load(run, endGameHere: false);
        var player = Train.player!;
        player.controlManager!.SetControlsType(scheme);
        run.Host.Step(3);
        CabRig.MoveTo(player, new Vector3(0f, 0f, 215f));
        CabRig.ArriveAndStop(player, point);
        // Traction is set after the stop, and no step runs before the click, so the train is still
        // standing at the point when the button is pressed.
        PutInTraction(player);

        ui.Click(DrivingHud.CanvasName + "/" + CabChangeHud.ViewName + "/" + CabChangeHud.ButtonName);
        // Three seconds give a lever left in traction time to pull the train away from the spawn
        // point.
        run.Host.StepSeconds(3f);

        Assert.True(ui.Find(Windows + ItemChangeCabine.EndGameChooseWindow).ActiveInHierarchy);
        // Stopped, as the engine counts it, and still at the spawn point a few centimetres on at most.
        Assert.InRange(player.trainController!.speed, 0f, 0.2f);
        Assert.InRange(Vector3.Distance(TrainSpawnManager.Instance!.Spawner!.Transform.Position, player.Transform.Position), 0f, 0.2f);
    }

    // Full traction on whichever lever is in force, set as the player's hand would leave it.
    private static void PutInTraction(MainTrain player)
    {
        // The case is chosen by the controls in force, so this works for whichever scheme the test
        // has set.
        switch (player.controlManager!.curentControls)
        {
            case SwitchSlider toggle:
                toggle.view!.NextSpeed();
                // One press forward must reach X2, or the test would start without traction.
                Assert.Equal(SwitchSlider.StateSpeed.X2, toggle.SpeedState);
                break;
            case TrainFixedSliderControls notched:
                notched.view!.SceneObject.GetComponentInChildren<FixedSlider>(true)!.StepNotch(4);
                break;
            case TrainSliderControls smooth:
                smooth.view!.slider!.Value = 1f;
                break;
        }
    }

    internal static (UiTestDriver Ui, ItemChangeCabine Point) Load(GameRun run, bool endGameHere)
    {
        // The model is registered and chosen before the line loads, because the player's train is
        // spawned during loading.
        TestTrains.Register("81-717");
        Stats.GameTrainName = "81-717";
        // Adds the cab-change action to one point of the valid line and ties it to the player's
        // spawner.
        var line = LineFixture.WithActions(LineFixture.Valid(), "main/11", new ItemChangeCabineInfo { spawner = "player", EndGameHere = endGameHere });
        LineScenes.Load(run, line);
        // The scene gets two steps before the point is looked up and handed to the test.
        run.Host.Step(2);
        return (new UiTestDriver(run.Host), PlatformObject.FindObjectOfType<ItemChangeCabine>()!);
    }

    // The train comes up to the point, stands, and the player presses the button on the driving screen.
    internal static void ChangeCab(GameRun run, UiTestDriver ui, ItemChangeCabine point, MainTrain player)
    {
        // The train is set down near the point instead of being driven there; the whole train
        // moves, cars included.
        CabRig.MoveTo(player, new Vector3(0f, 0f, 215f));
        // Activates the point directly, then gives the engine 5 m/s for one frame and 0 for the
        // next, so it reports a start and a stop.
        CabRig.ArriveAndStop(player, point);
        ui.Click(DrivingHud.CanvasName + "/" + CabChangeHud.ViewName + "/" + CabChangeHud.ButtonName);
        run.Host.StepSeconds(1f);
        // Runs last, so that a level-up window opened meanwhile does not stay up for the rest of
        // the test.
        LevelUpRig.CloseIfOpen();
    }
}
