/*
 * Checks the in-game menu as a state machine: which input leads to Normal, Pause or Loading, and
 * what that does to the time scale, the controls and the music events. Each test builds a
 * GameMenuRig, acts through button handlers or the Escape key, and reads the menu, Time and the
 * rig's records. The forced pause runs on game time, so its tests move the clock in measured
 * steps. Time can also be held by a card, and then leaving the pause alone does not let it run
 * again.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Menus;

public sealed class NGameMenuTests : IDisposable
{
    // The refusals go to the debug channel, which writes only in a development build.
    private readonly bool developmentBuild = Log.IsDevelopmentBuild;

    public NGameMenuTests() => Log.IsDevelopmentBuild = true;

    /// <summary>
    /// The flag is static and outlives a single test, so the earlier value is put back.
    /// </summary>
    public void Dispose() => Log.IsDevelopmentBuild = developmentBuild;

    /// <summary>
    /// Each row gives a label, the time scale before, the input, then the expected state, scale and
    /// events. Escape returns to the saved 0.5 and raises no "On", while the resume button ends at
    /// 1. With winNow set, the pause button does not pause but raises the events of a resume.
    /// </summary>
    public static TheoryData<string, float, Action<GameMenuRig>, NGameMenuState, float, string[]> Inputs => new()
    {
        // The saved scale comes back first (the controls see it), then the resume button sets 1.
        { "pause, resume button", 0.5f, r => { r.Menu.OnPauseButton_Click(); r.Menu.OnPlayBackButton_Click(); }, NGameMenuState.Normal, 1f, ["Status False", "On", "Status True"] },
        { "escape, escape", 0.5f, r => { r.Escape(); r.Escape(); }, NGameMenuState.Normal, 0.5f, ["Status False", "Status True"] },
        { "pause while paused", 1f, r => { r.Menu.OnPauseButton_Click(); r.Menu.OnPauseButton_Click(); }, NGameMenuState.Pause, 0f, ["Status False"] },
        { "resume in normal", 1f, r => r.Menu.OnPlayBackButton_Click(), NGameMenuState.Normal, 1f, [] },
        { "escape when won", 1f, r => { r.Menu.OnWon(); r.Escape(); }, NGameMenuState.Loading, 0f, [] },
        { "escape when lost", 1f, r => { r.Menu.OnLost(); r.Escape(); }, NGameMenuState.Loading, 0f, [] },
        { "menu button", 1f, r => r.Menu.OnMenuButton_Click(), NGameMenuState.Loading, 0f, [] },
        { "pause with winNow", 1f, r => { r.Menu.winNow = true; r.Menu.OnPauseButton_Click(); }, NGameMenuState.Normal, 1f, ["On", "Status True"] },
    };

    [Theory]
    [MemberData(nameof(Inputs))]
    public void Each_input_leads_to_its_state_time_scale_and_hub_events(
        string input, float scaleBefore, Action<GameMenuRig> act, NGameMenuState state, float scale, string[] events)
    {
        using var rig = new GameMenuRig();
        // Set after the rig is built, because the menu's first frame puts the scale at 1. The
        // recorded scales are cleared too, so only those caused by the input remain.
        Time.TimeScale = scaleBefore;
        rig.ScalesOnShow.Clear();

        act(rig);

        Assert.Equal(state, rig.Menu.State);
        Assert.Equal(scale, Time.TimeScale);
        Assert.Equal(events, rig.Events);
        // The label has to equal the one in the table, since it selects the row for this extra
        // check.
        if (input == "pause, resume button")
        {
            Assert.Equal([0.5f], rig.ScalesOnShow);
        }

        if (state == NGameMenuState.Loading)
        {
            // The menu scene is only named as the target; the scene that becomes active first is
            // the loading scene, a couple of frames later.
            Assert.Equal(NGameMenu.MenuSceneName, CustomLevelLoader.SceneNameToLoad);
            rig.Run.Host.Step(2);
            Assert.Equal(CustomLevelLoader.LoadingSceneName, rig.Run.Host.Run.Scenes.ActiveScene.Name);
        }
    }

    [Fact]
    public void The_first_frame_shows_normal_play_at_full_speed_and_a_pause_hides_the_driving_controls()
    {
        using var rig = new GameMenuRig();
        var menu = rig.Menu;

        Assert.Equal(NGameMenuState.Normal, menu.State);
        Assert.True(menu.controlWidget!.ActiveSelf);
        // The pause button stays hidden even in normal play, because showPauseButton is false on
        // the desktop.
        Assert.False(menu.pauseButton!.ActiveSelf);
        Assert.False(menu.restartButton!.ActiveSelf);

        rig.Escape();

        Assert.False(menu.controlWidget.ActiveSelf);
        Assert.True(menu.notifyWidget!.ActiveSelf);
        Assert.True(menu.restartButton.ActiveSelf && menu.menuButton!.ActiveSelf && menu.playBackButton!.ActiveSelf && menu.buttonBGSprite!.ActiveSelf);
        Assert.False(menu.winLabel!.ActiveSelf || menu.lossLabel!.ActiveSelf || menu.nextLevelButton!.ActiveSelf);
    }

    [Fact]
    public void A_forced_pause_comes_a_tenth_of_a_second_in_and_a_second_within_a_second_and_a_half_of_play_is_refused()
    {
        using var rig = new GameMenuRig(_ => CustomLevelLoader.NeedPause = true);
        // The menu clears the flag when it takes it over, so one request gives one forced pause.
        Assert.False(CustomLevelLoader.NeedPause);
        Assert.Equal(NGameMenuState.Normal, rig.Menu.State);

        rig.Run.Host.StepSeconds(0.12f);
        Assert.Equal(NGameMenuState.Pause, rig.Menu.State);

        // Paused, the guard's clock stands still.
        rig.Run.Host.StepSeconds(3f);
        rig.Escape();
        rig.Run.Host.StepSeconds(1f);
        // About one second of play has passed since the first pause, less than the guard's 1.5, so
        // this is refused. Had the three paused seconds counted, it would have been accepted.
        // Invoke runs the method in a later frame, hence the steps after it.
        rig.Menu.Invoke("ForcePause", 0f);
        rig.Run.Host.Step(2);
        Assert.Equal(NGameMenuState.Normal, rig.Menu.State);

        // Brings the play time to about 1.6 seconds, just past the guard.
        rig.Run.Host.StepSeconds(0.6f);
        rig.Menu.Invoke("ForcePause", 0f);
        rig.Run.Host.Step(2);
        Assert.Equal(NGameMenuState.Pause, rig.Menu.State);
    }

    [Fact]
    public void A_forced_pause_still_pending_is_cancelled_when_play_resumes()
    {
        using var rig = new GameMenuRig(_ => CustomLevelLoader.NeedPause = true);
        // Pausing and resuming by hand happens before the tenth of a second is up, while the
        // forced pause is still waiting.
        rig.Menu.OnPauseButton_Click();
        rig.Menu.OnPlayBackButton_Click();

        rig.Run.Host.StepSeconds(0.5f);

        Assert.Equal(NGameMenuState.Normal, rig.Menu.State);
        Assert.False(rig.Menu.force_pause);
    }

    /// <summary>
    /// In each row the card already holds time when the input comes. Resuming while it is held
    /// leaves the scale at 0, and releasing it while paused or loading does too. Once it is
    /// released, the next return to normal play gives 1.
    /// </summary>
    public static TheoryData<string, Action<GameMenuRig>, float> Holds => new()
    {
        { "resume button while held", r => { r.Escape(); r.Menu.OnPlayBackButton_Click(); }, 0f },
        { "escape while held", r => { r.Escape(); r.Escape(); }, 0f },
        { "release in normal", r => NGameMenu.ReleaseTime(Card), 1f },
        { "release while paused", r => { r.Escape(); NGameMenu.ReleaseTime(Card); }, 0f },
        { "release while paused, then resume", r => { r.Escape(); NGameMenu.ReleaseTime(Card); r.Escape(); }, 1f },
        { "release after the menu button", r => { r.Menu.OnMenuButton_Click(); NGameMenu.ReleaseTime(Card); }, 0f },
    };

    /// <summary>
    /// One shared object, because the release has to name the same holder as the hold.
    /// </summary>
    private static readonly object Card = new();

    [Theory]
    [MemberData(nameof(Holds))]
    public void Time_held_by_a_card_stays_stopped_through_the_menu_and_runs_on_release_only_in_normal_play(
        string input, Action<GameMenuRig> act, float scale)
    {
        using var rig = new GameMenuRig();
        NGameMenu.HoldTime(Card);
        Assert.True(NGameMenu.TimeHeld, input);

        act(rig);

        Assert.Equal(scale, Time.TimeScale);
    }

    [Fact]
    public void Nothing_else_may_let_time_run_while_paused_or_loading()
    {
        using var rig = new GameMenuRig();
        Assert.True(NGameMenu.LetsTimeRun);
        rig.Escape();
        Assert.False(NGameMenu.LetsTimeRun);
        // Back to normal play first, so the next check sees the effect of loading and not of the
        // pause.
        rig.Escape();
        rig.Menu.OnMenuButton_Click();
        Assert.False(NGameMenu.LetsTimeRun);
    }

    [Fact]
    public void The_next_scene_setters_refuse_a_scene_the_build_list_lacks_and_keep_the_old_value()
    {
        using var rig = new GameMenuRig();
        // Valid values go in first, so the refusals below have something to keep. The rig
        // registers two scenes, which makes index 1 valid and 9 too high.
        rig.Menu.NextLevelName = NGameMenu.MenuSceneName;
        rig.Menu.NextLevel = 1;

        rig.Menu.NextLevelName = "nowhere";
        rig.Menu.NextLevel = 9;

        Assert.Equal(NGameMenu.MenuSceneName, rig.Menu.NextLevelName);
        Assert.Equal(1, rig.Menu.NextLevel);
        Assert.True(rig.Run.Logged.Contains(LogLevel.Info, "Level nowhere not found!"));
        Assert.True(rig.Run.Logged.Contains(LogLevel.Info, "Level 9 not found!"));
    }

    [Fact]
    public void The_desktop_counts_as_a_standalone_player_without_a_pause_button()
    {
        using var rig = new GameMenuRig();

        Assert.True(NGameMenu.IsStandalone);
        Assert.False(rig.Menu.showPauseButton);
    }
}
