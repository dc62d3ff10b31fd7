using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

/// <summary>The radio button's lamp: lit while the radio is switched on, which its rests would not tell.</summary>
public class RadioLamp : Component
{
    public static readonly Color On = new(0.30f, 0.80f, 0.45f);

    public static readonly Color Off = new(0.16f, 0.18f, 0.22f);

    public DispetcherManager? radio;

    public Image? lamp;

    protected override void Update()
    {
        if (lamp != null)
        {
            lamp.Color = radio != null && radio.working ? On : Off;
        }
    }
}
