using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>Puts its object at its tweens' start values when made, so nothing shows at its end look before the tweens run.</summary>
public class TweenHelper : Component
{
    public Vector3 from;

    public Color colorImage;

    public float alphaGroup;

    /// <summary>Hides the object; bound to the end of a tween.</summary>
    public void CloseThis() => SceneObject.SetActive(false);

    protected override void Awake()
    {
        if (GetComponent<TweenScale>() is { } scale)
        {
            from = scale.From;
            Transform.LocalScale = from;
        }

        if (GetComponent<TweenAlphaCanvas>() is { } fade)
        {
            if (GetComponent<Image>() is { } image)
            {
                colorImage = image.Color.WithAlpha(fade.from);
                image.Color = colorImage;
            }

            if (GetComponent<Text>() is { } text)
            {
                text.Color = text.Color.WithAlpha(fade.from);
            }

            if (GetComponent<CanvasGroup>() is { } group)
            {
                alphaGroup = fade.from;
                group.Alpha = alphaGroup;
            }
        }

        if (GetComponent<TweenPosition>() is { } move)
        {
            from = move.From;
            Transform.LocalPosition = from;
        }
    }
}
