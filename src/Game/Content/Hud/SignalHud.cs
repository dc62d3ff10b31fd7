using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Line;

/// <summary>
/// The next-signal panel at the left edge, under the control scheme and the autopilot button: a lamp in the
/// next signal's colour, the metres to it, and its limit in the player's unit, framed in orange while the
/// signal is near. It also gives the scene the signal controller that the panel and the player's limit follow.
/// </summary>
public static class SignalHud
{
    public const string Name = "Signal";

    public static readonly Vector2 Size = new(160f, 92f);

    /// <summary>Below the top-left corner: under the control scheme and the 48-unit autopilot button.</summary>
    public static readonly Vector2 Offset = new(0f, -(HudControlScheme.Size.Y + 12f + 48f + 12f));

    private static readonly Vector2 LampSize = new(24f, 24f);

    public static SceneObject Build(Transform root)
    {
        new SceneObject(nameof(SemaphoreController)).AddComponent<SemaphoreController>();
        var panel = DrivingHud.Corner(UiFactory.Image(Name, root, HudStyle.Panel), new Vector2(0f, 1f), Size, Offset);
        panel.RaycastTarget = false;
        var at = panel.Transform;
        Readout.Caption(at, "hud_next_signal");

        var lamp = UiFactory.Image("Lamp", at, HudStyle.Track);
        lamp.RaycastTarget = false;
        lamp.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(12f + (LampSize.X / 2f), -Readout.MainRow), LampSize);
        var pulse = lamp.SceneObject.AddComponent<TweenScale>();
        pulse.From = new Vector3(1.4f);
        pulse.To = Vector3.One;
        pulse.Duration = 0.4f;
        pulse.Enabled = false;

        var distance = Readout.Row(DrivingHud.Label("Distance", at, SignalHudIdle.NoValue, 26, HudStyle.Label, TextAnchor.MiddleRight), 42f, Readout.MainRow, 82f, 32f);
        Readout.Row(DrivingHud.Label("Metres", at, "m", 14, HudStyle.Dim, TextAnchor.MiddleLeft), 128f, Readout.MainRow + 2f, 24f, 20f);
        var limit = Readout.LimitRow(at, SignalHudIdle.NoValue);

        var distanceView = panel.SceneObject.AddComponent<DistanceSemaphoreView>();
        distanceView.distanceToNextSemaphore = distance;
        distanceView.colorNextSemaphore = lamp;
        distanceView.tweener = pulse;
        var warningView = panel.SceneObject.AddComponent<WarningDistanceView>();
        warningView.notificationView = Frame(at);
        warningView.targetSpeedView = limit;
        var idle = panel.SceneObject.AddComponent<SignalHudIdle>();
        (idle.distance, idle.lamp, idle.limit) = (distance, lamp, limit);
        return panel.SceneObject;
    }

    /// <summary>The orange frame round the panel, hidden until the next signal is near.</summary>
    private static SceneObject Frame(Transform panel)
    {
        var frame = UiFactory.Rect("Warning", panel);
        frame.FillParent();
        const float edge = 3f;
        Strip(frame.Transform, "Top", new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, -edge / 2f), new Vector2(0f, edge));
        Strip(frame.Transform, "Bottom", Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, edge / 2f), new Vector2(0f, edge));
        Strip(frame.Transform, "Left", Vector2.Zero, new Vector2(0f, 1f), new Vector2(edge / 2f, 0f), new Vector2(edge, 0f));
        Strip(frame.Transform, "Right", new Vector2(1f, 0f), Vector2.One, new Vector2(-edge / 2f, 0f), new Vector2(edge, 0f));
        frame.SceneObject.SetActive(false);
        return frame.SceneObject;
    }

    private static void Strip(Transform frame, string name, Vector2 min, Vector2 max, Vector2 position, Vector2 size)
    {
        var strip = UiFactory.Image(name, frame, SignalLamps.OrangeLight);
        strip.RaycastTarget = false;
        strip.RectTransform.Place(min, max, position, size);
    }
}
