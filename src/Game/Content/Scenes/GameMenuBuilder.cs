using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Menus;
using Headway.Game.Shift;

/// <summary>
/// The in-game menu of every line scene: the pause panel over a dimmed backdrop (resume, restart, main
/// menu), the hidden win and loss views, the notifications group, and the driving interface as the controls
/// a pause hides. Its canvas lies above the driving interface and below the windows.
/// </summary>
public static class GameMenuBuilder
{
    public const string CanvasName = "GameMenu";

    public const string PathPrefix = CanvasName + "/" + ShellWidgets.TemplateWidgetName + "/";

    public const int SortOrder = 15;

    public static NGameMenu Build(LineFile line, Canvas drivingHud)
    {
        var canvas = UiFactory.Canvas(CanvasName, sortOrder: SortOrder);
        canvas.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        canvas.ReferenceResolution = MenuScene.Layout;
        canvas.MatchWidthOrHeight = 1f;
        var template = UiFactory.Rect(ShellWidgets.TemplateWidgetName, canvas.Transform);
        template.FillParent();
        var user = UiFactory.Rect(ShellWidgets.UserWidgetName, canvas.Transform);
        user.FillParent();
        var root = template.Transform;

        var holder = new SceneObject(nameof(NGameMenu));
        holder.SetActive(false);
        var menu = holder.AddComponent<NGameMenu>();
        holder.AddComponent<NGameMenuStateShower>();
        menu.TemplateRoot = canvas;
        menu.TemplateWidget = template;
        menu.UserWidget = user;
        menu.controlWidget = drivingHud.SceneObject;

        var backdrop = UiFactory.Panel("Backdrop", root, MenuLook.Backdrop);
        menu.buttonBGSprite = backdrop.SceneObject;
        var notify = UiFactory.Rect("Notifications", root);
        notify.FillParent();
        menu.notifyWidget = notify.SceneObject;
        NoticesHud.Build(notify.Transform);

        var resume = MenuLook.MainButton(root, "ResumeButton", "menu_resume", menu.OnPlayBackButton_Click, 60f, 84f);
        var paused = SceneLook.Label(resume.Transform, "Paused", Localizator.GetString("menu_paused"), 56, 120f);
        paused.RectTransform.SizeDelta = new Vector2(800f, 100f);
        menu.playBackButton = resume.SceneObject;
        // Shown with the resume button, so the pause offers the settings and nothing else does.
        // Shrunk to fit beside the pause buttons.
        GameSettingsLook.Add(resume.Transform, new Vector2(396f, -110f)).Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        TimetableButton(resume);
        menu.restartButton = MenuLook.MainButton(root, "RestartButton", "menu_restart", () => Leave(menu.OnRestartButton_Click), -50f, 84f).SceneObject;
        menu.menuButton = MenuLook.MainButton(root, "MenuButton", "menu_to_menu", () => Leave(menu.OnMenuButton_Click), -160f, 84f).SceneObject;
        menu.nextLevelButton = MenuLook.MainButton(root, "NextLevelButton", "menu_next", menu.OnNextLevelButton_Click, -270f, 84f).SceneObject;
        menu.winLabel = SceneLook.Label(root, "WinLabel", Localizator.GetString("menu_win"), 56, 180f).SceneObject;
        menu.lossLabel = SceneLook.Label(root, "LossLabel", Localizator.GetString("menu_loss"), 56, 180f).SceneObject;
        menu.pauseButton = PauseButton(root, menu);

        menu.BannerSetter = BannerStrip.Add(canvas, holder, template, user);
        var scenes = Run.Current.Scenes;
        menu.RebuildScene = () => LineSceneBuilder.Load(scenes, line);
        holder.SetActive(true);
        return menu;
    }

    // The day's statistics are saved while the shift still stands.
    private static void Leave(Action leave)
    {
        MissionsHost.LeaveShift();
        leave();
    }

    // Under the pause's buttons and shown with them, while the schedule option is on.
    private static void TimetableButton(Button resume)
    {
        var size = new Vector2(360f, 84f);
        var button = UiFactory.Button("TimetableButton", resume.Transform, Localizator.GetString("menu_timetable"), out var caption, size: size);
        button.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, -330f), size);
        button.GetComponent<Image>()!.Color = SceneLook.Accent;
        (caption.Color, caption.FontSize) = (SceneLook.TextColor, (int)(size.Y * 0.42f));
        button.SceneObject.AddComponent<SheludeGamePlayBtn>();
        resume.SceneObject.AddComponent<IntervalsPanelActivator>().itemsToActivate = [button.SceneObject];
    }

    // Phones pause by this; the desktop pauses with Escape and never shows it.
    private static SceneObject PauseButton(Transform root, NGameMenu menu)
    {
        var size = new Vector2(64f, 64f);
        var button = UiFactory.Button("PauseButton", root, "II", menu.OnPauseButton_Click, size);
        button.RectTransform.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-48f, -110f), size);
        return button.SceneObject;
    }
}
