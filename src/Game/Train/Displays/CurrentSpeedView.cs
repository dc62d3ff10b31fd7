using System.Globalization;
using Headway.Platform.UI;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>The player's speed in the player's unit, as a whole number on an interface text; written only when it changes.</summary>
public class CurrentSpeedView : PlayerSpeedView
{
    public Text? textView;

    public float currentRawValue;

    public int currentValue;

    public int lastSavedValue;

    protected override void Awake() => textView = GetComponent<Text>();

    protected override void OnSpeed(float speedMps)
    {
        if (textView == null)
        {
            return;
        }

        currentRawValue = speedMps * Stats.GetSpeedMultiplier();
        currentValue = PlayerTrainHook.Round(currentRawValue);
        if (currentValue != lastSavedValue)
        {
            lastSavedValue = currentValue;
            textView.Content = currentValue.ToString(CultureInfo.InvariantCulture);
        }
    }
}
