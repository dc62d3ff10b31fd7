/*
 * Checks the window manager's bookkeeping: the history of open windows, the pool of closed ones,
 * the focus and the drawing order. WindowRig starts a scene whose first window is Main, and the
 * tests open, click or close windows and compare the lists. An id has at most one window in these
 * tests: it is in the history while open and in the pool once closed, and opening it again reuses
 * the object. The last entry of the history cannot be closed.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;

public sealed class WindowHistoryTests
{
    [Fact]
    public void The_start_window_opens_focused_and_named_after_its_id()
    {
        using var rig = new WindowRig();

        var main = rig["Main"];
        Assert.Equal(["Main"], rig.History);
        Assert.True(main.Focus);
        Assert.Equal("Main", main.SceneObject.Name);
        Assert.True(rig.Driver.IsHittable(rig.Driver.Find(WindowRig.CanvasPath + "/Main/Count")));
    }

    [Fact]
    public void Opening_the_start_windows_id_while_it_is_open_makes_no_copy_and_no_second_entry()
    {
        using var rig = new WindowRig();

        rig.Open("Main");
        rig.Open("Settings");
        // Main is open but no longer on top. Asking for it again neither adds an entry nor lifts
        // it, so Settings is still child 1 of the canvas.
        rig.Open("Main");

        Assert.Equal(["Main", "Settings"], rig.History);
        Assert.Equal(2, rig.AllWindows.Count);
        Assert.Equal("Settings", rig.Manager.Canvas!.Transform.GetChild(1).SceneObject.Name);
        Assert.DoesNotContain(rig.Logged.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Opening_another_window_puts_it_on_top_with_the_focus()
    {
        using var rig = new WindowRig();

        rig.Open("Settings");

        var settings = rig["Settings"];
        Assert.Equal(["Main", "Settings"], rig.History);
        Assert.True(settings.Focus);
        Assert.Equal("Settings", settings.SceneObject.Name);
        // The last child of a canvas is drawn over its siblings, so this is what being on top
        // means.
        Assert.Equal(rig.Manager.Canvas!.Transform.ChildCount - 1, settings.Transform.GetSiblingIndex());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Opening_a_window_on_top_leaves_the_lower_windows_focus_as_it_was(bool lowerFocus)
    {
        using var rig = new WindowRig();
        // Both values are tried, so code that always cleared the lower window's focus, or always
        // set it, would fail one case.
        rig["Main"].Focus = lowerFocus;

        rig.Open("Settings");

        Assert.Equal(lowerFocus, rig["Main"].Focus);
    }

    [Fact]
    public void Closing_the_top_window_returns_to_the_one_beneath_and_pools_it()
    {
        using var rig = new WindowRig();
        rig.Click("Main/Settings");
        rig.Click("Settings/About");

        rig.Click("About/Close");

        var about = rig["About"];
        Assert.Equal(["Main", "Settings"], rig.History);
        Assert.Equal(["About"], rig.Pool);
        Assert.False(about.SceneObject.ActiveSelf);
        Assert.True(rig["Settings"].Focus);

        rig.Click("Settings/Close");

        Assert.Equal(["Main"], rig.History);
        // The pool keeps the order of closing: About was closed first, then Settings.
        Assert.Equal(["About", "Settings"], rig.Pool);
        Assert.True(rig["Main"].Focus);
    }

    [Fact]
    public void The_last_window_in_the_history_never_closes()
    {
        using var rig = new WindowRig();
        var main = rig["Main"];

        // Called directly on the only open window: it must stay active, listed and out of the
        // pool.
        main.OnClose();
        rig.Host.Step();

        Assert.Equal(["Main"], rig.History);
        Assert.Empty(rig.Pool);
        Assert.True(main.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_pooled_window_reopens_as_the_same_object_at_the_end_of_the_history()
    {
        using var rig = new WindowRig();
        rig.Open("Settings");
        var settings = rig["Settings"];
        rig.Click("Settings/Close");
        // Main is moved above the pooled window, so reopening Settings has to lift it again to
        // reach index 1, the top of two.
        rig["Main"].Transform.SetAsLastSibling();

        rig.Open("Settings");

        Assert.Same(settings, rig["Settings"]);
        Assert.Equal(["Main", "Settings"], rig.History);
        Assert.Empty(rig.Pool);
        Assert.Equal(2, rig.AllWindows.Count);
        Assert.True(settings.SceneObject.ActiveSelf && settings.Focus);
        Assert.Equal(1, settings.Transform.GetSiblingIndex());
    }

    [Fact]
    public void Opening_an_open_window_leaves_its_place_and_its_focus_alone()
    {
        using var rig = new WindowRig();
        rig.Open("Settings");
        var settings = rig["Settings"];
        settings.Focus = false;
        // Settings now lies at the bottom without focus. Opening it while it is already open must
        // change neither.
        rig["Main"].Transform.SetAsLastSibling();

        rig.Open("Settings");

        Assert.False(settings.Focus);
        Assert.Equal(0, settings.Transform.GetSiblingIndex());
        Assert.Equal(["Main", "Settings"], rig.History);
    }

    [Fact]
    public void Closing_a_window_in_the_middle_of_the_history_refocuses_the_top_one()
    {
        using var rig = new WindowRig();
        rig.Open("Settings");
        rig.Open("About");
        var about = rig["About"];
        // The top window's focus is cleared by hand, so the final check can pass only if closing
        // Settings gives it back.
        about.Focus = false;

        rig["Settings"].OnClose();

        Assert.Equal(["Main", "About"], rig.History);
        Assert.Equal(["Settings"], rig.Pool);
        Assert.True(about.Focus && about.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_unknown_id_logs_the_missing_asset_and_opens_nothing()
    {
        using var rig = new WindowRig();

        rig.Open("Garage");

        Assert.Equal(["Main"], rig.History);
        Assert.Single(rig.AllWindows);
        // The expected text is matched as logged, including the two spaces before id, so changing
        // the message breaks this test.
        Assert.True(rig.Logs(LogLevel.Error, "Не найден ассет окна с  id = Garage"));
    }

    [Fact]
    public void Windows_load_from_the_folder_of_the_active_scene_only()
    {
        using var rig = new WindowRig();
        // Garage is registered under the folder "game", which is not that of the active scene, so
        // its id is not found. Depot goes through the rig's own Register and opens.
        WindowAssets.Register(rig.Host.Run.Resources, "game", "Garage", () => WindowFrame.Create("Garage", "Garage", new(400f, 300f)));
        rig.Register("Depot", () => WindowFrame.Create("Depot", "Depot", new(400f, 300f)));

        rig.Open("Garage");
        rig.Open("Depot");

        Assert.Equal(["Main", "Depot"], rig.History);
    }

    [Fact]
    public void Without_a_manager_the_static_handlers_do_nothing()
    {
        using var host = new HeadlessHost();

        // Nothing in this host listens to the static handlers, so both calls must pass without an
        // exception and leave no window behind.
        WindowAgregator.SetWindowHandler("FailWindow");
        WindowAgregator.SetWindowHandlerParams("Result", true);
        host.Step();

        Assert.Null(PlatformObject.FindObjectOfType<Window>());
    }
}
