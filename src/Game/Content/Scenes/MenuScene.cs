using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Economy;
using Headway.Game.Foundation;
using Headway.Game.Goals;
using Headway.Game.Menus;

/// <summary>
/// "menu", as much as start-up needs: the menu waiting for localisation, the first launch with its starting
/// train, the daily check, and Play, which opens game0.
/// </summary>
public static class MenuScene
{
    public const string PlayLine = "game0";

    /// <summary>Play: the line game0, opened through "loadingAsset".</summary>
    public static void Play()
    {
        Stats.LevelAsset = PlayLine;
        CustomLevelLoader.LoadLevel(GameScenes.LoadingAsset);
    }

    public static void Build()
    {
        var canvas = SceneLook.Screen();
        var root = canvas.Transform;
        SceneLook.Label(root, "Title", "Headway", 110, 250f);
        SceneLook.Label(root, "Subtitle", Localizator.GetString("menu_subtitle"), 36, 160f, SceneLook.Dim);

        var play = UiFactory.Button("PlayButton", root, Localizator.GetString("menu_play"), out var playText, Play, new Vector2(360f, 96f));
        play.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(360f, 96f));
        play.GetComponent<Image>()!.Color = SceneLook.Accent;
        playText.Color = SceneLook.TextColor;
        playText.FontSize = 44;

        var loading = SceneLook.Label(root, "LoadingLabel", Localizator.GetString("loading_text"), 36, -40f, SceneLook.Dim);
        loading.SceneObject.AddComponent<NULoadingLabel>();

        var menu = new SceneObject(nameof(NMenu)).AddComponent<NMenu>();
        menu.playButton = play.SceneObject;
        menu.LoadingLabel = loading.SceneObject;

        AddFirstLaunch(root);
        AddDailyCheck();
    }

    // The first launch shows a welcome and the starting train chosen by language in place of the chosen train.
    private static void AddFirstLaunch(Transform root)
    {
        var welcome = SceneLook.Label(root, "StartContent", Localizator.GetString("menu_first_launch"), 30, -180f);
        welcome.SceneObject.SetActive(false);

        var manager = new SceneObject(nameof(FirstLaunchManager)).AddComponent<FirstLaunchManager>();
        manager.KeyPrefs = "FirstLaunch";
        manager.StartContent = [welcome.SceneObject];
        manager.TrainStandart = Train(root, "TrainStandart", Stats.GameTrainName).SceneObject;
        manager.TutorTrain = Train(root, "TutorTrain", FirstLaunchManager.TutorTrainName).SceneObject;
        manager.GermanTrain = Train(root, "GermanTrain", FirstLaunchManager.GermanTrainName).SceneObject;
        manager.ChinaTrain = Train(root, "ChinaTrain", FirstLaunchManager.ChinaTrainName).SceneObject;
        manager.TutorTrain.SetActive(false);
        manager.GermanTrain.SetActive(false);
        manager.ChinaTrain.SetActive(false);
    }

    private static Text Train(Transform root, string name, string trainName) =>
        SceneLook.Label(root, name, Localizator.GetString("menu_your_train") + ": " + trainName, 30, -240f);

    private static void AddDailyCheck()
    {
        var services = new SceneObject("Daily");
        var time = services.AddComponent<GetTime>();
        var missions = services.AddComponent<MenuTaskSpawner>();
        var bonus = services.AddComponent<DailyBonusManager>();
        bonus.gt = time;
        bonus.Missions = missions;
        services.AddComponent<ConnectManager>().db = bonus;
    }
}
