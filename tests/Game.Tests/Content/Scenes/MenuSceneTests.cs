/*
 * Works the shipped main menu's settings as a player would: open the panel, press a switch, go
 * back with Escape. StartupRun brings the game to the menu, and UiTestDriver finds and clicks
 * widgets by their path. Each change is checked in what is shown and also in the stored settings.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>The shipped main menu: its settings panel with the switches and volumes, and the back key.</summary>
public sealed class MenuSceneTests
{
    private const string Settings = MenuScene.TemplateWidgetPath + MenuPanels.SettingsPanelName + "/" + SettingsPages.LayoutName + "/" + SettingsPages.SoundPageName + "/";

    [Fact]
    public void Settings_show_the_stored_volumes_and_the_switch_icons_toggle_and_are_stored()
    {
        using var run = new StartupRun();
        run.StartToMenu();
        var ui = new UiTestDriver(run.Host);

        ui.Click(MenuScene.TemplateWidgetPath + "SettingsButton");
        run.Host.Step();

        Assert.Equal(NMenuState.Settings, NMenu.Instance!.State);
        Assert.Equal(0.5f, ui.Find(Settings + "SoundVolume").GetComponent<Slider>()!.Value);
        Assert.Equal(0.5f, ui.Find(Settings + "MusicVolume").GetComponent<Slider>()!.Value);
        // Each switch is a pair of icons of which one is active; clicking the active one hides it
        // and shows the other.
        Assert.True(ui.Find(Settings + "SoundEnabled").ActiveSelf);
        Assert.False(ui.Find(Settings + "SoundDisabled").ActiveSelf);
        Assert.False(ui.Find(MenuScene.TemplateWidgetPath + "PlayButton").ActiveSelf);

        ui.Click(Settings + "MusicEnabled");

        Assert.False(UserSettings.MusicEnabled);
        // The fallback of -1 tells a stored 0 apart from nothing having been stored.
        Assert.Equal(0, PlayerPrefsHelper.GetInt("music", -1));
        Assert.True(ui.Find(Settings + "MusicDisabled").ActiveSelf);
        Assert.False(ui.Find(Settings + "MusicEnabled").ActiveSelf);

        // Escape in the settings goes back one level, to the main menu with its Play button.
        run.Host.Input.TapKey(Key.Escape);
        run.Host.Step();

        Assert.Equal(NMenuState.Normal, NMenu.Instance.State);
        Assert.False(ui.Find(MenuScene.TemplateWidgetPath + MenuPanels.SettingsPanelName).ActiveSelf);
        Assert.True(ui.Find(MenuScene.TemplateWidgetPath + "PlayButton").ActiveSelf);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_game_page_switches_the_timetable_on_and_shows_it_stored()
    {
        using var run = new StartupRun();
        run.StartToMenu();
        var ui = new UiTestDriver(run.Host);
        const string game = MenuScene.TemplateWidgetPath + MenuPanels.SettingsPanelName + "/" + SettingsPages.LayoutName + "/";
        var heard = new List<bool>();
        // Listens before the page is opened, so a notice sent merely by showing the toggle would
        // be caught too.
        Stats.OnIntervalsChange += heard.Add;

        ui.Click(MenuScene.TemplateWidgetPath + "SettingsButton");
        run.Host.Step();
        ui.Click(game + "Tab2");
        run.Host.Step();
        var toggle = ui.Find(game + SettingsPages.GamePageName + "/" + MenuPanels.IntervalsToggleName).GetComponent<Toggle>()!;
        Assert.False(toggle.IsOn);
        ui.Click(toggle.SceneObject);

        Assert.True(Stats.GetIntervals());
        // Exactly one notice, from the click; setting the toggle to its stored value while opening
        // sent none.
        Assert.Equal([true], heard);
        Assert.Empty(run.Errors);
    }
}
