using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// A body that carries this object's colliders, and those of its children, into trigger events.
/// Bodies are kinematic: the game moves them, and nothing pushes them.
/// </summary>
/// <remarks>
/// <see cref="MovePosition"/> and <see cref="MoveRotation"/> take effect in the physics step, after the components'
/// physics steps and before triggers are checked, so a move made in a physics step is seen by that step's triggers.
/// </remarks>
public sealed class Rigidbody : Component
{
    private Vector3 pendingPosition;

    private Quaternion pendingRotation = Quaternion.Identity;

    private bool hasPendingPosition;

    private bool hasPendingRotation;

    private bool moveQueued;

    private PhysicsWorld? world;

    /// <summary>Only kinematic bodies exist: with the flag cleared a body still moves only where the game puts it.</summary>
    public bool IsKinematic { get; set; } = true;

    /// <summary>The body's world position now; setting it moves the transform at once and drops a pending move.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set
        {
            hasPendingPosition = false;
            Transform.Position = value;
        }
    }

    /// <summary>The body's world rotation now; setting it turns the transform at once and drops a pending turn.</summary>
    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set
        {
            hasPendingRotation = false;
            Transform.Rotation = value;
        }
    }

    /// <summary>Moves the body to a world position at the next physics step; the last call before it wins.</summary>
    public void MovePosition(Vector3 position)
    {
        pendingPosition = position;
        hasPendingPosition = true;
        QueueMove();
    }

    /// <summary>Turns the body to a world rotation at the next physics step; the last call before it wins.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        pendingRotation = rotation;
        hasPendingRotation = true;
        QueueMove();
    }

    protected override void OnEnable()
    {
        world = Run.Current.Physics;
        world.BodiesChanged();
    }

    protected override void OnDisable() => world?.BodiesChanged();

    internal override void OnCloned()
    {
        hasPendingPosition = false;
        hasPendingRotation = false;
        moveQueued = false;
        world = null;
    }

    /// <summary>Carries out the pending move; a body that went away in the meantime stays where it is.</summary>
    internal void ApplyPendingMove()
    {
        moveQueued = false;
        if (IsActiveAndEnabled)
        {
            // Both together in one walk over the car's parts.
            if (hasPendingPosition && hasPendingRotation)
            {
                Transform.SetPositionAndRotation(pendingPosition, pendingRotation);
            }
            else if (hasPendingPosition)
            {
                Transform.Position = pendingPosition;
            }
            else if (hasPendingRotation)
            {
                Transform.Rotation = pendingRotation;
            }
        }

        hasPendingPosition = false;
        hasPendingRotation = false;
    }

    private void QueueMove()
    {
        if (!moveQueued)
        {
            moveQueued = true;
            Run.Current.Physics.QueueMove(this);
        }
    }
}
