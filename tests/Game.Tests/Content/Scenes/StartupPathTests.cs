/*
 * Follows the player's way from launch to a drive: the first scene, loading, the menu, the shift
 * window and game0. StartupRun keeps the loaded scenes in order, so whole paths are compared,
 * repeats included. Other tests cover the sound player kept between scenes, a first launch, a
 * faulty build configuration and the scene indexes. The wait for localisation uses a bare GameRun
 * with a hand-built menu, so that the test decides when localisation becomes ready.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Economy;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Menus;

/// <summary>The way the game is played: the first scene, "loading", the menu, and Play into game0 through "loadingAsset".</summary>
public sealed class StartupPathTests
{
    [Fact]
    public void Play_in_the_menu_stores_game0_and_reaches_its_scene_through_loadingAsset()
    {
        using var run = new StartupRun();
        run.StartToMenu();
        // Seeded with a different level, so that finding game0 afterwards proves the value was
        // written on the way through Play.
        Stats.LevelAsset = "game1";
        var ui = new UiTestDriver(run.Host);

        run.OpenShiftWindow(ui);
        Assert.Equal(NMenuState.Select, NMenu.Instance!.State);
        Assert.Equal([GameScenes.First, GameScenes.Loading, GameScenes.Menu], run.Loaded);
        ui.Click(ShiftParamsWindow.StartPath);
        run.StepUntilScene("game0");

        Assert.Equal("game0", Stats.LevelAsset);
        // Loading appears twice, once on the way to the menu and once between the menu and
        // loadingAsset.
        Assert.Equal([GameScenes.First, GameScenes.Loading, GameScenes.Menu, GameScenes.Loading, GameScenes.LoadingAsset, "game0"], run.Loaded);
        Assert.NotNull(PlatformObject.FindObjectOfType<TrainSpawnManager>());
    }

    [Fact]
    public void The_effects_player_made_by_the_first_scene_is_kept_and_sounds_in_game0()
    {
        using var run = new StartupRun();
        var heard = new RecordingAudioBackend();
        // The recorder replaces the backend before any scene loads. It may therefore hear other
        // sounds too, which is why the count below filters by clip name.
        run.Host.Run.Audio.Backend = heard;
        run.StartToMenu();

        run.PressPlayThenStart();
        run.StepUntilScene("game0");
        var player = SoundPlayer.Instance!;
        var chime = Resources.Load<AudioClip>(SoundClips.Chime);
        player.Play(chime, 1f);
        var positioned = player.Play3D(chime, System.Numerics.Vector3.Zero);
        run.Host.Step();

        Assert.True(player.IsAlive);
        Assert.NotNull(positioned);
        // One play is plain and one is positioned, and both must reach the backend, which makes
        // two.
        Assert.Equal(2, heard.Played.Count(p => p.ClipName == chime!.Name));
    }

    [Fact]
    public void The_menu_on_a_first_launch_shows_the_starting_train_and_runs_the_daily_check()
    {
        using var run = new StartupRun(SystemLanguage.German);
        run.StartToMenu();
        var ui = new UiTestDriver(run.Host);

        Assert.True(ui.Find(MenuScene.TemplateWidgetPath + "StartContent").ActiveSelf);
        // Under a German system language GermanTrain is expected in place of TrainStandart, with
        // the matching name stored in the profile.
        Assert.True(ui.Find(MenuScene.TemplateWidgetPath + "GermanTrain").ActiveSelf);
        Assert.False(ui.Find(MenuScene.TemplateWidgetPath + "TrainStandart").ActiveSelf);
        Assert.Equal(FirstLaunchManager.GermanTrainName, Stats.GameTrainName);
        Assert.True(Stats.NeedTutor);
        Assert.NotNull(ConnectManager.Instance!.db);
    }

    [Fact]
    public void A_faulty_build_configuration_is_shown_then_quits_and_the_game_stays_in_the_first_scene()
    {
        // The random suffix gives each run a folder of its own, so tests running side by side
        // cannot delete each other's files.
        var content = Path.Combine(Path.GetTempPath(), "headway-faulty-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(content);
        // The JSON itself is well formed but the entry has no bundle, so the error comes from the
        // missing field and not from parsing.
        File.WriteAllText(Path.Combine(content, MParseJsonConfig.BuildsFileName), """{ "build_params": [ { "language": ["EN"] } ] }""");
        // The project file is the shipped one, which leaves the builds file as the only fault.
        File.Copy(Path.Combine(StartupRun.ShippedContent, MParseJsonConfig.ProjectFileName), Path.Combine(content, MParseJsonConfig.ProjectFileName));
        try
        {
            using var run = new StartupRun(content: content);

            run.Host.Run.Scenes.LoadScene(0);
            // Ten steps are enough to show the notice but not to use up its time, so the quit is
            // first checked as not requested and then, after ShowSeconds more, as requested.
            run.Host.Step(10);

            Assert.False(run.Host.Run.QuitRequested);
            Assert.Contains("ox_builds.txt: MBuildParams.bundle = Not found!", StartupNotice.Instance!.Message!.Content, StringComparison.Ordinal);
            run.Host.StepSeconds(StartupNotice.ShowSeconds);
            Assert.True(run.Host.Run.QuitRequested);
            Assert.Equal([GameScenes.First], run.Loaded);
            Assert.Contains("MBuildParams.bundle = Not found!", run.Errors);
        }
        finally
        {
            // The run is declared inside the try block, so it is disposed before this deletes the
            // folder it was given.
            Directory.Delete(content, recursive: true);
        }
    }

    [Fact]
    public void The_menu_waits_in_its_loading_state_until_localisation_is_ready()
    {
        using var run = new GameRun();
        var play = new SceneObject("Play");
        var indicator = new SceneObject("LoadingIndicator");
        var menu = new SceneObject("Menu").AddComponent<NMenu>();
        menu.playButton = play;
        menu.LoadingIndicator = indicator;

        // Several steps pass without localisation, to show that the menu holds its loading state
        // and does not leave it after a frame or two.
        run.Host.Step(3);
        Assert.False(Localizator.isInited);
        Assert.Equal(NMenuState.Loading, menu.st);
        Assert.False(play.ActiveSelf);
        Assert.True(indicator.ActiveSelf);

        // This is the one change between the two groups of checks, and a single step must then be
        // enough to swap the indicator for the play button.
        Localizator.Init();
        run.Host.Step();

        Assert.Equal(NMenuState.Normal, menu.st);
        Assert.True(play.ActiveSelf);
        Assert.False(indicator.ActiveSelf);
    }

    [Fact]
    public void Menu_reaches_the_menu_scene_by_its_alias()
    {
        using var run = new StartupRun();

        Assert.Equal(run.Host.Run.Scenes.IndexOf(GameScenes.Menu), run.Host.Run.Scenes.IndexOf(GameScenes.MenuAlias));
        // Equal indexes for the name and its alias would also result if neither were known, so the
        // actual index is pinned as well.
        Assert.Equal(1, run.Host.Run.Scenes.IndexOf(GameScenes.Menu));
        Assert.Equal(0, run.Host.Run.Scenes.IndexOf(GameScenes.First));
        Assert.Equal([GameScenes.Loading, GameScenes.SecondLoading, GameScenes.LoadingAsset], new[] { 2, 3, 4 }.Select(i => run.Host.Run.Scenes.NameAt(i)));
    }
}
