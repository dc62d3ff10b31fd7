/*
 * Keeps a list of bonus handlers behind a static instance and finds the one that holds a given
 * bonus item.
 */
using Headway.Platform;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>The timed-bonus handlers, kept for the whole run.</summary>
public class ContainerConsumableBonusHandlers : Component
{
    public const string NotFoundError = "Не найден запрашиваемый элемент в списке Handlers.";

    public static ContainerConsumableBonusHandlers? instance;

    public List<ConsumableBonusHandler> handlers = [];

    static ContainerConsumableBonusHandlers() => Run.RegisterStaticReset(static () => instance = null);

    protected override void Awake()
    {
        // The static reference is set only when Claim returns true, so a refused component does
        // not replace the current one.
        if (KeepAcrossScenes.Claim(this, instance))
        {
            instance = this;
        }
    }

    public ConsumableBonusHandler? GetCurrencyHandler(ConsumableBonusItem inputCurrencyData)
    {
        // Null entries are skipped and the first match in list order wins; a miss is logged and
        // returned as null, which callers must handle.
        var found = handlers.FirstOrDefault(h => h != null && h.consumableBonus == inputCurrencyData);
        if (found == null)
        {
            Log.Error(NotFoundError);
            Log.Error($"No handler holds the bonus \"{inputCurrencyData?.ShopData?.id}\"");
        }

        return found;
    }
}
