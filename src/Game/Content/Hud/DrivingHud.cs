using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

/// <summary>
/// The driving interface of every line scene: the lever spot with the switch lever's buttons and the driving
/// hints (bottom right), the emergency brake (bottom left), the speed dial (bottom centre), the control
/// scheme (top left), the route progress (top centre), the camera, radio and announcer buttons (top right), the shift's counters
/// (bottom left), the passengers' mood (right, beside the lever) and the framed door side view towards the platform. It is laid out
/// on a 1280 × 720 screen and scales with the window, each group held to its corner.
/// </summary>
public static class DrivingHud
{
    public const string CanvasName = "DrivingHud";

    /// <summary>The empty top-right group where the camera buttons go.</summary>
    public const string CamerasName = "Cameras";

    public static readonly Vector2 ReferenceScreen = new(1280f, 720f);

    /// <summary>Builds the interface into the scene being built and returns its canvas.</summary>
    public static Canvas Build()
    {
        InterfaceTemplates.Register(Run.Current.Resources);
        var canvas = UiFactory.Canvas(CanvasName, sortOrder: 10);
        canvas.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        canvas.ReferenceResolution = ReferenceScreen;
        canvas.MatchWidthOrHeight = 0.5f;
        var root = canvas.Transform;
        HudLeverSpot.Build(root);
        HudBrake.Build(root);
        HudSpeedDial.Build(root);
        HudControlScheme.Build(root);
        CabChangeHud.Build(root);
        HornHud.Build(root);
        AutopilotHud.Build(root);
        HudRouteLine.Build(root);
        SignalHud.Build(root);
        SpeedHud.Build(root);
        HudCounters.Build(root);
        HudMood.Build(root);
        DoorSideViewHud.Build(root);
        var cameras = Corner(UiFactory.Rect(CamerasName, root), new Vector2(1f, 1f), new Vector2(300f, 56f)).Transform;
        CameraButtons.Build(cameras);
        CabAudioHud.Build(cameras);
        return canvas;
    }

    /// <summary>Holds a group to a corner (or edge centre) of the screen, the margin away from it.</summary>
    public static T Corner<T>(T widget, Vector2 corner, Vector2 size, Vector2 offset = default)
        where T : Component
    {
        var rect = widget.SceneObject.GetOrAddComponent<RectTransform>();
        rect.Pivot = corner;
        var inwards = new Vector2(corner.X == 0.5f ? 0f : 1f - (2f * corner.X), corner.Y == 0.5f ? 0f : 1f - (2f * corner.Y));
        rect.Place(corner, corner, (inwards * HudStyle.Margin) + offset, size);
        return widget;
    }

    /// <summary>A label that takes no clicks.</summary>
    public static Text Label(string name, Transform parent, string content, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = UiFactory.Text(name, parent, content, fontSize, alignment);
        text.Color = color;
        text.RaycastTarget = false;
        return text;
    }
}
