using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Menus;
using Headway.Game.Train;

/// <summary>
/// The intro a shift opens with: the dark cab seen from over the console, the tumbler (a button, or O) that
/// wakes it in four presses, two cut cameras along the platform and from the front, the lens flare and a skip
/// button (or Backspace). The driving panels wait hidden until the cut cameras run.
/// </summary>
public static class CabIntro
{
    public const string ObjectName = nameof(StartCutScene);
    public const string CanvasName = "IntroHud";
    public const string TumblerName = "Tumbler";
    public const string SkipName = "Skip";
    public const string LensesName = "Lenses";

    // Above the driving panels, below the in-game menu and the windows, so a pause covers the intro's buttons.
    public const int SortOrder = 12;

    private static readonly Vector2 TumblerSize = new(200f, 64f);
    private static readonly Vector2 SkipSize = new(160f, 48f);

    /// <summary>Builds the intro over <paramref name="hud"/>; the cameras find the player's cab once it stands.</summary>
    public static StartCutScene Build(Canvas hud)
    {
        var root = new SceneObject(ObjectName);
        root.SetActive(false);
        var canvas = UiFactory.Canvas(CanvasName, root.Transform, sortOrder: SortOrder);
        canvas.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        canvas.ReferenceResolution = DrivingHud.ReferenceScreen;
        canvas.MatchWidthOrHeight = 0.5f;
        var cut = root.AddComponent<StartCutScene>();

        var startCamera = new SceneObject("StartCamera", root.Transform);
        var camera = GameCamera.Add(startCamera, ItemCam.TypeCam.Inside, main: false);
        camera.Depth = 5f;
        camera.Near = 0.05f;
        cut.StartCamera = startCamera;
        cut.CamsCut = [CutCamera(root, "CutPlatform"), CutCamera(root, "CutFront")];

        var shake = startCamera.AddComponent<TweenPosition>();
        shake.Style = TweenStyle.PingPong;
        shake.Duration = 0.08f;
        shake.To = new Vector3(0.015f, 0.01f, 0f);
        shake.Enabled = false;
        cut.shakeCam = shake;

        var view = canvas.Transform;
        var backdrop = UiFactory.Image("Backdrop", view, new Color(0f, 0f, 0f, 0.55f));
        backdrop.RectTransform.Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var tumbler = Button(view, TumblerName, "intro_tumbler", new Vector2(0.5f, 0f), TumblerSize, new Vector2(0f, 120f), Key.O);
        tumbler.SceneObject.AddComponent<Tumbler>();
        tumbler.OnClick.AddListener(() =>
        {
            // The first press starts the engine as well; a later start only runs its ramp again.
            var first = cut.operation == 0;
            Tumbler.Instance?.Click();
            if (first)
            {
                StartPlayersEngine();
            }
        });
        var skip = Button(view, SkipName, "intro_skip", new Vector2(1f, 0f), SkipSize, new Vector2(-40f, 40f), Key.Backspace);
        skip.OnClick.AddListener(StartPlayersEngine);
        skip.OnClick.AddListener(cut.Cancel);

        cut.tP =
        [
            Fade(backdrop.SceneObject, 0.55f, 0.35f),
            Fade(backdrop.SceneObject, 0.35f, 0.15f),
            Fade(backdrop.SceneObject, 0.15f, 0f),
            Lever(tumbler.SceneObject),
        ];

        var lens = UiFactory.Image(LensesName, hud.Transform, new Color(1f, 0.95f, 0.8f, 0.12f));
        lens.RectTransform.Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        lens.RaycastTarget = false;
        lens.SceneObject.AddComponent<LensFlare>();
        cut.Lenses = lens.SceneObject;

        // The panels come with the cut cameras. The cab lights' buttons stay, the cab switcher lives there, and so
        // does the signal panel, which hears the aspect ahead only as it changes. The timetable panel follows the
        // schedule option alone: brought back with the others, it would show with the option off.
        string[] staying = [CabChangeHud.LightsName, SignalHud.Name, ScheduleHud.Name, LensesName];
        cut.Panels = [.. hud.Transform.Children.Select(c => c.SceneObject).Where(o => o.ActiveSelf && !staying.Contains(o.Name))];
        foreach (var panel in cut.Panels)
        {
            panel.SetActive(false);
        }

        var mount = root.AddComponent<CabIntroMount>();
        mount.intro = cut;
        mount.tumbler = tumbler.SceneObject;
        root.SetActive(true);
        return cut;
    }

    private static void StartPlayersEngine() => Train.player?.GetComponentInChildren<EnableEngine>(includeInactive: true)?.StartEngine();

    private static SceneObject CutCamera(SceneObject root, string name)
    {
        var obj = new SceneObject(name, root.Transform);
        obj.SetActive(false);
        GameCamera.Add(obj, ItemCam.TypeCam.Outside, main: false).Depth = 4f;
        return obj;
    }

    private static Button Button(Transform parent, string name, string key, Vector2 corner, Vector2 size, Vector2 offset, Key shortcut)
    {
        var button = UiFactory.Button(name, parent, Localizator.GetString(key), out var label, size: size);
        DrivingHud.Corner(button, corner, size, offset);
        ((Image)button.TargetGraphic!).Color = HudStyle.Panel;
        label.Color = HudStyle.Label;
        button.SceneObject.AddComponent<CameraKey>().key = shortcut;
        return button;
    }

    private static Tweener Fade(SceneObject obj, float from, float to)
    {
        var tween = obj.AddComponent<TweenAlpha>();
        tween.From = from;
        tween.To = to;
        tween.Duration = 0.4f;
        tween.Enabled = false;
        return tween;
    }

    private static Tweener Lever(SceneObject obj)
    {
        var tween = obj.AddComponent<TweenScale>();
        tween.From = Vector3.One;
        tween.To = new Vector3(1.08f, 1.08f, 1f);
        tween.Duration = 0.15f;
        tween.Enabled = false;
        return tween;
    }
}
