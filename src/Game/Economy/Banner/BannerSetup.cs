using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>
/// Keeps a strip at the bottom of the screen for a banner: showing it lifts the menu's bottom edge above the
/// strip, hiding it gives the strip back. What fills the banner is not this component's business.
/// </summary>
public class BannerSetup : Component
{
    /// <summary>The menu's layout; its bottom edge moves up over the strip.</summary>
    public RectTransform? menuWidget;

    /// <summary>The strip itself, anchored along the bottom edge; its top edge is the strip's height.</summary>
    public RectTransform? bannerWidget;

    /// <summary>A second layout that makes room like the menu, when there is one.</summary>
    public RectTransform? userWidget;

    /// <summary>The canvas the menus are laid out on; its reference height is the layout's height.</summary>
    public Canvas? uiRoot;

    public bool CustomUI;

    /// <summary>The layout's height in canvas units, matched to the screen's height.</summary>
    public int ManualHeight => uiRoot == null ? 0 : (int)uiRoot.ReferenceResolution.Y;

    /// <summary>The strip's height for the screen now: 16 % of the layout's height, no taller than its width allows.</summary>
    public static int StripHeight(int manualHeight, int screenWidth, int screenHeight)
    {
        var height = Math.Min(manualHeight, manualHeight * screenWidth / Math.Max(1, screenHeight));
        return (int)(height * 0.16f);
    }

    public void SetBanner(bool show)
    {
        if (show)
        {
            ShowBanner();
        }
        else
        {
            HideBanner();
        }
    }

    /// <summary>The in-game menu's call when it starts; the strip stays as the scene left it.</summary>
    public void SetBanner()
    {
    }

    public void ShowBanner()
    {
        if (CustomUI)
        {
            return;
        }

        var strip = StripHeight(ManualHeight, Screen.Width, Screen.Height);
        bannerWidget?.SceneObject.SetActive(true);
        SetOffsets(strip);
    }

    public void HideBanner()
    {
        if (CustomUI)
        {
            return;
        }

        SetOffsets(0);
        bannerWidget?.SceneObject.SetActive(false);
    }

    private void SetOffsets(float strip)
    {
        if (menuWidget != null)
        {
            menuWidget.BottomOffset = strip;
        }

        if (userWidget != null)
        {
            userWidget.BottomOffset = strip;
        }

        if (bannerWidget != null)
        {
            bannerWidget.TopOffset = strip;
        }
    }
}
