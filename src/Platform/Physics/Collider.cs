using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// A collision volume attached to a scene object. While it is enabled on an active object it is part of the
/// run's physics: queries see it, and trigger events are raised for the pairs it is in.
/// </summary>
/// <remarks>
/// A subclass that overrides <see cref="OnEnable"/> or <see cref="OnDisable"/> must call the base method, or the
/// physics never learns that the collider came or went.
/// </remarks>
public abstract class Collider : Component
{
    private bool boxStale = true;

    private int seenTransformVersion;

    private int bodySeenTransformVersion;

    private int seenBodyVersion = -1;

    /// <summary>The world this collider is registered with; null while disabled.</summary>
    internal PhysicsWorld? world;

    /// <summary>Given at each registration; touching pairs are keyed by it.</summary>
    internal int id;

    internal OrientedBox worldBox;

    internal Vector3 boundsMin;

    internal Vector3 boundsMax;

    /// <summary>The box's reach along the broadphase's sweep axis.</summary>
    internal float sweepMin;

    internal float sweepMax;

    /// <summary>The body the physics step last saw for this collider.</summary>
    internal Rigidbody? body;

    /// <summary>A trigger reports overlaps as events; every pair with an event needs a trigger on one side.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The axis-aligned box holding this collider in world space, as the transform stands now.</summary>
    public Bounds Bounds
    {
        get
        {
            RefreshBox();
            return Bounds.FromMinMax(boundsMin, boundsMax);
        }
    }

    /// <summary>The enabled <see cref="Rigidbody"/> on this object or the nearest parent that has one; null if none.</summary>
    public Rigidbody? AttachedBody => FindBody();

    /// <summary>Casts a ray against this collider alone. A disabled collider, or a ray starting inside it, hits nothing.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
    {
        hit = default;
        if (!IsActiveAndEnabled)
        {
            return false;
        }

        RefreshBox();
        return RaycastBox(ray.Origin, ray.Direction, maxDistance, out hit);
    }

    protected override void OnEnable() => Run.Current.Physics.Register(this);

    protected override void OnDisable() => world?.Unregister(this);

    internal override void OnCloned()
    {
        world = null;
        id = 0;
        body = null;
        boxStale = true;
        seenBodyVersion = -1;
    }

    /// <summary>The collider's box in world space from the transform's pose and lossy scale.</summary>
    private protected abstract OrientedBox ComputeWorldBox(Transform transform);

    /// <summary>The authored shape changed: the world box is rebuilt before it is next used.</summary>
    private protected void MarkShapeChanged() => boxStale = true;

    internal void MarkStale()
    {
        boxStale = true;
        seenBodyVersion = -1;
    }

    internal bool RaycastBox(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit)
    {
        if (!worldBox.Raycast(origin, direction, maxDistance, out var distance, out var normal))
        {
            hit = default;
            return false;
        }

        hit = new RaycastHit(origin + (direction * distance), normal, distance, this);
        return true;
    }

    /// <summary>Rebuilds the world box only when the transform moved (its version changed) or the shape did.</summary>
    internal void RefreshBox()
    {
        var transform = Transform;
        if (!boxStale && transform.version == seenTransformVersion)
        {
            return;
        }

        boxStale = false;
        seenTransformVersion = transform.version;
        worldBox = ComputeWorldBox(transform);
        var reach = worldBox.AxisAlignedExtents;
        boundsMin = worldBox.Center - reach;
        boundsMax = worldBox.Center + reach;
    }

    /// <summary>Looks the body up again when a body came or went, or this transform moved (it may have a new parent).</summary>
    internal void RefreshBody(int bodyVersion)
    {
        var version = Transform.version;
        if (bodyVersion == seenBodyVersion && version == bodySeenTransformVersion)
        {
            return;
        }

        seenBodyVersion = bodyVersion;
        bodySeenTransformVersion = version;
        body = FindBody();
    }

    private Rigidbody? FindBody()
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var components = t.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Rigidbody found && found.IsActiveAndEnabled)
                {
                    return found;
                }
            }
        }

        return null;
    }
}
