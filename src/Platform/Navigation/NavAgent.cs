using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// A figure that walks on the navigation data: given a destination it plans a path and moves its own transform
/// along it in the run's agent step, on scaled time, keeping clear of other agents.
/// </summary>
/// <remarks>
/// An agent enabled more than <see cref="PlacementReach"/> from every polygon stays unplaced: it does not move,
/// its destinations are refused, and the run logs it once. At a link's start the agent stops with
/// <see cref="IsOnOffMeshLink"/> set until <see cref="CompleteOffMeshLink"/> puts it at the link's end (or it
/// crosses by itself when <see cref="AutoTraverseOffMeshLink"/> is set).
/// </remarks>
public sealed partial class NavAgent : Component
{
    public const float PlacementReach = 1f;

    /// <summary>The highest walking speed, in metres per second.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>How fast the walking speed may change, in metres per second squared.</summary>
    public float Acceleration { get; set; } = 8f;

    /// <summary>How fast the figure turns to face where it walks, in degrees per second.</summary>
    public float AngularSpeed { get; set; } = 360f;

    public bool UpdateRotation { get; set; } = true;

    /// <summary>How close to the destination counts as arrived.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>How far the agent keeps other agents' centres from its own, with theirs.</summary>
    public float Radius { get; set; } = 0.25f;

    /// <summary>The areas (bit n for area n) the agent plans through: 1 is area 0 alone, 17 areas 0 and 4.</summary>
    public int AreaMask { get; set; } = NavigationWorld.AllAreas;

    /// <summary>0 to 99; an agent yields to those with a lower number and pushes past those with a higher one.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>How far above the walked surface the transform stands.</summary>
    public float BaseOffset { get; set; }

    public bool AutoTraverseOffMeshLink { get; set; }

    /// <summary>A stopped agent keeps its path but does not walk it.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The velocity of the last agent step, in metres per second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The point last asked for (the path itself ends at the nearest reachable point to it).</summary>
    public Vector3 Destination
    {
        get => destination;
        set => SetDestination(value);
    }

    /// <summary>True while the agent stands on the navigation data.</summary>
    public bool IsOnNavMesh => placed && IsActiveAndEnabled;

    public bool HasPath => hasPath && IsOnNavMesh;

    public NavPathStatus PathStatus => path.Status;

    /// <summary>The corners of the current path, from where it was planned to its end.</summary>
    public NavPath Path => path;

    /// <summary>The distance left along the path; 0 with no path.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath)
            {
                return 0f;
            }

            var distance = 0f;
            var from = SurfacePosition;
            for (var i = nextCorner; i < path.CornerCount; i++)
            {
                var corner = path.GetCorner(i);
                distance += Vector3.Distance(from, corner);
                from = corner;
            }

            return distance;
        }
    }

    public bool IsOnOffMeshLink => onLink && IsOnNavMesh;

    /// <summary>The link the agent stands on; <see cref="OffMeshLinkData.Valid"/> is false when none, or its data went.</summary>
    public OffMeshLinkData CurrentOffMeshLinkData => IsOnOffMeshLink ? currentLink : default;

    /// <summary>
    /// Plans a path to the point. False, with nothing planned, while the agent is disabled or unplaced, or when no
    /// polygon of its area mask exists.
    /// </summary>
    public bool SetDestination(Vector3 target)
    {
        destination = target;
        if (!IsActiveAndEnabled || !TryPlace())
        {
            hasPath = false;
            return false;
        }

        return Replan();
    }

    /// <summary>Drops the path; the agent stands where it is.</summary>
    public void ResetPath()
    {
        hasPath = false;
        path.Clear();
        Velocity = Vector3.Zero;
        walkSpeed = 0f;
    }

    /// <summary>Puts the agent at a point on the data at once, dropping its path. False when the point is off the data.</summary>
    public bool Warp(Vector3 position)
    {
        ResetPath();
        onLink = false;
        placed = false;
        Transform.Position = position + (Vector3.UnitY * BaseOffset);
        return IsActiveAndEnabled && TryPlace();
    }

    /// <summary>Ends the link the agent stands on: it is put at the link's end and walks on from there.</summary>
    public void CompleteOffMeshLink()
    {
        if (!onLink)
        {
            return;
        }

        onLink = false;
        var world = Run.Current.Navigation;
        var end = currentLink.EndPosition;
        polygon = world.Locate(end, PlacementReach);
        if (polygon < 0)
        {
            placed = false;
            hasPath = false;
            return;
        }

        end = world.Polygon(polygon).ClosestPoint(end);
        WriteSurfacePosition(end);
        if (currentLink.Valid)
        {
            nextCorner = linkEndCorner + 1;
            hasPath = nextCorner < path.CornerCount;
        }
        else
        {
            Replan();
        }
    }
}
