using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>The menu's strip of train cards and which card is selected.</summary>
public class TrainUISpawner : Component
{
    public static TrainUISpawner? Instance;

    /// <summary>The selected card, 0 to 24.</summary>
    public int CurTrain;

    /// <summary>Raised with the selected card; listeners run in the order they were added.</summary>
    public UiEvent<int> eventSelect = new();

    /// <summary>The cards in index order.</summary>
    public List<SceneObject> MenuTrainsInterface = [];

    /// <summary>The parent of the cards in the scrolled strip.</summary>
    public Transform? target;

    public const int CardCount = 25;

    public const string CardPath = "MenuPrefabs/InterfaceTrains/InterfaceTrain_";

    static TrainUISpawner() => Run.RegisterStaticReset(static () => Instance = null);

    public void ClickTrain(int i)
    {
        CurTrain = i;
        eventSelect.Invoke(i);
        EventAgregator.Invoke(EventNames.ClickTrainUp);
    }

    /// <summary>Tells everyone about the current selection again, without moving it.</summary>
    public void ClickTrain()
    {
        eventSelect.Invoke(CurTrain);
        EventAgregator.Invoke(EventNames.ClickTrainUp);
    }

    public void NextTrain() => ClickTrain(CurTrain + 1 >= CardCount ? 0 : CurTrain + 1);

    public void PrevTrain() => ClickTrain(CurTrain - 1 < 0 ? CardCount - 1 : CurTrain - 1);

    protected override void OnEnable() => Instance = this;

    protected override void Start()
    {
        for (var n = 1; n <= CardCount; n++)
        {
            var template = Resources.Load<SceneObject>(CardPath + n);
            if (template == null)
            {
                Log.Warning("Ошибка загрузки из Resources = " + n);
                continue;
            }

            var card = Instantiate(template);
            if (card.GetComponent<uiMenuTrain>() is { } menuTrain)
            {
                menuTrain.Index = n - 1;
                card.Transform.SetParent(target, worldPositionStays: false);
            }

            if (card.GetComponent<ParamsTrain>() is { } trainParams)
            {
                trainParams.Index = n - 1;
            }

            MenuTrainsInterface.Add(card);
        }

        ClickTrain(StoredCard());
    }

    // The menu opens on the stored train's card; a stored name that no card carries opens on the first.
    private int StoredCard()
    {
        var stored = Stats.GameTrainName;
        var card = MenuTrainsInterface.Find(card => card.GetComponentInChildren<ButtonSetTrain>(true)?.idTrain == stored);
        return card?.GetComponent<uiMenuTrain>()?.Index ?? 0;
    }

    protected override void OnDestroy()
    {
        // The cards live outside the strip's own object, so they go with it by hand.
        MenuTrainsInterface.ForEach(static card => Destroy(card));
        MenuTrainsInterface.Clear();
    }
}
