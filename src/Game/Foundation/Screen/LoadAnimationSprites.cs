using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>A loading spinner: each call shows the next picture, round again after the last, and replays its tween.</summary>
public class LoadAnimationSprites : Component
{
    public Tweener? tweener;

    public Image? loadImage;

    public List<Sprite> loadSprites = [];

    public int curIndex;

    public void ChangeSprite()
    {
        if (loadSprites.Count == 0)
        {
            return;
        }

        curIndex = curIndex + 1 >= loadSprites.Count ? 0 : curIndex + 1;
        loadImage?.Sprite = loadSprites[curIndex];
        tweener?.ResetToBeginning();
        tweener?.PlayForward();
    }
}
