/*
 * Reads ValueConsumable when the base class reports a purchase, so an amount of 50 shows as "+50";
 * without a text or item it does nothing.
 */
using System.Globalization;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>Shows "+" and the amount of the last grant.</summary>
public class ConsumableBonusViewController : ConsumableBonusController
{
    public Text? ConsumableBonusText;

    public override void ChangeStatusItem()
    {
        if (ConsumableBonusText != null && shopData != null)
        {
            ConsumableBonusText.Content = "+" + shopData.ValueConsumable.ToString(CultureInfo.InvariantCulture);
        }
    }
}
