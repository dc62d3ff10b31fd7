using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;

namespace Headway.Game.Train;

/// <summary>Moves and turns an object, in world space, from a pose (or a live start object) to where a target object stands.</summary>
public sealed class TweenTransform : Tweener
{
    public Vector3 fromPosition;

    public Quaternion fromRotation = Quaternion.Identity;

    /// <summary>Where the object starts, read while the tween runs; unset, or the object itself, starts from the stored pose.</summary>
    public Transform? from;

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

        // The object itself as the start would chase its own moving pose; the pose stored at the start stands in.
        var live = from != null && from != Transform;
        var startPosition = live ? from!.Position : fromPosition;
        var startRotation = live ? from!.Rotation : fromRotation;
        Transform.SetPositionAndRotation(
            Vector3.Lerp(startPosition, to.Position, factor),
            Quaternion.Slerp(startRotation, to.Rotation, factor));
    }
}
