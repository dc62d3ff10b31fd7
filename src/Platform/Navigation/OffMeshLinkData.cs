using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// The link an agent stands on: where it walks it from and to. It stops being valid when the data holding the
/// link is removed.
/// </summary>
public readonly struct OffMeshLinkData
{
    private readonly NavData? owner;

    private readonly NavigationWorld? world;

    internal OffMeshLinkData(NavData owner, NavigationWorld world, Vector3 startPosition, Vector3 endPosition)
    {
        this.owner = owner;
        this.world = world;
        StartPosition = startPosition;
        EndPosition = endPosition;
    }

    public Vector3 StartPosition { get; }

    public Vector3 EndPosition { get; }

    public bool Valid => owner is not null && world is not null && world.Contains(owner);
}
