using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>
/// One bar for both volumes: moving it sets the music and the sound volume, and each switch turned off
/// brings the bar to 0 (its own volume with it) and back when turned on again.
/// </summary>
public class SoundMusicBar : Component
{
    public ProgressBar? bar;

    /// <summary>A second bar that shows the same value, such as a glow behind the first.</summary>
    public ProgressBar? additionalBar;

    public float prevValue = 0.5f;

    public void OnValueChange(float value)
    {
        UserSettings.SetMusicVolume(value);
        UserSettings.SetSoundVolume(value);
    }

    protected override void Start()
    {
        if (bar == null)
        {
            bar = GetComponent<ProgressBar>();
        }

        if (bar == null)
        {
            return;
        }

        if (bar.Foreground != null)
        {
            bar.Foreground.Enabled = true;
        }

        bar.ForceUpdate();
        bar.SetValueWithoutNotify(UserSettings.MusicVolume);
        if (bar.OnValueChanged.BoundCount == 0 && bar.OnValueChanged.ListenerCount == 0)
        {
            bar.OnValueChanged.AddListener(OnValueChange);
        }

        UserSettings.MusicChanged += HandleMusicChanged;
        UserSettings.SoundChanged += HandleSoundChanged;
    }

    protected override void Update()
    {
        if (bar == null)
        {
            return;
        }

        bar.ForceUpdate();
        if (additionalBar != null)
        {
            additionalBar.SetValueWithoutNotify(bar.Value);
        }
    }

    protected override void OnDestroy()
    {
        UserSettings.MusicChanged -= HandleMusicChanged;
        UserSettings.SoundChanged -= HandleSoundChanged;
    }

    private void HandleMusicChanged() =>
        FollowSwitch(UserSettings.MusicEnabled, UserSettings.SetMusicVolume, () => UserSettings.MusicVolume);

    private void HandleSoundChanged() =>
        FollowSwitch(UserSettings.SoundEnabled, UserSettings.SetSoundVolume, () => UserSettings.SoundVolume);

    private void FollowSwitch(bool switchOn, Action<float> setVolume, Func<float> volume)
    {
        if (bar == null)
        {
            return;
        }

        if (!switchOn && bar.Value > 0f)
        {
            prevValue = bar.Value;
            setVolume(0f);
            bar.SetValueWithoutNotify(volume());
        }
        else if (switchOn && bar.Value == 0f)
        {
            setVolume(prevValue);
            bar.SetValueWithoutNotify(volume());
        }
    }
}
