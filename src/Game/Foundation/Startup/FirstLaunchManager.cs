using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// In the main menu: recognises the first launch, marks the tutorial as pending, shows the first-launch content
/// in place of the usual one and picks a starting train by the device's language.
/// </summary>
public class FirstLaunchManager : Component
{
    public const string GermanTrainName = "F76";
    public const string ChinaTrainName = "DKZ15";
    public const string TutorTrainName = "81-722";

    public static FirstLaunchManager? Instance;

    public const string FirstLaunchKey = "FirstLaunch";

    /// <summary>The stored first-launch marker.</summary>
    public string KeyPrefs = FirstLaunchKey;

    public List<SceneObject> BlockContent = [];

    public List<SceneObject> StartContent = [];

    public List<SceneObject> StartCutTutorial = [];

    public List<SceneObject> BlockAfterClick = [];

    public SceneObject? TrainStandart;

    public SceneObject? TutorTrain;

    public SceneObject? GermanTrain;

    public SceneObject? ChinaTrain;

    /// <summary>A starting train has been chosen.</summary>
    public bool checkTarget;

    static FirstLaunchManager() => Run.RegisterStaticReset(static () => Instance = null);

    /// <summary>Starts the tutorial's opening: its objects shown, the ones it covers hidden.</summary>
    public void StartTutorial()
    {
        SetAll(StartCutTutorial, true);
        SetAll(BlockAfterClick, false);
    }

    /// <summary>Opens the local line for the tutorial.</summary>
    public void LoadTutorial()
    {
        Stats.LevelAsset = Stats.LocalLevelAsset;
        CustomLevelLoader.LoadLevel(LoadingAssetSceneName);
    }

    protected override void OnEnable()
    {
        Instance = this;
        // A player who already carried passengers is never new, even with no marker from an older build.
        if (Stats.Passangers > 0 || PlayerPrefsHelper.GetInt(KeyPrefs, 0) != 0)
        {
            Stats.NeedTutor = false;
            return;
        }

        PlayerPrefsHelper.SetInt(KeyPrefs, 1);
        SetAll(BlockContent, false);
        SetAll(StartContent, true);
        Stats.NeedTutor = true;
        TrainStandart?.SetActive(false);
        ChooseTrain(Run.Current.App.SystemLanguage);
    }

    private const string LoadingAssetSceneName = "loadingAsset";

    /// <summary>The starting train for the device's language.</summary>
    public static string StartingTrainName(SystemLanguage language) => language switch
    {
        SystemLanguage.German => GermanTrainName,
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional
            or SystemLanguage.Japanese or SystemLanguage.Korean => ChinaTrainName,
        _ => TutorTrainName,
    };

    /// <summary>
    /// A profile that has not been through its first launch gets its starting train now, so a line opened
    /// before the menu ever showed finds a train it has. The first launch itself still comes at the menu.
    /// </summary>
    public static void PickStartingTrainBeforeFirstLaunch()
    {
        if (Stats.Passangers > 0 || PlayerPrefsHelper.GetInt(FirstLaunchKey, 0) != 0 || PlayerPrefsHelper.HasKey(Stats.GameTrainKey))
        {
            return;
        }

        Stats.GameTrainName = StartingTrainName(Run.Current.App.SystemLanguage);
    }

    private void ChooseTrain(SystemLanguage language)
    {
        checkTarget = true;
        var trainName = StartingTrainName(language);
        Show(trainName == GermanTrainName ? GermanTrain : trainName == ChinaTrainName ? ChinaTrain : TutorTrain, trainName);
    }

    // One starting display is shown and the other two hidden.
    private void Show(SceneObject? display, string trainName)
    {
        foreach (var candidate in new[] { TutorTrain, GermanTrain, ChinaTrain })
        {
            candidate?.SetActive(candidate == display);
        }

        Stats.GameTrainName = trainName;
    }

    private static void SetAll(List<SceneObject> objects, bool active)
    {
        foreach (var obj in objects)
        {
            if (obj)
            {
                obj.SetActive(active);
            }
        }
    }
}
