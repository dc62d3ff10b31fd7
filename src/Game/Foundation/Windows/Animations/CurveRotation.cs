using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Turns its object between two rotations given as Euler angles in degrees.</summary>
public class CurveRotation : BaseCurveAnim
{
    public Vector3 From = Vector3.Zero;

    public Vector3 To = Vector3.Zero;

    protected override void FixedUpdate() =>
        Transform.Rotation = Rotations.Slerp(Rotations.Euler(From), Rotations.Euler(To), Scalars.Clamp01(GraphValue));
}
