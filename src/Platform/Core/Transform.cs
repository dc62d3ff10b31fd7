using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// Position, rotation and scale of a scene object, local to its parent. Left-handed, Y up, +Z forward, +X right.
/// </summary>
/// <remarks>
/// World values are cached and recomputed lazily when this transform or a parent changed. Scale composes per
/// axis (no skew): world position = parent position + parent rotation × (parent scale ⊙ local position).
/// A change marks the subtree stale in one walk that stops at any part already stale, since nothing below a
/// stale transform can have been recomputed since.
/// </remarks>
public sealed class Transform : Component
{
    private readonly List<Transform> children = [];

    private Vector3 localPosition;

    private Quaternion localRotation = Quaternion.Identity;

    private Vector3 localScale = Vector3.One;

    private Vector3 worldPosition;

    private Quaternion worldRotation = Quaternion.Identity;

    private Vector3 worldScale = Vector3.One;

    private bool worldDirty = true;

    private int worldVersion;

    /// <summary>How many walks have marked this transform stale; tests read it to see a walk stop where it should.</summary>
    internal int staleMarks;

    /// <summary>Told of every change of the local pose, the parent and the children (a rectangle keeps its layout by it).</summary>
    internal ITransformListener? listener;

    public Transform? Parent { get; private set; }

    /// <summary>The children in order; walking them with foreach allocates nothing.</summary>
    public ChildList Children => new(children);

    public int ChildCount => children.Count;

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent is not null)
            {
                t = t.Parent;
            }

            return t;
        }
    }

    internal override bool CanBeDisabled => false;

    /// <summary>
    /// Moves whenever the world pose is recomputed after a change here or above, so a reader that kept the value
    /// from its last look knows whether to look again (physics skips unmoved boxes by it). Reading it brings the
    /// world pose up to date.
    /// </summary>
    internal int WorldVersion
    {
        get
        {
            UpdateWorld();
            return worldVersion;
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition != value)
            {
                localPosition = value;
                Changed();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            value = Quaternion.Normalize(value);
            if (localRotation != value)
            {
                localRotation = value;
                Changed();
            }
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale != value)
            {
                localScale = value;
                Changed();
            }
        }
    }

    public Vector3 Position
    {
        get
        {
            UpdateWorld();
            return worldPosition;
        }
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            UpdateWorld();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>World scale, per axis.</summary>
    public Vector3 LossyScale
    {
        get
        {
            UpdateWorld();
            return worldScale;
        }
    }

    /// <summary>World rotation as Euler angles in degrees, each in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Places and turns in world space with one walk over the children, where two setters would walk twice.</summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        if (Parent is null)
        {
            SetLocalPositionAndRotation(position, rotation);
            return;
        }

        SetLocalPositionAndRotation(Parent.InverseTransformPoint(position), Quaternion.Inverse(Parent.Rotation) * rotation);
    }

    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        rotation = Quaternion.Normalize(rotation);
        if (localPosition == position && localRotation == rotation)
        {
            return;
        }

        localPosition = position;
        localRotation = rotation;
        Changed();
    }

    public Vector3 TransformPoint(Vector3 localPoint)
    {
        UpdateWorld();
        return worldPosition + Vector3.Transform(localPoint * worldScale, worldRotation);
    }

    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        UpdateWorld();
        var unrotated = Vector3.Transform(worldPoint - worldPosition, Quaternion.Inverse(worldRotation));
        return unrotated / SafeScale(worldScale);
    }

    public Vector3 TransformDirection(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);

    public Vector3 InverseTransformDirection(Vector3 worldDirection) =>
        Vector3.Transform(worldDirection, Quaternion.Inverse(Rotation));

    /// <summary>Moves by a vector in world space, or in local axes when <paramref name="local"/> is true.</summary>
    public void Translate(Vector3 translation, bool local = false) =>
        Position += local ? TransformDirection(translation) : translation;

    /// <summary>Rotates by Euler angles in degrees about the local axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = localRotation * Rotations.Euler(eulerDegrees);

    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, Vector3.UnitY);

    public void LookAt(Vector3 worldTarget, Vector3 worldUp)
    {
        var direction = worldTarget - Position;
        if (direction.LengthSquared() > 1e-12f)
        {
            Rotation = Rotations.LookRotation(direction, worldUp);
        }
    }

    /// <summary>
    /// Moves this transform under another parent (or to the scene root). With <paramref name="worldPositionStays"/>
    /// the world pose is kept; without it the local placement is kept and the world pose follows the new parent.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent || parent == this || destroyed)
        {
            return;
        }

        if (parent is not null && parent.IsDescendantOf(this))
        {
            Log.Error($"Cannot parent {Name} under its own child {parent.Name}");
            return;
        }

        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        var oldScene = SceneObject.scene;

        if (Parent is null)
        {
            oldScene?.RemoveRoot(SceneObject);
        }

        SetParentRaw(parent);
        var newScene = parent is null ? oldScene : parent.SceneObject.scene;
        if (parent is null)
        {
            newScene?.AddRoot(SceneObject);
        }

        if (!ReferenceEquals(newScene, oldScene))
        {
            SetSceneRecursive(newScene);
        }

        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = parent is null ? scale : scale / SafeScale(parent.LossyScale);
        }

        SceneObject.RefreshActiveInHierarchy();
    }

    internal void SetParentRaw(Transform? parent)
    {
        var old = Parent;
        old?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkDirty();
        old?.listener?.OnChildrenChanged();
        parent?.listener?.OnChildrenChanged();
        listener?.OnParentChanged();
    }

    internal void SetSceneRecursive(Scene? scene)
    {
        SceneObject.scene = scene;
        foreach (var child in children)
        {
            child.SetSceneRecursive(scene);
        }
    }

    public bool IsChildOf(Transform other) => this == other || IsDescendantOf(other);

    private bool IsDescendantOf(Transform other)
    {
        for (var t = Parent; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t, other))
            {
                return true;
            }
        }

        return false;
    }

    public Transform GetChild(int index) => children[index];

    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? SceneObject.scene?.RootIndexOf(SceneObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        var siblings = Parent?.children;
        if (siblings is null)
        {
            SceneObject.scene?.SetRootIndex(SceneObject, index);
            return;
        }

        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        Parent!.listener?.OnChildrenChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by a name path such as "Panel/Button"; null when absent.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (!child.destroyed && child.Name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    private void Changed()
    {
        MarkDirty();
        listener?.OnLocalPoseChanged();
    }

    private void MarkDirty()
    {
        if (worldDirty)
        {
            return;
        }

        worldDirty = true;
        staleMarks++;
        var count = children.Count;
        for (var i = 0; i < count; i++)
        {
            children[i].MarkDirty();
        }
    }

    private void UpdateWorld()
    {
        if (!worldDirty)
        {
            return;
        }

        if (Parent is null)
        {
            worldPosition = localPosition;
            worldRotation = localRotation;
            worldScale = localScale;
        }
        else
        {
            Parent.UpdateWorld();
            worldPosition = Parent.worldPosition + Vector3.Transform(localPosition * Parent.worldScale, Parent.worldRotation);
            worldRotation = Quaternion.Normalize(Parent.worldRotation * localRotation);
            worldScale = Parent.worldScale * localScale;
        }

        worldDirty = false;
        worldVersion++;
    }

    private static Vector3 SafeScale(Vector3 s) => new(
        MathF.Abs(s.X) < 1e-9f ? 1e-9f : s.X,
        MathF.Abs(s.Y) < 1e-9f ? 1e-9f : s.Y,
        MathF.Abs(s.Z) < 1e-9f ? 1e-9f : s.Z);
}
