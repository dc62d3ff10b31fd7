/*
 * Checks how FirstLaunchManager tells a new player from a returning one, and what it then stores
 * and shows. The helper Manager builds the menu object inactive, fills its fields and switches it
 * on, so a stored value that should influence the decision must be written before that helper is
 * called. Results are read from Stats, from the stored settings and from which display objects are
 * active. One method is static and gives a profile its starting train without any menu object.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;

/// <summary>The first launch: the tutorial pending, the first-launch content, and the starting train by language.</summary>
public sealed class FirstLaunchManagerTests
{
    /// <summary>
    /// Japanese and Korean share the train of the three Chinese values, and French stands for
    /// languages without a train of their own, which get the tutorial train like English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.German, FirstLaunchManager.GermanTrainName, "GermanTrain")]
    [InlineData(SystemLanguage.Chinese, FirstLaunchManager.ChinaTrainName, "ChinaTrain")]
    [InlineData(SystemLanguage.ChineseSimplified, FirstLaunchManager.ChinaTrainName, "ChinaTrain")]
    [InlineData(SystemLanguage.ChineseTraditional, FirstLaunchManager.ChinaTrainName, "ChinaTrain")]
    [InlineData(SystemLanguage.Japanese, FirstLaunchManager.ChinaTrainName, "ChinaTrain")]
    [InlineData(SystemLanguage.Korean, FirstLaunchManager.ChinaTrainName, "ChinaTrain")]
    [InlineData(SystemLanguage.French, FirstLaunchManager.TutorTrainName, "TutorTrain")]
    [InlineData(SystemLanguage.English, FirstLaunchManager.TutorTrainName, "TutorTrain")]
    public void The_first_launch_picks_the_starting_train_by_the_system_language(SystemLanguage language, string train, string shown)
    {
        using var run = new GameRun(language: language);
        var manager = Manager();

        run.Host.Step();

        Assert.Equal(train, Stats.GameTrainName);
        Assert.True(manager.checkTarget);
        // All three train displays start active, so a single remaining name proves that the other
        // two were hidden.
        Assert.Equal([shown], Displays(manager).Where(d => d.ActiveSelf).Select(d => d.Name));
        Assert.True(Stats.NeedTutor);
        // The launch is marked under the key held in the manager's KeyPrefs; that mark is what
        // makes the next enable an ordinary one.
        Assert.Equal(1, PlayerPrefsHelper.GetInt(manager.KeyPrefs, 0));
        Assert.False(manager.TrainStandart!.ActiveSelf);
        Assert.False(manager.BlockContent[0].ActiveSelf);
        Assert.True(manager.StartContent[0].ActiveSelf);
    }

    // A line opened before the menu ever showed: the profile gets the train its first launch would pick, and
    // keeps the first launch itself for the menu; a profile past it, or with a train of its own, keeps its train.
    [Theory]
    [InlineData(SystemLanguage.German, false, false, FirstLaunchManager.GermanTrainName)]
    [InlineData(SystemLanguage.Korean, false, false, FirstLaunchManager.ChinaTrainName)]
    [InlineData(SystemLanguage.English, false, false, FirstLaunchManager.TutorTrainName)]
    [InlineData(SystemLanguage.English, true, false, "Standart")]
    [InlineData(SystemLanguage.English, false, true, "81-740")]
    public void Before_the_first_launch_a_line_finds_the_starting_train(SystemLanguage language, bool launchedBefore, bool trainStored, string train)
    {
        using var run = new GameRun(language: language);
        if (launchedBefore)
        {
            // Marks the first launch as done, so no train is picked and the train name reads
            // "Standart", its value when nothing has been stored.
            PlayerPrefsHelper.SetInt(FirstLaunchManager.FirstLaunchKey, 1);
        }

        if (trainStored)
        {
            Stats.GameTrainName = "81-740";
        }

        FirstLaunchManager.PickStartingTrainBeforeFirstLaunch();

        Assert.Equal(train, Stats.GameTrainName);
        // The call must leave the first-launch mark as it found it. If it wrote the mark, the menu
        // would later take the player for a returning one and skip its first-launch content.
        Assert.Equal(launchedBefore ? 1 : 0, PlayerPrefsHelper.GetInt(FirstLaunchManager.FirstLaunchKey, 0));
    }

    [Fact]
    public void The_next_enable_is_no_first_launch_and_clears_the_pending_tutorial_even_if_it_was_never_played()
    {
        using var run = new GameRun(language: SystemLanguage.German);
        var manager = Manager();
        run.Host.Step();
        // Stands for a train chosen after the first launch. The system is German, so picking the
        // starting train a second time would overwrite this name and fail the test.
        Stats.GameTrainName = "81-717.5";

        // Off and on again runs the enable code a second time on the same object, as a return to
        // the menu would.
        manager.SceneObject.SetActive(false);
        manager.SceneObject.SetActive(true);

        Assert.False(Stats.NeedTutor);
        Assert.Equal("81-717.5", Stats.GameTrainName);
        Assert.Same(manager, FirstLaunchManager.Instance);
    }

    [Fact]
    public void A_player_who_already_carried_passengers_is_never_new()
    {
        using var run = new GameRun();
        // Written before the manager is built, because the decision is made from the stored count
        // once the object is enabled.
        Stats.Passangers = 5;
        var manager = Manager();

        run.Host.Step();

        Assert.False(Stats.NeedTutor);
        // The returning player leaves no first-launch mark, and the displays keep the states they
        // were built with: the usual content shown and the welcome hidden.
        Assert.False(PlayerPrefsHelper.HasKey(manager.KeyPrefs));
        Assert.True(manager.BlockContent[0].ActiveSelf);
        Assert.False(manager.StartContent[0].ActiveSelf);
        Assert.False(manager.checkTarget);
    }

    [Fact]
    public void The_tutorial_start_shows_its_objects_and_its_line_is_game0()
    {
        using var run = new GameRun();
        // The extra arrays are set through the callback so that they are in place before the
        // object is switched on.
        var manager = Manager(m =>
        {
            m.StartCutTutorial = [Display("Cut", active: false)];
            m.BlockAfterClick = [Display("Covered", active: true)];
        });
        // Registers the loading scene with a builder that does nothing, so the scene change can
        // complete and be seen as the active scene after one step.
        run.Host.Run.Scenes.Register(GameScenes.Loading, _ => { });
        // Starts from another line, so that "game0" at the end can only come from the tutorial
        // calls.
        Stats.LevelAsset = "game1";

        manager.StartTutorial();
        manager.LoadTutorial();
        run.Host.Step();

        Assert.True(manager.StartCutTutorial[0].ActiveSelf);
        Assert.False(manager.BlockAfterClick[0].ActiveSelf);
        // The chosen line and the scene to load are separate values: the line goes into Stats,
        // while the loader is given the loading asset and the loading scene becomes active.
        Assert.Equal("game0", Stats.LevelAsset);
        Assert.Equal(GameScenes.LoadingAsset, CustomLevelLoader.SceneNameToLoad);
        Assert.Equal(GameScenes.Loading, run.Host.Run.Scenes.ActiveScene.Name);
    }

    // Built inactive and switched on once its references are set, as a scene builder's objects are.
    private static FirstLaunchManager Manager(Action<FirstLaunchManager>? more = null)
    {
        var holder = new SceneObject("Menu");
        holder.SetActive(false);
        var manager = holder.AddComponent<FirstLaunchManager>();
        manager.KeyPrefs = "FirstStart";
        // The starting states are the reverse of what a first launch leaves, usual content on and
        // welcome off, so a test can tell a change from an untouched object.
        manager.BlockContent = [Display("Usual", active: true)];
        manager.StartContent = [Display("Welcome", active: false)];
        manager.TrainStandart = Display("TrainStandart", active: true);
        manager.TutorTrain = Display("TutorTrain", active: true);
        manager.GermanTrain = Display("GermanTrain", active: true);
        manager.ChinaTrain = Display("ChinaTrain", active: true);
        // Has to come before SetActive, which runs the enable code; fields set later would be
        // missed by it.
        more?.Invoke(manager);
        holder.SetActive(true);
        return manager;
    }

    private static SceneObject Display(string name, bool active)
    {
        var display = new SceneObject(name);
        display.SetActive(active);
        return display;
    }

    private static SceneObject[] Displays(FirstLaunchManager manager) => [manager.TutorTrain!, manager.GermanTrain!, manager.ChinaTrain!];
}
