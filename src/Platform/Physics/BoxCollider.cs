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

    private protected override void GetLocalBox(out Vector3 localCenter, out Vector3 localSize)
    {
        localCenter = center;
        localSize = size;
    }
}
