using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;

namespace Headway.Game.Train;

/// <summary>Moves and turns an object, in world space, from a pose to where a target object stands.</summary>
public sealed class TweenTransform : Tweener
{
    public Vector3 fromPosition;

    public Quaternion fromRotation = Quaternion.Identity;

    /// <summary>Where the object ends; read while the tween runs, so a moving target is followed.</summary>
    public Transform? to;

    public override void SetStartToCurrentValue()
    {
        fromPosition = Transform.Position;
        fromRotation = Transform.Rotation;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (to == null)
        {
            return;
        }

        Transform.SetPositionAndRotation(
            Vector3.Lerp(fromPosition, to.Position, factor),
            Quaternion.Slerp(fromRotation, to.Rotation, factor));
    }
}
