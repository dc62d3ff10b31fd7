/*
 * Polls Stats.Exp in Update rather than waiting for a change event; with no text assigned or found
 * by GetComponent it writes nothing.
 */
using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>The experience points, written each frame.</summary>
public class NewUICoins : Component
{
    public Text? text;

    protected override void Awake() => text ??= GetComponent<Text>();

    protected override void Update()
    {
        if (text != null)
        {
            text.Content = Stats.Exp.ToString(CultureInfo.InvariantCulture);
        }
    }
}
