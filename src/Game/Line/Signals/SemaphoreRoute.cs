using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Line;

/// <summary>The signals of one route in order of travel, and the builder that links them and gives each its waypoint.</summary>
public class SemaphoreRoute : Component
{
    public Route? route;

    /// <summary>The signals face forward travel of <see cref="route"/>.</summary>
    public bool forward;

    public SemItem[] Items = [];

    /// <summary>Kept with the route's data; nothing reads it.</summary>
    public bool DelayInvoke;

    /// <summary>Shows only the first signal and makes it the one the cab display follows.</summary>
    public void SetItems()
    {
        foreach (var item in Items)
        {
            item.SceneObject.SetActive(false);
        }

        if (Items.Length == 0)
        {
            return;
        }

        var first = Items[0];
        first.SceneObject.SetActive(true);
        var controller = SemaphoreController.Instance;
        if (controller != null)
        {
            controller.curTarget = first;
            controller.CurrentLimit = first.WarningSpeed;
            controller.curDist = 100;
        }
    }

    /// <summary>
    /// Links the signals in order, gives each the signal point of the route's waypoint nearest to it, and
    /// lists each block's waypoints: those after its point up to and including the next point.
    /// </summary>
    public void UpdateSemaphorePoints()
    {
        if (route == null || route.points.Count == 0)
        {
            return;
        }

        var points = route.points;
        foreach (var point in points)
        {
            foreach (var old in point.components.OfType<SemaphorPoint>().ToList())
            {
                point.components.Remove(old);
                Destroy(old);
            }
        }

        LinkItems();
        foreach (var signal in Items)
        {
            var nearest = Nearest(points, signal.Transform.Position);
            var existing = nearest.components.OfType<SemaphorPoint>().FirstOrDefault();
            if (existing != null)
            {
                Log.Info("pointIsOk");
            }

            var semaphorPoint = existing ?? AddPoint(nearest);
            semaphorPoint.semItem = signal;
            semaphorPoint.forward = forward;
            signal.pointsZone.Clear();
        }

        FillZones(forward ? [.. points] : Enumerable.Reverse(points).ToList());
        Log.Error("Update Semaphore Points Success");
    }

    private void LinkItems()
    {
        for (var i = 0; i < Items.Length; i++)
        {
            Items[i].previosNode = i > 0 ? Items[i - 1] : null;
            Items[i].nextNode = i + 1 < Items.Length ? Items[i + 1] : null;
        }
    }

    private static itemRoute Nearest(List<itemRoute> points, Vector3 position)
    {
        var best = points[0];
        foreach (var point in points)
        {
            if (Vector3.Distance(point.Transform.Position, position) < Vector3.Distance(best.Transform.Position, position))
            {
                best = point;
            }
        }

        return best;
    }

    private static SemaphorPoint AddPoint(itemRoute waypoint)
    {
        var point = waypoint.SceneObject.AddComponent<SemaphorPoint>();
        waypoint.components.Add(point);
        return point;
    }

    private static void FillZones(List<itemRoute> travel)
    {
        for (var k = 0; k < travel.Count; k++)
        {
            var signal = travel[k].components.OfType<SemaphorPoint>().FirstOrDefault()?.semItem;
            if (signal == null)
            {
                continue;
            }

            for (var j = k + 1; j < travel.Count; j++)
            {
                signal.pointsZone.Add(travel[j]);
                if (travel[j].components.OfType<SemaphorPoint>().Any())
                {
                    break;
                }
            }
        }
    }
}
