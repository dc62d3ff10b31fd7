/*
 * Checks the strip of train cards from spawning to scrolling. Strip registers the shipped cards
 * and NewSpawner builds the view, listens for selections and runs the frame in which the cards are
 * spawned and the opening card is chosen. Tests then click or step through the strip and compare
 * the current index, the raised indices, the focus marks and the scroll position. A stored train
 * name has to be set before the strip is built, because the opening card depends on it.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>The strip of the 25 shipped cards: moving round it, the focus, the stored train's card and a missing card.</summary>
public sealed class TrainUISpawnerTests : IDisposable
{
    private readonly GameRun run = new(resourcesRoot: GameRun.ShippedResources);

    /// <summary>
    /// Collects the selected indices in order, starting with the one raised when the strip opens.
    /// </summary>
    private readonly List<int> raised = [];

    public void Dispose() => run.Dispose();

    /// <summary>
    /// With 25 cards the indices run from 0 to 24, so forward from 24 gives 0 and back from 0 gives
    /// 24.
    /// </summary>
    [Theory]
    [InlineData(24, true, 0)]
    [InlineData(0, false, 24)]
    [InlineData(5, true, 6)]
    [InlineData(5, false, 4)]
    public void The_arrows_go_round_the_strip_and_only_the_selected_card_shows_its_focus(int from, bool next, int expected)
    {
        var spawner = Strip();
        spawner.ClickTrain(from);

        if (next)
        {
            spawner.NextTrain();
        }
        else
        {
            spawner.PrevTrain();
        }

        Assert.Equal(expected, spawner.CurTrain);
        Assert.Equal(expected, raised[^1]);
        var focused = spawner.MenuTrainsInterface.Select(card => card.GetComponent<uiMenuTrain>()!.FocusItem!.ActiveSelf).ToList();
        Assert.Equal(expected, focused.IndexOf(true));
        // IndexOf finds only the first focused card; this line rules out a second one left lit by
        // the earlier selection.
        Assert.Single(focused, f => f);
    }

    /// <summary>
    /// ClickTrain without an argument repeats the current index. Listeners still hear it, so both
    /// the event list and the global click event count two selections, though the index stays 7.
    /// </summary>
    [Fact]
    public void A_repeated_click_raises_the_current_card_again_without_moving_it()
    {
        var spawner = Strip();
        var ups = 0;
        EventAgregator.AddListener(EventNames.ClickTrainUp, () => ups++);
        spawner.ClickTrain(7);

        spawner.ClickTrain();

        Assert.Equal(7, spawner.CurTrain);
        Assert.Equal([7, 7], raised.TakeLast(2));
        Assert.Equal(2, ups);
    }

    /// <summary>
    /// Only a name that belongs to a card moves the opening away from card 0. The opening selection
    /// is raised exactly once, fallback included, so listeners needn't treat it apart.
    /// </summary>
    [Theory]
    [InlineData("81-720", 7)]
    [InlineData("TatraT3", 0)]
    [InlineData("81-714.2", 0)]
    [InlineData("Standart", 0)]
    [InlineData("no such train", 0)]
    public void The_strip_opens_on_the_stored_trains_card_or_the_first(string stored, int expected)
    {
        Stats.GameTrainName = stored;

        var spawner = Strip();

        Assert.Equal(expected, spawner.CurTrain);
        Assert.Equal([expected], raised);
    }

    [Fact]
    public void The_strip_scrolls_to_the_card_it_opens_on_and_to_each_selected_card()
    {
        Stats.GameTrainName = "81-720";
        var spawner = Strip();
        var scroll = spawner.GetComponent<ScrollAutoTrain>()!;

        // Scrolling takes time, so 0.6 seconds pass before the position is compared, and then only
        // to the nearest whole unit.
        run.Host.StepSeconds(0.6f);
        Assert.Equal(ScrollAutoTrain.ScrollTargets[7], scroll.list!.LocalPosition.Y, 0);

        spawner.ClickTrain(20);
        run.Host.StepSeconds(0.6f);

        Assert.Equal(ScrollAutoTrain.ScrollTargets[20], scroll.target);
        Assert.Equal(ScrollAutoTrain.ScrollTargets[20], scroll.list.LocalPosition.Y, 0);
    }

    /// <summary>
    /// The shortened table covers cards 0 and 1. Card 5 has no entry, so the target stays at the 90
    /// set by card 1.
    /// </summary>
    [Fact]
    public void A_card_beyond_the_scroll_table_leaves_the_strip_where_it_is()
    {
        var spawner = Strip();
        var scroll = spawner.GetComponent<ScrollAutoTrain>()!;
        scroll.targets = [0f, 90f];
        spawner.ClickTrain(1);
        run.Host.StepSeconds(0.6f);

        spawner.ClickTrain(5);
        run.Host.StepSeconds(0.6f);

        Assert.Equal(90f, scroll.target);
        Assert.Equal(90f, scroll.list!.LocalPosition.Y, 0);
    }

    [Fact]
    public void A_missing_card_is_logged_and_left_out()
    {
        // Registers its own templates and skips Strip, which would bring in the shipped cards,
        // number 7 among them.
        var resources = run.Host.Run.Resources;
        for (var n = 1; n <= TrainUISpawner.CardCount; n++)
        {
            if (n != 7)
            {
                // A copy for each pass: the lambda would otherwise share the loop variable and
                // could see its later value when the template is built.
                var index = n;
                resources.RegisterTemplate(TrainUISpawner.CardPath + n, () => FixtureCard(index));
            }
        }

        var spawner = NewSpawner();

        Assert.Equal(24, spawner.MenuTrainsInterface.Count);
        Assert.Contains(run.Logged.Entries, e => e.Message == "Ошибка загрузки из Resources = 7");
        // Cards are numbered from 1 and Index from 0. Without card 7, position 6 holds card 8,
        // whose Index stays 7, so after a gap the position in the list and Index no longer agree.
        Assert.Equal(7, spawner.MenuTrainsInterface[6].GetComponent<uiMenuTrain>()!.Index);
    }

    [Fact]
    public void Destroying_the_strip_destroys_its_cards()
    {
        var spawner = Strip();
        // Copied first, so the check doesn't depend on what happens to the spawner's own list
        // during destruction.
        var cards = spawner.MenuTrainsInterface.ToList();

        PlatformObject.Destroy(spawner.SceneObject);
        run.Host.Step();

        Assert.All(cards, card => Assert.False(card.IsAlive));
    }

    private TrainUISpawner Strip()
    {
        MenuTrainCards.Register(run.Host.Run.Resources);
        return NewSpawner();
    }

    private TrainUISpawner NewSpawner()
    {
        var view = new SceneObject("Strip");
        var cards = UiFactory.Rect("Cards", view.Transform);
        var spawner = view.AddComponent<TrainUISpawner>();
        spawner.target = cards.Transform;
        view.AddComponent<ScrollAutoTrain>().list = cards.Transform;
        // Subscribed before the first frame; any later and the opening selection would be missed.
        spawner.eventSelect.AddListener(raised.Add);
        run.Host.Step();
        return spawner;
    }

    /// <summary>
    /// The smallest card the strip can work with: a rectangle and a focus object.
    /// </summary>
    private static SceneObject FixtureCard(int n)
    {
        var card = SceneObject.NewTemplate("Card" + n);
        card.AddComponent<RectTransform>();
        card.AddComponent<uiMenuTrain>().FocusItem = new SceneObject("Focus", card.Transform);
        return card;
    }
}
