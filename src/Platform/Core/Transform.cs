using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// Position, rotation and scale of a scene object, local to its parent. Left-handed, Y up, +Z forward, +X right.
/// </summary>
/// <remarks>
/// World values are cached and recomputed lazily when this transform or a parent changed. Scale composes per
/// axis (no skew): world position = parent position + parent rotation × (parent scale ⊙ local position).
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

    /// <summary>Bumped on every change of this transform's world pose; physics uses it to skip unmoved boxes.</summary>
    internal int version;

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

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkDirty();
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

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        localPosition = position;
        LocalRotation = rotation;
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
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkDirty();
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

    private void MarkDirty()
    {
        version++;
        if (worldDirty)
        {
            // Children of a dirty transform are dirty already, but their versions still move.
            foreach (var child in children)
            {
                child.MarkDirty();
            }

            return;
        }

        worldDirty = true;
        foreach (var child in children)
        {
            child.MarkDirty();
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
    }

    private static Vector3 SafeScale(Vector3 s) => new(
        MathF.Abs(s.X) < 1e-9f ? 1e-9f : s.X,
        MathF.Abs(s.Y) < 1e-9f ? 1e-9f : s.Y,
        MathF.Abs(s.Z) < 1e-9f ? 1e-9f : s.Z);
}
