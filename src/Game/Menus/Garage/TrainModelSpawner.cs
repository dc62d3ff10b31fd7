/*
 * Instantiates the card models when enabled and shows the one for TrainUISpawner's CurTrain. A
 * card selection raises eventSelect, which reaches OnClickedResult; Show swaps the visible model,
 * and the result is announced through SetTrain. InvokeResult leads to the same swap without the
 * announcement. OnDisable ends only the subscription, while the models and their loaded templates
 * stay until OnDestroy.
 */
using System.Globalization;
using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>The garage's 3D train models, one per card: the selected card's model is the one shown.</summary>
public class TrainModelSpawner : Component
{
    public const string ModelPath = "MenuPrefabs/ModelTrains/MenuTrain_";

    public static TrainModelSpawner? Instance;

    /// <summary>Index k holds model k + 1.</summary>
    public List<SceneObject> MenuTrains = [];

    public Transform? PointSpawn;

    private TrainUISpawner? followed;

    static TrainModelSpawner() => Run.RegisterStaticReset(static () => Instance = null);

    /// <summary>
    /// The argument is not used: Show reads CurTrain itself, and nothing is announced when it finds
    /// no model.
    /// </summary>
    public void OnClickedResult(int i)
    {
        if (Show() is { } shown)
        {
            EventAgregator.Invoke(EventNames.SetTrain, shown);
        }
    }

    /// <summary>Shows the current card's model a second from now, without announcing it.</summary>
    public void InvokeResult() => Invoke(nameof(DelayResult), 1f);

    public void DelayResult() => Show();

    protected override void OnEnable()
    {
        Instance = this;
        MenuTrains.Clear();
        for (var n = 1; n <= TrainUISpawner.CardCount; n++)
        {
            var path = ModelPath + n.ToString(CultureInfo.InvariantCulture);
            var template = Resources.Load<SceneObject>(path);
            if (template == null)
            {
                Log.Error("Ошибка загрузки из Resources = " + n);
                continue;
            }

            var model = PlatformObject.Instantiate(template, PointSpawn ?? Transform);
            if (model.GetComponent<MenuTrain>() is { } menuTrain)
            {
                // Index counts from 1, while CurTrain and the list count from 0.
                menuTrain.Index = n;
            }

            MenuTrains.Add(model);
        }

        // Keeping the reference lets OnDisable unsubscribe from this same spawner even if Instance
        // has changed by then.
        followed = TrainUISpawner.Instance;
        followed?.eventSelect.AddListener(OnClickedResult);
    }

    protected override void OnDisable()
    {
        followed?.eventSelect.RemoveListener(OnClickedResult);
        followed = null;
    }

    protected override void OnDestroy()
    {
        foreach (var model in MenuTrains)
        {
            Destroy(model);
        }

        for (var n = 1; n <= TrainUISpawner.CardCount; n++)
        {
            Resources.Unload(ModelPath + n.ToString(CultureInfo.InvariantCulture));
        }

        MenuTrains.Clear();
    }

    /// <summary>Hides every model and shows the current card's; null when that card has no model.</summary>
    private SceneObject? Show()
    {
        foreach (var model in MenuTrains)
        {
            model.SetActive(false);
        }

        // Without a spawner card 0 is assumed, so the first model shows; a number outside the list
        // leaves all models hidden.
        var current = TrainUISpawner.Instance?.CurTrain ?? 0;
        if (current < 0 || current >= MenuTrains.Count)
        {
            return null;
        }

        MenuTrains[current].SetActive(true);
        return MenuTrains[current];
    }
}
