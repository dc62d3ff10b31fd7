using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// The frames of the door side view, one towards each platform side: to the left below the readouts, right of
/// the cab lights, and to the right just above the door buttons, left of the lever, so the picture covers no
/// control.
/// </summary>
public static class DoorSideViewHud
{
    public const string LeftName = "DoorSideLeft";

    public const string RightName = "DoorSideRight";

    public const string PictureName = "Picture";

    public static readonly Vector2 PictureSize = new(216f, 144f);

    private const float Edge = 3f;

    private const float LabelHeight = 22f;

    /// <summary>The whole frame: the picture with its edge and the label strip above it.</summary>
    public static readonly Vector2 Size = new(PictureSize.X + (2f * Edge), PictureSize.Y + (2f * Edge) + LabelHeight);

    /// <summary>
    /// The left one hangs from the top-left corner just below the readouts, right of the cab lights and the
    /// brake lamp; the right one stands on the bottom-right corner, above the doors and left of the lever.
    /// </summary>
    public static readonly Vector2 LeftOffset = new(230f, SignalHud.Offset.Y - SignalHud.Size.Y - 12f);

    public static readonly Vector2 RightOffset = new(-(HudLeverSpot.Size.X + HudStyle.Margin), StationHud.DoorsSize.Y + 12f);

    public static void Build(Transform root)
    {
        var view = new SceneObject(nameof(DoorSideView), root).AddComponent<DoorSideView>();
        (view.leftFrame, view.leftPicture) = Frame(root, LeftName, new Vector2(0f, 1f), LeftOffset);
        (view.rightFrame, view.rightPicture) = Frame(root, RightName, new Vector2(1f, 0f), RightOffset);
    }

    // The frame is drawn as four edges and a label strip, leaving the picture itself open for the camera.
    private static (SceneObject Frame, RectTransform Picture) Frame(Transform root, string name, Vector2 corner, Vector2 offset)
    {
        var frame = DrivingHud.Corner(UiFactory.Rect(name, root), corner, Size, offset);
        var at = frame.Transform;
        Strip(at, "Top", new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -LabelHeight / 2f), new Vector2(0f, LabelHeight), HudStyle.Panel);
        Strip(at, "Bottom", Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, Edge / 2f), new Vector2(0f, Edge), HudStyle.PanelEdge);
        Strip(at, "Left", Vector2.Zero, new Vector2(0f, 1f), new Vector2(Edge / 2f, -LabelHeight / 2f), new Vector2(Edge, -LabelHeight), HudStyle.PanelEdge);
        Strip(at, "Right", new Vector2(1f, 0f), Vector2.One, new Vector2(-Edge / 2f, -LabelHeight / 2f), new Vector2(Edge, -LabelHeight), HudStyle.PanelEdge);
        var label = DrivingHud.Label("Label", at, Localizator.GetString("hud_door_side_view"), 14, HudStyle.Label);
        label.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -LabelHeight / 2f), new Vector2(-12f, LabelHeight));
        var picture = UiFactory.Rect(PictureName, at);
        picture.Place(Vector2.Zero, Vector2.One, new Vector2(0f, -LabelHeight / 2f), new Vector2(-2f * Edge, -LabelHeight - (2f * Edge)));
        frame.SceneObject.SetActive(false);
        return (frame.SceneObject, picture);
    }

    private static void Strip(Transform frame, string name, Vector2 min, Vector2 max, Vector2 position, Vector2 size, Color color)
    {
        var strip = UiFactory.Image(name, frame, color);
        strip.RaycastTarget = false;
        strip.RectTransform.Place(min, max, position, size);
    }
}
