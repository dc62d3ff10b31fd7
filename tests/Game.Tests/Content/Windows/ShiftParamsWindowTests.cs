/*
 * Covers the shift window as reached from the menu: its choices, the back key, the mode buttons
 * and the swipe between pages. Each test starts the game to the menu and opens the window through
 * the run's shared helper, then steps frames so that it can settle before any click. Choices are
 * checked both in stored settings and in what the window shows. The back key tests rely on windows
 * lying in layers, where one press closes only the top one.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Menus;
using Headway.Game.Shift;

/// <summary>The menu's way into a shift: Play, the train screen, the map, then the shift window, clicked as a player does.</summary>
public sealed class ShiftParamsWindowTests
{
    private const string Window = MenuWindows.InterfaceName + "/Canvas(Clone)/" + ShiftParamsWindow.Id + "/";

    [Fact]
    public void The_maps_start_opens_the_window_whose_steps_store_and_show_the_choices()
    {
        using var run = new StartupRun();
        run.StartToMenu();
        var ui = new UiTestDriver(run.Host);
        run.OpenShiftWindow(ui);
        run.Host.Step(30);

        ui.Click(Window + "SinglePage/TrafficNext");
        ui.Click(Window + "SinglePage/PassNext");
        ui.Click(Window + "SinglePage/ScheduleButton");

        Assert.Equal(1, Stats.GetTraffic());
        // The fallback of -1 makes the assert fail if the choice was never stored, as it differs
        // from the expected 2.
        Assert.Equal(2, PlayerPrefsHelper.GetInt(ParamsGameWindow.PassDensityKey, -1));
        Assert.True(Stats.GetIntervals());
        Assert.Equal(Localizator.GetString("traffic_low"), ui.Find<Text>(Window + "SinglePage/TrafficStatus").Content);
        Assert.True(ui.Find(Window + "SinglePage/WarningContent").ActiveSelf);
        Assert.False(ui.Find(Window + "SinglePage/InfoTraffic").ActiveSelf);
    }

    /// <summary>
    /// Three presses are needed, one for each layer: the shift window, the map, then the train
    /// screen. The steps between them let a window finish closing before the next press.
    /// </summary>
    [Fact]
    public void The_back_key_closes_the_window_then_the_map_and_leaves_the_train_screen_open_beneath()
    {
        using var run = new StartupRun();
        run.StartToMenu();
        var ui = new UiTestDriver(run.Host);
        run.OpenShiftWindow(ui);
        run.Host.Step(30);

        run.Host.Input.TapKey(Key.Escape);
        run.Host.Step(60);

        Assert.False(ui.Find(Window.TrimEnd('/')).ActiveInHierarchy);
        // The map must still be open here, or the first press would have closed two layers at
        // once.
        Assert.True(ui.Find(MapsWindow.WindowPath).ActiveInHierarchy);
        run.Host.Input.TapKey(Key.Escape);
        run.Host.Step(60);
        Assert.False(ui.Find(MapsWindow.WindowPath).ActiveInHierarchy);
        // The menu is still in its Select state with the map gone; only the third press brings it
        // back to Normal.
        Assert.Equal(NMenuState.Select, NMenu.Instance!.State);
        run.Host.Input.TapKey(Key.Escape);
        run.Host.Step(2);
        Assert.Equal(NMenuState.Normal, NMenu.Instance!.State);
    }

    [Fact]
    public void One_back_press_closes_only_the_walking_modes_window_over_the_shift_window()
    {
        using var run = new StartupRun();
        run.StartToMenu();
        var ui = new UiTestDriver(run.Host);
        run.OpenShiftWindow(ui);
        // Opens the second window directly by its id, on top of the shift window already showing.
        WindowAgregator.SetWindowHandler(PreGameWindowLook.Id);
        run.Host.Step(60);

        run.Host.Input.TapKey(Key.Escape);
        run.Host.Step(60);

        Assert.False(ui.Find(MenuWindows.InterfaceName + "/Canvas(Clone)/" + PreGameWindowLook.Id).ActiveInHierarchy);
        Assert.True(ui.Find(Window.TrimEnd('/')).ActiveInHierarchy);
    }

    [Fact]
    public void A_mode_button_stores_its_mode_and_a_swipe_across_the_window_turns_the_page()
    {
        using var run = new StartupRun();
        run.StartToMenu();
        var ui = OpenWindow(run);

        ui.Click(Window + "SinglePage/" + ModeButtons.TimeAttackName);
        var swipe = ui.Find(Window + ShiftParamsWindow.SwipeName);
        var centre = ui.CenterOf(swipe);
        // Drags 400 units towards smaller x, from 300 on one side of the centre to 100 on the
        // other. Both ends share the same y offset of 200, so the movement is purely horizontal.
        ui.Drag(centre + new System.Numerics.Vector2(300f, -200f), centre + new System.Numerics.Vector2(-100f, -200f));
        run.Host.Step(60);

        Assert.Equal(GameMode.TIME_ATTACK_MODE, GameMode.CurrentModeId);
        // The chosen mode's button carries the fill colour and the standard one the plain control
        // colour, so the highlight is on the chosen button and not on both.
        Assert.Equal(SceneLook.BarFill, ui.Find<Image>(Window + "SinglePage/" + ModeButtons.TimeAttackName).Color);
        Assert.Equal(UiFactory.ControlColor, ui.Find<Image>(Window + "SinglePage/" + ModeButtons.StandartName).Color);
        var view = ui.Find(Window.TrimEnd('/')).GetComponent<ParamsGameWindow>()!;
        Assert.Equal(1f, view.pages[0].GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(0f, view.pages[1].GetComponent<CanvasGroup>()!.Alpha);
        // Alpha only tells which page is drawn; the hit test proves that the button on the turned
        // page can really be clicked.
        Assert.True(ui.IsHittable(ui.Find(Window + "PassPage/OpenPreGame")));
    }

    /// <summary>
    /// Opens the shift window and steps 30 frames before handing back the driver. The run must
    /// already be at the menu.
    /// </summary>
    private static UiTestDriver OpenWindow(StartupRun run)
    {
        var ui = new UiTestDriver(run.Host);
        run.OpenShiftWindow(ui);
        run.Host.Step(30);
        return ui;
    }
}
