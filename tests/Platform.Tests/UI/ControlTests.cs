/*
 * Tests sliders, toggles and progress bars as values that code or the pointer can change.
 * Listeners collect the reported values in lists, so the tests see how many changes were raised
 * and in what order, besides the final state. Numbers are clamped, rounded or snapped before they
 * are reported, and the visuals follow the stored value.
 */
using System.Numerics;
using Headway.Platform.UI;

namespace Headway.Platform.Tests.UI;

public sealed class ControlTests
{
    [Fact]
    public void Setting_a_slider_from_code_raises_the_change_and_moves_fill_and_handle()
    {
        using var ui = new UiFixture();
        var slider = UiFactory.Slider("Volume", ui.Canvas.Transform, 0f, 10f);
        var changes = new List<float>();
        slider.OnValueChanged.AddListener(changes.Add);

        // On the range 0 to 10 the first 2.5 is reported and its repeat is not, 42 is clamped and
        // reported as 10, and the silent 5 moves fill and handle to 5 / 10 = 0.5 without an entry.
        slider.Value = 2.5f;
        slider.Value = 2.5f;
        slider.Value = 42f;
        slider.SetValueWithoutNotify(5f);

        Assert.Equal([2.5f, 10f], changes);
        Assert.Equal(0.5f, slider.NormalizedValue, 4);
        Assert.Equal(new Vector2(0.5f, 1f), slider.FillRect!.AnchorMax);
        Assert.Equal(new Vector2(0.5f, 0f), slider.HandleRect!.AnchorMin);
    }

    [Fact]
    public void Pressing_and_dragging_along_a_slider_sets_whole_numbers_from_the_pointer()
    {
        using var ui = new UiFixture();
        var slider = UiFactory.Slider("Cars", ui.Canvas.Transform, 0f, 8f);
        slider.WholeNumbers = true;
        ui.Host.Step();
        var rect = slider.RectTransform.Rect;
        var changes = new List<float>();
        slider.OnValueChanged.AddListener(changes.Add);

        // 0.26 of the way along 0 to 8 is 2.08, which rounds to 2. The drag then ends 50 pixels
        // past the right edge, where the value stops at 8.
        ui.Driver.ClickAt(new Vector2(rect.X + (rect.Width * 0.26f), rect.Center.Y));
        var pressed = slider.Value;
        ui.Driver.Drag(new Vector2(rect.X + (rect.Width * 0.26f), rect.Center.Y), new Vector2(rect.XMax + 50f, rect.Center.Y), steps: 4);

        Assert.Equal(2f, pressed);
        Assert.Equal(8f, slider.Value);
        // Covers the steps in the middle of the drag too: no fraction may be reported on the way.
        Assert.All(changes, v => Assert.Equal(MathF.Round(v), v));
    }

    [Fact]
    public void A_toggle_click_flips_it_and_tells_the_new_state_and_a_group_keeps_one_on()
    {
        using var ui = new UiFixture();
        var group = ui.Canvas.SceneObject.AddComponent<ToggleGroup>();
        var day = UiFactory.Toggle("Day", ui.Canvas.Transform, "Day", isOn: true);
        var night = UiFactory.Toggle("Night", ui.Canvas.Transform, "Night");
        // Moved down so that the toggles do not overlap and each click reaches its own.
        night.RectTransform.AnchoredPosition = new Vector2(0f, -100f);
        day.Group = group;
        night.Group = group;
        var dayStates = new List<bool>();
        day.OnValueChanged.AddListener(dayStates.Add);

        // Night turning on switches Day off through the group, the second click on Night adds
        // nothing to Day's record, and the click on Day brings it back: false, then true.
        ui.Driver.Click(night.SceneObject);
        ui.Driver.Click(night.SceneObject);
        ui.Driver.Click(day.SceneObject);

        Assert.Equal([false, true], dayStates);
        Assert.True(day.IsOn);
        Assert.False(night.IsOn);
        Assert.True(day.Graphic!.Enabled);
        Assert.False(night.Graphic!.Enabled);
    }

    [Fact]
    public void A_progress_bar_fills_its_foreground_and_snaps_to_steps()
    {
        using var ui = new UiFixture();
        var bar = UiFactory.ProgressBar("Bar", ui.Canvas.Transform);
        bar.FillDirection = SliderDirection.RightToLeft;
        var changes = new List<float>();
        bar.OnValueChanged.AddListener(changes.Add);

        bar.Value = 0.3f;
        // Five steps are five positions with four gaps, 0, 0.25, 0.5, 0.75 and 1, so 0.6 snaps to
        // 0.5. Setting the count reports nothing by itself, although 0.3 lies between two
        // positions.
        bar.NumberOfSteps = 5;
        bar.Value = 0.6f;

        Assert.Equal([0.3f, 0.5f], changes);
        Assert.Equal(0.5f, bar.Foreground!.FillAmount);
        Assert.Equal(FillMethod.Horizontal, bar.Foreground.FillMethod);
        // Right to left becomes a horizontal fill from origin 1, the right edge.
        Assert.Equal(1, bar.Foreground.FillOrigin);
    }

    [Fact]
    public void An_interactive_progress_bar_follows_the_pointer()
    {
        using var ui = new UiFixture();
        var bar = UiFactory.ProgressBar("Bar", ui.Canvas.Transform);
        bar.IsInteractive = true;
        var rect = bar.RectTransform.Rect;

        ui.Driver.ClickAt(new Vector2(rect.X + (rect.Width * 0.75f), rect.Center.Y));

        Assert.Equal(0.75f, bar.Value, 2);
    }
}
