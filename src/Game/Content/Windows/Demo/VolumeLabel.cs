/*
 * Rounds a volume to whole digits in the invariant culture and writes it to the Text on the same
 * object, at Awake and on each Show.
 */
using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

/// <summary>Shows the demo's volume slider value on its label.</summary>
public class VolumeLabel : Component
{
    public float volume;

    public void Show(float value)
    {
        volume = value;
        if (GetComponent<Text>() is { } label)
        {
            label.Content = string.Create(CultureInfo.InvariantCulture, $"Volume: {volume:0} %");
        }
    }

    protected override void Awake() => Show(volume);
}
