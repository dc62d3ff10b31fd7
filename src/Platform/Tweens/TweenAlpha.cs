/*
 * Fades one object through whichever component carries its alpha. A graphic wins over a canvas
 * group; with neither, reads give 1 and writes do nothing. `ValueTween` calls `Value` and
 * `Interpolate` on each sample.
 */
using Headway.Platform.UI;

namespace Headway.Platform.Tweens;

/// <summary>Fades the object's graphic (image or text), or else its canvas group, between two alphas.</summary>
public sealed class TweenAlpha : ValueTween<float>
{
    public TweenAlpha()
    {
        From = 1f;
        To = 1f;
    }

    public override float Value
    {
        get => GetComponent<Graphic>() is { } graphic ? graphic.Color.A : GetComponent<CanvasGroup>()?.Alpha ?? 1f;
        set
        {
            if (GetComponent<Graphic>() is { } graphic)
            {
                graphic.Color = graphic.Color.WithAlpha(value);
            }
            else if (GetComponent<CanvasGroup>() is { } group)
            {
                group.Alpha = value;
            }
        }
    }

    public static TweenAlpha Begin(SceneObject obj, float duration, float alpha)
    {
        // The base call restarts the clock; the next line then takes the present alpha as `From`,
        // so an interrupted fade continues without a jump.
        var tween = Begin<TweenAlpha>(obj, duration);
        tween.RunFromCurrentTo(alpha, duration);
        return tween;
    }

    protected override float Interpolate(float from, float to, float factor) => from + ((to - from) * factor);
}
