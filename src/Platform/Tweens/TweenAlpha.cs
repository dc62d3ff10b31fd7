using Headway.Platform.UI;

namespace Headway.Platform.Tweens;

/// <summary>Fades the object's graphic (image or text), or else its canvas group, between two alphas.</summary>
public sealed class TweenAlpha : Tweener
{
    public float From { get; set; } = 1f;

    public float To { get; set; } = 1f;

    public float Value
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
        var tween = Begin<TweenAlpha>(obj, duration);
        tween.From = tween.Value;
        tween.To = alpha;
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
