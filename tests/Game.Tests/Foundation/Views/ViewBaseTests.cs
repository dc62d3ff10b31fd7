/*
 * Checks when the view base classes listen to the control on their object. The button and toggle
 * tests count or record calls in small nested subclasses, while the text test looks at the label
 * the base class found. Two bases share the name AbstractButtonView: one listens while enabled,
 * the other from creation to destruction.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class ViewBaseTests
{
    [Fact]
    public void A_button_view_switched_off_and_on_again_still_acts_once_per_click()
    {
        using var ui = new UiScene();
        var button = UiFactory.Button("Menu", ui.Canvas.Transform, "Menu");
        var view = button.SceneObject.AddComponent<ClickCountingView>();

        ui.Driver.Click(button.SceneObject);
        view.Enabled = false;
        ui.Driver.Click(button.SceneObject);
        // Switching on, off and on again would leave two listeners if disabling did not
        // unsubscribe. The first and last clicks count and the one made while disabled does not,
        // which gives 2 with one listener left.
        view.Enabled = true;
        view.Enabled = false;
        view.Enabled = true;
        ui.Driver.Click(button.SceneObject);

        Assert.Equal(2, view.Clicks);
        Assert.Equal(1, button.OnClick.ListenerCount);
    }

    [Fact]
    public void A_toggle_view_hears_each_new_state_until_it_is_destroyed()
    {
        using var ui = new UiScene();
        var toggle = UiFactory.Toggle("Traffic", ui.Canvas.Transform, "Traffic");
        var view = toggle.SceneObject.AddComponent<ToggleRecordingView>();

        ui.Driver.Click(toggle.SceneObject);
        // A change made from code is heard just like a click: the click records true and this line
        // false. The change after the view is destroyed adds nothing.
        toggle.IsOn = false;
        PlatformObject.Destroy(view);
        ui.Host.Step();
        toggle.IsOn = true;

        Assert.Equal([true, false], view.States);
    }

    [Fact]
    public void A_text_view_takes_the_label_on_its_object()
    {
        using var ui = new UiScene();
        var label = UiFactory.Text("Speed", ui.Canvas.Transform, "0");

        var view = label.SceneObject.AddComponent<SpeedTextView>();

        Assert.Same(label, view.TextView);
    }

    [Fact]
    public void The_older_button_base_listens_from_creation_to_destruction_even_while_disabled()
    {
        using var ui = new UiScene();
        var button = UiFactory.Button("Old", ui.Canvas.Transform, "Old");
        var view = button.SceneObject.AddComponent<OlderClickCountingView>();
        view.Enabled = false;

        ui.Driver.Click(button.SceneObject);
        PlatformObject.Destroy(view);
        // The frame lets the destruction finish, so that the view has stopped listening before the
        // second click.
        ui.Host.Step();
        ui.Driver.Click(button.SceneObject);

        // The one click counted is the one made while the view was disabled. The C# object can
        // still be read after its platform side is destroyed.
        Assert.Equal(1, view.Clicks);
    }

    private sealed class ClickCountingView : AbstractButtonView
    {
        public int Clicks { get; private set; }

        public override void OnButtonClicked() => Clicks++;
    }

    /// <summary>
    /// The qualified name picks the base in Foundation.Extensions; the short name used above
    /// resolves to the one in Foundation.
    /// </summary>
    private sealed class OlderClickCountingView : Foundation.Extensions.AbstractButtonView
    {
        public int Clicks { get; private set; }

        public override void OnButtonClicked() => Clicks++;
    }

    private sealed class ToggleRecordingView : AbstractToggleView
    {
        public List<bool> States { get; } = [];

        public override void OnToggleClick(bool click) => States.Add(click);
    }

    /// <summary>
    /// The body is empty because the base class finds the label by itself.
    /// </summary>
    private sealed class SpeedTextView : AbstractTextView
    {
    }
}
