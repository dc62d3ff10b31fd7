/*
 * Checks that showing a banner reserves a strip at the bottom of the layout and that hiding it
 * gives the space back. Each test builds a canvas with a menu, a user and a banner widget, calls
 * BannerSetup and reads the widgets' offsets. The strip depends on the screen size, so that is set
 * before the banner is built.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Economy;

public sealed class BannerSetupTests
{
    /// <summary>
    /// Both results fit 16 percent with the fraction dropped. At 1920x1080 the height counts: 720 *
    /// 0.16 = 115.2, giving 115. At 1080x1920 the layout is only 720 * 1080 / 1920 = 405 wide, and
    /// 405 * 0.16 = 64.8 gives 64.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 115)]
    [InlineData(1080, 1920, 64)]
    public void The_strip_is_16_percent_of_the_layouts_height_held_to_its_width(int width, int height, int strip)
    {
        Assert.Equal(strip, BannerSetup.StripHeight(720, width, height));

        using var run = new GameRun();
        Screen.SetSize(width, height);
        var banner = Banner();

        banner.ShowBanner();

        Assert.True(banner.bannerWidget!.SceneObject.ActiveSelf);
        Assert.Equal(strip, banner.menuWidget!.BottomOffset);
        Assert.Equal(strip, banner.userWidget!.BottomOffset);
        Assert.Equal(strip, banner.bannerWidget.TopOffset);
        Assert.Equal(0f, banner.menuWidget.TopOffset);
        Assert.Equal(0f, banner.bannerWidget.BottomOffset);

        banner.HideBanner();

        Assert.False(banner.bannerWidget.SceneObject.ActiveSelf);
        Assert.Equal(0f, banner.menuWidget.BottomOffset);
        Assert.Equal(0f, banner.bannerWidget.TopOffset);
    }

    [Fact]
    public void With_custom_ui_nothing_changes()
    {
        using var run = new GameRun();
        Screen.SetSize(1920, 1080);
        var banner = Banner();
        banner.CustomUI = true;

        // Both forms of the call are tried, since CustomUI has to stop each of them.
        banner.SetBanner(true);
        banner.SetBanner();

        Assert.False(banner.bannerWidget!.SceneObject.ActiveSelf);
        Assert.Equal(0f, banner.menuWidget!.BottomOffset);
        Assert.Equal(0f, banner.bannerWidget.TopOffset);
    }

    private static BannerSetup Banner()
    {
        var root = UiFactory.Canvas("Root");
        root.ReferenceResolution = new Vector2(1280f, 720f);
        // Matching on height keeps the layout 720 units high at either screen size, the same
        // figure the test passes to StripHeight.
        root.MatchWidthOrHeight = 1f;
        var banner = root.SceneObject.AddComponent<BannerSetup>();
        banner.uiRoot = root;
        banner.menuWidget = UiFactory.Rect("TemplateWidget", root.Transform);
        banner.menuWidget.FillParent();
        banner.userWidget = UiFactory.Rect("UserWidget", root.Transform);
        banner.userWidget.FillParent();
        banner.bannerWidget = UiFactory.Rect("Banner", root.Transform);
        banner.bannerWidget.Place(Vector2.Zero, new Vector2(1f, 0f), Vector2.Zero, Vector2.Zero);
        banner.bannerWidget.Pivot = new Vector2(0.5f, 0f);
        banner.bannerWidget.SceneObject.SetActive(false);
        return banner;
    }
}
