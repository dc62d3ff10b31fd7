/*
 * Checks the train cards and the line map, and the way through them into a shift. The first tests
 * compare shipped data with its sources: cards with the train table, pictures with the resources,
 * scroll targets with the strip's layout, and the map's figures with the line files. The others
 * run the started game, where the chosen train and line pass from window to window through Stats
 * and ViewMapController, so they follow the player's order: cards, map, shift settings, game0.
 */
using Headway.LineBuilder;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Menus;

/// <summary>The shipped train cards and line map, and the way from the cards through the map into game0.</summary>
public sealed class MenuTrainScreenTests
{
    [Fact]
    public void The_25_cards_carry_every_model_but_the_computer_trains_own_in_table_order_and_can_all_be_chosen()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        MenuTrainCards.Register(run.Host.Run.Resources);
        // The train kept for the computer gets no card; leaving it out of the table gives the 25
        // names in card order.
        var expected = TrainModels.All.Select(m => m.Name).Where(n => n != "81-714.2").ToList();

        // The prefabs are numbered from 1, while the lists they are compared with start at 0.
        var cards = Enumerable.Range(1, 25).Select(n => Resources.Load<SceneObject>("MenuPrefabs/InterfaceTrains/InterfaceTrain_" + n)!).ToList();

        Assert.Equal(expected, cards.Select(c => c.GetComponent<ParamsTrain>()!.NameTrain));
        // The choosing button carries its own copy of the name, which has to agree with the card's
        // figures or another train would be chosen than the one shown.
        Assert.Equal(expected, cards.Select(c => c.GetComponentInChildren<ButtonSetTrain>()!.idTrain));
        Assert.All(cards, card =>
        {
            var info = card.GetComponent<uiTrainInfo>()!;
            // No lock and no access items: each of these cards can be chosen from the start.
            Assert.Null(info.Lock);
            Assert.Empty(info.Access);
            Assert.Empty(info.Locked);
            Assert.Equal(Color.White, info.None);
            Assert.NotNull(card.Transform.Find("Side")!.SceneObject.GetComponent<Image>()!.Sprite);
            var figures = card.GetComponent<ParamsTrain>()!;
            Assert.InRange(figures.MaxOutPut, 4f, 8f);
            Assert.InRange(figures.Weight, 1f, 60f);
            Assert.InRange(figures.PeopleCapacity, 1f, 390f);
        });
        // Filtering keeps the card order, so these lists fix which trains belong to the type and
        // also their order.
        Assert.Equal(
            ["Santa", "Halloween", "HalloweenMoscow"],
            cards.Select(c => c.GetComponent<ParamsTrain>()!).Where(p => p.TypeTrain == "holiday").Select(p => p.NameTrain));
        Assert.Equal(
            ["TatraT3", "81-717.2M"],
            cards.Select(c => c.GetComponent<ParamsTrain>()!).Where(p => p.TypeTrain == "retro").Select(p => p.NameTrain));
    }

    [Fact]
    public void Every_side_view_and_emblem_is_shipped()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);

        // A picture missing from the shipped resources loads as null, so this catches a wrong path
        // as well as a missing file.
        Assert.All(TrainPictures.Sides.Concat(TrainPictures.Logos), path => Assert.NotNull(Resources.Load<Sprite>(path)));
        Assert.Equal(LogosTrains.LogoCount, TrainPictures.Logos.Count);
    }

    [Fact]
    public void Every_card_has_a_scroll_target_that_brings_it_wholly_into_the_strips_view()
    {
        Assert.Equal(TrainUISpawner.CardCount, ScrollAutoTrain.ScrollTargets.Length);
        for (var i = 0; i < TrainUISpawner.CardCount; i++)
        {
            // The card's top as seen in the view once the strip has scrolled to its target. Say a
            // top at 500 and a target of 450: the card then starts 50 below the view's edge. It is
            // wholly visible when that is not negative and leaves room for the card's height.
            var top = MenuTrainCards.TopOf(i) - ScrollAutoTrain.ScrollTargets[i];
            Assert.InRange(top, 0f, MenuTrainScreen.ViewHeight - MenuTrainCards.Height);
        }
    }

    /// <summary>
    /// The map holds its own copy of the lines' figures, so it has to be brought up to date
    /// whenever a line file changes; this test notices when it was not.
    /// </summary>
    [Fact]
    public void The_maps_figures_of_game0_and_game1_are_those_of_their_line_files()
    {
        // game0 is read from the shipped bundle, while game1 is built by its line builder.
        var game0 = LineBundle.Read(Path.Combine(AppContext.BaseDirectory, "content", "Lines", "game0.zip")).Line!;
        var game1 = Game1Line.Build().Line;

        foreach (var (line, file) in new[] { (MetroMap.Lines[0], game0), (MetroMap.Lines[1], game1) })
        {
            Assert.Equal(file.name, line.Data.idLevelToLoad);
            Assert.Equal(file.stations.Count, line.Data.numStations);
            // The map is flat: it takes X and Z from the line and drops the height.
            var stations = file.stations.Select(s => new System.Numerics.Vector2(s.position.X, s.position.Z)).ToList();
            Assert.Equal(stations.Count, line.StationsM.Count);
            for (var i = 0; i < stations.Count; i++)
            {
                // Compared to two decimal places, since the map's figures are rounded.
                Assert.Equal(stations[i].X, line.StationsM[i].X, 2);
                Assert.Equal(stations[i].Y, line.StationsM[i].Y, 2);
            }

            // The length is the sum of straight distances between neighbouring stations, not the
            // length of the track. Stations at 0, 100 and 250.4 on one straight give 100 + 150.4 =
            // 250.4, shown as 250.
            var length = Enumerable.Range(1, stations.Count - 1).Sum(i => System.Numerics.Vector2.Distance(stations[i - 1], stations[i]));
            Assert.Equal((int)MathF.Round(length), line.Data.lenghtLine);
        }

        Assert.Equal([1, 5], MetroMap.Lines.Select(l => l.Data.targetLevel));
        Assert.Equal(["A", "B"], MetroMap.Lines.Select(l => l.Data.idLineInterface));
    }

    [Fact]
    public void A_fresh_run_opening_the_map_with_no_map_chosen_selects_the_first_line_and_its_start_stores_game0()
    {
        using var run = new StartupRun();
        run.StartToMenu();
        // Set to the other line first, so that game0 at the end can only have come from the start
        // button.
        Stats.LevelAsset = "game1";
        var ui = new UiTestDriver(run.Host);
        // The map data is static; the test needs it empty to show that opening the window makes
        // the first choice.
        Assert.Null(ViewMapController.MapStaticData);

        WindowAgregator.SetWindowHandler(MapsWindow.Id);
        // The window fills over several steps, so the test waits for the data before it reads the
        // labels.
        run.StepUntil(() => ViewMapController.MapStaticData != null, "the map");
        run.Host.Step();

        Assert.Equal(0, ViewMapController.CurIndex);
        Assert.Equal(MetroMap.Id, ViewMapController.MapStaticData!.idMap);
        Assert.Equal("A", ui.Find<Text>(MapsWindow.PanelPath + "LineParams/Icon/Label").Content);
        ui.Click(MapsWindow.StartPath);

        Assert.Equal("game0", Stats.LevelAsset);
        // TryFind gives null until the window has been built, and the pattern treats that as not
        // yet open.
        run.StepUntil(() => ui.TryFind(ShiftParamsWindow.StartPath) is { ActiveInHierarchy: true }, "the shift window");
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void Line_B_is_locked_below_level_5_and_the_arrows_move_to_it()
    {
        using var run = new StartupRun();
        run.StartToMenu();
        var ui = new UiTestDriver(run.Host);
        run.OpenMap(ui);

        ui.Click(MapsWindow.PanelPath + "NextLine");

        Assert.Equal(1, ViewMapController.CurIndex);
        Assert.Equal("B", ui.Find<Text>(MapsWindow.PanelPath + "LineParams/Icon/Label").Content);
        Assert.False(ui.Find(MapsWindow.StartPath).ActiveSelf);
        Assert.True(ui.Find(MapsWindow.PanelPath + MapsWindow.LockName).ActiveSelf);
        // The lock's text is built from the same format and the required level, so the check holds
        // in whatever language is set.
        Assert.Equal(Localizator.Format("block", 5), ui.Find<Text>(MapsWindow.PanelPath + MapsWindow.LockName + "/Text").Content);
    }

    [Fact]
    public void The_chosen_card_is_kept_and_drives_the_shift_through_the_map()
    {
        using var run = new StartupRun();
        run.StartToMenu();
        var ui = new UiTestDriver(run.Host);
        ui.Click(MenuScene.TemplateWidgetPath + "PlayButton");
        run.Host.Step(2);
        var spawner = TrainUISpawner.Instance!;
        // The place of the stored train among the cards, where the strip has to open.
        var starting = TrainPictures.CardModels.Select(m => m.Name).ToList().IndexOf(Stats.GameTrainName);
        // Above zero rules out a train without a card, which gives -1, and also the first card,
        // where the strip could stand without having read the stored name.
        Assert.True(starting > 0, "the first launch's starting train has a card of its own");
        Assert.Equal(starting, spawner.CurTrain);
        for (var i = 0; i < 3; i++)
        {
            ui.Click(MenuScene.TemplateWidgetPath + MenuPanels.SelectLevelPanelName + "/NextTrain");
        }

        // Lets the strip finish moving before the focus mark and the name are read.
        run.Host.StepSeconds(0.6f);
        // Wraps past the last card: with 25 cards and a start at 23, three steps lead to 26 % 25 =
        // 1.
        var chosen = (starting + 3) % TrainUISpawner.CardCount;
        var name = TrainPictures.CardModels[chosen].Name;
        var card = spawner.MenuTrainsInterface[chosen];
        Assert.True(card.GetComponent<uiMenuTrain>()!.FocusItem!.ActiveSelf);
        Assert.Equal(name, ui.Find<Text>(MenuScene.TemplateWidgetPath + MenuPanels.SelectLevelPanelName + "/Figures/Name").Content);
        // Moving along the strip only shows a train; this button is what stores it as the chosen
        // one.
        ui.Click(card.Transform.Find(MenuTrainCards.ChooseName)!.SceneObject);
        Assert.Equal(name, Stats.GameTrainName);

        run.PressPlayThenStartFromTrains(ui);
        run.StepUntilScene("game0");

        // Shows that the choice came through the map and the loading scenes to the spawner that
        // places the player's train.
        Assert.Equal(name, PlatformObject.FindObjectOfType<TrainSpawnManager>()!.LoadTrainName);
        Assert.Empty(run.Errors);
    }
}
