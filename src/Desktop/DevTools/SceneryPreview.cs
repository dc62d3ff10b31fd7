using System.Numerics;
using Headway.Game.Line;
using Headway.Game.Content;
using Headway.Platform;

namespace Headway.Desktop.DevTools;

/// <summary>
/// <c>--scenery-preview BUNDLE</c>: a line's scenery alone, with the dev cameras and the overlay, to look at
/// what the line builder made without the trains or the rest of the line's scene. The cab camera rides the
/// player's first route on a stand-in at a steady speed.
/// </summary>
public static class SceneryPreview
{
    /// <summary>Loads the line's scenery as the active scene; false (with the errors logged) when the bundle does not open.</summary>
    public static bool Open(Run run, string bundlePath)
    {
        var read = LineBundle.Read(bundlePath);
        if (read.Line is not { } line)
        {
            foreach (var error in read.Errors)
            {
                Log.Error($"Scenery preview: {error}");
            }

            return false;
        }

        run.Scenes.LoadScene(line.name + " scenery", _ =>
        {
            LineScenery.Build(line);
            var tools = DevTools.Attach(line);
            if (RidePoints(line) is { Count: > 1 } points)
            {
                var ride = new SceneObject("Preview ride").AddComponent<PreviewRide>();
                ride.Points = points;
                tools.GetComponent<DevCameras>()!.StandIn = ride.Transform;
            }
        });
        return true;
    }

    // The player's first route, the way the player's train would run it.
    private static List<Vector3>? RidePoints(LineFile line)
    {
        var spawner = line.spawners.FirstOrDefault(s => s.id == line.scene.TrainSpawnManager.Spawner);
        var route = line.routes.FirstOrDefault(r => r.id == spawner?.firstRoute);
        if (spawner is null || route is null)
        {
            return null;
        }

        var points = route.points.Select(p => p.position).ToList();
        if (!spawner.forward)
        {
            points.Reverse();
        }

        return points;
    }
}
