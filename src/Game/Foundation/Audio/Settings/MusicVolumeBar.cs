namespace Headway.Game.Foundation;

/// <summary>The music volume slider.</summary>
/// <remarks>The switch goes through the settings, whose change the main menu's buttons follow.</remarks>
public class MusicVolumeBar : VolumeBar
{
    protected override bool SwitchOn => UserSettings.MusicEnabled;

    protected override float Volume => UserSettings.MusicVolume;

    protected override void SetVolume(float value) => UserSettings.SetMusicVolume(value);

    protected override void SwitchOff() => UserSettings.SetMusicEnabled(false);

    protected override void SwitchBackOn() => UserSettings.SetMusicEnabled(true);

    protected override void Subscribe(UserSettings.ChangeSettingsEvent handler) => UserSettings.MusicChanged += handler;

    protected override void Unsubscribe(UserSettings.ChangeSettingsEvent handler) => UserSettings.MusicChanged -= handler;
}
