using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Line;

/// <summary>
/// Turns a line file into scene objects: routes with their waypoints and actions, stations with their
/// boundaries and areas, signals, spawners, timetables and scenery, each placed where the file says and
/// linked by the ids it gives. The file has been validated; a reference that still fails to resolve is
/// logged with the line and the id and left empty.
/// </summary>
public sealed partial class LineLoader
{
    private readonly LineFile line;

    private readonly LineObjects objects = new();

    private readonly SceneObject root;

    private LineLoader(LineFile line)
    {
        this.line = line;
        root = new SceneObject(line.name);
    }

    /// <summary>
    /// Builds the line's objects under one root object named after the line, and sets the file's scene
    /// values on <paramref name="services"/> when given. <paramref name="dress"/> adds the scenery under the
    /// root, once the signals and spawners stand.
    /// </summary>
    public static LineObjects Build(LineFile line, LineSceneServices? services = null, Action<LineFile, Transform>? dress = null)
    {
        var loader = new LineLoader(line);
        loader.AddRoutes();
        loader.AddStations();
        loader.AddStationPhrases();
        loader.AddSignals();
        loader.AddSpawners();
        loader.AddScenery();
        loader.AddCurveZones();
        dress?.Invoke(line, loader.root.Transform);
        loader.AddActions();
        loader.AddSignalRoutes();
        loader.AddTimetables();
        if (services is not null)
        {
            loader.ApplySceneValues(services);
        }

        return loader.objects;
    }

    private SceneObject Group(string name) => new(name, root.Transform);

    private static SceneObject Place(string name, Transform parent, Vector3 position, Vector3 eulerDegrees)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.SetPositionAndRotation(position, Rotations.Euler(eulerDegrees));
        return obj;
    }

    private static SceneObject Place(string name, Transform parent, PoseInfo pose) => Place(name, parent, pose.position, pose.rotation);

    private T? Find<T>(Dictionary<string, T> table, string? id, string referrer)
        where T : class
    {
        if (id is null)
        {
            return null;
        }

        if (table.TryGetValue(id, out var found))
        {
            return found;
        }

        Log.Error($"Line {line.name}: {referrer} names '{id}', which the line does not have");
        return null;
    }
}
