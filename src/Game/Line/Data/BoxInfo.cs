using System.Numerics;

namespace Headway.Game.Line;

/// <summary>An oriented box volume: world centre, full size along its own axes, Euler angles in degrees.</summary>
public sealed record BoxInfo
{
    public required Vector3 center { get; init; }

    public required Vector3 size { get; init; }

    public Vector3 rotation { get; init; }
}
