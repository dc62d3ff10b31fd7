namespace Headway.Game.Foundation;

/// <summary>The sound volume slider.</summary>
/// <remarks>The switch goes through the settings, whose change the main menu's buttons follow.</remarks>
public class SoundVolumeBar : VolumeBar
{
    protected override bool SwitchOn => UserSettings.SoundEnabled;

    protected override float Volume => UserSettings.SoundVolume;

    protected override void Start()
    {
        base.Start();
        // Once more after the screen has settled.
        Invoke(nameof(ShowVolume), 0.5f);
    }

    protected override void SetVolume(float value) => UserSettings.SetSoundVolume(value);

    protected override void SwitchOff() => UserSettings.SetSoundEnabled(false);

    protected override void SwitchBackOn() => UserSettings.SetSoundEnabled(true);

    protected override void Subscribe(UserSettings.ChangeSettingsEvent handler) => UserSettings.SoundChanged += handler;

    protected override void Unsubscribe(UserSettings.ChangeSettingsEvent handler) => UserSettings.SoundChanged -= handler;
}
