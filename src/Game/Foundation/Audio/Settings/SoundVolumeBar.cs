namespace Headway.Game.Foundation;

using Headway.Game.Menus;

/// <summary>The sound volume slider.</summary>
/// <remarks>Without the main menu (a settings screen in the game) the switch is set through the settings directly.</remarks>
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

    protected override void SwitchOff()
    {
        if (NMenu.Instance != null)
        {
            NMenu.Instance.OnSoundEnabledButton_Click();
        }
        else
        {
            UserSettings.SetSoundEnabled(false);
        }
    }

    protected override void SwitchBackOn()
    {
        if (NMenu.Instance != null)
        {
            NMenu.Instance.OnSoundDisabledButton_Click();
        }
        else
        {
            UserSettings.SetSoundEnabled(true);
        }
    }

    protected override void Subscribe(UserSettings.ChangeSettingsEvent handler) => UserSettings.SoundChanged += handler;

    protected override void Unsubscribe(UserSettings.ChangeSettingsEvent handler) => UserSettings.SoundChanged -= handler;
}
