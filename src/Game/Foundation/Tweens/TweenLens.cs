using Headway.Platform;
using Headway.Platform.Tweens;

namespace Headway.Game.Foundation;

/// <summary>Keeps a lens flare's brightness at its tweener's progress.</summary>
public class TweenLens : Component
{
    public Tweener? TweenItem;

    public LensFlare? lens;

    protected override void Update()
    {
        if (TweenItem != null && lens != null)
        {
            lens.brightness = TweenItem.Factor;
        }
    }
}
