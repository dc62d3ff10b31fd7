using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>The banner layout's references, kept for the scenes; nothing reads them, and no banner shows.</summary>
public class UIBannerSettings : Component
{
    public RectTransform? bannerRect;

    public RectTransform? itemCanvas;

    public RectTransform? btnsNextMap;

    public RectTransform? btnsNextLevel;

    public RectTransform? bannerNextMap;

    public RectTransform? bannerNextLvl;

    public bool banner;

    protected override void Awake() => banner = false;
}
