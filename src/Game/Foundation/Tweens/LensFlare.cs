using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>A lens flare drawn as an interface image over the view: its brightness is the image's alpha.</summary>
public class LensFlare : Component
{
    public Image? image;

    public float brightness
    {
        get => image != null ? image.Color.A : 0f;
        set
        {
            if (image != null)
            {
                image.Color = image.Color.WithAlpha(Math.Clamp(value, 0f, 1f));
            }
        }
    }

    protected override void Awake() => image ??= GetComponent<Image>();
}
