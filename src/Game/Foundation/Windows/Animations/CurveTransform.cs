using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Places its object between two reference objects: their local positions and scales, and their world rotations.</summary>
public class CurveTransform : BaseCurveAnim
{
    public Transform? From;

    public Transform? To;

    protected override void FixedUpdate()
    {
        if (From == null || To == null)
        {
            return;
        }

        var v = Scalars.Clamp01(GraphValue);
        Transform.LocalPosition = Vectors.Lerp(From.LocalPosition, To.LocalPosition, v);
        Transform.LocalScale = Vectors.Lerp(From.LocalScale, To.LocalScale, v);
        Transform.Rotation = Rotations.Slerp(From.Rotation, To.Rotation, v);
    }
}
