using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>An image left without a picture shows a plain colour instead of a white box.</summary>
public class MissingImageColor : Component
{
    public Color color = Color.Black;

    protected override void Awake()
    {
        if (GetComponent<Image>() is { Sprite: null } image)
        {
            image.Color = color;
        }
    }
}
