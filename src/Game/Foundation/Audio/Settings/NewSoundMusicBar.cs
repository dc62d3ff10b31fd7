using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>One slider for both volumes, shown at the music volume.</summary>
public class NewSoundMusicBar : Component
{
    public Slider? slider;

    /// <summary>Kept for the screens that set it; the slider never goes back to it.</summary>
    public float prevValue = 0.5f;

    public void OnValueChange(float value)
    {
        Log.Info(value.ToString(CultureInfo.InvariantCulture));
        UserSettings.SetMusicVolume(value);
        UserSettings.SetSoundVolume(value);
    }

    protected override void Awake()
    {
        if (slider == null)
        {
            slider = GetComponent<Slider>();
        }
    }

    protected override void Start()
    {
        if (slider != null)
        {
            slider.SetValueWithoutNotify(UserSettings.MusicVolume);
        }
    }
}
