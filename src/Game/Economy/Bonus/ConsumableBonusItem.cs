/*
 * Stores the release date in DateTimePrefs under a key made from the item's id. With nothing
 * stored it reads as DateTime.MinValue, so a first check finds the bonus due.
 */
namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>A timed bonus that grants a consumable; its next release date is stored plain.</summary>
public sealed class ConsumableBonusItem : AbstractBonusItem
{
    public BonusDuration bonusDuration = new();

    public ItemConsumableShop? ShopData;

    public override DateTime ReleaseDate
    {
        get => ShopData == null ? DateTime.MinValue : DateTimePrefs.GetDateTime(Key, DateTime.MinValue);
        set
        {
            if (value != ReleaseDate)
            {
                if (ShopData == null)
                {
                    return;
                }

                DateTimePrefs.SetDateTime(Key, value);
            }

            // Listeners are told even when the date is unchanged; only the write is skipped.
            ChangeReleaseDate();
        }
    }

    public BonusDuration Duration => bonusDuration;

    private string Key => "StartDate" + ShopData!.id;

    public void AddTime(DateTime currentDate) => ReleaseDate = currentDate + Duration.DurationAsTimeSpan;
}
