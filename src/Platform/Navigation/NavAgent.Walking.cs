using System.Numerics;

namespace Headway.Platform;

public sealed partial class NavAgent
{
    /// <summary>How near a corner counts as reached.</summary>
    private const float CornerReach = 1e-3f;

    private NavPath path = new();

    private Vector3 destination;

    private bool placed;

    private bool hasPath;

    private int polygon = -1;

    private int nextCorner;

    private bool onLink;

    private int linkEndCorner;

    private OffMeshLinkData currentLink;

    private int seenVersion = -1;

    private Vector3 lastWritten;

    /// <summary>The walking pace, which rises to <see cref="Speed"/> by the acceleration.</summary>
    private float walkSpeed;

    /// <summary>Set by the world's step from the separation with nearby agents.</summary>
    internal Vector3 push;

    /// <summary>Where the agent stands on the surface: its transform less the base offset.</summary>
    internal Vector3 SurfacePosition => Transform.Position - (Vector3.UnitY * BaseOffset);

    internal bool Walks => placed && !onLink;

    internal override void OnCloned()
    {
        path = new NavPath();
        placed = false;
        hasPath = false;
        onLink = false;
        polygon = -1;
        seenVersion = -1;
        walkSpeed = 0f;
        push = Vector3.Zero;
        Velocity = Vector3.Zero;
    }

    internal override void EnabledStateChanged()
    {
        var world = Run.Current.Navigation;
        if (enabledState)
        {
            world.AddAgent(this);
            placed = false;
            onLink = false;
            TryPlace();
        }
        else
        {
            world.RemoveAgent(this);
            placed = false;
            onLink = false;
            hasPath = false;
            Velocity = Vector3.Zero;
        }
    }

    /// <summary>Finds the polygon under the agent; an agent too far from the data stays unplaced and the run hears of it once.</summary>
    private bool TryPlace()
    {
        var world = Run.Current.Navigation;
        if (placed && seenVersion == world.Version && Vector3.DistanceSquared(Transform.Position, lastWritten) < 1e-6f)
        {
            return true;
        }

        seenVersion = world.Version;
        var at = SurfacePosition;
        polygon = world.Nearest(at, PlacementReach, NavigationWorld.AllAreas, out var onSurface, out _);
        placed = polygon >= 0;
        if (!placed)
        {
            hasPath = false;
            onLink = false;
            Velocity = Vector3.Zero;
            world.NoteUnplaced(this, at);
            return false;
        }

        if (!onLink)
        {
            WriteSurfacePosition(onSurface);
        }

        return true;
    }

    private bool Replan()
    {
        var world = Run.Current.Navigation;
        onLink = false;
        if (!world.Plan(polygon, SurfacePosition, destination, AreaMask, path, Radius))
        {
            hasPath = false;
            return false;
        }

        nextCorner = 1;
        hasPath = path.CornerCount > 1;
        return true;
    }

    private void WriteSurfacePosition(Vector3 surface)
    {
        Transform.Position = surface + (Vector3.UnitY * BaseOffset);
        lastWritten = Transform.Position;
    }

    /// <summary>One agent step: follow the path, step aside for the push, keep to the surface, turn to face the way.</summary>
    internal void Step(float deltaSeconds, NavigationWorld world)
    {
        if (onLink)
        {
            Velocity = Vector3.Zero;
            if (AutoTraverseOffMeshLink)
            {
                CrossLink(deltaSeconds);
            }

            return;
        }

        if (!placed && world.Version == seenVersion)
        {
            return;
        }

        if (!placed || world.Version != seenVersion || Vector3.DistanceSquared(Transform.Position, lastWritten) > 1e-6f)
        {
            // The data changed, or something else moved the figure: find its polygon and its path again.
            var hadPath = hasPath;
            placed = false;
            if (!TryPlace())
            {
                return;
            }

            if (hadPath)
            {
                Replan();
            }
        }

        var from = SurfacePosition;
        var walked = from;
        if (hasPath && !IsStopped)
        {
            if (AtLinkStart(from))
            {
                EnterLink(world);
                return;
            }

            walkSpeed = Scalars.MoveTowards(walkSpeed, Speed, Acceleration * deltaSeconds);
            walked = WalkAlongPath(from, walkSpeed * deltaSeconds);
        }
        else
        {
            walkSpeed = 0f;
        }

        var target = walked + push;
        push = Vector3.Zero;
        if (target == from)
        {
            // Standing still: the transform is left alone, so nothing that watches it hears of a move.
            Velocity = Vector3.Zero;
            return;
        }

        var moved = KeepToSurface(from, target, world);
        WriteSurfacePosition(moved);
        Velocity = (moved - from) / deltaSeconds;

        // It faces the way its path goes, not the way a neighbour's push shoves it.
        var way = walked - from;
        if (UpdateRotation && ((way.X * way.X) + (way.Z * way.Z)) > 1e-10f)
        {
            var facing = Rotations.LookRotation(new Vector3(way.X, 0f, way.Z));
            Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, facing, AngularSpeed * deltaSeconds);
        }

        if (AtLinkStart(moved))
        {
            EnterLink(world);
        }
    }

    /// <summary>
    /// Walks <paramref name="distance"/> along the path from <paramref name="from"/>, round as many corners as it
    /// reaches, so the pace holds through a turn; it stops at a link's start and at the end.
    /// </summary>
    private Vector3 WalkAlongPath(Vector3 from, float distance)
    {
        var at = from;
        while (nextCorner < path.CornerCount)
        {
            var corner = path.GetCorner(nextCorner);
            corner.Y = at.Y;
            var last = nextCorner == path.CornerCount - 1;
            var stopAt = last ? StoppingDistance : 0f;
            var left = NavGeometry.FlatDistance(at, corner) - stopAt;
            if (left > distance)
            {
                return at + ((corner - at) * (distance / (left + stopAt)));
            }

            if (left > 0f)
            {
                at += (corner - at) * (left / (left + stopAt));
                distance -= left;
            }

            if (last)
            {
                hasPath = false;
                walkSpeed = 0f;
                return at;
            }

            if (path.LinkAt(nextCorner) >= 0)
            {
                return at;
            }

            nextCorner++;
        }

        hasPath = false;
        return at;
    }

    private bool AtLinkStart(Vector3 at) =>
        hasPath && nextCorner < path.CornerCount && path.LinkAt(nextCorner) >= 0 && NavGeometry.FlatDistance(at, path.GetCorner(nextCorner)) <= CornerReach;

    private Vector3 KeepToSurface(Vector3 from, Vector3 target, NavigationWorld world)
    {
        var under = world.PolygonUnder(target, PlacementReach, polygon);
        if (under >= 0)
        {
            polygon = under;
            return new Vector3(target.X, world.Polygon(under).HeightAt(target.X, target.Z), target.Z);
        }

        // Off the edge of the data: slide along the edge nearest the target, of its polygon or a neighbour.
        var slid = world.ClosestAround(polygon, target, out var onto);
        polygon = onto;
        return slid;
    }

    private void EnterLink(NavigationWorld world)
    {
        var link = world.Link(path.LinkAt(nextCorner));
        onLink = true;
        linkEndCorner = nextCorner + 1;
        currentLink = new OffMeshLinkData(link.Owner, world, path.GetCorner(nextCorner), path.GetCorner(linkEndCorner));
        Velocity = Vector3.Zero;
    }

    private void CrossLink(float deltaSeconds)
    {
        var end = currentLink.EndPosition + (Vector3.UnitY * BaseOffset);
        var next = Vectors.MoveTowards(Transform.Position, end, Speed * deltaSeconds);
        Transform.Position = next;
        lastWritten = next;
        if (Vector3.DistanceSquared(next, end) < 1e-6f || !currentLink.Valid)
        {
            CompleteOffMeshLink();
        }
    }
}
