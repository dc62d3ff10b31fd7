/*
 * Switches the shop to the page whose id arrives with the OpenShopPageHandler event, such as
 * "SkinsPage" from ItemOfferer. It hears requests only while enabled. Each request first hides all
 * listed windows and whitens their headers, then shows and colours the one that matches.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>The offer pages: shows the page asked for by id and marks its header.</summary>
public class ShopOfferer : Component
{
    public List<ItemWindowShop> items = [];

    public Color CurrentColor = new(1f, 0.8f, 0.2f, 1f);

    protected override void OnEnable() => EventAgregator.AddListener("OpenShopPageHandler", OnOpenShopPage);

    protected override void OnDisable() => EventAgregator.RemoveListener("OpenShopPageHandler", OnOpenShopPage);

    /// <summary>
    /// A parameter that is not a string becomes an empty id and goes through the same lookup.
    /// </summary>
    public void OnOpenShopPage(object param) => CheckWindowItems(param as string ?? "");

    public void CheckWindowItems(string inputId)
    {
        foreach (var item in items)
        {
            item.Window?.SetActive(false);
            if (item.TopHeader != null)
            {
                item.TopHeader.Color = Color.White;
            }
        }

        // Ids are compared exactly, case included, and the first match wins.
        var found = items.FirstOrDefault(i => i.id == inputId);
        // The pages are hidden by now, so an unknown id leaves none of them shown.
        if (found == null)
        {
            CDebug.LogError("Не найден id = " + inputId + " в списке окон магазина.");
            return;
        }

        found.Window?.SetActive(true);
        if (found.TopHeader != null)
        {
            found.TopHeader.Color = CurrentColor;
        }
    }

    /// <summary>One offer page: its id, its window and its header text.</summary>
    public sealed class ItemWindowShop
    {
        public string id = "";

        public SceneObject? Window;

        public Text? TopHeader;
    }
}
