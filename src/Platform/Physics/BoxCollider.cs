using System.Numerics;

namespace Headway.Platform;

/// <summary>A box collider: a local centre and size, turned by the transform's world rotation and scaled by its lossy scale.</summary>
public class BoxCollider : Collider
{
    private Vector3 center;

    private Vector3 size = Vector3.One;

    /// <summary>The box's centre in the object's local space.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            MarkShapeChanged();
        }
    }

    /// <summary>The box's size in the object's local space, before scale.</summary>
    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            MarkShapeChanged();
        }
    }

    private protected override OrientedBox ComputeWorldBox(Transform transform) =>
        OrientedBox.From(transform.TransformPoint(center), size * transform.LossyScale * 0.5f, transform.Rotation);
}
