using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>
/// The switch lever's two buttons, forward and back, and the "Vertical" axis that presses them. It shows
/// while the switch lever is in force, with the chosen direction lit.
/// </summary>
public class SwitchSliderView : Component
{
    public const int Forward = 2;

    public const int Back = -2;

    /// <summary>2 forward, −2 back; the switch lever also reads 1, 0 and −1 as the notches between.</summary>
    public int currentSwitch = Back;

    /// <summary>The buttons' panel, hidden while another scheme is in force.</summary>
    public SceneObject? panel;

    public Graphic? forwardLamp;

    public Graphic? backLamp;

    public Color litForward = new(0.3f, 0.85f, 0.4f);

    public Color litBack = new(0.95f, 0.35f, 0.3f);

    public Color unlit = new(0.3f, 0.32f, 0.36f);

    public void NextSpeed()
    {
        currentSwitch = Forward;
        EventAgregator.Invoke(EventNames.ChangeSpeedSwitch);
    }

    public void PrevSpeed()
    {
        currentSwitch = Back;
        EventAgregator.Invoke(EventNames.ChangeSpeedSwitch);
    }

    public void SetShown(bool shown)
    {
        if (panel != null)
        {
            panel.SetActive(shown);
        }
    }

    protected override void Update()
    {
        // Hidden, the buttons belong to no lever: W and S drive the scheme in force and press nothing here.
        var axis = panel == null || panel!.ActiveSelf ? Input.GetAxis("Vertical") : 0f;
        if (axis > 0f)
        {
            NextSpeed();
        }
        else if (axis < 0f)
        {
            PrevSpeed();
        }

        Light(forwardLamp, currentSwitch > 0 ? litForward : unlit);
        Light(backLamp, currentSwitch < 0 ? litBack : unlit);
    }

    private static void Light(Graphic? lamp, Color color)
    {
        if (lamp != null)
        {
            lamp.Color = color;
        }
    }
}
