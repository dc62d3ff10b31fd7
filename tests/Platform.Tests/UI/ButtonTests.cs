/*
 * Exercises buttons through the simulated pointer of a UiFixture, from the click down to the
 * actions run, the selection state and the tint. Two kinds of handler recur: actions bound when
 * the button is built, and listeners added at run time. The first tests show how the two differ
 * when removed, and the last two how they differ when a template is copied. Each test has its own
 * fixture and disposes it at the end.
 */
using System.Numerics;
using Headway.Platform.UI;

namespace Headway.Platform.Tests.UI;

public sealed class ButtonTests
{
    [Fact]
    public void A_button_found_by_path_runs_its_bound_action_and_the_listeners_added_at_run_time()
    {
        using var ui = new UiFixture();
        var calls = new List<string>();
        var window = UiFactory.Panel("Window", ui.Canvas.Transform, Color.White);
        var ok = UiFactory.Button("OkButton", window.Transform, "OK", () => calls.Add("bound"));
        // A named function, so that RemoveListener can be given a delegate equal to the one that
        // was added.
        void Listener() => calls.Add("listener");
        ok.OnClick.AddListener(Listener);

        ui.Driver.Click("Canvas/Window/OkButton");
        ok.OnClick.RemoveListener(Listener);
        ui.Driver.Click("Canvas/Window/OkButton");
        ok.OnClick.AddListener(Listener);
        // Clears run-time listeners only; the bound action still answers the third click, which
        // gives the last "bound" in the list.
        ok.OnClick.RemoveAllListeners();
        ui.Driver.Click("Canvas/Window/OkButton");

        Assert.Equal(["bound", "listener", "bound", "bound"], calls);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Taps_quicker_than_a_frame_each_click_the_button(int taps)
    {
        using var ui = new UiFixture();
        var clicks = 0;
        var button = UiFactory.Button("Quick", ui.Canvas.Transform, "Quick", () => clicks++);

        ui.Driver.Tap(button.SceneObject, taps);

        Assert.Equal(taps, clicks);
        // The pointer still rests on the button after the last release, so it is highlighted and
        // not back to normal.
        Assert.Equal(SelectionState.Highlighted, button.State);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_next_one_still_runs()
    {
        using var ui = new UiFixture();
        var log = new MemoryLogSink();
        // Log sinks are shared by the whole process, so the finally block removes this one even
        // when an assertion fails.
        Log.AddSink(log);
        try
        {
            var calls = 0;
            // The bound action runs before added listeners, so its exception has to be caught for
            // calls to reach 1.
            var button = UiFactory.Button("Boom", ui.Canvas.Transform, "Boom", () => throw new InvalidOperationException("kaput"));
            button.OnClick.AddListener(() => calls++);

            ui.Driver.Click(button.SceneObject);

            Assert.Equal(1, calls);
            Assert.True(log.Contains(LogLevel.Error, "kaput"));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void A_button_that_is_not_interactable_ignores_clicks_and_shows_its_disabled_tint()
    {
        using var ui = new UiFixture();
        var clicks = 0;
        var button = UiFactory.Button("Off", ui.Canvas.Transform, "Off", () => clicks++);
        button.Interactable = false;

        ui.Driver.Click(button.SceneObject);

        Assert.Equal(0, clicks);
        Assert.Equal(SelectionState.Disabled, button.State);
        // The tint is already the disabled one although the button was only switched off and
        // clicked.
        Assert.Equal(button.Colors.Disabled, button.TargetGraphic!.Tint);
    }

    [Fact]
    public void Hover_and_press_tint_the_button_and_leaving_restores_it()
    {
        using var ui = new UiFixture();
        var button = UiFactory.Button("Tinted", ui.Canvas.Transform, "Tinted");
        var graphic = button.TargetGraphic!;
        var centre = ui.Driver.CenterOf(button.SceneObject);

        // Each tint is read right after its pointer event, because the next event replaces it.
        ui.Driver.MoveTo(centre);
        var hovered = graphic.Tint;
        ui.Driver.PointerDown(centre);
        var pressed = graphic.Tint;
        ui.Driver.PointerUp();
        // A point near the corner, away from the button's centre; the button is released first, so
        // only the hover is left to end.
        ui.Driver.MoveTo(new Vector2(5f, 5f));

        Assert.Equal(button.Colors.Highlighted, hovered);
        Assert.Equal(button.Colors.Pressed, pressed);
        Assert.Equal(button.Colors.Normal, graphic.Tint);
    }

    [Fact]
    public void A_copy_of_a_template_calls_its_own_components_from_bound_actions_and_not_the_templates_listeners()
    {
        using var ui = new UiFixture();
        var template = SceneObject.NewTemplate("Window");
        template.AddComponent<RectTransform>().FillParent();
        var counter = template.AddComponent<ClickCounter>();
        // The bound action is a method of the template's own counter, so a copy that kept it
        // unchanged would count on the template.
        var button = UiFactory.Button("Close", template.Transform, "Close", counter.Count);
        var templateListenerCalls = 0;
        button.OnClick.AddListener(() => templateListenerCalls++);

        var copy = PlatformObject.Instantiate(template, ui.Canvas.Transform);
        ui.Host.Step();
        ui.Driver.Click("Canvas/Window(Clone)/Close");

        // The bound action was redirected to the copy's counter, and the listener added at run
        // time was not carried over.
        Assert.Equal(1, copy.GetComponent<ClickCounter>()!.Clicks);
        Assert.Equal(0, counter.Clicks);
        Assert.Equal(0, templateListenerCalls);
    }

    [Fact]
    public void A_bound_lambda_that_captured_a_template_component_acts_on_the_copys_component()
    {
        using var ui = new UiFixture();
        var template = SceneObject.NewTemplate("Window");
        template.AddComponent<RectTransform>().FillParent();
        var counter = template.AddComponent<ClickCounter>();
        var id = "Settings";
        var opened = new List<string>();
        var trigger = UiFactory.Button("Close", template.Transform, "Close").SceneObject.AddComponent<PointerTrigger>();
        // The lambda reaches the counter through a captured local, not as its direct target, so
        // copying must also redirect component references held inside closures.
        trigger.OnDown.Bind(_ => counter.Count());
        // Captured values that are not components keep their meaning: the copy adds "Settings" to
        // the very list this test reads.
        trigger.OnUp.Bind(_ => opened.Add(id));

        var first = PlatformObject.Instantiate(template, ui.Canvas.Transform);
        ui.Host.Step();
        // One click is a press and a release, so it sets off both OnDown and OnUp.
        ui.Driver.Click("Canvas/Window(Clone)/Close");

        Assert.Equal(1, first.GetComponent<ClickCounter>()!.Clicks);
        Assert.Equal(0, counter.Clicks);
        Assert.Equal(["Settings"], opened);
    }

    /// <summary>
    /// Counts per instance, which lets a test tell whether the template or its copy received the
    /// call.
    /// </summary>
    private sealed class ClickCounter : Component
    {
        public int Clicks { get; private set; }

        public void Count() => Clicks++;
    }
}
