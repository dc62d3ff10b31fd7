/*
 * Checks the separate sound and music sliders, which are tied to UserSettings in both directions.
 * Moving a slider sets the volume and the switch, and flipping the switch elsewhere moves the
 * slider to zero or back to its kept value. The kind, "sound" or "music", serves as the slider's
 * name in the click path and as the stored key, so the same test body covers both. Each test makes
 * its own SettingsScreen, since some need the menu and some do not.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class VolumeBarTests : IDisposable
{
    // The menu hears of a switch on the debug channel, which writes only in a development build.
    private readonly bool developmentBuild = Log.IsDevelopmentBuild;

    /// <summary>
    /// The flag is static and outlives the test, so its earlier value is kept in a field and put
    /// back by Dispose.
    /// </summary>
    public VolumeBarTests() => Log.IsDevelopmentBuild = true;

    public void Dispose() => Log.IsDevelopmentBuild = developmentBuild;

    [Theory]
    [InlineData("sound", true)]
    [InlineData("sound", false)]
    [InlineData("music", true)]
    [InlineData("music", false)]
    public void Dragging_to_zero_switches_off_and_dragging_up_switches_on_with_or_without_the_menu(string kind, bool withMenu)
    {
        using var screen = new SettingsScreen(withMenu);
        var bar = Slider(screen, kind);
        var (onButton, offButton) = (new SceneObject("On"), new SceneObject("Off"));
        if (screen.Menu is { } menu)
        {
            (menu.soundEnabledButton, menu.soundDisabledButton) = kind == "sound" ? (onButton, offButton) : (null, null);
            (menu.musicEnabledButton, menu.musicDisabledButton) = kind == "music" ? (onButton, offButton) : (null, null);
        }

        screen.Host.Step();

        // A fraction of -0.5 is half a slider's width to the left of its start, so the drag ends
        // beyond the edge and the value stops at 0.
        screen.Driver.Drag("Canvas/" + kind, screen.Along(bar, -0.5f));

        Assert.Equal((false, 0f), Setting(kind));
        Assert.Equal(0, PlayerPrefsHelper.GetInt(kind, -1));
        // The slider is no button press; the menu's buttons only follow the switch.
        Assert.False(screen.Reported(kind + "EnabledButton.name"));
        // Without a menu nothing touches the two objects, so they remain in the same state and the
        // expression is false, just like withMenu.
        Assert.Equal(withMenu, offButton.ActiveSelf && !onButton.ActiveSelf);

        // One click up from zero must both set the volume and turn the switch back on, and both
        // are stored.
        screen.Driver.ClickAt(screen.Along(bar, 0.7f));

        Assert.True(Setting(kind).On);
        Assert.Equal(0.7f, Setting(kind).Volume, 2);
        Assert.Equal(1, PlayerPrefsHelper.GetInt(kind, -1));
        Assert.Equal(0.7f, PlayerPrefsHelper.GetFloat(kind + "_vol", -1f), 2);
        Assert.False(screen.Reported(kind + "DisabledButton.name"));
        Assert.Equal(withMenu, onButton.ActiveSelf && !offButton.ActiveSelf);
    }

    [Theory]
    [InlineData("sound")]
    [InlineData("music")]
    public void A_switch_turned_off_elsewhere_brings_the_slider_to_zero_and_back(string kind)
    {
        using var screen = new SettingsScreen();
        var bar = Slider(screen, kind);
        screen.Host.Step();
        screen.Driver.ClickAt(screen.Along(bar, 0.7f));
        var shown = bar.slider!.Value;

        Switch(kind, false);

        // The slider remembers its value before going to zero, and this is what the switch brings
        // back.
        Assert.Equal(shown, bar.prevValue);
        Assert.Equal((false, 0f), Setting(kind));
        Assert.Equal(0f, bar.slider.Value);

        Switch(kind, true);

        Assert.Equal((true, shown), Setting(kind));
        Assert.Equal(shown, bar.slider.Value);
    }

    [Fact]
    public void A_switch_change_with_the_slider_at_zero_and_the_switch_off_changes_nothing()
    {
        using var screen = new SettingsScreen();
        var bar = Slider(screen, "sound");
        screen.Host.Step();
        screen.Driver.Drag("Canvas/sound", screen.Along(bar, -0.5f));
        // A marker that no slider movement here produces. If the repeated switch-off were handled
        // like a real one, the slider's present 0 would overwrite it and the volume to return to
        // would be lost.
        bar.prevValue = 0.9f;

        Switch("sound", false);

        Assert.Equal((false, 0f), Setting("sound"));
        Assert.Equal(0f, bar.slider!.Value);
        Assert.Equal(0.9f, bar.prevValue);
    }

    [Fact]
    public void The_sound_slider_shows_the_volume_when_started_and_again_half_a_second_later()
    {
        using var screen = new SettingsScreen();
        // Differs from the 0.5 the slider is built with, so the first check proves that the start
        // reads the settings.
        UserSettings.SetSoundVolume(0.3f);
        var bar = Slider(screen, "sound");
        screen.Host.Step();
        Assert.Equal(0.3f, bar.slider!.Value);

        // Set behind the slider's back, as a screen that loads late would.
        UserSettings.soundVolume = 0.6f;
        // After 0.45 s the second reading is still to come; the further 0.1 s makes 0.55 s and
        // passes the half second.
        screen.Host.StepSeconds(0.45f);
        Assert.Equal(0.3f, bar.slider.Value);

        screen.Host.StepSeconds(0.1f);
        Assert.Equal(0.6f, bar.slider.Value);
    }

    [Fact]
    public void A_removed_slider_no_longer_follows_the_switch()
    {
        using var screen = new SettingsScreen();
        var bar = Slider(screen, "music");
        screen.Host.Step();
        PlatformObject.Destroy(bar.SceneObject);
        // Lets the removal take effect before the switch is flipped.
        screen.Host.Step();

        Switch("music", false);

        // With a live slider the volume would drop to 0, as in the tests above. Here it keeps 0.5,
        // because nothing is left to answer the switch.
        Assert.Equal((false, 0.5f), Setting("music"));
    }

    private static VolumeBar Slider(SettingsScreen screen, string kind) =>
        kind == "sound" ? screen.VolumeSlider<SoundVolumeBar>(kind) : screen.VolumeSlider<MusicVolumeBar>(kind);

    private static (bool On, float Volume) Setting(string kind) =>
        kind == "sound" ? (UserSettings.SoundEnabled, UserSettings.SoundVolume) : (UserSettings.MusicEnabled, UserSettings.MusicVolume);

    private static void Switch(string kind, bool on)
    {
        if (kind == "sound")
        {
            UserSettings.SetSoundEnabled(on);
        }
        else
        {
            UserSettings.SetMusicEnabled(on);
        }
    }
}
