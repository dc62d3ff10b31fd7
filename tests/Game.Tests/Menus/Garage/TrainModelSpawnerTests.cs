/*
 * Checks that the garage shows the model belonging to the chosen card. TrainModelSpawner holds the
 * spawned models in MenuTrains and activates one at a time, either at once on a card click, which
 * also raises SetTrain, or a second after InvokeResult, which raises nothing. The models must be
 * registered before Garage builds the spawner.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Menus;
using Headway.Game.Train;

public class TrainModelSpawnerTests
{
    /// <summary>
    /// Cards count from 0 and models from 1, so card 24 shows model 25. The rows are the two ends
    /// of the list.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(24, 25)]
    public void A_selected_card_shows_its_own_model_alone_in_its_livery(int card, int model)
    {
        using var run = new GameRun();
        MenuTrainModels.Register(run.Host.Run.Resources);
        var (cards, garage) = Garage();
        object? announced = null;
        EventAgregator.AddListener(EventNames.SetTrain, m => announced = m);

        cards.ClickTrain(card);

        // Single also proves that the other models are hidden. The event carries the shown scene
        // object itself, not its index.
        var shown = Assert.Single(garage.MenuTrains, m => m.ActiveInHierarchy);
        Assert.Equal(model, shown.GetComponent<MenuTrain>()!.Index);
        Assert.Same(shown, announced);
        Assert.True(shown.GetComponent<MenuTrain>()!.Lenses!.ActiveSelf);
        var livery = shown.GetComponent<TrainColor>()!;
        Assert.Equal(TrainPictures.CardModels[card].Name, livery.trainName);
        Assert.Equal(TrainPictures.CardModels[card].Body, livery.ExteriorMaterial!.GetColor("_C1"));
    }

    [Fact]
    public void Showing_the_garage_shows_the_current_model_a_second_later_without_announcing_it()
    {
        using var run = new GameRun();
        MenuTrainModels.Register(run.Host.Run.Resources);
        var (cards, garage) = Garage();
        // Set directly and not by a click, because a click would show the model at once and raise
        // the event.
        cards.CurTrain = 3;
        var announced = 0;
        EventAgregator.AddListener(EventNames.SetTrain, _ => announced++);

        garage.InvokeResult();
        // The delay is one second: nothing shows at 0.9 s, and the model is there at 1.1 s.
        run.Host.StepSeconds(0.9f);
        Assert.DoesNotContain(garage.MenuTrains, m => m.ActiveInHierarchy);
        run.Host.StepSeconds(0.2f);

        Assert.Equal(4, Assert.Single(garage.MenuTrains, m => m.ActiveInHierarchy).GetComponent<MenuTrain>()!.Index);
        Assert.Equal(0, announced);
    }

    [Fact]
    public void A_missing_model_is_logged_and_the_rest_still_spawn()
    {
        using var run = new GameRun();
        // Only model 2 can be loaded, so the other 24 of the 25 each log an error and are left out
        // of the list, with no empty entry in their place.
        run.Host.Run.Resources.RegisterTemplate(TrainModelSpawner.ModelPath + 2, () => NewTemplate("Only"));

        var (_, garage) = Garage();

        Assert.Single(garage.MenuTrains);
        Assert.Equal(24, run.Logged.Entries.Count(e => e.Level == LogLevel.Error && e.Message.StartsWith("Ошибка загрузки из Resources = ", StringComparison.Ordinal)));
    }

    private static SceneObject NewTemplate(string name)
    {
        var template = SceneObject.NewTemplate(name);
        template.SetActive(false);
        template.AddComponent<MenuTrain>();
        return template;
    }

    /// <summary>
    /// Instance is set before the spawner is added, since the garage and the cards work through
    /// that shared object. PointSpawn gives the models a place in the scene.
    /// </summary>
    private static (TrainUISpawner Cards, TrainModelSpawner Garage) Garage()
    {
        var cards = SceneObject.NewTemplate("Cards").AddComponent<TrainUISpawner>();
        TrainUISpawner.Instance = cards;
        var garage = new SceneObject("Garage").AddComponent<TrainModelSpawner>();
        garage.PointSpawn = new SceneObject("Point").Transform;
        return (cards, garage);
    }
}
