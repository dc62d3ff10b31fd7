using System.Globalization;
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>Routes built straight into the scene from a list of waypoint positions, and a spawner on them.</summary>
internal static class RouteRig
{
    public static Route Route(string name, IEnumerable<Vector3> points)
    {
        var route = new SceneObject(name).AddComponent<Route>();
        var i = 0;
        foreach (var point in points)
        {
            var waypoint = new SceneObject((i++).ToString(CultureInfo.InvariantCulture), route.Transform);
            waypoint.Transform.Position = point;
            route.points.Add(waypoint.AddComponent<itemRoute>());
        }

        return route;
    }

    /// <summary>Waypoints along +Z from <paramref name="startZ"/>, <paramref name="spacingM"/> apart.</summary>
    public static IEnumerable<Vector3> Straight(int count, float spacingM, float startZ = 0f, float x = 0f) =>
        Enumerable.Range(0, count).Select(i => new Vector3(x, 0f, startZ + (i * spacingM)));

    /// <summary>
    /// A straight run-in along +Z, then a curve to the right of the given radius and angle with waypoints
    /// about <paramref name="spacingM"/> apart, then a straight run-out.
    /// </summary>
    public static List<Vector3> Curve(float radiusM, float angleDegrees, float spacingM)
    {
        var points = Straight(6, 20f).ToList();
        var start = points[^1];
        var centre = start + new Vector3(radiusM, 0f, 0f);
        var steps = (int)MathF.Ceiling(radiusM * angleDegrees * MathF.PI / 180f / spacingM);
        for (var i = 1; i <= steps; i++)
        {
            var a = angleDegrees * MathF.PI / 180f * i / steps;
            points.Add(centre + new Vector3(-radiusM * MathF.Cos(a), 0f, radiusM * MathF.Sin(a)));
        }

        var end = points[^1];
        var heading = Vector3.Normalize(end - points[^2]);
        for (var i = 1; i <= 5; i++)
        {
            points.Add(end + (heading * 20f * i));
        }

        return points;
    }

    /// <summary>A spawner whose head car's front stands <paramref name="frontShortM"/> short of the route's first waypoint, facing it.</summary>
    public static TrainSpawner SpawnerBefore(Route route, float frontShortM = 2f, int firstIndex = 0, bool forward = true)
    {
        var first = route.points[firstIndex].Transform.Position;
        var next = route.points[forward ? firstIndex + 1 : firstIndex - 1].Transform.Position;
        var heading = Vector3.Normalize(next - first);
        var spawner = new SceneObject("Spawner").AddComponent<TrainSpawner>();
        spawner.Transform.SetPositionAndRotation(first - (heading * (TestTrains.FrontM + frontShortM)), Rotations.LookRotation(heading));
        spawner.spawnPoint = spawner.Transform;
        spawner.firstRoute = route;
        spawner.firstRoutePoint = route.points[firstIndex];
        spawner.forward = forward;
        return spawner;
    }
}

/// <summary>
/// Holds a head car at a fixed speed every physics step, ahead of its engine. Like a driver it waits a few
/// steps after the spawn, by which time every car has found its head car.
/// </summary>
[ExecutionOrder(TrainStepOrder.Controls)]
internal sealed class Cruise : Component
{
    public float speedMps;

    public int holdSteps = 5;

    protected override void FixedUpdate()
    {
        if (holdSteps > 0)
        {
            holdSteps--;
            return;
        }

        GetComponent<TrainEngine>()!.speed = speedMps;
    }
}

/// <summary>A waypoint action that records every call it gets.</summary>
internal sealed class RecordingAction : IRouteActivate
{
    public readonly List<string> calls = [];

    public string label = "";

    public List<string>? shared;

    public override void Activate(MainTrain mainTrain) => Record("activate");

    public override void Deactivate(MainTrain mainTrain) => Record("deactivate");

    private void Record(string what)
    {
        calls.Add(what);
        shared?.Add(label + " " + what);
    }
}
