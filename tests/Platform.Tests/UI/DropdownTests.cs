/*
 * Tests the dropdown through its cycle: a click or Show opens a list, a click on an item chooses
 * it, and a click elsewhere only closes the list. The opened list is found directly under the
 * canvas, not under the dropdown, and its items are named by index and text.
 */
using System.Numerics;
using Headway.Platform.UI;

namespace Headway.Platform.Tests.UI;

public sealed class DropdownTests
{
    [Fact]
    public void Clicking_an_option_of_the_opened_list_chooses_it_and_closes_the_list()
    {
        using var ui = new UiFixture();
        var quality = UiFactory.Dropdown("Quality", ui.Canvas.Transform, ["Low", "Medium", "High"]);
        var chosen = new List<int>();
        quality.OnValueChanged.AddListener(chosen.Add);

        ui.Driver.Click(quality.SceneObject);
        var opened = quality.IsExpanded;
        var items = ui.Driver.Find("Canvas/Dropdown List/Viewport/Content");
        // High is the third option, index 2 counted from zero, and that index is what the listener
        // receives.
        ui.Driver.Click(items.Transform.Children.Single(c => c.SceneObject.Name == "Item 2: High").SceneObject);

        Assert.True(opened);
        Assert.False(quality.IsExpanded);
        Assert.Equal([2], chosen);
        Assert.Equal("High", quality.SelectedText);
        Assert.Equal("High", quality.CaptionText!.Content);
    }

    [Fact]
    public void The_opened_list_is_drawn_over_later_siblings_and_a_click_outside_closes_it_without_a_change()
    {
        using var ui = new UiFixture();
        var quality = UiFactory.Dropdown("Quality", ui.Canvas.Transform, ["Low", "High"]);
        // As a later sibling the cover would normally be hit before the dropdown and its children,
        // so the item is hittable only because the list is put in front.
        var cover = UiFactory.Image("Cover", ui.Canvas.Transform, Color.Gray, size: new Vector2(600f, 600f));
        cover.RectTransform.AnchoredPosition = new Vector2(0f, -300f);
        var changes = 0;
        quality.OnValueChanged.AddListener(_ => changes++);
        quality.Show();
        // Lays out the newly opened list before its item is probed.
        ui.Host.Step();
        var firstItem = ui.Driver.Find("Canvas/Dropdown List/Viewport/Content/Item 0: Low");

        var hittable = ui.Driver.IsHittable(firstItem);
        ui.Driver.ClickAt(new Vector2(1800f, 1000f));

        Assert.True(hittable);
        Assert.False(quality.IsExpanded);
        Assert.Equal(0, changes);
    }

    [Fact]
    public void Setting_the_selected_text_chooses_the_option_and_an_unknown_text_changes_nothing()
    {
        using var ui = new UiFixture();
        var language = UiFactory.Dropdown("Language", ui.Canvas.Transform, ["English", "Čeština", "Русский"]);

        language.SelectedText = "Русский";
        // Deutsch is not among the options, so index and caption stay at the last valid choice
        // instead of being cleared.
        language.SelectedText = "Deutsch";

        Assert.Equal(2, language.Value);
        Assert.Equal("Русский", language.CaptionText!.Content);
    }
}
