/*
 * Checks how shop tabs switch pages. An `ItemOfferer` tab turns its `PagesShop` value into a page
 * id and reaches the `ShopOfferer` created in the constructor without being handed a reference.
 * The offerer then shows the window with that id, hides the others and colours the headers. The
 * percent label test stands apart and uses neither.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Economy;

public sealed class ShopOffererTests : IDisposable
{
    private readonly GameRun run = new();
    /// <summary>
    /// Read before the constructor body changes the flag, so that `Dispose` can put it back.
    /// </summary>
    private readonly bool wasDevelopment = Log.IsDevelopmentBuild;
    private readonly ShopOfferer offerer;

    public ShopOffererTests()
    {
        // The unknown page is reported on the debug channel, which a release build keeps silent.
        Log.IsDevelopmentBuild = true;
        var canvas = UiFactory.Canvas();
        offerer = new SceneObject("Offers").AddComponent<ShopOfferer>();
        // The ids equal the enum names, and their order gives the indexes 0 to 2 that the tab test
        // expects.
        foreach (var id in new[] { "TrainsPage", "SkinsPage", "CitiesPage" })
        {
            offerer.items.Add(new ShopOfferer.ItemWindowShop
            {
                id = id,
                Window = new SceneObject(id, canvas.Transform),
                TopHeader = UiFactory.Text(id + "Header", canvas.Transform, id),
            });
        }
    }

    public void Dispose()
    {
        // The flag is static and would otherwise leak into other tests.
        Log.IsDevelopmentBuild = wasDevelopment;
        run.Dispose();
    }

    [Theory]
    [InlineData(ItemOfferer.PagesShop.TrainsPage, 0)]
    [InlineData(ItemOfferer.PagesShop.SkinsPage, 1)]
    [InlineData(ItemOfferer.PagesShop.CitiesPage, 2)]
    public void A_tab_opens_its_page_alone_and_marks_its_header(ItemOfferer.PagesShop page, int shown)
    {
        var tab = new SceneObject("Tab").AddComponent<ItemOfferer>();
        tab.TypeOffer = page;

        tab.OpenOffer();

        // The windows all start active, so the loop checks the hiding of the other two as well as
        // the one left open.
        for (var i = 0; i < offerer.items.Count; i++)
        {
            Assert.Equal(i == shown, offerer.items[i].Window!.ActiveSelf);
            Assert.Equal(i == shown ? offerer.CurrentColor : Color.White, offerer.items[i].TopHeader!.Color);
        }
    }

    [Fact]
    public void An_unknown_page_id_logs_and_hides_every_page()
    {
        // The id is passed directly because no tab value in these tests produces an unknown one.
        // Pages are hidden even though none matches, so the shop is left blank rather than on its
        // old page.
        offerer.CheckWindowItems("HatsPage");

        Assert.All(offerer.items, i => Assert.False(i.Window!.ActiveSelf));
        Assert.Contains(run.Logged.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Не найден id = HatsPage", StringComparison.Ordinal));
    }

    [Fact]
    public void A_disabled_shop_ignores_page_requests()
    {
        offerer.Enabled = false;
        var tab = new SceneObject("Tab").AddComponent<ItemOfferer>();
        tab.TypeOffer = ItemOfferer.PagesShop.SkinsPage;

        tab.OpenOffer();

        // The pages were created active and stay so, which shows that a disabled shop neither
        // opens nor hides anything.
        Assert.All(offerer.items, i => Assert.True(i.Window!.ActiveSelf));
    }

    [Fact]
    public void The_chinese_label_is_one_word_with_no_top_or_bottom_line()
    {
        var canvas = UiFactory.Canvas();
        var label = new SceneObject("Percent").AddComponent<SalePercentText>();
        label.MainPercentText = UiFactory.Text("Main", canvas.Transform, "50%");
        label.TopPercentText = UiFactory.Text("Top", canvas.Transform, "-");
        label.BottomPercentText = UiFactory.Text("Bottom", canvas.Transform, "off");

        label.SetChinese();

        // The percent sign gives way to the Chinese word while the number 50 is kept, so the main
        // text must already hold the figure when `SetChinese` is called.
        Assert.Equal("50折", label.MainPercentText.Content);
        Assert.False(label.TopPercentText.SceneObject.ActiveSelf);
        Assert.False(label.BottomPercentText.SceneObject.ActiveSelf);
    }
}
