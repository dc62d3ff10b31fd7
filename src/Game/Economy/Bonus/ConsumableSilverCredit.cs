/*
 * Adds a consumable's amount to the silver balance each time its purchase event fires, listening
 * only between enable and disable.
 */
using Headway.Platform;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>Credits each grant of a consumable as that much silver, while enabled.</summary>
public class ConsumableSilverCredit : Component
{
    public ItemConsumableShop? shopData;

    private ItemConsumableShop? listened;

    protected override void OnEnable()
    {
        // The item is remembered apart from shopData, so replacing shopData while enabled still
        // lets OnDisable unsubscribe from the item that was subscribed.
        listened = shopData;
        if (listened != null)
        {
            listened.onPurchasedData += Credit;
        }
    }

    protected override void OnDisable()
    {
        if (listened != null)
        {
            listened.onPurchasedData -= Credit;
            listened = null;
        }
    }

    private void Credit()
    {
        if (listened != null)
        {
            Stats.Silver += listened.ValueConsumable;
        }
    }
}
