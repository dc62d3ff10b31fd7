using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Menus;
using Headway.Game.Shift;

/// <summary>
/// "GameParams": the shift's parameters before it loads. Two tabs over two pages, the driver's (traffic,
/// passengers and timetable on the left, the mode choice on the right, and the start) and the passenger's (the
/// walking mode's own start window); a swipe across the window turns the page.
/// </summary>
public static class ShiftParamsWindow
{
    public const string Id = "GameParams";

    public const string StartName = "StartShift";

    public const string SwipeName = "Swipe";

    /// <summary>The driver page's start button in the menu's window manager, for clicks by path.</summary>
    public const string StartPath = MenuWindows.InterfaceName + "/Canvas(Clone)/" + Id + "/SinglePage/" + StartName;

    public static readonly Vector2 Size = new(1180f, 620f);

    /// <summary>The start button's height below the window's centre, which is the screen's: 590 px down at 1280 x 720.</summary>
    public const float StartY = -230f;

    /// <summary>The parameters' column, left of the centre; the mode choice stands on the right.</summary>
    private const float ColumnX = -290f;

    private static readonly Vector2 ModesCentre = new(300f, 40f);

    private const float PageFade = 0.25f;

    private const float TabX = 130f;

    private const float TabY = 200f;

    public static Window Build()
    {
        var window = WindowFrame.Create(Id, Localizator.GetString("params_title"), Size);
        // Opaque: the start panel beneath would show through the rows.
        window.GetComponent<Image>()!.Color = WindowFrame.PanelColor.WithAlpha(1f);
        var root = window.Transform;
        var view = window.SceneObject.AddComponent<ParamsGameWindow>();
        window.SceneObject.AddComponent<MenuWindowBackKey>();
        view.TypesTraffic = ["traffic_none", "traffic_low", "traffic_medium", "traffic_high"];
        view.PassDensityKeys = ["pass_density_low", "pass_density_medium", "pass_density_high"];

        // Behind everything, so a press anywhere but on a control may start a swipe between the pages.
        var swipe = UiFactory.Image(SwipeName, root, Color.Clear);
        swipe.RectTransform.FillParent();
        swipe.SceneObject.AddComponent<SwipeModes>().pgs = view;

        Tab(root, "SingleTab", "params_page_single", -TabX, view.OpenSingle);
        Tab(root, "PassTab", "params_page_pass", TabX, view.OpenPass);
        view.PageSelector = Marker(root);

        var pass = Page(root, "PassPage", shown: false);
        var single = Page(root, "SinglePage", shown: true);
        view.pages = [pass, single];

        var singleRoot = single.Transform;
        var traffic = StepRow(singleRoot, view, "Traffic", "params_traffic", 110f, static (w, next) => w.ChangeTraffic(next));
        var warning = Note(singleRoot, "WarningContent", "params_traffic_warning", 62f, SceneLook.Accent);
        var info = Note(singleRoot, "InfoTraffic", "params_traffic_info", 62f, SceneLook.Dim);
        view.WarningContent = warning.SceneObject;
        view.InfoTraffic = info.SceneObject;
        var density = StepRow(singleRoot, view, "Pass", "params_density", 10f, static (w, next) => w.ChangePass(next));
        view.TimeIntervals = ScheduleRow(singleRoot, -70f, view.ChangeIntervals);
        ModeButtons.Build(singleRoot, ModesCentre, view);
        Tint(singleRoot, ModeButtons.StandartName, GameMode.DEFAULT_MODE);
        Tint(singleRoot, ModeButtons.TimeAttackName, GameMode.TIME_ATTACK_MODE);
        MenuLook.MainButton(singleRoot, StartName, "params_start", StartShift, StartY, 72f, 300f);

        var passRoot = pass.Transform;
        var passTraffic = StepRow(passRoot, view, "Traffic", "params_traffic", 110f, static (w, next) => w.ChangeTraffic(next));
        var passDensity = StepRow(passRoot, view, "Pass", "params_density", 10f, static (w, next) => w.ChangePass(next));
        Note(passRoot, "PassText", "params_pass_text", 0f, SceneLook.Dim).RectTransform.AnchoredPosition = ModesCentre;
        MenuLook.MainButton(passRoot, "OpenPreGame", "pregame_title", static () => WindowAgregator.SetWindowHandler(PreGameWindowLook.Id), StartY, 72f, 360f);

        view.TrafficStatus = [traffic, passTraffic];
        view.PassStatus = [density, passDensity];
        CloseCorner(window);
        return window;
    }

    private static void Tint(Transform page, string buttonName, string mode)
    {
        if (page.Find(buttonName) is { } button)
        {
            var tint = button.SceneObject.AddComponent<ChosenModeTint>();
            tint.mode = mode;
            tint.background = button.SceneObject.GetComponent<Image>();
        }
    }

    // The driver starts the shift on the chosen line; the start panel below chose it.
    private static void StartShift()
    {
        Stats.CharacterMode = 0;
        MenuScene.StartShift();
    }

    private static void Tab(Transform root, string name, string key, float x, Action open)
    {
        var size = new Vector2(240f, 52f);
        var tab = UiFactory.Button(name, root, Localizator.GetString(key), out var caption, open, size);
        tab.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, TabY), size);
        ((Image)tab.TargetGraphic!).Color = SceneLook.BarBack;
        caption.Color = SceneLook.TextColor;
    }

    // A bar under the tab shown; forward moves it to the passenger tab.
    private static TweenPosition Marker(Transform root)
    {
        var size = new Vector2(240f, 6f);
        var bar = UiFactory.Image("PageSelector", root, SceneLook.Accent, size: size);
        bar.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-TabX, TabY - 32f), size);
        bar.RaycastTarget = false;
        var move = bar.SceneObject.AddComponent<TweenPosition>();
        move.From = bar.Transform.LocalPosition;
        move.To = bar.Transform.LocalPosition + new Vector3(2f * TabX, 0f, 0f);
        move.Duration = PageFade;
        move.Enabled = false;
        return move;
    }

    // A page is a bare group, so its fade goes to the group's alpha.
    private static TweenAlphaCanvas Page(Transform root, string name, bool shown)
    {
        var page = UiFactory.Rect(name, root);
        page.FillParent();
        var group = page.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = shown ? 1f : 0f;
        page.SceneObject.AddComponent<PageBlocks>();
        var fade = page.SceneObject.AddComponent<TweenAlphaCanvas>();
        fade.from = 0f;
        fade.to = 1f;
        fade.Duration = PageFade;
        fade.Factor = shown ? 1f : 0f;
        fade.Enabled = false;
        return fade;
    }

    // Label, a step back, the value with its pop, a step on. The buttons capture the window itself, which a
    // copy of the template points at its own window.
    private static Text StepRow(Transform root, ParamsGameWindow view, string name, string labelKey, float y, Action<ParamsGameWindow, bool> step)
    {
        var label = UiFactory.Text(name + "Label", root, Localizator.GetString(labelKey), 26, TextAnchor.MiddleLeft);
        label.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(ColumnX - 170f, y), new Vector2(200f, 50f));
        label.Color = SceneLook.Dim;
        label.RaycastTarget = false;
        Arrow(root, name + "Prev", "<", new Vector2(ColumnX - 20f, y), () => step(view, false));
        Arrow(root, name + "Next", ">", new Vector2(ColumnX + 240f, y), () => step(view, true));
        var value = UiFactory.Text(name + "Status", root, "", 28);
        value.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(ColumnX + 110f, y), new Vector2(200f, 50f));
        value.Color = SceneLook.TextColor;
        value.RaycastTarget = false;
        var pop = value.SceneObject.AddComponent<TweenScale>();
        pop.From = new Vector3(1.3f, 1.3f, 1f);
        pop.To = Vector3.One;
        pop.Duration = 0.2f;
        pop.Enabled = false;
        return value;
    }

    private static void Arrow(Transform root, string name, string label, Vector2 position, Action onClick)
    {
        var size = new Vector2(52f, 48f);
        var button = UiFactory.Button(name, root, label, out var caption, onClick, size);
        button.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size);
        ((Image)button.TargetGraphic!).Color = SceneLook.Accent;
        caption.Color = SceneLook.TextColor;
    }

    private static Text Note(Transform root, string name, string key, float y, Color color)
    {
        var note = UiFactory.Text(name, root, Localizator.GetString(key), 20);
        note.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(ColumnX, y), new Vector2(560f, 40f));
        note.Color = color;
        note.RaycastTarget = false;
        return note;
    }

    // The timetable switch: its two captions cross-fade, "on" coming in forward and "off" going out.
    private static Tweener[] ScheduleRow(Transform root, float y, Action change)
    {
        var label = UiFactory.Text("ScheduleLabel", root, Localizator.GetString("params_schedule"), 26, TextAnchor.MiddleLeft);
        label.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(ColumnX - 170f, y), new Vector2(200f, 50f));
        label.Color = SceneLook.Dim;
        label.RaycastTarget = false;
        var size = new Vector2(316f, 52f);
        var button = UiFactory.Button("ScheduleButton", root, "", out var caption, change, size);
        button.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(ColumnX + 110f, y), size);
        ((Image)button.TargetGraphic!).Color = SceneLook.BarBack;
        caption.SceneObject.SetActive(false);
        return [Caption(button.Transform, "On", "params_schedule_on", 0f, 1f), Caption(button.Transform, "Off", "params_schedule_off", 1f, 0f)];
    }

    private static TweenAlphaCanvas Caption(Transform button, string name, string key, float from, float to)
    {
        var text = UiFactory.Text(name, button, Localizator.GetString(key), 24);
        text.Color = SceneLook.TextColor.WithAlpha(from);
        text.RaycastTarget = false;
        var fade = text.SceneObject.AddComponent<TweenAlphaCanvas>();
        fade.from = from;
        fade.to = to;
        fade.Duration = 0.2f;
        fade.Enabled = false;
        return fade;
    }

    private static void CloseCorner(Window window)
    {
        var size = new Vector2(56f, 56f);
        var close = UiFactory.Button("Close", window.Transform, "X", size: size);
        close.RectTransform.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-40f, -40f), size);
        close.SceneObject.AddComponent<ButtonClose>();
    }
}
