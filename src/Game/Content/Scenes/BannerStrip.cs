using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Economy;

/// <summary>The banner strip along a menu's bottom edge, with the setup that makes room for it.</summary>
internal static class BannerStrip
{
    // Nothing fills the strip yet, so it stays hidden and the menu keeps the whole screen.
    public static BannerSetup Add(Canvas canvas, SceneObject holder, RectTransform template, RectTransform user)
    {
        var strip = UiFactory.Rect("Banner", canvas.Transform);
        strip.Pivot = new Vector2(0.5f, 0f);
        strip.Place(Vector2.Zero, new Vector2(1f, 0f), Vector2.Zero, Vector2.Zero);
        strip.SceneObject.SetActive(false);
        var banner = holder.AddComponent<BannerSetup>();
        banner.uiRoot = canvas;
        banner.menuWidget = template;
        banner.userWidget = user;
        banner.bannerWidget = strip;
        return banner;
    }
}
