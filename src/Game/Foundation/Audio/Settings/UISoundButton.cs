using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>The sound on/off button: <see cref="on"/> shows while sound is on, <see cref="off"/> while it is off.</summary>
public class UISoundButton : Component
{
    public Graphic? on;

    public Graphic? off;

    /// <summary>Bound to the button's click.</summary>
    public void SwitchSound()
    {
        UserSettings.SetSoundEnabled(!UserSettings.SoundEnabled);
        ShowState();
    }

    protected override void Start() => ShowState();

    private static void SetAlpha(Graphic? graphic, float alpha)
    {
        if (graphic != null)
        {
            graphic.Color = graphic.Color with { A = alpha };
        }
    }

    private void ShowState()
    {
        SetAlpha(on, UserSettings.SoundEnabled ? 1f : 0f);
        SetAlpha(off, UserSettings.SoundEnabled ? 0f : 1f);
    }
}
