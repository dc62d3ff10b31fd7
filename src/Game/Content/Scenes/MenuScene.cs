/*
 * Builds the main menu's objects in one pass of Build. The template widget holds the shell, and
 * the user widget beside it is handed to the menu and the banner strip. One NMenu is the hub: the
 * shell's buttons call its click handlers, and the panel and goal helpers write the objects they
 * make into its fields. Order matters where a later step reads such a field, as the money and the
 * timed gifts do with StatisticButton. The private helpers add the corner texts, the first
 * launch's labels and the daily services.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Economy;
using Headway.Game.Foundation;
using Headway.Game.Goals;
using Headway.Game.Line;
using Headway.Game.Menus;

/// <summary>
/// "menu": the main menu's shell with play, settings and the shift's start panel on a layout 720 units high,
/// the banner strip below it (kept hidden), the first launch with its starting train, the daily check, and
/// the window manager the menu's windows open in.
/// </summary>
public static class MenuScene
{
    public const string PlayLine = "game0";

    /// <summary>
    /// Path prefix for an object inside the template widget; the trailing slash lets the object's
    /// name follow directly. It holds only while the canvas object is called "Canvas" and the
    /// widget is its direct child.
    /// </summary>
    public const string TemplateWidgetPath = "Canvas/" + ShellWidgets.TemplateWidgetName + "/";

    public static readonly Vector2 Layout = new(1280f, ShellWidgets.ManualHeight);

    public static void Build()
    {
        var canvas = SceneLook.Screen();
        canvas.ReferenceResolution = Layout;
        // A match of 1 scales by height alone, so the layout keeps its height in units and another
        // window shape changes only the width. That is why the corner items are placed from the
        // corners and not from the middle.
        canvas.MatchWidthOrHeight = 1f;
        var template = UiFactory.Rect(ShellWidgets.TemplateWidgetName, canvas.Transform);
        template.FillParent();
        var user = UiFactory.Rect(ShellWidgets.UserWidgetName, canvas.Transform);
        user.FillParent();
        var root = template.Transform;
        SceneLook.Label(root, "Title", "Headway", 100, 250f);
        SceneLook.Label(root, "Subtitle", Localizator.GetString("menu_subtitle"), 32, 170f, SceneLook.Dim);
        AddFirstLaunch(root);
        MenuSale.Add(root);

        var menuObject = new SceneObject(nameof(NMenu));
        // Made before the buttons, because their handlers are methods of this instance and are
        // bound as each button is created.
        var menu = menuObject.AddComponent<NMenu>();
        menu.HasSelectLevelMenu = true;
        menu.TemplateRoot = canvas;
        menu.TemplateWidget = template;
        menu.UserWidget = user;
        menu.playButton = MenuLook.MainButton(root, "PlayButton", "menu_play", menu.OnPlayButton_Click, -26f, 96f).SceneObject;
        menu.settingsButton = MenuLook.MainButton(root, "SettingsButton", "menu_settings", menu.OnSettingsButton_Click, -140f, 72f).SceneObject;
        // The quit button has the same centre, so only one of the two should be visible at a time.
        // At 56 units high its lower edge is at -312 - 28 = -340, which leaves 20 units to the
        // bottom of a layout 720 high.
        menu.backButton = MenuLook.MainButton(root, "BackButton", "menu_back", menu.OnBackButton_Click, -312f, 56f).SceneObject;
        AddQuitButton(root, menu);
        menu.LoadingIndicator = LoadingIndicator(root);
        var label = SceneLook.Label(root, "LoadingLabel", Localizator.GetString("loading_text"), 24, -320f, SceneLook.Dim);
        menu.LoadingLabel = label.SceneObject;
        MenuPanels.AddSettings(root, menu);
        MenuPanels.AddSelectLevel(root, menu);
        MenuGoalButtons.Add(root, menu);
        // StatisticButton is set by MenuGoalButtons.Add just above and holds the whole goal
        // column, not one button. Used as the home here and for the gifts, it makes both hide with
        // the column. Before that call the field has not been set by this method, and reading its
        // transform would fail.
        MenuMoney.Add(root, menu.StatisticButton!.Transform);
        MenuTimedGifts.Add(menu.StatisticButton!.Transform);
        menu.BannerSetter = BannerStrip.Add(canvas, menuObject, template, user);
        // Names the scene that opens the chosen line, not the line itself. The field is static, so
        // it is not tied to this menu's instance.
        NMenu.NextLevelName = GameScenes.LoadingAsset;
        AddDailyCheck();
        SkillValues.Add();
        AddProfileHeader(root);
        AddVersion(root);
        MenuWindows.Build();
        LevelUpWindow.Add(Layout);
        MusicObjects.BuildMenu();
    }

    /// <summary>The shift's start, on the line the map recorded and with the train the cards stored.</summary>
    public static void StartShift() => NMenu.Instance?.OnPlayButton_Click();

    // The career corner and the player's name below it open the profile.
    private static void AddProfileHeader(Transform root)
    {
        var career = MenuCareer.Add(root);
        // MenuCareer leaves raycasts off on its back image; without this the button added next
        // would receive no clicks.
        career.GetComponent<Image>()!.RaycastTarget = true;
        career.SceneObject.AddComponent<Button>().OnClick.Bind(static () => ProfileWindow.Open(StateProfile.Info));
        var size = new Vector2(400f, 36f);
        var name = UiFactory.Text("PlayerName", root, "", 26, TextAnchor.MiddleLeft, size);
        // The text's top edge, -176 + 18 = -158, lies 2 units under the career panel, which ends
        // at -24 - 132 = -156. A change to that panel's height has to be followed here.
        name.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(36f + (size.X / 2f), -176f), size);
        name.Color = SceneLook.TextColor;
        name.SceneObject.AddComponent<NameView>();
        name.SceneObject.AddComponent<Button>().OnClick.Bind(static () => ProfileWindow.Open(StateProfile.Info));
    }

    // The line bundles' version, small in the bottom-right corner.
    private static void AddVersion(Transform root)
    {
        var size = new Vector2(200f, 24f);
        var label = UiFactory.Text(nameof(VersionApp), root, "", 16, TextAnchor.MiddleRight, size);
        // Placed by its centre from the bottom right corner: half the width is 100, so the text
        // ends 10 units from the right edge.
        label.RectTransform.Place(new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-110f, 16f), size);
        label.Color = SceneLook.Dim;
        label.RaycastTarget = false;
        label.SceneObject.AddComponent<VersionApp>();
    }

    // Leaving the game, in the back button's place on the home screen.
    private static void AddQuitButton(Transform root, NMenu menu)
    {
        var quit = MenuLook.MainButton(root, "ExitButton", "menu_quit", menu.OnExitButton_Click, -312f, 56f, 240f);
        quit.SceneObject.AddComponent<QuitButton>();
        menu.exitButton = quit.SceneObject;
        menu.ShowExitButton = true;
    }

    /// <summary>
    /// The text and the spinner share one group, so the menu can show or hide both through the
    /// single object returned.
    /// </summary>
    private static SceneObject LoadingIndicator(Transform root)
    {
        var group = UiFactory.Rect(nameof(NMenu.LoadingIndicator), root);
        group.FillParent();
        var text = SceneLook.Label(group.Transform, "Text", Localizator.GetString("loading_text"), 36, 30f, SceneLook.Dim);
        text.SceneObject.AddComponent<NULoadingLabel>();
        SceneLook.Spinner(group.Transform, -26f);
        return group.SceneObject;
    }

    // The first launch shows a welcome and the starting train chosen by language in place of the chosen train.
    private static void AddFirstLaunch(Transform root)
    {
        var welcome = SceneLook.Label(root, "StartContent", Localizator.GetString("menu_first_launch"), 24, -215f);
        welcome.SceneObject.SetActive(false);

        var manager = new SceneObject(nameof(FirstLaunchManager)).AddComponent<FirstLaunchManager>();
        manager.KeyPrefs = "FirstLaunch";
        manager.StartContent = [welcome.SceneObject];
        // The four train labels are made at the same spot, so only one may show. The label with
        // the stored train's name stays active as the default and the other three are hidden
        // below, with the manager holding all four to switch between them.
        manager.TrainStandart = Train(root, "TrainStandart", Stats.GameTrainName).SceneObject;
        manager.TutorTrain = Train(root, "TutorTrain", FirstLaunchManager.TutorTrainName).SceneObject;
        manager.GermanTrain = Train(root, "GermanTrain", FirstLaunchManager.GermanTrainName).SceneObject;
        manager.ChinaTrain = Train(root, "ChinaTrain", FirstLaunchManager.ChinaTrainName).SceneObject;
        manager.TutorTrain.SetActive(false);
        manager.GermanTrain.SetActive(false);
        manager.ChinaTrain.SetActive(false);
    }

    private static Text Train(Transform root, string name, string trainName) =>
        SceneLook.Label(root, name, Localizator.GetString("menu_your_train") + ": " + trainName, 24, -252f);

    /// <summary>
    /// Puts the daily services on one object and links them by hand: ConnectManager reaches the
    /// bonus manager through db, and the bonus manager holds the time source and the mission
    /// spawner. A service left out of this chain would leave a reference unset.
    /// </summary>
    private static void AddDailyCheck()
    {
        var services = new SceneObject("Daily");
        var time = services.AddComponent<GetTime>();
        var missions = services.AddComponent<MenuTaskSpawner>();
        services.AddComponent<DailyScoresManager>();
        var bonus = services.AddComponent<DailyBonusManager>();
        bonus.gt = time;
        bonus.Missions = missions;
        services.AddComponent<ConnectManager>().db = bonus;
    }
}
