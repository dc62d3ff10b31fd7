using System.Numerics;

namespace Headway.Platform.Tweens;

/// <summary>Moves an object between two positions, local by default (on a canvas, world means screen pixels).</summary>
public sealed class TweenPosition : Tweener
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    public bool WorldSpace { get; set; }

    public Vector3 Value
    {
        get => WorldSpace ? Transform.Position : Transform.LocalPosition;
        set
        {
            if (WorldSpace)
            {
                Transform.Position = value;
            }
            else
            {
                Transform.LocalPosition = value;
            }
        }
    }

    /// <summary>Moves the object from where it is to a position over a duration.</summary>
    public static TweenPosition Begin(SceneObject obj, float duration, Vector3 position, bool worldSpace = false)
    {
        var tween = Begin<TweenPosition>(obj, duration);
        tween.WorldSpace = worldSpace;
        tween.From = tween.Value;
        tween.To = position;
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
