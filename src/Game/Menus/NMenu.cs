using Headway.Platform;

namespace Headway.Game;

/// <summary>The main menu. Its single instance is present while the menu scene is loaded.</summary>
public class NMenu : Component
{
    public static NMenu? Instance;

    static NMenu() => Run.RegisterStaticReset(static () => Instance = null);

    /// <summary>The sound button that shows sound as on: pressing it switches sound off.</summary>
    public void OnSoundEnabledButton_Click()
    {
        SafeAnalytics.ButtonClick("soundEnabledButton.name");
        UserSettings.SetSoundEnabled(false);
    }

    public void OnSoundDisabledButton_Click()
    {
        SafeAnalytics.ButtonClick("soundDisabledButton.name");
        UserSettings.SetSoundEnabled(true);
    }

    /// <summary>The music button that shows music as on: pressing it switches music off.</summary>
    public void OnMusicEnabledButton_Click()
    {
        SafeAnalytics.ButtonClick("musicEnabledButton.name");
        UserSettings.SetMusicEnabled(false);
    }

    public void OnMusicDisabledButton_Click()
    {
        SafeAnalytics.ButtonClick("musicDisabledButton.name");
        UserSettings.SetMusicEnabled(true);
    }

    protected override void Awake() => Instance = this;
}
