namespace Headway.Game.Foundation;

using Headway.Game.Menus;

/// <summary>The music volume slider.</summary>
/// <remarks>Without the main menu (a settings screen in the game) the switch is set through the settings directly.</remarks>
public class MusicVolumeBar : VolumeBar
{
    protected override bool SwitchOn => UserSettings.MusicEnabled;

    protected override float Volume => UserSettings.MusicVolume;

    protected override void SetVolume(float value) => UserSettings.SetMusicVolume(value);

    protected override void SwitchOff()
    {
        if (NMenu.Instance != null)
        {
            NMenu.Instance.OnMusicEnabledButton_Click();
        }
        else
        {
            UserSettings.SetMusicEnabled(false);
        }
    }

    protected override void SwitchBackOn()
    {
        if (NMenu.Instance != null)
        {
            NMenu.Instance.OnMusicDisabledButton_Click();
        }
        else
        {
            UserSettings.SetMusicEnabled(true);
        }
    }

    protected override void Subscribe(UserSettings.ChangeSettingsEvent handler) => UserSettings.MusicChanged += handler;

    protected override void Unsubscribe(UserSettings.ChangeSettingsEvent handler) => UserSettings.MusicChanged -= handler;
}
