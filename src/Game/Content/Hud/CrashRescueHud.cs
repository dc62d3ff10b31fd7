using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Line;

/// <summary>
/// The rescue game of a line scene: its controller, and its countdown panel at the top centre, hidden until
/// a timed rescue shows it.
/// </summary>
public static class CrashRescueHud
{
    public const string Name = "MiniGameCrash";

    public static readonly Vector2 Size = new(220f, 64f);

    public static MiniGameCrashController Build(Transform root)
    {
        var controller = new SceneObject(nameof(MiniGameCrashController)).AddComponent<MiniGameCrashController>();
        var panel = DrivingHud.Corner(UiFactory.Image(Name, root, HudStyle.Emergency.WithAlpha(0.85f)), new Vector2(0.5f, 1f), Size, new Vector2(0f, -70f));
        panel.RaycastTarget = false;
        var time = DrivingHud.Label("Time", panel.Transform, "00:03:00", 30, HudStyle.Label);
        time.RectTransform.Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var animator = panel.SceneObject.AddComponent<Animator>();
        animator.ApplyRootMotion = false;
        panel.SceneObject.AddComponent<CrashViewPose>();
        var view = panel.SceneObject.AddComponent<MiniGameCrashView>();
        view.time = time;
        view.animator = animator;
        controller.view = view;
        panel.SceneObject.SetActive(false);
        return controller;
    }
}
