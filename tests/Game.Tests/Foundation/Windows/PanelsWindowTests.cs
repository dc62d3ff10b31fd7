/*
 * Checks that one panel, listed by two windows, exists once and moves to the window that has the
 * focus. Rig registers Garage and Depot, both listing the same TopBar template, and then loads the
 * scene. Clicking from Garage to Depot and back moves the panel between the windows' internalPool
 * lists. PanelsAgregator must exist in the scene, with its own pool empty once a window holds the
 * panel.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;

public sealed class PanelsWindowTests
{
    /// <summary>
    /// Both windows must list this same object: it is what makes their panels one shared panel. Rig
    /// sets it before any window is built.
    /// </summary>
    private SceneObject? topBar;

    [Fact]
    public void A_panel_shown_by_two_windows_moves_to_the_second_when_it_takes_the_focus()
    {
        using var rig = Rig();
        rig.Open("Garage");
        rig.Host.Step();
        var garage = rig["Garage"];
        var panel = garage.Transform.Find("TopBar")!.SceneObject;

        rig.Click("Garage/ToDepot");
        rig.Host.Step();

        var depot = rig["Depot"];
        Assert.Same(depot.Transform, panel.Transform.Parent);
        Assert.True(panel.ActiveSelf);
        // The button inside the panel must point at the new window too, not just the panel's
        // parent.
        Assert.Same(depot, panel.GetComponentInChildren<ButtonActions>()!.window);
        Assert.Same(panel, depot.GetComponent<PanelsWindow>()!.internalPool.Single());
        Assert.Empty(garage.GetComponent<PanelsWindow>()!.internalPool);
        Assert.Empty(PlatformObject.FindObjectOfType<PanelsAgregator>()!.PanelsPool);
    }

    [Fact]
    public void A_panel_goes_back_with_the_window_it_returns_to()
    {
        using var rig = Rig();
        rig.Open("Garage");
        rig.Host.Step();
        var panel = rig["Garage"].Transform.Find("TopBar")!.SceneObject;
        rig.Click("Garage/ToDepot");
        rig.Host.Step();

        rig.Click("Depot/Close");

        Assert.Same(rig["Garage"].Transform, panel.Transform.Parent);
        // Counted over all the windows found, so a second copy left in Depot would fail here.
        Assert.Single(PlatformObject.FindObjectsOfType<PanelsWindow>().SelectMany(p => p.internalPool));
        Assert.Equal("TopBar", panel.Name);
    }

    private static SceneObject TopBar()
    {
        var bar = SceneObject.NewTemplate("TopBar");
        bar.AddComponent<RectTransform>().SizeDelta = new Vector2(400f, 60f);
        bar.AddComponent<Image>();
        UiFactory.Button("Coins", bar.Transform, "Coins").SceneObject.AddComponent<ButtonActions>();
        return bar;
    }

    private WindowRig Rig()
    {
        // The scene is not started yet, because the template and both windows have to be
        // registered before it loads.
        var rig = new WindowRig(configure: _ => new SceneObject("Panels").AddComponent<PanelsAgregator>(), start: false);
        topBar = TopBar();
        // The lambda runs when the window is built, so topBar is read then and not at
        // registration.
        rig.Register("Garage", () => WithPanel(WindowFrame.Create("Garage", "Garage", new Vector2(500f, 500f), fade: false), "ToDepot"));
        rig.Register("Depot", () => WithPanel(WindowFrame.Create("Depot", "Depot", new Vector2(500f, 500f), fade: false), null));
        rig.Host.LoadScene(WindowRig.Scene);
        return rig;
    }

    private Window WithPanel(Window window, string? transition)
    {
        // A window with a transition gets a button that opens Depot and closes itself; with null
        // it gets a plain close button, which leads back.
        window.SceneObject.AddComponent<PanelsWindow>().Panels.Add(topBar!);
        if (transition is not null)
        {
            WindowFrame.TransitionButton(window, transition, "Depot", "Depot", 2, needClose: true);
        }
        else
        {
            WindowFrame.CloseButton(window, 2);
        }

        return window;
    }
}
