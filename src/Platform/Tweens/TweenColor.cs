using Headway.Platform.UI;

namespace Headway.Platform.Tweens;

/// <summary>Blends the colour of the object's graphic (image or text) between two colours.</summary>
public sealed class TweenColor : ValueTween<Color>
{
    public TweenColor()
    {
        From = Color.White;
        To = Color.White;
    }

    public override Color Value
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
        tween.RunFromCurrentTo(color, duration);
        return tween;
    }

    // Unclamped like the other kinds, so an overshooting curve overshoots the colour too.
    protected override Color Interpolate(Color from, Color to, float factor) => new(
        from.R + ((to.R - from.R) * factor),
        from.G + ((to.G - from.G) * factor),
        from.B + ((to.B - from.B) * factor),
        from.A + ((to.A - from.A) * factor));
}
