/*
 * Turns TypeOffer into a page id and sends it with the OpenShopPageHandler event to ShopOfferer,
 * whose pages must carry the same ids; an unlisted value asks for the trains.
 */
using Headway.Platform;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>A tab that asks the shop to show one offer page.</summary>
public class ItemOfferer : Component
{
    public enum PagesShop
    {
        TrainsPage = 0,
        SkinsPage = 1,
        CitiesPage = 2,
    }

    public PagesShop TypeOffer;

    public void OpenOffer()
    {
        var page = TypeOffer switch
        {
            PagesShop.SkinsPage => "SkinsPage",
            PagesShop.CitiesPage => "CitiesPage",
            _ => "TrainsPage",
        };
        EventAgregator.Invoke("OpenShopPageHandler", page);
    }
}
