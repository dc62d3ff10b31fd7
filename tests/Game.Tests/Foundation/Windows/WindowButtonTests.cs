/*
 * Checks that the buttons of a window obey its focus, and what a transition does to the window it
 * leaves. The tests click real buttons in a WindowRig and then read its history, its pool and its
 * click count. A transition either leaves its window visible without focus, or hides it while
 * keeping its place in the history.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class WindowButtonTests
{
    [Fact]
    public void A_window_whose_focus_a_transition_cleared_ignores_clicks_until_it_is_back_on_top()
    {
        using var rig = new WindowRig();
        rig.Click("Main/Count");

        rig.Click("Main/Settings");
        var count = rig.Driver.Find(WindowRig.CanvasPath + "/Main/Count");
        // Main's button can still be reached by the pointer, so it is the missing focus, not a
        // covering window, that makes the next two clicks do nothing.
        Assert.True(rig.Driver.IsHittable(count));
        rig.Click("Main/Count");
        rig.Click("Main/Settings");

        Assert.False(rig["Main"].Focus);
        Assert.Equal(1, rig.Counted);
        Assert.Equal(["Main", "Settings"], rig.History);

        rig.Click("Settings/Close");
        rig.Click("Main/Count");

        Assert.True(rig["Main"].Focus);
        Assert.Equal(2, rig.Counted);
    }

    [Fact]
    public void A_transition_that_closes_hides_its_window_in_the_history_until_the_next_one_closes()
    {
        using var rig = new WindowRig();

        rig.Click("Main/Shop");

        var main = rig["Main"];
        Assert.False(main.SceneObject.ActiveSelf);
        // Main is hidden but keeps its entry and is not pooled, which is how closing Shop can
        // bring it back.
        Assert.Equal(["Main", "Shop"], rig.History);

        rig.Click("Shop/Close");

        Assert.True(main.SceneObject.ActiveSelf && main.Focus);
        Assert.Equal(["Main"], rig.History);
        Assert.Equal(["Shop"], rig.Pool);
    }

    [Fact]
    public void A_close_button_of_a_window_without_focus_does_nothing()
    {
        using var rig = new WindowRig();
        rig.Open("Settings");
        rig["Settings"].Focus = false;

        rig.Click("Settings/Close");

        Assert.Equal(["Main", "Settings"], rig.History);
    }

    [Fact]
    public void A_window_button_without_a_window_above_it_removes_itself()
    {
        using var host = new HeadlessHost();
        var button = UiFactory.Button("Loose", UiFactory.Canvas().Transform, "Loose");

        var close = button.SceneObject.AddComponent<ButtonClose>();
        // The frame lets the button's removal finish; by then it must also have left no listener
        // on the control.
        host.Step();

        Assert.False(close.IsAlive);
        Assert.Equal(0, button.OnClick.ListenerCount);
    }
}
