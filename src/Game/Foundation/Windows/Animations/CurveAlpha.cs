using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>Fades the image on its object between <see cref="From"/> and <see cref="To"/>; without an image it removes itself.</summary>
public class CurveAlpha : BaseCurveAnim
{
    public float From;

    public float To = 1f;

    private Image? image;

    protected override void Awake()
    {
        image = GetComponent<Image>();
        if (image == null)
        {
            Destroy(this);
        }
    }

    protected override void FixedUpdate()
    {
        if (image != null)
        {
            image.Color = image.Color with { A = From + ((To - From) * Scalars.Clamp01(GraphValue)) };
        }
    }
}
