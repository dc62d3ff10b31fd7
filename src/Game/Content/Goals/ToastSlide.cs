using System.Numerics;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Content;

/// <summary>Moves a rectangle's anchored position, so a toast can slide on a canvas that lays it out.</summary>
public sealed class ToastSlide : ValueTween<Vector2>
{
    public override Vector2 Value
    {
        get => SceneObject.GetComponent<RectTransform>() is { } rect ? rect.AnchoredPosition : Vector2.Zero;
        set
        {
            if (SceneObject.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchoredPosition = value;
            }
        }
    }

    protected override Vector2 Interpolate(Vector2 from, Vector2 to, float factor) => from + ((to - from) * factor);
}
