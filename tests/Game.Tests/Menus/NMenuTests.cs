/*
 * Checks the main menu's lifetime as a single instance and its sound and music switches. A press
 * goes through an NMenu handler to the static UserSettings, from there to the stored preferences,
 * and is also logged. Because the log line is part of what is checked, the constructor turns on
 * the development-build flag and Dispose puts it back. The settings are read from storage only
 * once the menu starts, so tests step the host before relying on them.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Menus;

public sealed class NMenuTests : IDisposable
{
    private readonly GameRun run = new();

    // The handlers report on the debug channel, which writes only in a development build.
    private readonly bool developmentBuild = Log.IsDevelopmentBuild;

    /// <summary>
    /// Field initialisers run before this body, so developmentBuild already holds the earlier value
    /// when the flag is overwritten.
    /// </summary>
    public NMenuTests() => Log.IsDevelopmentBuild = true;

    public void Dispose()
    {
        // The flag is static and would otherwise carry over into tests that run later in the same
        // process.
        Log.IsDevelopmentBuild = developmentBuild;
        run.Dispose();
    }

    /// <summary>
    /// Each row gives the handler, the button name it logs, the preference key and the resulting
    /// state. The "enabled" button represents sound or music being on, so pressing it switches off,
    /// and the "disabled" button does the reverse.
    /// </summary>
    public static TheoryData<Action<NMenu>, string, string, bool> Handlers => new()
    {
        { m => m.OnSoundEnabledButton_Click(), "soundEnabledButton.name", "sound", false },
        { m => m.OnSoundDisabledButton_Click(), "soundDisabledButton.name", "sound", true },
        { m => m.OnMusicEnabledButton_Click(), "musicEnabledButton.name", "music", false },
        { m => m.OnMusicDisabledButton_Click(), "musicDisabledButton.name", "music", true },
    };

    [Fact]
    public void The_menu_is_the_instance_while_it_exists()
    {
        Assert.True(NMenu.Instance == null);
        var menu = new SceneObject("Menu").AddComponent<NMenu>();
        Assert.Same(menu, NMenu.Instance);

        PlatformObject.Destroy(menu.SceneObject);
        run.Host.Step();

        Assert.True(NMenu.Instance == null);
    }

    [Theory]
    [MemberData(nameof(Handlers))]
    public void Each_sound_and_music_handler_reports_its_button_and_switches(
        Action<NMenu> press, string reported, string key, bool switchedOn)
    {
        UserSettings.ReadPrefs();
        // Both settings start opposite to the expected result. The press then has to change one of
        // them, and the other shows whether it was left alone.
        UserSettings.SetSoundEnabled(!switchedOn);
        UserSettings.SetMusicEnabled(!switchedOn);
        var menu = new SceneObject("Menu").AddComponent<NMenu>();

        press(menu);

        Assert.Equal(switchedOn, key == "sound" ? UserSettings.SoundEnabled : UserSettings.MusicEnabled);
        Assert.Equal(!switchedOn, key == "sound" ? UserSettings.MusicEnabled : UserSettings.SoundEnabled);
        // The default of -1 can be neither expected value, so a key that was never written fails
        // the check.
        Assert.Equal(switchedOn ? 1 : 0, PlayerPrefsHelper.GetInt(key, -1));
        Assert.True(run.Logged.Contains(LogLevel.Info, "ButtonClick {name=" + reported + "}"));
    }

    [Fact]
    public void The_menu_reads_the_audio_settings_when_it_starts_and_shows_the_matching_buttons()
    {
        // Only sound is stored. Music and volume have no entry, so after the start they show their
        // defaults: on, and 0.5.
        PlayerPrefsHelper.SetInt("sound", 0);
        var menu = new SceneObject("Menu").AddComponent<NMenu>();
        menu.soundEnabledButton = new SceneObject("SoundOn");
        menu.soundDisabledButton = new SceneObject("SoundOff");
        // Adding the component reads nothing yet; music turns true only after the steps below.
        Assert.False(UserSettings.MusicEnabled);

        run.Host.Step();
        Localizator.Init();
        run.Host.Step();
        menu.OnSettingsButton_Click();

        Assert.False(UserSettings.SoundEnabled);
        Assert.True(UserSettings.MusicEnabled);
        Assert.Equal(0.5f, UserSettings.SoundVolume);
        Assert.False(menu.soundEnabledButton.ActiveSelf);
        Assert.True(menu.soundDisabledButton.ActiveSelf);

        // The buttons swap within the call itself, with no host step needed.
        menu.OnSoundDisabledButton_Click();

        Assert.True(menu.soundEnabledButton.ActiveSelf);
        Assert.False(menu.soundDisabledButton.ActiveSelf);
    }

    [Fact]
    public void A_second_menu_gives_way_to_the_live_one()
    {
        var first = new SceneObject("Menu").AddComponent<NMenu>();

        var second = new SceneObject("Menu 2").AddComponent<NMenu>();
        run.Host.Step();

        Assert.Same(first, NMenu.Instance);
        // Only the second component is removed. Its scene object stays alive, so anything else
        // attached to it would survive.
        Assert.False(second.IsAlive);
        Assert.True(second.SceneObject.IsAlive);
    }
}
