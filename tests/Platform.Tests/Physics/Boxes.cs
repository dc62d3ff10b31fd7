/*
 * Builds scene objects with a box collider for the physics tests, and offers extensions on that
 * collider to read what it heard or to set it moving once per physics step.
 */
using System.Numerics;

namespace Headway.Platform.Tests.Physics;

/// <summary>Builds the boxes the physics tests run into; each carries a <see cref="TriggerJournal"/>.</summary>
public static class Boxes
{
    /// <summary>
    /// Position and rotation are set after parenting and are world values: under a parent scaled by
    /// 2 along x, a position of (1, 0, 0) still puts the box at x = 1, while its size does take the
    /// scale.
    /// </summary>
    public static BoxCollider Make(string name, Vector3 position, Vector3? size = null, bool trigger = false,
        bool body = false, Quaternion? rotation = null, Transform? parent = null)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.Position = position;
        obj.Transform.Rotation = rotation ?? Quaternion.Identity;
        if (body)
        {
            obj.AddComponent<Rigidbody>();
        }

        var box = obj.AddComponent<BoxCollider>();
        box.Size = size ?? Vector3.One;
        box.IsTrigger = trigger;
        obj.AddComponent<TriggerJournal>();
        return box;
    }

    public static TriggerJournal Journal(this Collider collider) => collider.GetComponent<TriggerJournal>()!;

    public static Mover Moving(this Collider collider, Vector3 stepPerPhysicsStep, bool throughBody = true)
    {
        var mover = collider.SceneObject.AddComponent<Mover>();
        mover.StepPerPhysicsStep = stepPerPhysicsStep;
        mover.ThroughBody = throughBody;
        return mover;
    }

    public static Quaternion Degrees(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * MathF.PI / 180f);
}
