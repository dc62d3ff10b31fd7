/*
 * Checks the views around choosing a train: the choose buttons, the panel of figures, the logo,
 * and a card's owned or locked look. Each test builds just the objects it needs, and most run a
 * frame so that the components have started before they are clicked or read. The views are joined
 * by shared state, such as the stored train name, and by announcements, more than by direct
 * references. The run uses the shipped resources, which the logo test needs for its cards and
 * sprites.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>The choose buttons, the figures panel's type label, the logo and a card's owned look.</summary>
public sealed class TrainSelectionViewsTests : IDisposable
{
    private readonly GameRun run = new(resourcesRoot: GameRun.ShippedResources);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Buttons react to the chosen train and not only to their own click, so both marks for 81-720
    /// light up together. Choosing R-68 then clears the mark of a button that wasn't clicked.
    /// </summary>
    [Fact]
    public void Two_buttons_of_one_train_both_show_it_as_stored_after_either_is_clicked()
    {
        var first = Choose("81-720");
        var second = Choose("81-720");
        var other = Choose("R-68");
        run.Host.Step();
        var announced = new List<string>();
        ButtonSetTrain.onChangedId += announced.Add;

        first.button!.OnClick.Invoke();

        Assert.Equal("81-720", Stats.GameTrainName);
        // One entry means that a click is announced once, even though two buttons stand for the
        // same train.
        Assert.Equal(["81-720"], announced);
        Assert.True(first.viewCurrent!.ActiveSelf);
        Assert.True(second.viewCurrent!.ActiveSelf);
        Assert.False(other.viewCurrent!.ActiveSelf);

        other.button!.OnClick.Invoke();

        Assert.False(second.viewCurrent.ActiveSelf);
        Assert.True(other.viewCurrent.ActiveSelf);
    }

    /// <summary>
    /// Both spellings of the standard type and a null one end on the standard word and colour, so
    /// an unknown type needs no handling by the caller.
    /// </summary>
    [Theory]
    [InlineData("rare", "type_rare")]
    [InlineData("retro", "type_retro")]
    [InlineData("holiday", "type_holiday")]
    [InlineData("Standart", "type_standart")]
    [InlineData("standart", "type_standart")]
    [InlineData(null, "type_standart")]
    public void The_type_label_shows_its_word_in_its_colour_and_any_other_as_standard(string? type, string key)
    {
        var info = Panel();

        info.SetInfo("TatraT3", 65f, 4f, 16.5f, 110f, type!);

        Assert.Equal(Localizator.GetString(key), info.TypeTrain!.Content);
        // Derives the colour from the expected key, with the same fallback as the label: whatever
        // isn't rare, retro or holiday takes the standard colour.
        var expected = key switch
        {
            "type_rare" => info.RareColor,
            "type_retro" => info.RetroColor,
            "type_holiday" => info.HolidayColor,
            _ => info.StandartColor,
        };
        Assert.Equal(expected, info.TypeTrain.Color);
        // The leading 4 is the third argument of SetInfo and the 65 below is the second; both
        // print without decimals.
        Assert.Equal("4x130kVt", info.MaxPutUI!.Content);
        Assert.Equal("65 " + Localizator.GetString("KPHLoc"), info.SpeedUI!.Content);
    }

    /// <summary>
    /// Indices count from zero, so 2 is the third emblem and serves as the fallback, even for an
    /// empty name. 81-717.2M gives 0 but 81-717.5M gives 18, so the whole name decides and not its
    /// common beginning.
    /// </summary>
    [Theory]
    [InlineData("TatraT3", 4)]
    [InlineData("81-720", 4)]
    [InlineData("81-717.2M", 0)]
    [InlineData("81-717.5M", 18)]
    [InlineData("AYG-27", 2)]
    [InlineData("", 2)]
    public void The_logo_table_gives_each_train_its_emblem_and_every_other_the_third(string name, int index) =>
        Assert.Equal(index, LogosTrains.IndexOf(name));

    /// <summary>
    /// The logo is given no link to the strip or the manager, yet it must follow the click: card 0
    /// is TatraT3 with emblem 4, and card 12 is AYG-27 with emblem 2.
    /// </summary>
    [Fact]
    public void The_logo_follows_the_selected_cards_train()
    {
        MenuTrainCards.Register(run.Host.Run.Resources);
        var strip = new SceneObject("Strip");
        var spawner = strip.AddComponent<TrainUISpawner>();
        spawner.target = UiFactory.Rect("Cards", strip.Transform).Transform;
        var manager = new SceneObject("Manager").AddComponent<TrainsManagerInterface>();
        manager.Spawner = spawner;
        // Names are taken in card order, because the number passed to ClickTrain has to lead to
        // the right name in this list.
        manager.CardTrains = [.. TrainPictures.CardModels.Select(m => m.Name)];
        var logo = UiFactory.Image("Logo", new SceneObject("Canvas").Transform).SceneObject.AddComponent<LogosTrains>();
        logo.MainIcn = logo.GetComponent<Image>();
        logo.IcnTrains = [.. TrainPictures.Logos.Select(path => Resources.Load<Sprite>(path))];
        run.Host.Step();

        spawner.ClickTrain(0);
        Assert.Equal("TatraT3", logo.NameTrain);
        Assert.Same(logo.IcnTrains[4], logo.MainIcn!.Sprite);

        spawner.ClickTrain(12);
        Assert.Equal("AYG-27", logo.NameTrain);
        Assert.Same(logo.IcnTrains[2], logo.MainIcn.Sprite);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_card_shows_its_owned_or_locked_look(bool owned)
    {
        if (owned)
        {
            // Ownership is a stored 1 under a key that ends in the train's name. It is written
            // before the card exists, since the card settles its look in the frame that follows.
            PlayerPrefsHelper.SetInt("TrainNameBuyed_81-720", 1);
        }

        var card = new SceneObject("Card");
        var info = card.AddComponent<uiTrainInfo>();
        info.NameTrain = "81-720";
        info.Lock = new SceneObject("Lock", card.Transform);
        info.Access = [new SceneObject("Access", card.Transform)];
        info.Locked = [new SceneObject("Locked", card.Transform)];
        info.IconTrain = UiFactory.Image("Icon", card.Transform);
        info.None = new Color(0.3f, 0.3f, 0.3f);
        run.Host.Step();

        Assert.Equal(!owned, info.Lock.ActiveSelf);
        Assert.Equal(owned, info.Access[0].ActiveSelf);
        Assert.Equal(!owned, info.Locked[0].ActiveSelf);
        Assert.Equal(owned ? Color.White : info.None, info.IconTrain.Color);
    }

    /// <summary>
    /// The panel is still blank one frame after the first card is assigned and filled within a
    /// further 0.35 seconds, so it fills itself after a delay and not straight away.
    /// </summary>
    [Fact]
    public void A_selected_card_fills_the_panel_and_the_panel_fills_itself_from_the_first_card_at_start()
    {
        var info = Panel();
        var first = new SceneObject("First").AddComponent<ParamsTrain>();
        first.NameTrain = "TatraT3";
        first.MaxSpeed = 65f;
        first.MaxOutPut = 4f;
        info.FirstTrain = first;
        run.Host.Step();
        Assert.Equal("", info.NameUI!.Content);

        run.Host.StepSeconds(0.35f);

        Assert.Equal("TatraT3", info.NameUI.Content);
    }

    /// <summary>
    /// A click result reaches every card, and a card acts only on its own index. Result 2 is
    /// ignored by card 3 without a word; result 3 makes it look for the panel, and the failed
    /// search is logged.
    /// </summary>
    [Fact]
    public void A_card_with_no_panel_logs_that_it_found_none()
    {
        var figures = new SceneObject("Card").AddComponent<ParamsTrain>();
        figures.Index = 3;

        figures.OnClickResult(2);
        Assert.Equal(0, run.Warnings("InfoTrainsData Not Found"));
        figures.OnClickResult(3);

        Assert.Equal(1, run.Warnings("InfoTrainsData Not Found"));
    }

    /// <summary>
    /// Fills the text fields before the first frame, so the panel has its labels when it starts.
    /// </summary>
    private InfoTrainsData Panel()
    {
        var root = new SceneObject("Figures");
        var info = root.AddComponent<InfoTrainsData>();
        info.NameUI = Text(root, "Name");
        info.TypeTrain = Text(root, "Type");
        info.MaxPutUI = Text(root, "Power");
        info.SpeedUI = Text(root, "Speed");
        info.PeopleUI = Text(root, "People");
        info.WeightUI = Text(root, "Weight");
        run.Host.Step();
        return info;
    }

    private static Text Text(SceneObject root, string name)
    {
        var text = new SceneObject(name, root.Transform).AddComponent<Text>();
        // Blanked so that an empty name can be read as "not filled yet".
        text.Content = "";
        return text;
    }

    private static ButtonSetTrain Choose(string train)
    {
        var root = new SceneObject("Choose " + train);
        // The button goes on the object before ButtonSetTrain, which finds it there by itself; the
        // tests use its button field without setting it.
        root.AddComponent<Button>();
        var choose = root.AddComponent<ButtonSetTrain>();
        choose.idTrain = train;
        choose.viewCurrent = new SceneObject("Current", root.Transform);
        return choose;
    }
}
