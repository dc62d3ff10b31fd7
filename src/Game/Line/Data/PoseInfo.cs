using System.Numerics;

namespace Headway.Game.Line;

/// <summary>A place with a facing: world position in metres and Euler angles in degrees.</summary>
public sealed record PoseInfo
{
    public required Vector3 position { get; init; }

    public Vector3 rotation { get; init; }
}
