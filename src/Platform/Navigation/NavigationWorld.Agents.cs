/*
 * Keeps the list of agents and moves them once per step. StepAgents copies the list into a reused
 * array, lets Separate add up pushes for overlapping pairs, then steps the agents one by one. The
 * pushes come first, so they are all in place before the first agent walks.
 */
using System.Numerics;

namespace Headway.Platform;

public sealed partial class NavigationWorld
{
    private readonly List<NavAgent> agents = [];

    private NavAgent[] stepping = new NavAgent[16];

    public int AgentCount => agents.Count;

    internal void AddAgent(NavAgent agent)
    {
        // An agent listed twice would be stepped twice and pushed away from itself.
        if (!agents.Contains(agent))
        {
            agents.Add(agent);
        }
    }

    internal void RemoveAgent(NavAgent agent) => agents.Remove(agent);

    /// <summary>
    /// The run's agent step, on scaled time: each walking agent is pushed clear of the ones it overlaps (the one
    /// with the higher priority number yields; equals share), then walks its path.
    /// </summary>
    internal void StepAgents(float deltaSeconds)
    {
        if (deltaSeconds <= 0f || agents.Count == 0)
        {
            return;
        }

        var count = agents.Count;
        if (stepping.Length < count)
        {
            stepping = new NavAgent[Math.Max(count, stepping.Length * 2)];
        }

        // Working on a copy lets an agent's step add or remove agents without upsetting the loop;
        // one added meanwhile waits for the next step.
        agents.CopyTo(stepping);
        Separate(count);
        for (var i = 0; i < count; i++)
        {
            var agent = stepping[i];
            // Clearing the slot keeps the buffer from holding on to agents that have since been
            // removed.
            stepping[i] = null!;
            if (agent.IsActiveAndEnabled)
            {
                try
                {
                    agent.Step(deltaSeconds, this);
                }
                catch (Exception e)
                {
                    // A failing agent is logged and the others still get their step.
                    Log.Exception(e, $"Navigation step of {agent.Name}");
                }
            }
        }
    }

    private void Separate(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var a = stepping[i];
            if (!a.Walks)
            {
                continue;
            }

            var pa = a.SurfacePosition;
            for (var j = i + 1; j < count; j++)
            {
                var b = stepping[j];
                if (!b.Walks)
                {
                    continue;
                }

                var pb = b.SurfacePosition;
                var reach = a.Radius + b.Radius;
                // Agents more than 1 apart in height count as being on different levels and do not
                // push each other.
                if (MathF.Abs(pa.Y - pb.Y) > 1f || NavGeometry.FlatDistanceSquared(pa, pb) >= reach * reach)
                {
                    continue;
                }

                var apart = new Vector3(pa.X - pb.X, 0f, pa.Z - pb.Z);
                var distance = apart.Length();
                // Agents on the same spot have no direction between them, so a goes along +X and b
                // along -X.
                var away = distance > 1e-4f ? apart / distance : new Vector3(i < j ? 1f : -1f, 0f, 0f);
                var overlap = reach - distance;
                // With radii of 0.3 each and a distance of 0.4 the overlap is 0.2: equal
                // priorities move both by 0.1, while priority 60 against 40 moves only the 60, by
                // the full 0.2.
                var aShare = a.AvoidancePriority == b.AvoidancePriority ? 0.5f : a.AvoidancePriority > b.AvoidancePriority ? 1f : 0f;
                a.push += away * (overlap * aShare);
                b.push -= away * (overlap * (1f - aShare));
            }
        }
    }
}
