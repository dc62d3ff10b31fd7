/*
 * Checks the settings screen's parts one by one: stored switches, the aspect adapter, the tab
 * labels and the quit button. Most tests add a component, assign its fields and then run one
 * frame, in which the component reads them and sets itself up. Stored values pass through
 * PlayerPrefsHelper and the screen size through Screen, both living within the GameRun that each
 * test creates and disposes.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>The stored switches, the aspect adapter and the tab labels of the settings screen.</summary>
public sealed class ItemSettingsTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_key_never_stored_shows_its_default_and_saving_stores_the_opposite(bool defaultValue)
    {
        var holder = new SceneObject("Switch");
        var canvas = holder.AddComponent<Canvas>();
        var item = holder.AddComponent<ItemSettings>();
        item.Key = "MoodMode";
        item.DefaultValue = defaultValue;
        // The toggle starts opposite to the default, so the match after the first frame shows that
        // the item set it.
        item.toggle = UiFactory.Toggle("Toggle", canvas.Transform, "", !defaultValue);
        run.Host.Step();

        Assert.Equal(defaultValue, item.toggle.IsOn);
        Assert.Equal(defaultValue, item.On);
        Assert.Equal(defaultValue, PlayerPrefsHelper.GetBool("MoodMode"));

        // SaveData flips the current value rather than storing it again, and brings the toggle
        // along: a default of true ends as false in both places.
        item.SaveData();

        Assert.Equal(!defaultValue, PlayerPrefsHelper.GetBool("MoodMode"));
        Assert.Equal(!defaultValue, item.toggle.IsOn);
    }

    [Fact]
    public void A_stored_value_wins_over_the_default()
    {
        // Stored before the item's first frame and opposite to its default, so the result tells
        // which of the two was used.
        PlayerPrefsHelper.SetBool("PlatformMode", false);
        var item = new SceneObject("Switch").AddComponent<ItemSettings>();
        item.Key = "PlatformMode";
        item.DefaultValue = true;
        run.Host.Step();

        Assert.False(item.On);
    }

    /// <summary>
    /// A square screen does not count as wide: 800 by 800 gives None, the same as a tall one.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, AspectMode.HeightControlsWidth)]
    [InlineData(800, 800, AspectMode.None)]
    [InlineData(720, 1280, AspectMode.None)]
    public void The_adapter_is_height_based_only_on_a_wide_screen(int width, int height, AspectMode expected)
    {
        Screen.SetSize(width, height);
        var holder = new SceneObject("Widget");
        holder.AddComponent<RectTransform>();
        var fitter = holder.AddComponent<AspectRatioFitter>();
        // A mode that none of the rows expects, so the adapter has to write its own.
        fitter.AspectMode = AspectMode.FitInParent;
        holder.AddComponent<SmartBasedOn>().targetWidget = fitter;
        run.Host.Step();

        Assert.Equal(expected, fitter.AspectMode);

        // Swapping the sides turns a wide screen into a tall one and back, and the adapter must
        // follow on the next frame without being recreated.
        Screen.SetSize(height, width);
        run.Host.Step();
        Assert.Equal(SmartBasedOn.SourceFor(height, width), fitter.AspectMode);
    }

    [Fact]
    public void The_tab_labels_highlight_the_first_at_start_and_then_the_chosen_one()
    {
        var holder = new SceneObject("Tabs");
        var canvas = holder.AddComponent<Canvas>();
        var tabs = holder.AddComponent<SettingsWindow>();
        tabs.Labels = [.. Enumerable.Range(0, 3).Select(i => UiFactory.Text("Tab" + i, canvas.Transform, "tab"))];
        run.Host.Step();
        Assert.Equal([tabs.Active, tabs.Non, tabs.Non], tabs.Labels.Select(l => l.Color));

        // Tabs count from zero, so 2 is the third label; the first one must lose its highlight in
        // the same call.
        tabs.Set(2);

        Assert.Equal([tabs.Non, tabs.Non, tabs.Active], tabs.Labels.Select(l => l.Color));
    }

    [Fact]
    public void The_quit_button_asks_the_application_to_quit()
    {
        var holder = new SceneObject("Quit");
        var canvas = holder.AddComponent<Canvas>();
        var button = UiFactory.Button("QuitButton", canvas.Transform, "Quit");
        // Nothing is connected by hand here, so the component must subscribe to the button on its
        // own object for the click to arrive.
        button.SceneObject.AddComponent<QuitButton>();

        button.OnClick.Invoke();

        Assert.True(run.Host.Run.App.QuitRequested);
    }
}
