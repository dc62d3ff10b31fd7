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

    private bool shapeStale = true;

    private int seenTransformVersion;

    private Quaternion seenRotation;

    private Vector3 seenScale;

    /// <summary>The box centre's offset from the transform's position, in world axes.</summary>
    private Vector3 worldOffset;

    /// <summary>Half the size of the axis-aligned box that holds the turned box.</summary>
    private Vector3 reach;

    private int bodySeenTransformVersion;

    private int seenBodyVersion = -1;

    /// <summary>The world this collider is registered with; null while disabled.</summary>
    internal PhysicsWorld? world;

    /// <summary>Given at each registration; touching pairs are keyed by it.</summary>
    internal int id;

    internal OrientedBox worldBox;

    internal Vector3 boundsMin;

    internal Vector3 boundsMax;

    /// <summary>The body the physics step last saw for this collider.</summary>
    internal Rigidbody? body;

    /// <summary>Who hears this collider's trigger calls on its own object, and on its body's object.</summary>
    internal TriggerListeners? ownListeners;

    internal TriggerListeners? bodyListeners;

    /// <summary>Held so the step's refresh reaches the transform's version in one hop.</summary>
    private Transform? transform;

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
        ownListeners = null;
        bodyListeners = null;
        transform = null;
        MarkStale();
    }

    /// <summary>The collider's box in its object's local space, before scale.</summary>
    private protected abstract void GetLocalBox(out Vector3 center, out Vector3 size);

    /// <summary>The authored shape changed: the world box is rebuilt before it is next used.</summary>
    private protected void MarkShapeChanged()
    {
        boxStale = true;
        shapeStale = true;
    }

    internal void MarkStale()
    {
        MarkShapeChanged();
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
        var transform = this.transform ??= Transform;
        if (boxStale || transform.WorldVersion != seenTransformVersion)
        {
            RebuildBox(transform);
        }
    }

    /// <summary>
    /// The physics step's refresh: the box as above, and the body looked up again when a body came or went, or
    /// when this transform moved and the body is not on this object (a move may have been a new parent).
    /// </summary>
    internal void Refresh(int bodyVersion)
    {
        var transform = this.transform ??= Transform;
        var version = transform.WorldVersion;
        if (boxStale || version != seenTransformVersion)
        {
            RebuildBox(transform);
        }

        var bodyHere = body is not null && ReferenceEquals(body.SceneObject, transform.SceneObject);
        if (bodyVersion != seenBodyVersion || (version != bodySeenTransformVersion && !bodyHere))
        {
            seenBodyVersion = bodyVersion;
            bodySeenTransformVersion = version;
            body = FindBody();
        }
    }

    /// <summary>
    /// Turned by the world rotation and scaled by the lossy scale. A box that only moved keeps its axes and reach,
    /// so a car running straight costs an addition.
    /// </summary>
    private void RebuildBox(Transform transform)
    {
        boxStale = false;
        seenTransformVersion = transform.WorldVersion;
        var rotation = transform.Rotation;
        var scale = transform.LossyScale;
        if (shapeStale || rotation != seenRotation || scale != seenScale)
        {
            shapeStale = false;
            seenRotation = rotation;
            seenScale = scale;
            GetLocalBox(out var center, out var size);
            worldBox = OrientedBox.From(Vector3.Zero, size * scale * 0.5f, rotation);
            var scaled = center * scale;
            worldOffset = (worldBox.AxisX * scaled.X) + (worldBox.AxisY * scaled.Y) + (worldBox.AxisZ * scaled.Z);
            reach = worldBox.AxisAlignedExtents;
        }

        worldBox.Center = transform.Position + worldOffset;
        boundsMin = worldBox.Center - reach;
        boundsMax = worldBox.Center + reach;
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
