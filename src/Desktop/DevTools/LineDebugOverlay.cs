/*
 * Draws its lines afresh in each LateUpdate while switched on, passing them to DebugLines with the
 * depth test off so that scenery does not hide them. Routes and spawners are read from the Line it
 * is given, while steering targets come from a search of the running scene. A null Line therefore
 * drops only the first two, and the targets still show.
 */
using System.Numerics;
using Headway.Game.Line;
using Headway.Platform;

namespace Headway.Desktop.DevTools;

/// <summary>
/// F3 shows what trains steer by, drawn over the scene: every route's waypoints (yellow where a waypoint
/// runs actions), each route follower's steering target (magenta, from the train's front) and the spawners
/// (cyan posts with an arrow the way the train will face).
/// </summary>
public sealed class LineDebugOverlay : Component
{
    private const float CrossM = 0.4f;

    private static readonly Color RouteColor = new(0.2f, 0.85f, 0.3f);

    private static readonly Color ActionColor = new(1f, 0.85f, 0.1f);

    private static readonly Color TargetColor = new(1f, 0.2f, 0.9f);

    private static readonly Color SpawnerColor = new(0.2f, 0.9f, 1f);

    /// <summary>The line whose waypoints and spawners are shown.</summary>
    public LineFile? Line { get; set; }

    public bool Showing { get; set; }

    protected override void LateUpdate()
    {
        if (Input.GetKeyDown(Key.F3))
        {
            Showing = !Showing;
        }

        if (!Showing)
        {
            return;
        }

        if (Line is { } line)
        {
            DrawRoutes(line);
            DrawSpawners(line);
        }

        DrawTargets();
    }

    private static void DrawRoutes(LineFile line)
    {
        // Segments and crosses share this 0.05 lift, so they still meet at each waypoint.
        var lift = Vector3.UnitY * 0.05f;
        foreach (var route in line.routes)
        {
            for (var i = 0; i < route.points.Count; i++)
            {
                var point = route.points[i];
                var at = point.position + lift;
                // The last waypoint has no successor, so five points give four segments and the
                // route is not closed into a loop. A single point still gets its cross.
                if (i + 1 < route.points.Count)
                {
                    DebugLines.Draw(at, route.points[i + 1].position + lift, RouteColor, depthTest: false);
                }

                var color = point.components.Count > 0 ? ActionColor : RouteColor;
                // The size is a half-length: a plain waypoint spans 0.8 across and stands 0.8
                // high, one with components 1.6 by 1.6.
                var size = point.components.Count > 0 ? 2f * CrossM : CrossM;
                DebugLines.Draw(at - (Vector3.UnitX * size), at + (Vector3.UnitX * size), color, depthTest: false);
                DebugLines.Draw(at - (Vector3.UnitZ * size), at + (Vector3.UnitZ * size), color, depthTest: false);
                DebugLines.Draw(at, at + (Vector3.UnitY * size * 2f), color, depthTest: false);
            }
        }
    }

    private static void DrawSpawners(LineFile line)
    {
        foreach (var spawner in line.spawners)
        {
            var at = spawner.spawnPoint.position;
            var forward = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(spawner.spawnPoint.rotation));
            var top = at + (Vector3.UnitY * 4f);
            DebugLines.Draw(at, top, SpawnerColor, depthTest: false);
            DebugLines.Draw(top, top + (forward * 3f), SpawnerColor, depthTest: false);
            // The cross product gives the sideways direction: for a forward of +Z it is +X. Both
            // barbs start at the arrow's tip, 3 along, and run back to 2.2 along and 0.6 to either
            // side.
            var side = Vector3.Cross(Vector3.UnitY, forward) * 0.6f;
            DebugLines.Draw(top + (forward * 3f), top + (forward * 2.2f) + side, SpawnerColor, depthTest: false);
            DebugLines.Draw(top + (forward * 3f), top + (forward * 2.2f) - side, SpawnerColor, depthTest: false);
        }
    }

    private static void DrawTargets()
    {
        // Searching every frame picks up followers that appear or go while the overlay is on, with
        // no list to keep.
        foreach (var follower in FindObjectsOfType<RouteFollower>())
        {
            if (follower.target == null)
            {
                continue;
            }

            var target = follower.target!.Position;
            // Without a train front the line starts at the follower's own position.
            var from = follower.TrainFront != null ? follower.TrainFront!.Position : follower.Transform.Position;
            DebugLines.Draw(from, target, TargetColor, depthTest: false);
            // The marker reaches from 0.4 below the target to 1.2 above it.
            DebugLines.Draw(target - (Vector3.UnitY * CrossM), target + (Vector3.UnitY * CrossM * 3f), TargetColor, depthTest: false);
        }
    }
}
