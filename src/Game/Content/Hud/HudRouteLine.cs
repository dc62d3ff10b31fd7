/*
 * Builds the route bar at the top centre and returns the UIRouteLine that runs on it. A slider
 * that takes no input supplies the bar: its fill and handle are handed over as rectangles for it
 * to move. Marks for fixed objects and for other trains go into two separate containers over the
 * same area as the handle.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Menus;

/// <summary>
/// The top-centre route progress: a bar along the player's route with the stations and signals ahead marked
/// on it, the player's train as its handle and the computer trains on the same route as red markers.
/// </summary>
internal static class HudRouteLine
{
    public static readonly Vector2 Size = new(400f, 40f);

    private static readonly Color Progress = new(0.25f, 0.55f, 0.90f, 0.9f);

    public static UIRouteLine Build(Transform root)
    {
        var panel = DrivingHud.Corner(UiFactory.Image("Route", root, HudStyle.Panel), new Vector2(0.5f, 1f), Size);
        panel.RaycastTarget = false;
        var bar = UiFactory.Rect("Line", panel.Transform);
        // Insets the bar by 16 units at each side and 8 above and below, leaving 368 × 24 of the
        // 400 × 40 panel.
        bar.Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-32f, -16f));
        var slider = bar.SceneObject.AddComponent<Slider>();
        // The player only reads this slider; dragging it must not move the train's handle.
        slider.Interactable = false;
        var track = UiFactory.Image("Background", bar.Transform, HudStyle.Track);
        // The track and the fill area use the same anchors, 0.35 to 0.65, so the fill lies exactly
        // over the track, about 7 units high.
        track.RectTransform.Place(new Vector2(0f, 0.35f), new Vector2(1f, 0.65f), Vector2.Zero, Vector2.Zero);
        track.RaycastTarget = false;
        var fillArea = UiFactory.Rect("Fill Area", bar.Transform);
        fillArea.Place(new Vector2(0f, 0.35f), new Vector2(1f, 0.65f), Vector2.Zero, Vector2.Zero);
        var fill = UiFactory.Image("Fill", fillArea.Transform, Progress);
        fill.RectTransform.Place(Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, Vector2.Zero);
        fill.RaycastTarget = false;
        var slide = UiFactory.Rect("Handle Slide Area", bar.Transform);
        slide.FillParent();
        // Marks, trains and handle are created in this order because later siblings draw on top:
        // the player's handle stays visible over both. Both containers fill the handle's slide
        // area, so a given share of the width means the same place for all three.
        var marks = UiFactory.Rect("Marks", slide.Transform);
        marks.FillParent();
        var trains = UiFactory.Rect("Trains", slide.Transform);
        trains.FillParent();
        var handle = UiFactory.Image("Handle", slide.Transform, HudStyle.Needle);
        handle.RectTransform.Place(Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, new Vector2(10f, 0f));
        handle.RaycastTarget = false;
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;

        var line = bar.SceneObject.AddComponent<UIRouteLine>();
        line.staticObjParent = marks.SceneObject;
        line.dynamicObjParent = trains.SceneObject;
        line.ItemColor = HudStyle.Label;
        line.stationPointImage = Sprite.Solid("Station mark", Color.White);
        line.semaphorPointImage = Sprite.Solid("Signal mark", new Color(1f, 0.8f, 0.2f));
        line.bootsIcon = Sprite.Solid("Computer train", HudStyle.Braking);
        return line;
    }
}
