using Headway.Platform;

namespace Headway.Game.Tests;

public sealed class NMenuTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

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
        UserSettings.SetSoundEnabled(!switchedOn);
        UserSettings.SetMusicEnabled(!switchedOn);
        var menu = new SceneObject("Menu").AddComponent<NMenu>();

        press(menu);

        Assert.Equal(switchedOn, key == "sound" ? UserSettings.SoundEnabled : UserSettings.MusicEnabled);
        Assert.Equal(!switchedOn, key == "sound" ? UserSettings.MusicEnabled : UserSettings.SoundEnabled);
        Assert.Equal(switchedOn ? 1 : 0, PlayerPrefsHelper.GetInt(key, -1));
        Assert.True(run.Logged.Contains(LogLevel.Info, "ButtonClick {name=" + reported + "}"));
    }
}
