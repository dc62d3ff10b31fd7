/*
 * Places the signals of each chain beside the track and links them into lists that trains meet in
 * travel order. PlaceSignals sorts and poses a chain's masts, and UpdateSemaphorePoints links them
 * and marks the nearest waypoints in the route's draft. Join runs last, once the signals of all
 * chains are in one list, because it ties together signals by id across chains.
 */
using System.Numerics;
using Headway.Game.Line;

namespace Headway.LineBuilder;

public sealed partial class LineFileBuilder
{
    private (List<SemItemInfo> Signals, List<SemaphoreRouteInfo> Routes) PlaceSignals()
    {
        var signals = new List<SemItemInfo>();
        var routes = new List<SemaphoreRouteInfo>();
        foreach (var chain in description.SignalChains)
        {
            var shape = shapes[Route(chain.Route)];
            // Positions grow along the route, so a backward chain sorts by the negated position to
            // put the signal met first at the front.
            var masts = chain.Signals
                .Select(s => (Signal: s, U: shape.Resolve(s.At)))
                .OrderBy(s => chain.Forward ? s.U : -s.U)
                .Select(s =>
                {
                    // The pose is turned to the travel direction first, so the side offset is
                    // measured as the train sees it. The mast then faces back towards the train: a
                    // heading of 90 gives a yaw of 270.
                    var travel = chain.Forward ? shape.At(s.U) : shape.At(s.U).Reversed();
                    return new SemItemInfo
                    {
                        id = s.Signal.Id,
                        position = RouteDraft.Round(travel.Offset(LineRules.SignalSideOffsetM)),
                        rotation = Yaw(travel.HeadingDeg + 180),
                        WarningSpeed = s.Signal.WarningSpeed,
                    };
                })
                .ToList();
            signals.AddRange(UpdateSemaphorePoints(drafts[chain.Route], chain.Forward, masts));
            routes.Add(new SemaphoreRouteInfo { id = chain.Id, route = chain.Route, forward = chain.Forward, Items = masts.Select(m => m.id).ToList() });
        }

        return (Join(signals), routes);
    }

    /// <summary>
    /// The signal builder: clears the route's signal points, links the signals in travel order (the first has no
    /// previous, the last no next) and gives each the point of the route's waypoint nearest to it.
    /// </summary>
    private static List<SemItemInfo> UpdateSemaphorePoints(RouteDraft draft, bool forward, List<SemItemInfo> items)
    {
        foreach (var actions in draft.Actions)
        {
            actions.RemoveAll(a => a is SemaphorPointInfo);
        }

        var linked = items.Select((s, k) => s with
        {
            previosNode = k > 0 ? items[k - 1].id : null,
            nextNode = k + 1 < items.Count ? items[k + 1].id : null,
        }).ToList();

        // The strict comparison keeps the lower index when two waypoints are equally near.
        foreach (var signal in linked)
        {
            var nearest = 0;
            for (var i = 1; i < draft.Positions.Count; i++)
            {
                if (Vector3.Distance(draft.Positions[i], signal.position) < Vector3.Distance(draft.Positions[nearest], signal.position))
                {
                    nearest = i;
                }
            }

            draft.Actions[nearest].Add(new SemaphorPointInfo { semItem = signal.id, forward = forward });
        }

        return linked;
    }

    /// <summary>
    /// Overwrites the links at the joined ends: with chains A1, A2 and B1, B2, joining A2 to B1
    /// makes B1 the next of A2 and A2 the previous of B1.
    /// </summary>
    private List<SemItemInfo> Join(List<SemItemInfo> signals)
    {
        foreach (var join in description.SignalJoins)
        {
            var (from, to) = (signals.FindIndex(s => s.id == join.From), signals.FindIndex(s => s.id == join.To));
            if (from < 0 || to < 0)
            {
                throw new InvalidOperationException($"signal join {join.From} → {join.To} names an unknown signal");
            }

            signals[from] = signals[from] with { nextNode = join.To };
            signals[to] = signals[to] with { previosNode = join.From };
        }

        return signals;
    }
}
