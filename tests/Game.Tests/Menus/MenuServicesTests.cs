/*
 * Checks the smaller menu services one at a time: the train strip's selection events, the train
 * figures panel, the garage model's lenses, the level chosen for starting the game, and the
 * intro's instance. Each test builds just the component it needs on a hosted run. Several of these
 * are reached through a static Instance, and the selected level comes from static map state, so
 * tests set that state directly and a new run is made for each case.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Menus;

public sealed class MenuServicesTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Selecting_a_card_tells_the_listeners_in_order_and_then_the_hub()
    {
        var strip = new SceneObject("Strip").AddComponent<TrainUISpawner>();
        var heard = new List<string>();
        strip.eventSelect.AddListener(i => heard.Add("first " + i));
        strip.eventSelect.AddListener(i => heard.Add("second " + i));
        // The hub listener is registered last here, yet its place in the result comes from
        // ClickTrain, which invokes the strip's own event before raising the hub's.
        EventAgregator.AddListener(EventNames.ClickTrainUp, () => heard.Add("hub"));

        strip.ClickTrain(4);
        // Without an argument the call announces card 4 again and leaves CurTrain as it was, so
        // the full sequence is heard twice.
        strip.ClickTrain();

        Assert.Same(strip, TrainUISpawner.Instance);
        Assert.Equal(4, strip.CurTrain);
        Assert.Equal(["first 4", "second 4", "hub", "first 4", "second 4", "hub"], heard);
    }

    /// <summary>
    /// Matching is by exact text: "Standart" with a capital and null match no special type and end
    /// up with the standard label and colour.
    /// </summary>
    [Theory]
    [InlineData("rare", "type_rare")]
    [InlineData("retro", "type_retro")]
    [InlineData("legend", "type_legend")]
    [InlineData("holiday", "type_holiday")]
    [InlineData("standart", "type_standart")]
    [InlineData("Standart", "type_standart")]
    [InlineData(null, "type_standart")]
    public void The_figures_panel_shows_the_train_type_in_its_colour(string? type, string key)
    {
        var panel = FiguresPanel();

        panel.SetInfo("81-740", 79.6f, 180f, 35.5f, 330f, type!);

        Assert.Equal(Localizator.GetString(key), panel.TypeTrain!.Content);
        // The fallback arm mirrors the panel's own default, covering "standart", its capitalised
        // form and null.
        var colour = type switch
        {
            "rare" => panel.RareColor,
            "retro" => panel.RetroColor,
            "legend" => panel.LegendColor,
            "holiday" => panel.HolidayColor,
            _ => panel.StandartColor,
        };
        Assert.Equal(colour, panel.TypeTrain.Color);
    }

    [Fact]
    public void The_figures_panel_shows_whole_speeds_and_the_power_line_from_the_stored_top_speed()
    {
        var panel = FiguresPanel();
        // The second half of the power line comes from the stored speed of this train, doubled and
        // cut to a whole number, not from the figures passed to SetInfo.
        var stored = (int)(2f * Stats.GetSpeedTrain("81-740"));

        panel.SetInfo("81-740", 79.6f, 180f, 35.5f, 330f, "standart");

        Assert.Equal("81-740", panel.NameUI!.Content);
        // The fraction is cut off, not rounded: 79.6 shows as 79. The weight further down keeps
        // its fraction and a decimal point.
        Assert.Equal("79 " + Localizator.GetString("KPHLoc"), panel.SpeedUI!.Content);
        Assert.Equal("180x" + stored + "kVt", panel.MaxPutUI!.Content);
        Assert.Equal("330", panel.PeopleUI!.Content);
        Assert.Equal("35.5", panel.WeightUI!.Content);
    }

    [Fact]
    public void A_garage_model_shows_its_lenses_while_it_is_shown()
    {
        var model = new SceneObject("Model").AddComponent<MenuTrain>();
        // Disabled before the lenses are assigned, so that switching it on below is a real change
        // made with the reference in place.
        model.Enabled = false;
        model.Lenses = new SceneObject("Lenses", model.Transform);

        model.Enabled = true;
        Assert.True(model.Lenses.ActiveSelf);
        model.Enabled = false;

        Assert.False(model.Lenses.ActiveSelf);
    }

    [Fact]
    public void Starting_the_game_opens_the_selected_lines_bundle()
    {
        // No controller or screen is created: the level is looked up from the static map and index
        // alone, and index 1 picks the second line, game1.
        ViewMapController.MapStaticData = new MapLineData
        {
            dataLines = [new LineParamsData { idLevelToLoad = "game0" }, new LineParamsData { idLevelToLoad = "game1" }],
        };
        ViewMapController.CurIndex = 1;

        Assert.Equal("game1", ViewMapController.GetSelectedLevel());
    }

    [Fact]
    public void The_intro_counts_as_there_only_while_it_exists()
    {
        var intro = new SceneObject("Intro").AddComponent<StartCutScene>();
        Assert.Same(intro, StartCutScene.Instance);

        PlatformObject.Destroy(intro.SceneObject);
        // Destruction is checked after a step, once the host has processed it.
        run.Host.Step();

        // Uses the == operator, because Assert.Null would test only the bare reference and not any
        // equality the platform type defines.
        Assert.True(StartCutScene.Instance == null);
    }

    /// <summary>
    /// Fills all six labels before stepping, so SetInfo finds each one. The instance check guards
    /// the tests against talking to a different panel.
    /// </summary>
    private InfoTrainsData FiguresPanel()
    {
        var panel = new SceneObject("Figures").AddComponent<InfoTrainsData>();
        panel.NameUI = Label("Name");
        panel.SpeedUI = Label("Speed");
        panel.MaxPutUI = Label("Power");
        panel.PeopleUI = Label("People");
        panel.WeightUI = Label("Weight");
        panel.TypeTrain = Label("Type");
        run.Host.Step();
        Assert.Same(panel, InfoTrainsData.Instance);
        return panel;
    }

    private static Text Label(string name) => new SceneObject(name).AddComponent<Text>();
}
