using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Economy;

/// <summary>The timed bonuses the game hands out, made afresh for each run so no listener outlives it.</summary>
public static class TimedBonuses
{
    public const string TimedSilverId = "timed_silver";

    private static ConsumableBonusItem? timedSilver;

    static TimedBonuses() => Run.RegisterStaticReset(static () => timedSilver = null);

    /// <summary>25 silver every four hours of world-clock time.</summary>
    public static ConsumableBonusItem TimedSilver => timedSilver ??= new ConsumableBonusItem
    {
        bonusDuration = new BonusDuration { periodType = BonusDuration.TimePeriod.Hours, period = 4 },
        ShopData = new ItemConsumableShop { id = TimedSilverId, valueConsumable = 25 },
    };

    /// <summary>The handler container with one checking handler per bonus, kept for the whole run.</summary>
    public static SceneObject ContainerTemplate()
    {
        var template = SceneObject.NewTemplate(nameof(ContainerConsumableBonusHandlers));
        var container = template.AddComponent<ContainerConsumableBonusHandlers>();
        // Kept with the handlers, so a grant that falls during a shift is paid too.
        template.AddComponent<ConsumableSilverCredit>().shopData = TimedSilver.ShopData;
        var silver = new SceneObject(TimedSilverId, template.Transform);
        var handler = silver.AddComponent<ConsumableBonusHandler>();
        handler.requestHandleType = ConsumableBonusHandler.RequestHandleType.Dynamic;
        handler.consumableBonus = TimedSilver;
        container.handlers.Add(handler);
        return template;
    }
}
