namespace Headway.Platform;

/// <summary>The shape a <see cref="MeshRenderer"/> draws, in the object's local space.</summary>
public enum MeshKind
{
    /// <summary>A 1 m cube centred on the origin.</summary>
    Box,

    /// <summary>An upright cylinder 1 m across and 2 m tall, centred on the origin.</summary>
    Cylinder,

    /// <summary>A flat 10 m × 10 m square in the XZ plane, facing up.</summary>
    Plane,

    /// <summary>A sphere 1 m across, centred on the origin.</summary>
    Sphere,

    /// <summary>The renderer's own <see cref="MeshRenderer.Mesh"/>.</summary>
    Custom,
}
