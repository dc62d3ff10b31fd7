using System.Numerics;

namespace Headway.Platform.Tweens;

/// <summary>
/// Turns an object between two local rotations given as Euler angles in degrees. The angles are blended, so 0 to
/// 360 makes a whole turn; with <see cref="QuaternionLerp"/> it takes the shortest way instead.
/// </summary>
public sealed class TweenRotation : Tweener
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    public bool QuaternionLerp { get; set; }

    public Quaternion Value
    {
        get => Transform.LocalRotation;
        set => Transform.LocalRotation = value;
    }

    public static TweenRotation Begin(SceneObject obj, float duration, Quaternion rotation)
    {
        var tween = Begin<TweenRotation>(obj, duration);
        tween.From = Rotations.ToEuler(tween.Value);
        tween.To = Rotations.ToEuler(rotation);
        if (duration <= 0f)
        {
            tween.Sample(1f, isFinished: true);
        }

        return tween;
    }

    public override void SetStartToCurrentValue() => From = Rotations.ToEuler(Value);

    public override void SetEndToCurrentValue() => To = Rotations.ToEuler(Value);

    protected override void OnUpdate(float factor, bool isFinished) =>
        Value = QuaternionLerp
            ? Quaternion.Slerp(Rotations.Euler(From), Rotations.Euler(To), factor)
            : Rotations.Euler(From + ((To - From) * factor));
}
