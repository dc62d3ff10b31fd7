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
        if (!world.Plan(polygon, SurfacePosition, destination, AreaMask, path))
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
        var wanted = Vector3.Zero;
        if (hasPath && !IsStopped)
        {
            wanted = WalkAlongPath(from, deltaSeconds);
            if (AtLinkStart(from))
            {
                EnterLink(world);
                return;
            }
        }

        var speedNow = Scalars.MoveTowards(Velocity.Length(), wanted.Length(), Acceleration * deltaSeconds);
        var step = Vectors.NormalizedOrZero(wanted) * Math.Min(speedNow * deltaSeconds, wanted.Length() * deltaSeconds);
        var target = from + step + push;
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
        if (UpdateRotation && step.LengthSquared() > 1e-10f)
        {
            var facing = Rotations.LookRotation(new Vector3(step.X, 0f, step.Z));
            Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, facing, AngularSpeed * deltaSeconds);
        }

        if (AtLinkStart(moved))
        {
            EnterLink(world);
        }
    }

    private bool AtLinkStart(Vector3 at) =>
        hasPath && nextCorner < path.CornerCount && path.LinkAt(nextCorner) >= 0 && NavGeometry.FlatDistance(at, path.GetCorner(nextCorner)) <= CornerReach;

    /// <summary>The velocity that walks the path this step; reached corners are passed, and the end stops it.</summary>
    private Vector3 WalkAlongPath(Vector3 from, float deltaSeconds)
    {
        while (nextCorner < path.CornerCount)
        {
            var corner = path.GetCorner(nextCorner);
            var distance = NavGeometry.FlatDistance(from, corner);
            var last = nextCorner == path.CornerCount - 1;
            if (last && distance <= Math.Max(StoppingDistance, 1e-3f))
            {
                hasPath = false;
                return Vector3.Zero;
            }

            if (!last && distance <= CornerReach && path.LinkAt(nextCorner) < 0)
            {
                nextCorner++;
                continue;
            }

            if (path.LinkAt(nextCorner) >= 0 && distance <= CornerReach)
            {
                return Vector3.Zero;
            }

            var direction = new Vector3(corner.X - from.X, 0f, corner.Z - from.Z) / distance;
            // A step never passes a corner: cutting it could cut across the edge of the data.
            var reach = last ? distance - StoppingDistance : distance;
            var speed = Math.Min(Speed, reach / deltaSeconds);
            return direction * Math.Max(0f, speed);
        }

        hasPath = false;
        return Vector3.Zero;
    }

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
