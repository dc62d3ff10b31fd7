using Headway.Platform.UI;

namespace Headway.Platform.Tweens;

/// <summary>Blends the colour of the object's graphic (image or text) between two colours.</summary>
public sealed class TweenColor : Tweener
{
    public Color From { get; set; } = Color.White;

    public Color To { get; set; } = Color.White;

    public Color Value
    {
        get => GetComponent<Graphic>()?.Color ?? Color.White;
        set
        {
            if (GetComponent<Graphic>() is { } graphic)
            {
                graphic.Color = value;
            }
        }
    }

    public static TweenColor Begin(SceneObject obj, float duration, Color color)
    {
        var tween = Begin<TweenColor>(obj, duration);
        tween.From = tween.Value;
        tween.To = color;
        if (duration <= 0f)
        {
            tween.Sample(1f, isFinished: true);
        }

        return tween;
    }

    public override void SetStartToCurrentValue() => From = Value;

    public override void SetEndToCurrentValue() => To = Value;

    protected override void OnUpdate(float factor, bool isFinished) =>
        Value = new Color(
            From.R + ((To.R - From.R) * factor),
            From.G + ((To.G - From.G) * factor),
            From.B + ((To.B - From.B) * factor),
            From.A + ((To.A - From.A) * factor));
}
