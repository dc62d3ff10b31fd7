/*
 * Builds the still part of the route bar. AddStationOnLine clears the previous marks, measures the
 * player's current route, picks out the stops and signals for the direction of travel, and places
 * a mark for each by its share of maxDist. It then starts the routine that moves the player's
 * handle. CreatePointOnSlider makes a mark by copying that handle, and the computer trains'
 * markers come from it too.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Line;
using Headway.Game.Train;

public partial class UIRouteLine
{
    /// <summary>Lays the player's current route on the bar: its length, its stops and signals, and the player.</summary>
    private void AddStationOnLine()
    {
        // Only one routine may drive the handle; an old one left running would keep writing its
        // own record's distance to the same bar.
        if (lerpFillRouteDistPlayerPoint != null)
        {
            StopRoutine(lerpFillRouteDistPlayerPoint);
            lerpFillRouteDistPlayerPoint = null;
        }

        foreach (var mark in PointsOnSlider)
        {
            Destroy(mark);
        }

        PointsOnSlider.Clear();
        var player = Train.player;
        if (player == null || player.routeFollower == null || player.routeFollower.currentRoute == null || routeLine == null)
        {
            return;
        }

        var follower = player.routeFollower!;
        var route = follower.currentRoute!;
        var lengths = RouteMeasure.Lengths(route);
        // Set before any mark is placed, since Fraction divides by it.
        maxDist = lengths[^1];
        var record = new TrainPointOnMap { train = player, currentPosTrain = GetCurrentPosition(player) };
        FindMarks(route, follower.forward);
        foreach (var stop in stationStopPoints)
        {
            CreateStaticPointOnSlider(stationPointImage, MarkAt(route, lengths, stop, follower.forward), stop.SceneObject.Name);
        }

        foreach (var signal in semaphorPoints)
        {
            CreateStaticPointOnSlider(semaphorPointImage, MarkAt(route, lengths, signal, follower.forward), signal.SceneObject.Name);
        }

        lerpFillRouteDistPlayerPoint = StartRoutine(LerpFillRouteDist(record));
    }

    private void FindMarks(Route route, bool forward)
    {
        stationStopPoints.Clear();
        semaphorPoints.Clear();
        foreach (var point in route.points)
        {
            if (point == null)
            {
                continue;
            }

            // A point carrying both kinds of component lands in both lists and gets two marks;
            // components facing the other way are ignored.
            if (point.components.Any(c => c is StationStopPoint stop && stop.forward == forward))
            {
                stationStopPoints.Add(point);
            }

            if (point.components.Any(c => c is SemaphorPoint signal && signal.forward == forward))
            {
                semaphorPoints.Add(point);
            }
        }
    }

    private float MarkAt(Route route, float[] lengths, itemRoute point, bool forward)
    {
        // Lengths run from the route's first point, so a backward run is mirrored: a stop 300 m
        // along a 1200 m route sits at 0.25 forward and 0.75 backward.
        var share = Fraction(lengths[route.points.IndexOf(point)]);
        return forward ? share : 1f - share;
    }

    private void CreateStaticPointOnSlider(Sprite? icon, float value, string name)
    {
        if (CreatePointOnSlider(icon, value, name, staticObjParent) is not { } mark)
        {
            return;
        }

        if (mark.GetComponent<Image>() is { } image)
        {
            image.Color = ItemColor;
        }

        mark.Transform.LocalScale = new Vector3(0.95f, 0.95f, 1f);
        PointsOnSlider.Add(mark);
    }

    /// <summary>A copy of the handle's picture where the handle stands at a value of the bar, under a parent.</summary>
    private SceneObject? CreatePointOnSlider(Sprite? icon, float value, string name, SceneObject? parent)
    {
        if (routeLine == null || routeLine.HandleRect == null)
        {
            return null;
        }

        var handle = routeLine.HandleRect!;
        var mark = Instantiate(handle.SceneObject, parent != null ? parent.Transform : handle.Transform.Parent);
        mark.Name = name;
        if (mark.GetComponent<Image>() is { } image)
        {
            image.Sprite = icon;
        }

        var rect = mark.GetComponent<RectTransform>()!;
        // Both x anchors take the bar value, so 0.25 pins the mark a quarter of the way across its
        // parent, while the y anchors stay as copied from the handle.
        rect.AnchorMin = new Vector2(value, rect.AnchorMin.Y);
        rect.AnchorMax = new Vector2(value, rect.AnchorMax.Y);

        // The handle itself goes above the marks.
        if (dynamicObjParent != null && handle.Transform.Parent != dynamicObjParent.Transform)
        {
            handle.Transform.SetParent(dynamicObjParent.Transform, worldPositionStays: false);
        }

        // Repeated after every copy, because a newer object under the same parent would otherwise
        // be drawn over the handle.
        handle.Transform.SetAsLastSibling();
        return mark;
    }
}
