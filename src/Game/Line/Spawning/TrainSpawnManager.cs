using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// Loads the templates of the player's chosen train and has the player's spawner build it when the scene
/// starts. The line's single instance.
/// </summary>
[ExecutionOrder(SpawnOrder.Spawners)]
public class TrainSpawnManager : Component
{
    public enum TestState
    {
        Standart = 0,
        StandartVienna = 1,
        Premium = 2,
    }

    /// <summary>The player's model when the chosen one has no head car: a fresh profile's "Standart" has none.</summary>
    public const string FallbackTrainName = "81-722";

    public static TrainSpawnManager? Instance;

    /// <summary>The head-car template's model name, set when the player's train is spawned.</summary>
    public static string NameTrain = "";

    public static int currentSpawner = -1;

    public static int currentPrefab = -1;

    public bool TestSelect;

    public TestState TrainEditorSelect;

    /// <summary>The spawner of the player's train.</summary>
    public TrainSpawner? Spawner;

    public MainTrain? MainPrefab;

    /// <summary>The car template, used for the player's train and for every computer train.</summary>
    public VagonTrain? VagonPrefab;

    /// <summary>The model whose templates were loaded; sound and door loaders pick their clips by it.</summary>
    public string LoadTrainName = "";

    static TrainSpawnManager() => Run.RegisterStaticReset(() =>
    {
        Instance = null;
        NameTrain = "";
        currentSpawner = -1;
        currentPrefab = -1;
    });

    protected override void Awake()
    {
        Instance = this;
        LoadTrainName = Stats.GameTrainName;
        var walking = Stats.CharacterMode != 0;
        if (!walking)
        {
            MainPrefab = LoadHead(LoadTrainName);
            if (MainPrefab == null && LoadTrainName != FallbackTrainName)
            {
                Log.Error($"No head car for the train {LoadTrainName}: spawning {FallbackTrainName} instead");
                LoadTrainName = FallbackTrainName;
                MainPrefab = LoadHead(LoadTrainName);
            }
        }

        VagonPrefab = Template<VagonTrain>(TrainTemplatePaths.PlayerVagonPath(LoadTrainName));
        if (VagonPrefab == null)
        {
            Log.Error("Ошибка загрузки префаба вагона=" + LoadTrainName);
        }
    }

    protected override void Start()
    {
        if (Stats.CharacterMode != 0)
        {
            return;
        }

        if (MainPrefab == null || VagonPrefab == null || Spawner == null)
        {
            Log.Error($"The player's train {LoadTrainName} cannot be spawned: its templates or its spawner are missing");
            return;
        }

        NameTrain = MainPrefab.NameTrain;
        var head = Spawner.SpawnTrain(MainPrefab, VagonPrefab!);
        head.SceneObject.SetActive(true);
    }

    protected override void OnDisable() => Resources.UnloadUnusedAssets();

    internal static T? Template<T>(string path)
        where T : Component
    {
        var template = Resources.Load<SceneObject>(path);
        return template == null ? null : template.GetComponent<T>();
    }

    private static MainTrain? LoadHead(string model)
    {
        var head = Template<MainTrain>(TrainTemplatePaths.PlayerTrainPath(model));
        if (head == null)
        {
            Log.Error("Ошибка загрузки префаба головного вагона=" + model);
        }

        return head;
    }
}
