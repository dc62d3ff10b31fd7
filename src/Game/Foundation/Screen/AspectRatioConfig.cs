using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>A panel laid out for one screen shape, width / height.</summary>
public sealed class AspectRatioConfig
{
    public SceneObject? panel;

    public float aspectRatio;
}
