using System.Numerics;

namespace Headway.Platform.Tweens;

/// <summary>Moves an object between two positions, local by default (on a canvas, world means screen pixels).</summary>
public sealed class TweenPosition : ValueTween<Vector3>
{
    public bool WorldSpace { get; set; }

    public override Vector3 Value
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
        tween.RunFromCurrentTo(position, duration);
        return tween;
    }

    protected override Vector3 Interpolate(Vector3 from, Vector3 to, float factor) => from + ((to - from) * factor);
}
