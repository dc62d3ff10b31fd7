/*
 * Checks the main menu: its states, what the play button and back key do in each, the stored level
 * unlocks and the banner layout. Menu builds an NMenu on an inactive object, and the menu settles
 * its state in its first frame, so tests run a frame before acting on it. Localizator.Init decides
 * that first state: called beforehand it gives Normal, otherwise the menu stays in Loading. Play
 * hands its target to CustomLevelLoader, where the tests read the chosen scene.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Economy;
using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>The main menu's states, back key, play and stored unlocks.</summary>
public sealed class NMenuShellTests : IDisposable
{
    private readonly GameRun run = new();

    private readonly bool developmentBuild = Log.IsDevelopmentBuild;

    /// <summary>
    /// The order of registration sets the scene indices, counted from zero: "start" is 0 and "menu"
    /// is 1. A test below relies on the scene after "menu" being 2, so new scenes belong at the
    /// end. The development flag lets the refusal messages reach the log.
    /// </summary>
    public NMenuShellTests()
    {
        Log.IsDevelopmentBuild = true;
        run.Host.Run.Scenes.Register("start", _ => { });
        run.Host.Run.Scenes.Register("menu", _ => { });
        run.Host.Run.Scenes.Register(CustomLevelLoader.LoadingSceneName, _ => { });
        run.Host.Run.Scenes.Register("loadingAsset", _ => { });
    }

    public void Dispose()
    {
        Log.IsDevelopmentBuild = developmentBuild;
        run.Dispose();
    }

    [Fact]
    public void With_localisation_ready_the_menu_is_normal_on_its_first_frame()
    {
        Localizator.Init();
        var seen = new List<NMenuState>();
        var menu = Menu();
        menu.SceneObject.AddComponent<StateWatch>().Seen = seen;

        run.Host.Step();

        Assert.Equal(NMenuState.Normal, menu.State);
        // A single entry shows that the menu never ended a frame in Loading.
        Assert.Equal([NMenuState.Normal], seen);
        Assert.True(menu.playButton!.ActiveSelf && menu.settingsButton!.ActiveSelf);
        Assert.False(menu.LoadingIndicator!.ActiveSelf || menu.backButton!.ActiveSelf || menu.SettingsPanel!.ActiveSelf);
        Assert.Equal(ApplicationInfo.NeverSleep, run.Host.Run.App.SleepTimeout);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void With_a_selection_panel_the_first_press_of_play_shows_it_and_the_second_loads_the_next_scene()
    {
        Localizator.Init();
        NMenu.NextLevelName = "loadingAsset";
        var menu = Menu();
        menu.HasSelectLevelMenu = true;
        run.Host.Step();

        menu.OnPlayButton_Click();
        Assert.Equal(NMenuState.Select, menu.State);
        Assert.True(menu.SelectLevelPanel!.ActiveSelf && menu.backButton!.ActiveSelf);
        Assert.False(menu.playButton!.ActiveSelf);
        // The first press only opens the panel, and the still empty name proves that no load was
        // requested.
        Assert.Equal("", CustomLevelLoader.SceneNameToLoad);

        menu.OnPlayButton_Click();
        Assert.Equal(NMenuState.Loading, menu.State);
        Assert.Equal("loadingAsset", CustomLevelLoader.SceneNameToLoad);
        Assert.True(menu.LoadingIndicator!.ActiveSelf);
        Assert.False(menu.SelectLevelPanel.ActiveSelf);
    }

    [Fact]
    public void Without_a_next_scene_name_play_loads_the_scene_after_the_menus_own()
    {
        Localizator.Init();
        // Makes "menu" the active scene, and the frame after it completes the change, before the
        // menu under test is created.
        run.Host.Run.Scenes.LoadScene("menu");
        run.Host.Step();
        var menu = Menu();
        run.Host.Step();

        menu.OnPlayButton_Click();

        // The menu's own index is 1, so the target is 2, passed as an index because no name is
        // set.
        Assert.Equal(2, CustomLevelLoader.SceneIndexToLoad);
    }

    /// <summary>
    /// Each row gives the case, the state before and after, and the button name expected in the
    /// log, or null for no report. The "hidden" row starts like "settings", but the menu is hidden
    /// first and must then ignore the key. Leaving a panel is reported under the literal text
    /// "backButton.name".
    /// </summary>
    public static TheoryData<string, NMenuState, NMenuState, string?> Escapes => new()
    {
        { "loading", NMenuState.Loading, NMenuState.Loading, null },
        { "hidden", NMenuState.Settings, NMenuState.Settings, null },
        { "normal", NMenuState.Normal, NMenuState.Normal, "ExitButton" },
        { "settings", NMenuState.Settings, NMenuState.Normal, "backButton.name" },
        { "select", NMenuState.Select, NMenuState.Normal, "backButton.name" },
    };

    [Theory]
    [MemberData(nameof(Escapes))]
    public void The_back_key_answers_by_state(string when, NMenuState from, NMenuState to, string? reported)
    {
        // Without this call the menu remains in Loading, which is the starting state that the
        // first row needs.
        if (from != NMenuState.Loading)
        {
            Localizator.Init();
        }

        var menu = Menu();
        // Without a selection panel the play button would load at once and the Select state could
        // not be reached.
        menu.HasSelectLevelMenu = true;
        run.Host.Step();
        if (from == NMenuState.Settings)
        {
            menu.OnSettingsButton_Click();
        }
        else if (from == NMenuState.Select)
        {
            menu.OnPlayButton_Click();
        }

        if (when == "hidden")
        {
            menu.Hide();
        }

        // Counted before the key press, so reports from the clicks that set up the state are
        // skipped later.
        var reports = run.Logged.Entries.Count(e => e.Message.Contains("ButtonClick", StringComparison.Ordinal));
        run.Host.Input.TapKey(Key.Escape);
        run.Host.Step();

        Assert.Equal(to, menu.State);
        var after = run.Logged.Entries.Where(e => e.Message.Contains("ButtonClick", StringComparison.Ordinal)).Skip(reports).Select(e => e.Message).ToList();
        // This count must come before the text check, which passes on an empty list.
        Assert.Equal(reported is null ? 0 : 1, after.Count);
        Assert.All(after, a => Assert.Contains("ButtonClick {name=" + reported + "}", a, StringComparison.Ordinal));
        // In normal play the key is reported as the exit button, yet the application must not be
        // asked to quit.
        Assert.False(run.Host.Run.QuitRequested);
        if (to == NMenuState.Normal)
        {
            Assert.True(menu.playButton!.ActiveSelf);
            Assert.False(menu.SettingsPanel!.ActiveSelf || menu.SelectLevelPanel!.ActiveSelf);
        }
    }

    /// <summary>
    /// A null number selects the overloads that take a scene name. Going by its results,
    /// isLevelLocked answers true for an unlocked scene and false for one never unlocked, so
    /// callers must read it that way round.
    /// </summary>
    [Theory]
    [InlineData(3, "3")]
    [InlineData(null, "game0")]
    public void A_scene_unlocked_answers_true_and_one_never_unlocked_false(int? number, string name)
    {
        Assert.False(number is { } n ? NMenu.isLevelLocked(n) : NMenu.isLevelLocked(name));

        if (number is { } level)
        {
            NMenu.UnlockLevel(level);
        }
        else
        {
            NMenu.UnlockLevel(name);
        }

        Assert.True(number is { } m ? NMenu.isLevelLocked(m) : NMenu.isLevelLocked(name));
        // Numbers and names share one key format, so level 3 is stored under "Level_unlocked_3"
        // with the text "1".
        Assert.Equal("1", run.StoredText("Level_unlocked_" + name));
    }

    [Fact]
    public void An_unlock_that_cannot_be_read_counts_as_locked_with_a_warning()
    {
        // Writes plain text straight into the store under the scrambled key, so the entry is found
        // but its value cannot be read back.
        run.Store.SetString(run.Scrambled("Level_unlocked_4"), "not scrambled");

        Assert.False(NMenu.isLevelLocked(4));
        Assert.Equal(1, run.Warnings("Level_unlocked_4"));
    }

    [Fact]
    public void The_next_scene_setters_refuse_a_scene_the_build_list_lacks_and_keep_the_old_value()
    {
        // Valid values first, so that a refused one can be seen to leave them in place.
        NMenu.NextLevelName = "loadingAsset";
        NMenu.NextLevel = 2;

        NMenu.NextLevelName = "game7";
        NMenu.NextLevel = 12;

        Assert.Equal("loadingAsset", NMenu.NextLevelName);
        Assert.Equal(2, NMenu.NextLevel);
        Assert.True(run.Logged.Contains(LogLevel.Info, "Level game7 not found!"));
        Assert.True(run.Logged.Contains(LogLevel.Info, "Level 12 not found!"));
        // An empty name is accepted although no scene has it, since it means that no next scene is
        // chosen.
        NMenu.NextLevelName = "";
        Assert.Equal("", NMenu.NextLevelName);
    }

    /// <summary>
    /// A square screen is treated like a wide one here: 1000 by 1000 gives HeightControlsWidth, and
    /// only a taller screen gives WidthControlsHeight.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, AspectMode.HeightControlsWidth)]
    [InlineData(1920, 1080, AspectMode.HeightControlsWidth)]
    [InlineData(1080, 1920, AspectMode.WidthControlsHeight)]
    public void The_banner_sprites_take_the_aspect_source_of_the_screens_short_side(int width, int height, AspectMode mode)
    {
        Screen.SetSize(width, height);
        var menu = Menu();
        var banner = menu.SceneObject.AddComponent<BannerSetup>();
        var layout = new SceneObject("Layout");
        layout.AddComponent<RectTransform>();
        var holder = new SceneObject("MenuWidget");
        holder.Transform.SetParent(layout.Transform);
        banner.menuWidget = holder.AddComponent<RectTransform>();
        var icon = new SceneObject("Icon");
        icon.Transform.SetParent(holder.Transform);
        var fitter = icon.AddComponent<AspectRatioFitter>();
        // Hidden before the first frame, so finding it active afterwards shows that the banner
        // switched on its widget's parent.
        layout.SetActive(false);

        run.Host.Step();

        Assert.Same(banner, menu.BannerSetter);
        Assert.True(layout.ActiveSelf);
        // The fitter sits on a child of the menu widget and is not assigned to the banner, which
        // has to find it below the widget.
        Assert.Equal(mode, fitter.AspectMode);
    }

    /// <summary>
    /// Builds the menu on an inactive object and activates it only when all its controls are
    /// assigned, so it never starts with missing references. No frame is run here, which leaves the
    /// caller free to change settings first.
    /// </summary>
    private NMenu Menu()
    {
        var holder = new SceneObject("NMenu");
        holder.SetActive(false);
        var menu = holder.AddComponent<NMenu>();
        menu.playButton = new SceneObject("Play");
        menu.settingsButton = new SceneObject("Settings");
        menu.backButton = new SceneObject("Back");
        menu.LoadingIndicator = new SceneObject("LoadingIndicator");
        menu.LoadingLabel = new SceneObject("LoadingLabel");
        menu.SettingsPanel = new SceneObject("SettingsPanel");
        menu.SelectLevelPanel = new SceneObject("SelectLevelPanel");
        holder.SetActive(true);
        return menu;
    }

    /// <summary>Notes the menu's state at the end of every frame.</summary>
    private sealed class StateWatch : Component
    {
        public List<NMenuState> Seen = [];

        /// <summary>
        /// LateUpdate comes after the Update calls of the same frame, so the noted state is the one
        /// the frame ends with.
        /// </summary>
        protected override void LateUpdate() => Seen.Add(GetComponent<NMenu>()!.State);
    }
}
