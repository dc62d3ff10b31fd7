using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>
/// A volume slider tied to its switch: dragging to 0 switches off, dragging up switches on, and a switch
/// turned off elsewhere brings the slider to 0 and back to where it was when turned on again.
/// </summary>
/// <remarks>
/// The slider is set without raising its change: each place that moves it sets the volume itself, so the
/// change would only store the same value again.
/// </remarks>
public abstract class VolumeBar : Component
{
    public Slider? slider;

    public float prevValue = 0.5f;

    protected abstract bool SwitchOn { get; }

    protected abstract float Volume { get; }

    /// <summary>Bound to the slider's change by the screen that holds it.</summary>
    public void OnValueChange(float value)
    {
        SetVolume(value);
        if (SwitchOn && value == 0f)
        {
            SwitchOff();
        }
        else if (!SwitchOn && value > 0f)
        {
            SwitchBackOn();
        }
    }

    protected abstract void SetVolume(float value);

    protected abstract void SwitchOff();

    protected abstract void SwitchBackOn();

    protected abstract void Subscribe(UserSettings.ChangeSettingsEvent handler);

    protected abstract void Unsubscribe(UserSettings.ChangeSettingsEvent handler);

    protected override void Start()
    {
        slider ??= GetComponent<Slider>();
        ShowVolume();
        Subscribe(HandleSwitchChanged);
    }

    protected override void OnDestroy() => Unsubscribe(HandleSwitchChanged);

    protected void ShowVolume()
    {
        if (slider != null)
        {
            slider.SetValueWithoutNotify(Volume);
        }
    }

    private void HandleSwitchChanged()
    {
        if (slider == null)
        {
            return;
        }

        if (!SwitchOn && slider.Value > 0f)
        {
            prevValue = slider.Value;
            SetVolume(0f);
            ShowVolume();
        }
        else if (SwitchOn && slider.Value == 0f)
        {
            SetVolume(prevValue);
            ShowVolume();
        }
    }
}
