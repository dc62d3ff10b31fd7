/*
 * Drives the in-game menu of a line scene: pausing, resuming, restarting and leaving for the main
 * menu. Tests on GameRun load a fixture line straight into the host, while those on StartupRun go
 * from the start through the menus to game0, so restart is covered both with and without the
 * loading scenes. Pause opens the menu and confirms its state before a button is clicked. Pausing
 * sets the global Time.TimeScale to 0, so each way out is also checked to bring it back to 1.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Menus;
using Headway.Game.Train;

/// <summary>The in-game menu of a line scene, and restarting a shift from it.</summary>
public sealed class GameMenuSceneTests
{
    private const string Paused = GameMenuBuilder.PathPrefix;

    [Fact]
    public void Escape_stops_time_and_hides_the_driving_interface_and_escape_again_goes_on()
    {
        using var run = new GameRun();
        LineScenes.Load(run, LineFixture.Valid());
        var ui = new UiTestDriver(run.Host);
        var hud = ui.Find(DrivingHud.CanvasName);
        Assert.Equal(NGameMenuState.Normal, NGameMenu.Instance!.State);
        Assert.True(hud.ActiveSelf);
        Assert.False(ui.Find(Paused + "ResumeButton").ActiveSelf);

        // The key is only read during a step, so the tap needs one before anything changes.
        run.Host.Input.TapKey(Key.Escape);
        run.Host.Step();

        Assert.Equal(0f, Time.TimeScale);
        Assert.False(hud.ActiveSelf);
        Assert.True(ui.Find(Paused + "Backdrop").ActiveSelf);
        // The menu shares its canvas with the win window, whose label and next-level button must
        // stay hidden during a plain pause.
        Assert.False(ui.Find(Paused + "WinLabel").ActiveSelf || ui.Find(Paused + "NextLevelButton").ActiveSelf || ui.Find(Paused + "PauseButton").ActiveSelf);

        // The button acts within the click, so time and the driving interface are back without
        // another step.
        ui.Click(Paused + "ResumeButton");

        Assert.Equal(1f, Time.TimeScale);
        Assert.True(hud.ActiveSelf);
        Assert.False(ui.Find(Paused + "Backdrop").ActiveSelf);
    }

    [Fact]
    public void Restart_in_a_line_opened_without_the_menus_scenes_builds_the_line_afresh()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        TrainTemplates.Register(run.Host.Run.Resources);
        var line = LineFixture.Valid();
        LineScenes.Load(run, line);
        // Kept so that the train and menu after the restart can be shown to be new objects and not
        // the old ones left in place.
        var first = Train.player!;
        Assert.True(first != null);
        var firstMenu = NGameMenu.Instance!;
        var ui = new UiTestDriver(run.Host);

        Pause(run);
        ui.Click(Paused + "RestartButton");
        run.Host.Step(3);
        run.Host.StepSeconds(1f);

        // The fixture is in no menu or build list, so the restart has to build the scene again
        // from the line it was loaded from.
        Assert.Equal(line.name, run.Host.Run.Scenes.ActiveScene.Name);
        Assert.True(Train.player != null);
        Assert.NotSame(first, Train.player);
        Assert.NotSame(firstMenu, NGameMenu.Instance);
        Assert.Equal(NGameMenuState.Normal, NGameMenu.Instance!.State);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0, Stats.Tickets);
        // Only errors count here; warnings are let through.
        Assert.Empty(run.Logged.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
    }

    [Fact]
    public void Restart_from_game0_opens_game0_again_through_loadingAsset()
    {
        using var run = new StartupRun();
        run.StartToMenu();
        run.PressPlayThenStart();
        run.StepUntilScene("game0");
        LineScenes.SkipIntro(run.Host);
        var first = Train.player!;
        Stats.Tickets = 0;
        var ui = new UiTestDriver(run.Host);

        Pause(run.Host);
        ui.Click(Paused + "RestartButton");
        // Time stays stopped after the click, so the way through the loading scenes has to move on
        // while TimeScale is 0.
        Assert.Equal(0f, Time.TimeScale);
        // The first visit already put game0 in the list once, so waiting for the name alone would
        // end at once. The second entry, with the scene running, marks the new one.
        run.StepUntil(() => run.Loaded.Count(s => s == "game0") == 2 && run.Active.IsRunning, "game0 again");
        run.Host.Step();

        // The list also holds the scenes from startup to the first shift, so only the last three
        // belong to the restart.
        Assert.Equal([GameScenes.Loading, GameScenes.LoadingAsset, "game0"], run.Loaded.TakeLast(3));
        Assert.Equal("game0", Stats.LevelAsset);
        Assert.NotSame(first, Train.player);
        Assert.Equal(NGameMenuState.Normal, NGameMenu.Instance!.State);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0, Stats.Tickets);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_restart_whose_line_cannot_be_opened_shows_the_line_error_and_returns_to_the_menu_with_the_profile_kept()
    {
        using var run = new StartupRun();
        run.StartToMenu();
        run.PressPlayThenStart();
        run.StepUntilScene("game0");
        LineScenes.SkipIntro(run.Host);
        // A value the test can recognise later, to show that the failed restart did not reset the
        // profile.
        Stats.Silver = 42;
        // The stored choice now names a line that nothing serves.
        Stats.LevelAsset = "game7";
        var ui = new UiTestDriver(run.Host);

        Pause(run.Host);
        ui.Click(Paused + "RestartButton");
        run.StepUntilScene(GameScenes.LoadingAsset);
        // The pattern is also false while no InterfaceBundle exists, so it can be polled from the
        // first step of the loading scene.
        run.StepUntil(() => PlatformObject.FindObjectOfType<InterfaceBundle>() is { ErrorWindow.ActiveSelf: true }, "the line error");
        // The error window stays up for a while before the menu is loaded, so time has to run on.
        run.Host.StepSeconds(7f);
        run.StepUntilScene(GameScenes.Menu);

        Assert.Equal(42, Stats.Silver);
        // The failed opening leaves the stored choice as it was and does not put another line in
        // its place.
        Assert.Equal("game7", Stats.LevelAsset);
    }

    [Fact]
    public void Main_menu_from_the_pause_returns_to_the_menu()
    {
        using var run = new StartupRun();
        run.StartToMenu();
        run.PressPlayThenStart();
        run.StepUntilScene("game0");
        LineScenes.SkipIntro(run.Host);
        var ui = new UiTestDriver(run.Host);

        Pause(run.Host);
        ui.Click(Paused + "MenuButton");
        run.StepUntilScene(GameScenes.Menu);
        run.Host.Step(2);

        Assert.Equal(NMenuState.Normal, NMenu.Instance!.State);
        // Leaving a paused shift must start time again, or the menu would stand still.
        Assert.Equal(1f, Time.TimeScale);
        Assert.Empty(run.Errors);
    }

    private static void Pause(GameRun run) => Pause(run.Host);

    /// <summary>
    /// Taps the key, steps once so that it is read, and fails here if the menu did not open, before
    /// a later click can fail less clearly.
    /// </summary>
    private static void Pause(HeadlessHost host)
    {
        host.Input.TapKey(Key.Escape);
        host.Step();
        Assert.Equal(NGameMenuState.Pause, NGameMenu.Instance!.State);
    }
}
