/*
 * Subscribes ChangeStatusItem to the item's onPurchasedData on enable and removes it on disable,
 * leaving subclasses only the reaction. The item is remembered in listened, so reassigning
 * shopData meanwhile cannot leave a stale subscription.
 */
using Headway.Platform;

namespace Headway.Game.Economy;

/// <summary>A view that follows the grants of one consumable while it is enabled.</summary>
public abstract class ConsumableBonusController : Component
{
    public ItemConsumableShop? shopData;

    private ItemConsumableShop? listened;

    protected override void OnEnable()
    {
        listened = shopData;
        if (listened != null)
        {
            listened.onPurchasedData += ChangeStatusItem;
        }
    }

    protected override void OnDisable()
    {
        if (listened != null)
        {
            listened.onPurchasedData -= ChangeStatusItem;
            listened = null;
        }
    }

    public abstract void ChangeStatusItem();
}
