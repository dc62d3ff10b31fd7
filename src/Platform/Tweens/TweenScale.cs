using System.Numerics;

namespace Headway.Platform.Tweens;

/// <summary>Scales an object between two local scales.</summary>
public sealed class TweenScale : Tweener
{
    public Vector3 From { get; set; } = Vector3.One;

    public Vector3 To { get; set; } = Vector3.One;

    public Vector3 Value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    public static TweenScale Begin(SceneObject obj, float duration, Vector3 scale)
    {
        var tween = Begin<TweenScale>(obj, duration);
        tween.From = tween.Value;
        tween.To = scale;
        if (duration <= 0f)
        {
            tween.Sample(1f, isFinished: true);
        }

        return tween;
    }

    public override void SetStartToCurrentValue() => From = Value;

    public override void SetEndToCurrentValue() => To = Value;

    protected override void OnUpdate(float factor, bool isFinished) => Value = From + ((To - From) * factor);
}
