namespace Headway.Game.Economy;

/// <summary>A consumable that can be granted: an id and an amount.</summary>
public sealed class ItemConsumableShop
{
    public string id = "";

    public int valueConsumable;

    public event Action onPurchasedData = delegate { };

    public int ValueConsumable => valueConsumable;

    public void PurchaseItem() => onPurchasedData();
}
