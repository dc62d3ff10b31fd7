/*
 * Animates local scale by supplying `Value` and `Interpolate` to `ValueTween`, which applies them
 * on each sample taken by `Tweener`.
 */
using System.Numerics;

namespace Headway.Platform.Tweens;

/// <summary>Scales an object between two local scales.</summary>
public sealed class TweenScale : ValueTween<Vector3>
{
    public TweenScale()
    {
        // The default `Vector3` is zero, which would shrink an unconfigured object to nothing.
        From = Vector3.One;
        To = Vector3.One;
    }

    public override Vector3 Value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    public static TweenScale Begin(SceneObject obj, float duration, Vector3 scale)
    {
        var tween = Begin<TweenScale>(obj, duration);
        tween.RunFromCurrentTo(scale, duration);
        return tween;
    }

    protected override Vector3 Interpolate(Vector3 from, Vector3 to, float factor) => from + ((to - from) * factor);
}
