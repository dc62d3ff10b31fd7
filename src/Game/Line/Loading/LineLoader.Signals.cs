/*
 * Builds the line's signals and the chains that group them along a route. AddSignals creates and
 * registers the signals, then links them to each other; AddSignalRoutes needs both those signals
 * and the registered routes. Resolve turns a list of ids into a list of objects and also serves
 * the scene values.
 */
using Headway.Platform;

namespace Headway.Game.Line;

public sealed partial class LineLoader
{
    private void AddSignals()
    {
        var group = Group("Signals");
        foreach (var info in line.signals)
        {
            var signal = Place(info.id, group.Transform, info.position, info.rotation).AddComponent<SemItem>();
            signal.WarningSpeed = info.WarningSpeed;
            signal.debug = info.debug;
            objects.Signals[info.id] = signal;
        }

        // Signals link to their neighbours in both directions, so they are linked once all stand.
        foreach (var info in line.signals)
        {
            var signal = objects.Signals[info.id];
            // The signal's own id goes along as the referrer. An end of the line may have no
            // neighbour on one side, as these links can be null.
            signal.nextNode = Find(objects.Signals, info.nextNode, info.id);
            signal.previosNode = Find(objects.Signals, info.previosNode, info.id);
            signal.parallelNodes = Resolve(objects.Signals, info.parallelNodes, info.id);
        }
    }

    private void AddSignalRoutes()
    {
        var group = Group("SignalRoutes");
        foreach (var info in line.signalRoutes)
        {
            var chain = new SceneObject(info.id, group.Transform).AddComponent<SemaphoreRoute>();
            chain.route = Find(objects.Routes, info.route, info.id);
            chain.forward = info.forward;
            // The order of the ids becomes the order of the chain.
            chain.Items = [.. Resolve(objects.Signals, info.Items, info.id)];
            objects.SignalRoutes[info.id] = chain;
        }
    }

    /// <summary>
    /// Keeps the order and any repeats of the ids but leaves out those for which Find returns null,
    /// so positions can shift: a, b, c without b gives a, c.
    /// </summary>
    private List<T> Resolve<T>(Dictionary<string, T> table, IReadOnlyList<string> ids, string referrer)
        where T : class
    {
        var list = new List<T>(ids.Count);
        foreach (var id in ids)
        {
            if (Find(table, id, referrer) is { } found)
            {
                list.Add(found);
            }
        }

        return list;
    }
}
