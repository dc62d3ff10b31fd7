/*
 * Checks that signals form consistent chains and stand on the routes in the order those chains
 * claim. CheckSignals first gathers the waypoints of each signal's points into a lookup, then
 * tests every signal's own links, then passes the lookup to CheckChain for each signal route.
 * CheckLinks works on signal ids alone, while CheckChain ties them to waypoint positions.
 */
namespace Headway.Game.Line;

public sealed partial class LineValidator
{
    private void CheckSignals()
    {
        var points = ActionsOf<SemaphorPointInfo>().ToLookup(p => p.Action.semItem, p => p.At, StringComparer.Ordinal);
        foreach (var signal in line.signals)
        {
            CheckLinks(signal);
            // A lookup gives an empty sequence for a missing key, so a signal without a point
            // counts 0 here instead of throwing.
            var count = points[signal.id].Count();
            if (count != 1)
            {
                Error(signal.id, $"a signal must have exactly one signal point on the routes; it has {count}");
            }
        }

        foreach (var chain in line.signalRoutes)
        {
            CheckChain(chain, points);
        }
    }

    /// <summary>
    /// Links must agree from both sides: if A has nextNode B, then B must have previosNode A. A
    /// null link is allowed, so a chain can end.
    /// </summary>
    private void CheckLinks(SemItemInfo signal)
    {
        if (Neighbour(signal, signal.nextNode, "nextNode") is { } next && next.previosNode != signal.id)
        {
            Error(signal.id, $"nextNode is '{next.id}', but that signal's previosNode is '{next.previosNode ?? "none"}'");
        }

        if (Neighbour(signal, signal.previosNode, "previosNode") is { } previous && previous.nextNode != signal.id)
        {
            Error(signal.id, $"previosNode is '{previous.id}', but that signal's nextNode is '{previous.nextNode ?? "none"}'");
        }

        if (signal.parallelNodes.Distinct(StringComparer.Ordinal).Count() != signal.parallelNodes.Count)
        {
            Error(signal.id, "parallelNodes names a signal twice");
        }

        foreach (var parallel in signal.parallelNodes)
        {
            // Called only for the errors it records; the signal it returns is not needed.
            Neighbour(signal, parallel, "parallelNodes");
        }
    }

    /// <summary>
    /// Returns null for no link, a link to itself or an unknown id. The last two are reported here,
    /// so callers need to test only a signal that was found.
    /// </summary>
    private SemItemInfo? Neighbour(SemItemInfo signal, string? id, string field)
    {
        if (id is null)
        {
            return null;
        }

        if (id == signal.id)
        {
            Error(signal.id, $"{field} names the signal itself");
            return null;
        }

        if (!index.Signals.TryGetValue(id, out var other))
        {
            Error(signal.id, $"{field} names unknown signal '{id}'");
        }

        return other;
    }

    // The builder links a route's signals in travel order and puts each one's point on that route, in that order.
    private void CheckChain(SemaphoreRouteInfo chain, ILookup<string, WaypointRef> points)
    {
        if (!RequireRoute(chain.id, chain.route, "route"))
        {
            return;
        }

        // Starts below the first possible position, so a signal on waypoint 0 passes.
        var last = -1;
        for (var k = 0; k < chain.Items.Count; k++)
        {
            if (!index.Signals.TryGetValue(chain.Items[k], out var signal))
            {
                Error(chain.id, $"Items names unknown signal '{chain.Items[k]}'");
                continue;
            }

            // The last signal in Items has no follower here, so its nextNode is left free.
            if (k + 1 < chain.Items.Count && signal.nextNode != chain.Items[k + 1])
            {
                Error(chain.id, $"signal '{signal.id}' is followed by '{chain.Items[k + 1]}' in Items but its nextNode is '{signal.nextNode ?? "none"}'");
            }

            var at = points[signal.id].FirstOrDefault(p => p.Route.id == chain.route);
            if (at is null)
            {
                Error(chain.id, $"signal '{signal.id}' has no signal point on route '{chain.route}'");
                continue;
            }

            // Position counted in the direction of travel. On a route of 10 waypoints run in
            // reverse, index 7 becomes 2 and index 4 becomes 5, so the signal at 7 must be listed
            // before the one at 4.
            var order = chain.forward ? at.Index : at.Route.points.Count - 1 - at.Index;
            // Equal positions are refused too, so two signals of a chain cannot share a waypoint.
            if (order <= last)
            {
                Error(chain.id, $"the point of signal '{signal.id}' comes before the point of the signal ahead of it in Items");
            }

            if (order == at.Route.points.Count - 1)
            {
                Error(chain.id, $"the point of signal '{signal.id}' is the route's last waypoint; its block would hold no waypoint");
            }

            last = order;
        }
    }
}
