/*
 * Covers the choice of game mode from the stored value to the screen. GameMode.CurrentModeId holds
 * the mode and Stats.CharacterMode the driver or walking choice; view groups and activators read
 * them when they are switched on, and buttons write them. The helpers Group and Pages build their
 * holders inactive, fill the fields and only then activate them, an order that the components'
 * start-up depends on. The last test repeats the button, pop-up and swipe checks through real
 * clicks and a drag on a built window.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Menus;
using Headway.Game.Shift;

/// <summary>The stored mode, the view groups it shows, the mode buttons, the pop-up and the swipe between pages.</summary>
public sealed class ModeSelectionTests
{
    /// <summary>
    /// The null row stores nothing and expects the standard group, so a fresh profile behaves as if
    /// StandartMode had been chosen.
    /// </summary>
    [Theory]
    [InlineData(null, true, false)]
    [InlineData("StandartMode", true, false)]
    [InlineData("TimeAttackMode", false, true)]
    public void The_stored_mode_shows_its_own_view_groups(string? stored, bool standard, bool timeAttack)
    {
        using var run = new GameRun();
        if (stored != null)
        {
            GameMode.CurrentModeId = stored;
        }

        // The groups are built after the mode is stored, because each decides at activation
        // whether its view shows.
        var standardView = Group("StandartMode");
        var timedView = Group("TimeAttackMode");

        Assert.Equal((standard, timeAttack), (standardView.ActiveSelf, timedView.ActiveSelf));
    }

    [Fact]
    public void An_unreadable_stored_mode_reads_as_the_standard_one_with_a_warning()
    {
        using var run = new GameRun();
        // Written straight to the store under the scrambled key, so the getter meets a text that
        // its own setter did not write. It must fall back to the default and warn once instead of
        // throwing.
        run.Store.SetString(run.Scrambled(GameMode.ID_CURRENT_MODE), "%%%");

        Assert.Equal(GameMode.DEFAULT_MODE, GameMode.CurrentModeId);
        Assert.Equal(1, run.Warnings("is damaged"));
    }

    /// <summary>
    /// The item shows only when both hold, the activator's mark and character mode 1; either one
    /// alone hides it.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(false, 1, false)]
    [InlineData(true, 0, false)]
    [InlineData(true, 1, true)]
    public void Walking_mode_objects_show_only_when_marked_for_it_and_it_is_chosen(bool passangerMode, int characterMode, bool shown)
    {
        using var run = new GameRun();
        Stats.CharacterMode = characterMode;
        var item = new SceneObject("Item");
        var holder = new SceneObject("Holder");
        // Inactive while the fields are set, so the activator first runs with its mark and its
        // object list in place.
        holder.SetActive(false);
        var activator = holder.AddComponent<EventModeActivator>();
        (activator.PassangerMode, activator.ObjectSeter) = (passangerMode, [item]);

        holder.SetActive(true);

        Assert.Equal(shown, item.ActiveSelf);
    }

    [Fact]
    public void The_mode_buttons_store_the_mode_and_the_driver()
    {
        using var run = new GameRun();
        // Starts at 1, so the final 0 can only come from the driver button.
        Stats.CharacterMode = 1;
        var mode = UiFactory.Button("TimeAttack", UiFactory.Canvas().Transform, "Time attack");
        mode.SceneObject.AddComponent<ButtonSetGameMode>().selectedMode = GameMode.TIME_ATTACK_MODE;
        var driver = UiFactory.Button("Driver", UiFactory.Canvas().Transform, "Driver");
        driver.SceneObject.AddComponent<StandartModeButton>();

        mode.OnClick.Invoke();
        driver.OnClick.Invoke();

        Assert.Equal(GameMode.TIME_ATTACK_MODE, run.StoredText(GameMode.ID_CURRENT_MODE));
        Assert.Equal(0, Stats.CharacterMode);
    }

    [Fact]
    public void The_pop_up_button_fills_the_pop_up_and_without_one_removes_itself()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        // Made before any ModePopUpView exists, so it finds none and must remove itself. The
        // second button is made after the view and stays.
        var lonely = UiFactory.Button("Lonely", UiFactory.Canvas().Transform, "?").SceneObject.AddComponent<ModePopUpBtn>();
        var view = new SceneObject("PopUp").AddComponent<ModePopUpView>();
        (view.header, view.description) = (new SceneObject("Header").AddComponent<Text>(), new SceneObject("Description").AddComponent<Text>());
        var button = UiFactory.Button("Info", UiFactory.Canvas().Transform, "?");
        var info = button.SceneObject.AddComponent<ModePopUpBtn>();
        (info.keyLogHeader, info.keyLocDescription) = ("mode_timeattack_header", "mode_timeattack_description");
        run.Host.Step();

        button.OnClick.Invoke();

        // A destroyed platform object converts to false, so this checks that the component is
        // gone.
        Assert.False(lonely);
        Assert.Equal(Localizator.GetString("mode_timeattack_header"), view.header.Content);
        Assert.Equal(Localizator.GetString("mode_timeattack_description"), view.description.Content);
    }

    /// <summary>
    /// Exactly 80 px is not enough in either direction, 81 is. A swipe to the left plays the
    /// selector forward to the passenger page, one to the right plays it backward.
    /// </summary>
    [Theory]
    [InlineData(80f, false, false)]
    [InlineData(-80f, false, false)]
    [InlineData(81f, true, true)]
    [InlineData(-81f, true, false)]
    public void A_swipe_further_than_80_px_turns_the_parameter_window_to_the_page_it_heads_for(float leftwards, bool turned, bool passengerPage)
    {
        using var run = new GameRun();
        var (pages, selector) = Pages();
        var swipe = new SceneObject("Swipe").AddComponent<SwipeModes>();
        swipe.pgs = pages;

        // The finger also drifts 40 px vertically. In the 80 px rows the full path is about 89 px,
        // so measuring its length instead of the horizontal part would wrongly turn the page.
        swipe.CheckSwipe(new Vector2(400f, 300f), new Vector2(400f - leftwards, 260f));

        // The selector is disabled until a page is opened, so its Enabled flag tells whether the
        // swipe turned one.
        Assert.Equal(turned, selector.Enabled);
        if (turned)
        {
            Assert.Equal(passengerPage, selector.IsPlayingForward);
        }
    }

    [Fact]
    public void On_a_window_the_mode_buttons_store_the_mode_the_info_fills_the_pop_up_and_a_drag_turns_the_page()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        // A fixed screen size keeps the pointer positions, and with them the drag length in
        // pixels, the same on each run.
        Screen.SetSize(1280, 720);
        Stats.CharacterMode = 1;
        var (pages, selector) = Pages();
        var window = SceneObject.NewTemplate("ModesWindow");
        window.AddComponent<RectTransform>().SizeDelta = new Vector2(700f, 500f);
        ModeButtons.Build(window.Transform, Vector2.Zero, pages);
        PlatformObject.Instantiate(window, UiFactory.Canvas().Transform);
        run.Host.Step(2);
        var ui = new UiTestDriver(run.Host);
        // Instantiate adds "(Clone)" to the template's name, and the paths must include it.
        const string root = "Canvas/ModesWindow(Clone)/";

        ui.Click(root + ModeButtons.TimeAttackName);
        Assert.Equal(GameMode.TIME_ATTACK_MODE, GameMode.CurrentModeId);
        ui.Click(root + ModeButtons.StandartName);
        // The earlier click stored time attack and the setup stored character mode 1, so this one
        // button must reset both.
        Assert.Equal((GameMode.DEFAULT_MODE, 0), (GameMode.CurrentModeId, Stats.CharacterMode));
        ui.Click(root + ModeButtons.TimeAttackName + ModeButtons.InfoSuffix);
        Assert.Equal(Localizator.GetString("mode_timeattack_header"), ui.Find(root + ModeButtons.PopUpName + "/Header").GetComponent<Text>()!.Content);

        // Below the buttons, on the swipe area; the drag is 120 screen pixels to the left.
        var centre = ui.CenterOf(ui.Find(root + ModeButtons.SwipeName)) + new Vector2(0f, -60f);
        // The 120 px pass the 80 px threshold, and the leftward direction means the passenger
        // page, hence the forward play checked below.
        ui.Drag(centre + new Vector2(60f, 0f), centre - new Vector2(60f, 0f));
        Assert.True(selector.Enabled && selector.IsPlayingForward);
    }

    // A parameter window whose page marker is a tween that lies still until a page is opened.
    private static (ParamsGameWindow Pages, Tweener Selector) Pages()
    {
        var holder = new SceneObject("Params");
        holder.SetActive(false);
        var pages = holder.AddComponent<ParamsGameWindow>();
        var selector = new SceneObject("Selector").AddComponent<TweenScale>();
        selector.Enabled = false;
        pages.PageSelector = selector;
        holder.SetActive(true);
        return (pages, selector);
    }

    /// <summary>
    /// Returns the view and not its holder: the holder is active in every case, while the view's
    /// own state is what ViewModeIniter decides from the stored mode.
    /// </summary>
    private static SceneObject Group(string mode)
    {
        var view = new SceneObject(mode + "View");
        var holder = new SceneObject(mode);
        holder.SetActive(false);
        var initer = holder.AddComponent<ViewModeIniter>();
        (initer.nameMode, initer.viewsList) = (mode, [view]);
        holder.SetActive(true);
        return view;
    }
}
