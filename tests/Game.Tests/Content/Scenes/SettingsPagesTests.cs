/*
 * Opens the settings screen from the menu, changes tabs by clicking, and checks both what takes
 * effect and what is stored; one more test covers the home screen's quit button. Every test builds
 * its own StartupRun. The graphics level is stored through PlayerPrefsHelper and the window size
 * through the run's Store, so a test that seeds them writes to both before StartToMenu.
 */
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>The shipped settings screen's tabs: graphics applies a size and a level, game stores the two switches.</summary>
public sealed class SettingsPagesTests
{
    private const string Panel = MenuScene.TemplateWidgetPath + MenuPanels.SettingsPanelName + "/" + SettingsPages.LayoutName + "/";

    [Fact]
    public void The_graphics_tab_applies_the_chosen_level_and_window_size_and_keeps_them()
    {
        using var run = new StartupRun();
        run.StartToMenu();
        var ui = new UiTestDriver(run.Host);
        ui.Click(MenuScene.TemplateWidgetPath + "SettingsButton");
        run.Host.Step();
        // The screen opens on the sound page; checking that first makes its absence after the Tab1
        // click prove a switch.
        Assert.True(ui.Find(Panel + SettingsPages.SoundPageName).ActiveSelf);

        ui.Click(Panel + "Tab1");
        run.Host.Step();
        Assert.False(ui.Find(Panel + SettingsPages.SoundPageName).ActiveSelf);
        var page = Panel + SettingsPages.GraphicsPageName + "/";
        // Both values are list indexes, not sizes or names: entry 0 of the resolutions is expected
        // to request 1024 by 576.
        ui.Find(page + "Qualitys").GetComponent<Dropdown>()!.Value = 1;
        ui.Find(page + "Resolutions").GetComponent<Dropdown>()!.Value = 0;
        ui.Click(page + "ApplyButton");

        Assert.Equal(1, QualitySettings.GetQualityLevel());
        Assert.Equal((1024, 576), run.Host.Run.App.RequestedWindowSize);
        // The default of -1 matches neither expected index, so a key that was never written fails
        // here instead of passing as a stored 0.
        Assert.Equal(1, PlayerPrefsHelper.GetInt(Quality.QualityKey, -1));
        Assert.Equal(0, run.Store.GetInt(StoredResolution.Key, -1));
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_stored_level_and_window_size_are_in_force_from_the_start_and_the_lists_open_on_them()
    {
        using var run = new StartupRun();
        // Both values are written before startup, since they must be in force without anyone
        // touching the lists. Index 5 is expected to give 1920 by 1080.
        PlayerPrefsHelper.SetInt(Quality.QualityKey, 4);
        run.Store.SetInt(StoredResolution.Key, 5);

        run.StartToMenu();
        var ui = new UiTestDriver(run.Host);
        ui.Click(MenuScene.TemplateWidgetPath + "SettingsButton");
        ui.Click(Panel + "Tab1");
        run.Host.Step();

        Assert.Equal(4, QualitySettings.GetQualityLevel());
        Assert.Equal((1920, 1080), run.Host.Run.App.RequestedWindowSize);
        var page = Panel + SettingsPages.GraphicsPageName + "/";
        Assert.Equal(4, ui.Find(page + "Qualitys").GetComponent<Dropdown>()!.Value);
        Assert.Equal(5, ui.Find(page + "Resolutions").GetComponent<Dropdown>()!.Value);
    }

    [Fact]
    public void Damaged_stored_graphics_warn_once_each_and_the_game_starts_within_the_lists()
    {
        using var run = new StartupRun();
        // One value lies above its list and the other below zero, so both ends of the range check
        // are exercised.
        PlayerPrefsHelper.SetInt(Quality.QualityKey, 99);
        run.Store.SetInt(StoredResolution.Key, -4);

        run.StartToMenu();

        Assert.InRange(QualitySettings.GetQualityLevel(), 0, QualitySettings.LevelCount - 1);
        // A stored -4 ends at the same size that index 0 gives, the first entry of the list.
        Assert.Equal((1024, 576), run.Host.Run.App.RequestedWindowSize);
        // The key is matched with its quotation marks, and a count of exactly one fails both when
        // the warning is missing and when it repeats.
        Assert.Equal(1, run.Logged.Entries.Count(e => e.Level == Headway.Platform.LogLevel.Warning && e.Message.Contains("\"Quality\"", StringComparison.Ordinal)));
        Assert.Equal(1, run.Logged.Entries.Count(e => e.Level == Headway.Platform.LogLevel.Warning && e.Message.Contains("\"Resolution\"", StringComparison.Ordinal)));
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_game_tab_turns_the_stop_game_and_the_mood_off()
    {
        using var run = new StartupRun();
        run.StartToMenu();
        var ui = new UiTestDriver(run.Host);
        ui.Click(MenuScene.TemplateWidgetPath + "SettingsButton");
        ui.Click(Panel + "Tab2");
        run.Host.Step();
        var page = Panel + SettingsPages.GamePageName + "/";
        // A click flips the toggle, so it has to be on beforehand for the click to mean turning it
        // off.
        Assert.True(ui.Find(page + "PlatformModeToggle").GetComponent<Toggle>()!.IsOn);

        ui.Click(page + "PlatformModeToggle");
        ui.Click(page + "MoodModeToggle");

        Assert.False(PlayerPrefsHelper.GetBool("PlatformMode"));
        Assert.False(PlayerPrefsHelper.GetBool("MoodMode"));
        Assert.False(ui.Find(page + "MoodModeToggle").GetComponent<Toggle>()!.IsOn);
    }

    [Fact]
    public void The_home_screens_quit_button_quits()
    {
        using var run = new StartupRun();
        run.StartToMenu();
        var ui = new UiTestDriver(run.Host);

        ui.Click(MenuScene.TemplateWidgetPath + "ExitButton");

        Assert.True(run.Host.Run.App.QuitRequested);
    }
}
