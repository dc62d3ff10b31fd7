using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>Tints the object's image and every image below it, as they stand when the tween first runs.</summary>
public class UTweenColor : UTween
{
    public Color From = Color.White;

    public Color To = Color.White;

    public List<Image> Images = [];

    private bool collected;

    public override void Effect(float time)
    {
        var share = Share(time);
        var color = new Color(
            From.R + ((To.R - From.R) * share),
            From.G + ((To.G - From.G) * share),
            From.B + ((To.B - From.B) * share),
            From.A + ((To.A - From.A) * share));
        foreach (var image in Images)
        {
            if (image != null)
            {
                image.Color = color;
            }
        }
    }

    // Depth first in child order, the object's own image first; images added later keep their colour.
    protected override void OnRunStart()
    {
        if (!collected)
        {
            collected = true;
            Images.AddRange(GetComponentsInChildren<Image>(includeInactive: true));
        }
    }
}
