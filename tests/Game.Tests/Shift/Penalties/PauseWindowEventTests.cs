/*
 * Checks who may stop and restart the game when a line's windows and the in-game menu are open
 * together. The constructor loads a small scene holding both, and losing the focus opens the pause
 * window. Two states are watched: GameActivity, which the windows stop, and Time.TimeScale, which
 * a window and the menu can each hold at zero. Time runs again once neither holds it, whichever is
 * closed first. The last test lets a timed run expire and looks at the window history.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Menus;
using Headway.Game.Shift;

/// <summary>
/// The pause window of a line's scene: opened by losing the focus, holding the game stopped until Continue,
/// and sharing time with the in-game menu; and the timed run's end opening "Result".
/// </summary>
public sealed class PauseWindowEventTests : IDisposable
{
    private const string SceneName = "pausing";

    /// <summary>
    /// Objects are looked up by slash-joined path, so renaming a parent in the built interface
    /// breaks the lookups that start here.
    /// </summary>
    private const string Windows = LineWindows.InterfaceName + "/Canvas(Clone)/";

    private const string Continue = Windows + PauseWindow.Id + "/" + PauseWindow.ContinueName;

    private readonly GameRun run = new();

    private readonly List<string> opened = [];

    /// <summary>
    /// Stays null until the scene's build callback has run.
    /// </summary>
    private NGameMenu? menu;

    public PauseWindowEventTests()
    {
        run.Host.Run.Scenes.LoadScene(SceneName, _ =>
        {
            LineWindows.Build(LineFixture.Valid() with { name = SceneName });
            menu = new SceneObject(nameof(NGameMenu)).AddComponent<NGameMenu>();
            menu.CustomUI = true;
        });
        // The scene is built by a callback, so the frames must pass before the windows and the
        // menu can be used.
        run.Host.Step(2);
        // Added with += so that the handler already in place still opens the real window while the
        // id is recorded.
        WindowAgregator.SetWindowHandler += opened.Add;
    }

    private UiTestDriver Ui => new(run.Host);

    /// <summary>
    /// A window that is missing and one that is present but inactive both read as not showing.
    /// </summary>
    private bool PauseShows => Ui.TryFind(Windows + PauseWindow.Id) is { ActiveInHierarchy: true };

    public void Dispose() => run.Dispose();

    [Fact]
    public void Losing_the_focus_opens_the_pause_window_once_and_stops_the_game_until_Continue()
    {
        LoseFocus();
        Assert.Equal([PauseWindow.Id], opened);
        Assert.True(PauseShows);
        Assert.False(GameActivity.GameRunning());
        Assert.Equal(0f, Time.TimeScale);

        Regain();
        // Losing the focus again while the window is up must not open it a second time, so the
        // list still holds one id.
        LoseFocus();
        Regain();
        Assert.Equal([PauseWindow.Id], opened);
        Assert.True(PauseShows);

        Ui.Click(Continue);
        run.Host.StepSeconds(1f);
        Assert.False(PauseShows);
        Assert.True(GameActivity.GameRunning());
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Each_opening_grows_the_window_in_from_smaller()
    {
        LoseFocus();
        var window = Ui.Find(Windows + PauseWindow.Id).Transform;
        Assert.True(window.LocalScale.X < 1f);
        // The extra 0.1 s takes the window past the end of its growth, where the scale is compared
        // to three decimals.
        run.Host.StepSeconds(PauseWindow.ScaleInSeconds + 0.1f);
        Assert.Equal(1f, window.LocalScale.X, 3);

        Ui.Click(Continue);
        run.Host.StepSeconds(1f);
        // Focus has to return first; otherwise the second loss would be no change and could not
        // stand for a new opening.
        Regain();
        LoseFocus();
        Assert.True(window.LocalScale.X < 1f);
    }

    [Theory]
    [InlineData(PauseWindow.Id)]
    [InlineData(EndTicketsHandler.FailWindow)]
    [InlineData(ExplanatoryWindow.Id)]
    public void The_pause_fail_and_excuse_windows_hold_the_game_stopped_while_they_show(string id)
    {
        WindowAgregator.SetWindowHandler(id);
        run.Host.Step();
        var window = Ui.Find(Windows + id).GetComponent<Window>()!;
        Assert.NotNull(window.GetComponent<PauseWindowEvent>());
        Assert.False(GameActivity.GameRunning());

        // Closing through the window's own method rather than a button lets one body serve all
        // three windows.
        window.OnClose();
        run.Host.StepSeconds(1f);
        Assert.False(window.SceneObject.ActiveInHierarchy);
        Assert.True(GameActivity.GameRunning());
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void With_ChangeTimeScaleOnDisable_cleared_the_game_stays_stopped_after_the_window_closes()
    {
        LoseFocus();
        // Cleared while the window is open, since the flag matters when it closes: both the game
        // state and time then stay stopped.
        Ui.Find(Windows + PauseWindow.Id).GetComponent<PauseWindowEvent>()!.ChangeTimeScaleOnDisable = false;

        Ui.Click(Continue);
        run.Host.StepSeconds(1f);

        Assert.False(PauseShows);
        Assert.False(GameActivity.GameRunning());
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void Resuming_the_menu_leaves_time_stopped_under_the_window()
    {
        LoseFocus();
        menu!.OnPauseButton_Click();
        // The menu returns to Normal, yet the time scale stays 0 because the window still shows;
        // Continue releases it.
        menu.OnPlayBackButton_Click();
        Assert.Equal(NGameMenuState.Normal, menu.State);
        Assert.Equal(0f, Time.TimeScale);

        Ui.Click(Continue);
        run.Host.StepSeconds(1f);
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// The reverse order separates the two states: closing the window sets the game running, while
    /// the time scale stays 0 until the menu resumes.
    /// </summary>
    [Fact]
    public void Closed_while_the_menu_is_paused_the_game_runs_again_but_time_waits_for_the_menu()
    {
        LoseFocus();
        menu!.OnPauseButton_Click();

        Ui.Click(Continue);
        run.Host.StepSeconds(1f);
        Assert.True(GameActivity.GameRunning());
        Assert.Equal(0f, Time.TimeScale);

        menu.OnPlayBackButton_Click();
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void A_window_torn_down_with_its_scene_leaves_the_next_scene_running()
    {
        LoseFocus();
        // Continue is not clicked, so the stop has to be released as the window is torn down;
        // otherwise it would carry over into the next scene.
        run.Host.Run.Scenes.LoadScene("next", _ => { });
        run.Host.Step(2);

        Assert.True(GameActivity.GameRunning());
        Assert.False(NGameMenu.TimeHeld);
    }

    [Fact]
    public void The_countdowns_end_opens_Result_in_place_of_the_last_window()
    {
        // The route window is opened first to give Result something to replace. Afterwards the
        // history holds the game window and Result, with the route window gone and inactive.
        WindowAgregator.SetWindowHandler(ItemChooseWay.SelectRouteWindow);
        run.Host.Step();
        // The length is set before the countdown components are added. Stepping 3.2 s carries the
        // run past its two seconds, and both the run time and the best time read 00:02.
        Stats.TotalSecondsGamePlay = 2;
        var countdown = new SceneObject("TimeAttack");
        countdown.AddComponent<TimerRemainController>();
        countdown.AddComponent<EndTimeController>();

        run.Host.StepSeconds(3.2f);

        Assert.True(Ui.Find(Windows + EndTimeController.ResultWindow).ActiveInHierarchy);
        Assert.False(GameActivity.GameRunning());
        run.Host.StepSeconds(1f);
        var agregator = Ui.Find(LineWindows.InterfaceName).GetComponent<WindowAgregator>()!;
        Assert.Equal([LineWindows.GameWindow, EndTimeController.ResultWindow], agregator.WindowsInHistory.Select(w => w.IdWindow));
        Assert.False(Ui.Find(Windows + ItemChooseWay.SelectRouteWindow).ActiveInHierarchy);
        Assert.Equal("00:02", Ui.Find<Text>(Windows + EndTimeController.ResultWindow + "/" + ResultWindow.RunTimeName).Content);
        Assert.Equal("00:02", Ui.Find<Text>(Windows + EndTimeController.ResultWindow + "/" + ResultWindow.BestTimeName).Content);
    }

    private void LoseFocus()
    {
        run.Host.Run.SetFocus(false);
        // The focus change is given a frame to be acted on before the caller checks anything.
        run.Host.Step();
    }

    private void Regain()
    {
        run.Host.Run.SetFocus(true);
        run.Host.Step();
    }
}
