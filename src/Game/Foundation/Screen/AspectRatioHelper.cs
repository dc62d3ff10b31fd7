/*
 * Sets the fitter's ratio once, in Awake, from the sprite the image holds then.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>Keeps its fitter to the shape of its image's picture.</summary>
public class AspectRatioHelper : Component
{
    public AspectRatioFitter? fitter;

    public Image? img;

    protected override void Awake()
    {
        fitter ??= GetComponent<AspectRatioFitter>();
        img ??= GetComponent<Image>();
        if (fitter != null && img?.Sprite is { Height: > 0 } sprite)
        {
            // The cast avoids integer division: 300 by 200 gives 1.5, not 1.
            fitter.AspectRatio = (float)sprite.Width / sprite.Height;
        }
    }
}
