using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Economy;
using Headway.Game.Foundation;

/// <summary>
/// The limited-time sale of the menu, ending at the "saleEnd" setting (none: no sale), and its announcement
/// on the home, shown once a run while the sale is on. Made before anything that asks whether it is on.
/// </summary>
internal static class MenuSale
{
    public const string AnnouncementName = "SaleEvent";

    public static SalesManager Add(Transform root)
    {
        var holder = new SceneObject(nameof(SalesManager));
        holder.SetActive(false);
        var manager = holder.AddComponent<SalesManager>();
        if (GameSettings.Current.SaleEnd is { } end)
        {
            manager.SetEnd(end);
        }

        var announce = UiFactory.Image(AnnouncementName, root, MenuLook.PanelColor, size: new Vector2(420f, 56f));
        announce.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(420f, 56f));
        PrizeLook.Label(announce.Transform, "Text", Localizator.GetString("sale_event"), 24, Vector2.Zero, new Vector2(400f, 50f));
        announce.SceneObject.AddComponent<Button>().OnClick.Bind(() => announce.SceneObject.SetActive(false));
        announce.SceneObject.SetActive(false);
        manager.CurEvent = announce.SceneObject;
        holder.SetActive(true);
        return manager;
    }
}
