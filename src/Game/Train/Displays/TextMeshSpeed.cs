using System.Globalization;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>The player's speed in the player's unit on a cab panel, as a whole number; written only when it changes.</summary>
public class TextMeshSpeed : PlayerSpeedView
{
    public TextMesh? text;

    public float currentRawValue;

    public int currentValue;

    public int lastSavedValue;

    protected override void Awake() => text = GetComponent<TextMesh>();

    protected override void OnSpeed(float speedMps)
    {
        currentRawValue = speedMps * Stats.GetSpeedMultiplier();
        currentValue = PlayerTrainHook.Round(currentRawValue);
        if (currentValue != lastSavedValue && text != null)
        {
            lastSavedValue = currentValue;
            Span<char> digits = stackalloc char[11];
            currentValue.TryFormat(digits, out var written, provider: CultureInfo.InvariantCulture);
            text.SetText(digits[..written]);
        }
    }
}
