using Headway.Platform.Tweens;

namespace Headway.Game.Menus;

/// <summary>Plays its tween from the beginning for every newly selected line.</summary>
public class TweenMapView : AbstractViewMap
{
    public Tweener? tweener;

    public override void Init(LineParamsData data)
    {
        tweener?.ResetToBeginning();
        tweener?.PlayForward();
    }
}
