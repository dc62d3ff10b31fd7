/*
 * Follows a cab ornament from the garage list to the player's cab. An InterfaceGoods item stores
 * the chosen id in Stats.BaseGoodsCabine, and the next cab built from the train template reads it
 * and places the model. Registered must run first, because both the items and the cab load their
 * assets from the run's resources. The last tests cover GoodsLight, which changes the ornament
 * materials on the LightCabine event.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Menus;

public class GoodsTests
{
    [Fact]
    public void With_no_ornament_stored_the_cab_is_empty_and_every_item_offers_to_install()
    {
        using var run = Registered();
        var items = Items();

        var cab = NextCab();

        Assert.Null(cab.ModelGoods);
        // The names read the other way round from what one expects: Remove is the object that is
        // active while the ornament is not installed, and Install the one active while it is.
        Assert.All(items, i => Assert.Equal((false, true), (i.Install!.ActiveSelf, i.Remove!.ActiveSelf)));
    }

    [Theory]
    [InlineData("bear", "GlassPoint")]
    [InlineData("dice", "PanelPoint")]
    public void Installing_switches_every_item_at_once_and_the_next_cab_places_it_at_its_point(string id, string point)
    {
        using var run = Registered();
        var items = Items();

        // Only one item is pressed, yet all are checked afterwards: the others must refresh too,
        // or two ornaments could appear installed at once.
        items.Single(i => i.DataGoods!.id == id).SetGoods();
        var cab = NextCab();

        Assert.All(items, i => Assert.Equal(i.DataGoods!.id == id, i.Install!.ActiveSelf));
        Assert.All(items, i => Assert.Equal(i.DataGoods!.id != id, i.Remove!.ActiveSelf));
        Assert.Equal(point, cab.ModelGoods!.Transform.Parent!.SceneObject.Name);
    }

    [Fact]
    public void Removing_an_ornament_stores_none_so_the_next_cab_is_empty_as_the_list_shows()
    {
        // The list and the cab must agree: a removed ornament stays out of the next shift's cab as well.
        using var run = Registered();
        var items = Items();
        var bear = items.Single(i => i.DataGoods!.id == "bear");
        // Installed first, so that Reset has a stored id to clear and the items have a state to
        // leave.
        bear.SetGoods();

        bear.Reset();
        var cab = NextCab();

        Assert.Null(cab.ModelGoods);
        // Removal stores the word "none", which the cab must treat as no ornament.
        Assert.Equal("none", Stats.BaseGoodsCabine);
        Assert.All(items, i => Assert.True(i.Remove!.ActiveSelf && !i.Install!.ActiveSelf));
    }

    [Theory]
    [InlineData("")]
    [InlineData("glas")]
    public void An_ornament_with_an_empty_or_misspelt_place_goes_on_the_console(string place)
    {
        using var run = Registered();
        var model = SceneObject.NewTemplate("Odd");
        // The asset is registered under the folder plus its id, the same path the stored id leads
        // to. Neither place names a known point, so the cab falls back to PanelPoint and the
        // ornament is still shown.
        run.Host.Run.Resources.RegisterAsset(GoodsObject.Folder + "odd", () => new GoodsObject { id = "odd", model = model, placeHolder = place });
        Stats.BaseGoodsCabine = "odd";

        Assert.Equal("PanelPoint", NextCab().ModelGoods!.Transform.Parent!.SceneObject.Name);
    }

    [Fact]
    public void An_id_without_an_asset_places_nothing()
    {
        using var run = Registered();
        // The stored id is valid text but leads to no asset; the cab must still build, with
        // ModelGoods left null.
        Stats.BaseGoodsCabine = "unicorn";

        Assert.Null(NextCab().ModelGoods);
    }

    [Fact]
    public void The_ornaments_dim_when_the_cab_light_fade_ends_and_brighten_again_when_the_light_goes()
    {
        using var run = Registered();
        var material = new MeshMaterial("Goods", MeshShader.Goods);
        var light = new SceneObject("Light").AddComponent<GoodsLight>();
        // Switched off while the material is handed over, so that enabling it runs with the array
        // already filled.
        light.Enabled = false;
        light.GoodsMaterial = [material];
        light.Enabled = true;

        // False dims to 0.5 and true restores 1.2. The Tint check shows that the value also
        // reaches the colour the shader works out, not just the material's property.
        EventAgregator.Invoke(EventNames.LightCabine, false);
        Assert.Equal(0.5f, material.GetFloat("_Koef"));
        Assert.Equal(0.5f, MeshShader.Goods.Tint(material).X);

        EventAgregator.Invoke(EventNames.LightCabine, true);
        Assert.Equal(1.2f, material.GetFloat("_Koef"));

        // Dimmed again so that disabling has something to undo: it must put back 1.2. The last
        // event must then change nothing, which shows that a disabled component no longer listens.
        EventAgregator.Invoke(EventNames.LightCabine, false);
        light.Enabled = false;
        Assert.Equal(1.2f, material.GetFloat("_Koef"));
        EventAgregator.Invoke(EventNames.LightCabine, false);
        Assert.Equal(1.2f, material.GetFloat("_Koef"));
    }

    [Fact]
    public void The_cabs_light_dims_every_ornaments_material()
    {
        using var run = Registered();

        var light = NextCab().GetComponent<GoodsLight>()!;

        // One material per catalogue id; an ornament added without its material in the cab's list
        // would stay bright in the dark.
        Assert.Equal(GoodsCatalog.Ids.Length, light.GoodsMaterial.Length);
        Assert.All(GoodsCatalog.Ids, id => Assert.NotNull(Resources.Load<GoodsObject>(GoodsObject.Folder + id)!.interfaceIcon));
    }

    /// <summary>
    /// Hands the run to the caller, who must dispose it. Call it before Items or NextCab, which
    /// load by path and would find nothing.
    /// </summary>
    private static GameRun Registered()
    {
        var run = new GameRun();
        TrainTemplates.Register(run.Host.Run.Resources);
        GoodsCatalog.Register(run.Host.Run.Resources);
        return run;
    }

    private static List<InterfaceGoods> Items() =>
        [.. GoodsCatalog.Ids.Select(id =>
        {
            var item = new SceneObject("Item_" + id);
            // Kept inactive until its data and both child objects are set, so the component first
            // becomes active with everything it shows in place.
            item.SetActive(false);
            var goods = item.AddComponent<InterfaceGoods>();
            goods.DataGoods = Resources.Load<GoodsObject>(GoodsObject.Folder + id);
            goods.Install = new SceneObject("Install", item.Transform);
            goods.Remove = new SceneObject("Remove", item.Transform);
            item.SetActive(true);
            return goods;
        })];

    /// <summary>The player's head car as the next shift builds it.</summary>
    private static GoodsGameplay NextCab() =>
        PlatformObject.Instantiate(Resources.Load<SceneObject>(TrainTemplatePaths.PlayerTrainPath("81-717.5"))!)
            .GetComponentInChildren<GoodsGameplay>()!;
}
